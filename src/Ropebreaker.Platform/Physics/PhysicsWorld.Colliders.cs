using System.Numerics;
using Jitter2.Dynamics;

namespace Ropebreaker.Platform;

public sealed partial class PhysicsWorld
{
    // Offsets and turns this small are rounding, not placement; treating them as nil keeps shapes on the fast path.
    private const float NegligibleOffset = 1e-6f;
    private const float NegligibleTurn = 1e-7f;

    /// <summary>Gives a collider a fresh shape on its nearest body, or on a static body of its own.</summary>
    private void Attach(Collider collider)
    {
        var shape = collider.CreateShape();
        var owner = collider.FindBody();
        collider.Shape = shape;
        collider.Owner = owner;
        if (owner is null)
        {
            var host = spareBodies.Take();
            host.Position = collider.Transform.Position;
            host.Orientation = collider.Transform.Rotation;
            host.MotionType = MotionType.Static;
            collider.StaticHost = host;
            Place(collider);
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        else
        {
            Place(collider);
            owner.Rigid!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            owner.Colliders.Add(collider);
            UpdateMass(owner);
        }

        byShape[shape.ShapeId] = collider;
    }

    private void Detach(Collider collider)
    {
        var shape = collider.Shape!;
        byShape.Remove(shape.ShapeId);

        // Taken from the solver body that carries it, which a body leaving the world no longer names.
        shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        if (collider.Owner is { } owner)
        {
            owner.Colliders.Remove(collider);
            if (owner.Rigid is not null)
            {
                UpdateMass(owner);
            }
        }
        else
        {
            spareBodies.Park(collider.StaticHost!);
        }

        collider.Shape = null;
        collider.Owner = null;
        collider.StaticHost = null;
        collider.StaticHostMoves = false;
    }

    /// <summary>Moves a collider to the body it now belongs to; its contact pairs carry on.</summary>
    private void Rehome(Collider collider)
    {
        Detach(collider);
        Attach(collider);
    }

    /// <summary>Puts the shape where the collider stands relative to its host's transform.</summary>
    private static bool Place(Collider collider)
    {
        var shape = collider.Shape!;
        var transform = collider.Transform;
        var hostTransform = collider.Owner?.Transform ?? transform;
        var scale = Vector3.Abs(transform.LossyScale);
        Vector3 offset;
        Quaternion turn;
        if (hostTransform == transform)
        {
            offset = collider.Center * transform.LossyScale;
            turn = Quaternion.Identity;
        }
        else
        {
            var inverse = Quaternion.Conjugate(hostTransform.Rotation);
            offset = Vector3.Transform(transform.TransformPoint(collider.Center) - hostTransform.Position, inverse);
            turn = Quaternion.Normalize(inverse * transform.Rotation);
            if (offset.LengthSquared() < NegligibleOffset * NegligibleOffset)
            {
                offset = Vector3.Zero;
            }

            if (1f - MathF.Abs(turn.W) < NegligibleTurn)
            {
                turn = Quaternion.Identity;
            }
        }

        var moved = shape.Place(offset, turn);
        return collider.Resize(shape, scale) | moved;
    }

    /// <summary>Brings a collider in line with its transform and properties after they changed.</summary>
    private void SyncCollider(Collider collider, float dt)
    {
        if (collider.FindBody() != collider.Owner)
        {
            Rehome(collider);
            return;
        }

        if (Place(collider))
        {
            var shape = collider.Shape!;
            shape.UpdateWorldBoundingBox(0f);
            world.DynamicTree.Update(shape);
            if (collider.Owner is { } owner)
            {
                UpdateMass(owner);
            }
        }

        if (collider.StaticHost is { } host)
        {
            FollowTransform(collider, host, dt);
        }
    }

    /// <summary>
    /// A static collider that moves becomes kinematic and is driven there by velocity: a teleported static body
    /// neither wakes nor firmly pushes what it lands on.
    /// </summary>
    private static void FollowTransform(Collider collider, RigidBody host, float dt)
    {
        var position = collider.Transform.Position;
        var rotation = collider.Transform.Rotation;
        if (host.MotionType == MotionType.Static)
        {
            if (collider.Fresh)
            {
                host.Position = position;
                host.Orientation = rotation;
                return;
            }

            if ((Vector3)host.Position == position && (Quaternion)host.Orientation == rotation)
            {
                return;
            }

            host.MotionType = MotionType.Kinematic;
        }

        Drive(host, position, rotation, dt);
        collider.StaticHostMoves = true;
    }
}
