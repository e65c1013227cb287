using Jitter2;
using Jitter2.Dynamics;

namespace Ropebreaker.Platform;

/// <summary>
/// The engine's rigid-body simulation, made on first use by a body or collider. Each fixed step it pushes
/// moved transforms into the simulation, steps it deterministically, writes dynamic bodies back into their
/// transforms and raises the contact and trigger callbacks. Main thread only.
/// </summary>
public sealed partial class PhysicsWorld : IEngineModule, IDisposable
{
    // Waking the workers costs a few hundred microseconds a step, about what a small world's whole step costs
    // on one thread; the deterministic solve gives the same result either way.
    private const int MultiThreadBodyCount = 128;

    private readonly World world;
    private readonly MemberList<Body> bodies = new();
    private readonly MemberList<Collider> colliders = new();
    private readonly Dictionary<ulong, Collider> byShape = [];
    private readonly List<Collider> scratch = [];
    private readonly LayerCollisionMatrix layers = new();
    private readonly ContactTracker contacts;
    private readonly TriggerTracker triggers;
    private Engine engine = null!;
    private int nextColliderId;

    public PhysicsWorld()
    {
        world = new World
        {
            SolveMode = SolveMode.Deterministic,
            // Sleeping bodies stop reporting contacts, and moved static colliders would not wake them.
            AllowDeactivation = false,
            BroadPhaseFilter = new SolidPairFilter(layers),
        };
        contacts = new ContactTracker(byShape, layers);
        triggers = new TriggerTracker(world.DynamicTree, layers);
        rayFilter = AcceptsRay;
        world.PostStep += AfterStep;
    }

    /// <summary>
    /// Steps worlds of many bodies on worker threads. The deterministic solve gives bit-identical results
    /// either way. The workers sleep between frames, so the first step of a frame pays for waking them; a step
    /// that follows closely, as when a frame catches up, finds them awake. On by default.
    /// </summary>
    public bool MultiThreaded { get; set; } = true;

    void IEngineModule.Attach(Engine owner)
    {
        engine = owner;
        engine.AddFixedStage(FixedStageOrder.PushTransforms, PushTransforms);
        engine.AddFixedStage(FixedStageOrder.Physics, Step);
    }

    public void Dispose()
    {
        colliders.Compact();
        bodies.Compact();
        foreach (var collider in colliders)
        {
            collider.World = null;
            collider.Owner = null;
            collider.StaticHost = null;
            collider.Shape = null;
        }

        foreach (var body in bodies)
        {
            body.KeepVelocities(body.Velocity, body.AngularVelocity);
            body.World = null;
            body.Rigid = null;
            body.Colliders.Clear();
        }

        world.Dispose();
    }

    internal void Add(Body body)
    {
        var rigid = world.CreateRigidBody();
        rigid.Tag = body;
        rigid.Position = body.Transform.Position;
        rigid.Orientation = body.Transform.Rotation;
        rigid.AffectedByGravity = body.UseGravity;
        rigid.Damping = (LinearDamping, AngularDamping);
        body.World = this;
        body.Rigid = rigid;
        body.SyncedChain = TransformChain.Of(body.Transform);
        body.WrittenPosition = rigid.Position;
        body.WrittenRotation = rigid.Orientation;
        bodies.Add(body);
        rigid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        ApplyFreeze(body);
        body.TakePendingVelocities(out var velocity, out var angularVelocity);
        if (!body.IsKinematic)
        {
            rigid.Velocity = velocity;
            rigid.AngularVelocity = angularVelocity;
        }

        // Colliders below that had no nearer body now move with this one.
        scratch.Clear();
        body.SceneObject.GetComponentsInChildren(scratch);
        foreach (var collider in scratch)
        {
            if (collider.World == this && collider.FindBody() != collider.Owner)
            {
                Rehome(collider);
            }
        }

        scratch.Clear();
        UpdateMass(body);
    }

    internal void Remove(Body body)
    {
        var rigid = body.Rigid!;
        body.KeepVelocities(rigid.Velocity, rigid.AngularVelocity);
        body.Rigid = null;
        scratch.Clear();
        scratch.AddRange(body.Colliders);
        foreach (var collider in scratch)
        {
            Rehome(collider);
        }

        // Pairs that only the body kept alive end without callbacks, as if its colliders were switched off.
        foreach (var collider in scratch)
        {
            contacts.DropWithoutDynamicSide(collider);
            triggers.DropWithoutBody(collider);
        }

        scratch.Clear();
        world.Remove(rigid);
        bodies.Remove(body);
        body.World = null;
    }

    internal void Add(Collider collider)
    {
        collider.World = this;
        collider.Id = ++nextColliderId;
        collider.SolverLayer = collider.SceneObject.Layer;
        collider.SyncedChain = TransformChain.Of(collider.Transform);
        collider.GeometryDirty = false;
        collider.Fresh = true;
        Attach(collider);
        colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        contacts.Drop(collider);
        triggers.Drop(collider);
        Detach(collider);
        colliders.Remove(collider);
        collider.World = null;
    }

    internal void OnTriggerSwitched(Collider collider)
    {
        contacts.Drop(collider);
        triggers.Drop(collider);

        // A new shape sheds the solver's contacts, which a filter alone would keep alive.
        Detach(collider);
        Attach(collider);
    }

    internal void OnKinematicSwitched(Body body)
    {
        var rigid = body.Rigid!;
        rigid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;

        // Let go during a drive, the body keeps the drive's velocities: the step carries it on to its transform
        // and beyond, as it was being dragged, rather than dropping it where the drive began.
        if (body.IsKinematic || !body.Driven)
        {
            Halt(rigid);
        }

        body.Driven = false;
        ApplyFreeze(body);
        if (body.IsKinematic)
        {
            foreach (var collider in body.Colliders)
            {
                contacts.DropWithoutDynamicSide(collider);
            }
        }
    }

    internal void OnFreezeChanged(Body body) => ApplyFreeze(body);

    /// <summary>Moves a body straight to its transform's pose, as when its position is set.</summary>
    internal void Teleport(Body body) => Teleport(body, TransformChain.Of(body.Transform));

    /// <summary>As <see cref="Teleport(Body)"/>, with the transform's chain already taken.</summary>
    private static void Teleport(Body body, ulong chain)
    {
        var rigid = body.Rigid!;
        rigid.Position = body.Transform.Position;
        rigid.Orientation = body.Transform.Rotation;
        body.SyncedChain = chain;
        body.WrittenPosition = rigid.Position;
        body.WrittenRotation = rigid.Orientation;
    }

    private static void ApplyFreeze(Body body)
    {
        // Freezes limit what the simulation does; a kinematic body must still follow its transform freely.
        var allowed = body.IsKinematic ? MotionAxes.All : FreezeAxes.ToAllowedMotion(body.Freeze);
        if (body.Rigid!.AllowedMotion != allowed)
        {
            body.Rigid.AllowedMotion = allowed;
        }
    }
}
