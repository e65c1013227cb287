using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using ThreadPool = Jitter2.Parallelization.ThreadPool;

namespace Ropebreaker.Platform;

public sealed partial class PhysicsWorld
{
    // No linear drag, as bodies fly the distances the game tunes; a little angular drag settles spinning parts.
    private const float LinearDamping = 0f;
    private const float AngularDamping = 0.001f;

    /// <summary>Pushes transforms moved since the last step into the simulation.</summary>
    private void PushTransforms(float dt)
    {
        // Parked workers take long to wake; waking them now overlaps that with the push. The step parks them again.
        if (StepsOnWorkers)
        {
            ThreadPool.Instance.ResumeWorkers();
        }

        bodies.Compact();
        colliders.Compact();
        foreach (var body in bodies)
        {
            PushBody(body, dt);
        }

        foreach (var collider in colliders)
        {
            var chain = TransformChain.Of(collider.Transform);
            if (chain != collider.SyncedChain || collider.GeometryDirty)
            {
                collider.SyncedChain = chain;
                collider.GeometryDirty = false;
                SyncCollider(collider, dt);
            }
            else if (collider.StaticHostMoves)
            {
                Halt(collider.StaticHost!);
                collider.StaticHostMoves = false;
            }

            if (collider.SolverLayer != collider.SceneObject.Layer)
            {
                OnLayerChanged(collider);
            }

            // Written only when it changes: the shape beside it in memory is rewritten by the solver's workers, and
            // a store every step would pull that line from their caches.
            if (collider.Fresh)
            {
                collider.Fresh = false;
            }
        }
    }

    private bool StepsOnWorkers => MultiThreaded && bodies.Count >= MultiThreadBodyCount;

    /// <summary>Steps the simulation, then raises the callbacks that <see cref="AfterStep"/> collected.</summary>
    private void Step(float dt)
    {
        world.Gravity = engine.Gravity;
        SweepFastBodies(dt);
        world.Step(dt, multiThread: StepsOnWorkers);
        contacts.Dispatch();
        triggers.Dispatch();
    }

    /// <summary>
    /// Writes dynamic bodies back and collects contacts and triggers. It runs inside the step, before the workers
    /// are parked: work after the step would outlast their short spin, and the next step would wake them again.
    /// </summary>
    private void AfterStep(TimeStep timeStep)
    {
        RestoreHeldBack();
        foreach (var body in bodies)
        {
            if (!body.IsKinematic)
            {
                WriteBack(body);
            }
        }

        contacts.Collect(world, StepsOnWorkers);
        triggers.Collect(colliders);
    }

    private void PushBody(Body body, float dt)
    {
        var chain = TransformChain.Of(body.Transform);
        if (chain == body.SyncedChain)
        {
            if (body.Driven)
            {
                Halt(body.Rigid!);
                body.Driven = false;
            }

            return;
        }

        if (body.IsKinematic)
        {
            // Driven by velocity, so what it meets is pushed aside rather than overlapped.
            body.SyncedChain = chain;
            Drive(body.Rigid!, body.Transform.Position, body.Transform.Rotation, dt);
            body.Driven = true;
        }
        else
        {
            Teleport(body, chain);
        }
    }

    /// <summary>Ends a drive: with both velocities zero the body stays where it was carried.</summary>
    private static void Halt(RigidBody rigid)
    {
        rigid.Velocity = default;
        rigid.AngularVelocity = default;
    }

    /// <summary>Sets the velocities that carry a kinematic body onto a pose within one step.</summary>
    private static void Drive(RigidBody rigid, Vector3 position, Quaternion rotation, float dt)
    {
        rigid.Velocity = (position - (Vector3)rigid.Position) / dt;
        var turn = rotation * Quaternion.Conjugate(rigid.Orientation);
        if (turn.W < 0f)
        {
            turn = Quaternion.Negate(turn);
        }

        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        var angle = 2f * MathF.Atan2(sine, turn.W);
        rigid.AngularVelocity = sine > 0f ? axis * (angle / (sine * dt)) : Vector3.Zero;
    }

    /// <summary>
    /// Writes what the step moved into the transform, along the free axes only. A transform moved since the push
    /// keeps its new pose, which the next push hands to the body.
    /// </summary>
    private void WriteBack(Body body)
    {
        var rigid = body.Rigid!;
        Vector3 position = rigid.Position;
        Quaternion rotation = rigid.Orientation;
        var freeze = body.Freeze;
        var moved = position != body.WrittenPosition;
        var turned = rotation != body.WrittenRotation && (freeze & BodyFreeze.Rotation) != BodyFreeze.Rotation;
        var transform = body.Transform;
        if (!moved && !turned)
        {
            return;
        }

        var chain = TransformChain.Of(transform);
        if (chain != body.SyncedChain)
        {
            return;
        }

        // A collider on the body's own object shares its chain, which is then not walked again.
        scratch.Clear();
        foreach (var collider in body.Colliders)
        {
            if (collider.SyncedChain == (collider.Transform == transform ? chain : TransformChain.Of(collider.Transform)))
            {
                scratch.Add(collider);
            }
        }

        if (moved)
        {
            var current = transform.Position;
            transform.Position = new Vector3(
                (freeze & BodyFreeze.PositionX) == 0 ? position.X : current.X,
                (freeze & BodyFreeze.PositionY) == 0 ? position.Y : current.Y,
                (freeze & BodyFreeze.PositionZ) == 0 ? position.Z : current.Z);
        }

        if (turned)
        {
            transform.Rotation = rotation;
        }

        body.WrittenPosition = position;
        body.WrittenRotation = rotation;
        chain = TransformChain.Of(transform);
        body.SyncedChain = chain;
        foreach (var collider in scratch)
        {
            collider.SyncedChain = collider.Transform == transform ? chain : TransformChain.Of(collider.Transform);
        }

        scratch.Clear();
    }

    /// <summary>Sets a body's mass, the inertia of its solid shapes scaled to that mass, and its size for sweeps.</summary>
    internal void UpdateMass(Body body)
    {
        var rigid = body.Rigid!;
        var inertia = JSymmetricMatrix.Zero;
        var volume = 0f;
        var halfThickness = float.PositiveInfinity;
        var reach = 0f;
        foreach (var collider in body.Colliders)
        {
            if (!collider.IsTrigger)
            {
                var shape = collider.Shape!;
                shape.CalculateMassInertia(out var shapeInertia, out _, out var shapeVolume);
                inertia += shapeInertia;
                volume += shapeVolume;
                halfThickness = MathF.Min(halfThickness, shape.HalfThickness);
                reach = MathF.Max(reach, shape.Reach);
            }
        }

        body.HalfThickness = halfThickness;
        body.Reach = reach;

        // Without a solid shape the body turns like a unit ball.
        inertia = volume > 0f ? inertia * (body.Mass / volume) : JSymmetricMatrix.Identity * (0.4f * body.Mass);
        rigid.SetMassInertia(inertia, body.Mass, setAsInverse: false);
    }
}
