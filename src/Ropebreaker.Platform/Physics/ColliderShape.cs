using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ropebreaker.Platform;

/// <summary>
/// A collider's convex shape in its host body's frame: an offset and a turn (skipped when both are nil) around
/// a box or sphere of its own.
/// </summary>
internal abstract class ColliderShape(Collider owner) : RigidBodyShape
{
    private Vector3 offset;
    private Quaternion turn = Quaternion.Identity;
    private bool placed;

    public Collider Owner { get; } = owner;

    /// <summary>Places the shape in its host's frame; false when nothing changed.</summary>
    public bool Place(Vector3 newOffset, Quaternion newTurn)
    {
        if (newOffset == offset && newTurn == turn)
        {
            return false;
        }

        offset = newOffset;
        turn = newTurn;
        placed = newOffset != Vector3.Zero || newTurn != Quaternion.Identity;
        return true;
    }

    public sealed override void GetCenter(out JVector point) => point = offset;

    // In closed form: the solver boxes every shape each step, and six support points would cost several times more.
    public sealed override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        Vector3 center = position;
        if (placed)
        {
            center += Vector3.Transform(offset, rotation);
            rotation *= turn;
        }

        var extents = WorldExtents(rotation);
        box = new JBoundingBox(center - extents, center + extents);
    }

    /// <summary>Half the shape's thinnest extent: how far it can move in one step and still not pass anything.</summary>
    public abstract float HalfThickness { get; }

    /// <summary>The radius about its host's origin of a ball that holds the shape, whichever way the host turns.</summary>
    public float Reach => offset.Length() + BoundingRadius;

    public sealed override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        mass = UnitMass();
        var local = LocalInertia(mass);
        var rotation = JMatrix.CreateFromQuaternion(turn);
        var turned = JSymmetricMatrix.Transform(local, rotation);

        // Parallel axes: the body's centre of mass is its origin, so each shape is measured about it.
        var o = offset;
        var square = o.LengthSquared();
        inertia = new JSymmetricMatrix(
            turned.M11 + (mass * (square - (o.X * o.X))),
            turned.M12 - (mass * o.X * o.Y),
            turned.M13 - (mass * o.X * o.Z),
            turned.M22 + (mass * (square - (o.Y * o.Y))),
            turned.M23 - (mass * o.Y * o.Z),
            turned.M33 + (mass * (square - (o.Z * o.Z))));
        com = offset;
    }

    /// <summary>A direction in the host's frame, turned into the shape's own.</summary>
    protected Vector3 IntoShape(Vector3 direction) => placed ? Vector3.Transform(direction, Quaternion.Conjugate(turn)) : direction;

    /// <summary>A point in the shape's own frame, placed in the host's.</summary>
    protected Vector3 OutOfShape(Vector3 point) => placed ? Vector3.Transform(point, turn) + offset : point;

    /// <summary>Half the size, along each world axis, of the box around the shape turned by <paramref name="rotation"/>.</summary>
    protected abstract Vector3 WorldExtents(Quaternion rotation);

    /// <summary>The radius about the shape's own centre of a ball that holds it.</summary>
    protected abstract float BoundingRadius { get; }

    /// <summary>Volume, i.e. the mass at unit density.</summary>
    protected abstract float UnitMass();

    /// <summary>The inertia tensor about the shape's own centre for <paramref name="mass"/>.</summary>
    protected abstract JSymmetricMatrix LocalInertia(float mass);
}
