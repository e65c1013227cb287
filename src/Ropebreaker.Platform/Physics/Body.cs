using System.Numerics;
using Jitter2.Dynamics;

namespace Ropebreaker.Platform;

/// <summary>
/// Puts its object under the physics simulation, with the colliders on the object and its descendants that
/// have no nearer body. A dynamic body is moved by gravity, forces and contacts, and its transform follows along
/// the free axes after each fixed step; a kinematic body follows its transform and pushes dynamic bodies aside.
/// Moving the transform of a dynamic body teleports it; a kinematic body is driven there by velocity within the
/// next fixed step. A dynamic body fast enough to pass through something in one step is carried only as far as the
/// first solid collider in its way, and meets it in the next. Main thread only.
/// </summary>
public sealed class Body : Component
{
    private bool isKinematic;
    private bool useGravity = true;
    private float mass = 1f;
    private BodyFreeze freeze;
    private Vector3 pendingVelocity;
    private Vector3 pendingAngularVelocity;

    /// <summary>
    /// A kinematic body is driven by its transform; forces and velocities set on it are ignored. Made dynamic while
    /// its transform is carrying it, it goes on from there with the velocity of that carry; otherwise it starts at rest.
    /// </summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic != value)
            {
                isKinematic = value;
                World?.OnKinematicSwitched(this);
            }
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            Rigid?.AffectedByGravity = value;
        }
    }

    /// <summary>Mass in kilograms; the inertia follows the solid colliders' shapes.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a positive finite number.</exception>
    public float Mass
    {
        get => mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive.");
            }

            mass = value;
            World?.UpdateMass(this);
        }
    }

    /// <summary>
    /// World axes the simulation may not move the body along or about; velocity along them is cleared, the rest
    /// is kept. A body frozen on every axis still makes contacts.
    /// </summary>
    public BodyFreeze Freeze
    {
        get => freeze;
        set
        {
            freeze = value & BodyFreeze.All;
            World?.OnFreezeChanged(this);
        }
    }

    /// <summary>Linear velocity in world units per second. Setting replaces it; frozen axes stay at zero.</summary>
    public Vector3 Velocity
    {
        get => Rigid?.Velocity ?? pendingVelocity;
        set
        {
            if (Rigid is null)
            {
                pendingVelocity = value;
            }
            else if (!isKinematic)
            {
                Rigid.Velocity = value;
            }
        }
    }

    /// <summary>Angular velocity in radians per second about world axes. Setting replaces it.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid?.AngularVelocity ?? pendingAngularVelocity;
        set
        {
            if (Rigid is null)
            {
                pendingAngularVelocity = value;
            }
            else if (!isKinematic)
            {
                Rigid.AngularVelocity = value;
            }
        }
    }

    /// <summary>The simulated position; setting teleports the body and its transform.</summary>
    public Vector3 Position
    {
        get => Rigid?.Position ?? Transform.Position;
        set
        {
            Transform.Position = value;
            World?.Teleport(this);
        }
    }

    /// <summary>The simulated rotation; setting teleports the body and its transform.</summary>
    public Quaternion Rotation
    {
        get => Rigid?.Orientation ?? Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            World?.Teleport(this);
        }
    }

    internal PhysicsWorld? World { get; set; }

    internal RigidBody? Rigid { get; set; }

    /// <summary>The colliders whose shapes this body carries.</summary>
    internal List<Collider> Colliders { get; } = [];

    internal ulong SyncedChain { get; set; }

    internal bool Driven { get; set; }

    internal Vector3 WrittenPosition { get; set; }

    internal Quaternion WrittenRotation { get; set; }

    /// <summary>Half the thinnest extent of its solid shapes; infinite without one.</summary>
    internal float HalfThickness { get; set; } = float.PositiveInfinity;

    /// <summary>The radius about its origin of a ball that holds its solid shapes.</summary>
    internal float Reach { get; set; }

    /// <summary>Adds a force, impulse or velocity change at the centre of mass; ignored while kinematic or not simulated.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Rigid is null || isKinematic)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force:
                Rigid.AddForce(force);
                break;
            case ForceMode.Acceleration:
                Rigid.AddForce(force * mass);
                break;
            case ForceMode.Impulse:
                Rigid.ApplyImpulse(force);
                break;
            case ForceMode.VelocityChange:
                Rigid.Velocity += force;
                break;
        }
    }

    /// <summary>Adds a force at a world point, which also turns the body; ignored while kinematic or not simulated.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (Rigid is null || isKinematic)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force:
                Rigid.AddForce(force, worldPoint);
                break;
            case ForceMode.Acceleration:
                Rigid.AddForce(force * mass, worldPoint);
                break;
            case ForceMode.Impulse:
                Rigid.ApplyImpulse(force, worldPoint);
                break;
            case ForceMode.VelocityChange:
                Rigid.ApplyImpulse(force * mass, worldPoint);
                break;
        }
    }

    protected internal override void OnEnable() => SceneObject.Engine.GetModule<PhysicsWorld>().Add(this);

    protected internal override void OnDisable() => World?.Remove(this);

    /// <summary>Hands over the velocities set before the body was simulated.</summary>
    internal void TakePendingVelocities(out Vector3 velocity, out Vector3 angularVelocity)
    {
        velocity = pendingVelocity;
        angularVelocity = pendingAngularVelocity;
        pendingVelocity = Vector3.Zero;
        pendingAngularVelocity = Vector3.Zero;
    }

    /// <summary>Keeps the velocities when the body leaves the simulation.</summary>
    internal void KeepVelocities(Vector3 velocity, Vector3 angularVelocity)
    {
        pendingVelocity = velocity;
        pendingAngularVelocity = angularVelocity;
    }
}
