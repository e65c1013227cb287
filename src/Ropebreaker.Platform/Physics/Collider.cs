using System.Numerics;
using Jitter2.Dynamics;

namespace Ropebreaker.Platform;

/// <summary>
/// A convex volume on a scene object. It belongs to the nearest <see cref="Body"/> on its object or an ancestor;
/// without one it is static and follows its transform. Only an enabled collider on an active object takes part
/// in the simulation; a trigger never pushes, it only reports overlaps.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private Vector3 center;

    /// <summary>A trigger reports overlaps to <see cref="ITriggerHandler"/>s and never pushes.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger != value)
            {
                isTrigger = value;
                World?.OnTriggerSwitched(this);
            }
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkGeometryDirty();
        }
    }

    /// <summary>The world-space axis-aligned box around the collider, from its transform as it stands now.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The body this collider moves with: the nearest on its object or an ancestor; null when it is static.</summary>
    public Body? AttachedBody => World is null ? SceneObject.GetComponentInParent<Body>() : Owner;

    internal PhysicsWorld? World { get; set; }

    /// <summary>The body the shape is attached to, while the collider takes part.</summary>
    internal Body? Owner { get; set; }

    /// <summary>The collider's own simulated body while it has no <see cref="Body"/>.</summary>
    internal RigidBody? StaticHost { get; set; }

    internal ColliderShape? Shape { get; set; }

    internal int Id { get; set; }

    /// <summary>
    /// The object's layer as the simulation last took it in. Kept here rather than on the shape, whose box the
    /// solver's workers rewrite every step, so that reading it costs no cache traffic.
    /// </summary>
    internal int SolverLayer { get; set; }

    /// <summary>Keys of the touching pairs this collider is in.</summary>
    internal List<long> ContactKeys { get; } = [];

    /// <summary>Keys of the trigger overlaps this collider is in.</summary>
    internal List<long> TriggerKeys { get; } = [];

    internal ulong SyncedChain { get; set; }

    internal bool GeometryDirty { get; set; }

    /// <summary>
    /// Not pushed yet: the first push places a static collider and keeps it static, so that scenery placed right
    /// after it was made does not turn kinematic, which would tie every body it supports into one solver group.
    /// </summary>
    internal bool Fresh { get; set; }

    /// <summary>The static body was driven toward a moved transform in the last push.</summary>
    internal bool StaticHostMoves { get; set; }

    /// <summary>The simulated body that carries the shape.</summary>
    internal RigidBody Host => Owner?.Rigid ?? StaticHost!;

    /// <summary>True when this collider's own body is dynamic; a static or kinematic one is not.</summary>
    internal bool IsDynamic => Owner is { IsKinematic: false };

    /// <summary>The world point on or inside the collider closest to <paramref name="point"/>; the point itself when inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    protected internal override void OnEnable() => SceneObject.Engine.GetModule<PhysicsWorld>().Add(this);

    protected internal override void OnDisable() => World?.Remove(this);

    /// <summary>The nearest live body on this object or an ancestor.</summary>
    internal Body? FindBody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Body { Rigid: not null } body)
                {
                    return body;
                }
            }
        }

        return null;
    }

    internal abstract ColliderShape CreateShape();

    /// <summary>Sizes <paramref name="shape"/> for the world scale <paramref name="scale"/>; false when nothing changed.</summary>
    internal abstract bool Resize(ColliderShape shape, Vector3 scale);

    /// <summary>World centre of the collider.</summary>
    protected Vector3 WorldCenter() => Transform.TransformPoint(center);

    /// <summary>The transform's world scale along each axis, made positive, that sizes the shape.</summary>
    protected Vector3 WorldScale() => Vector3.Abs(Transform.LossyScale);

    /// <summary>Marks the shape for a rebuild at the next fixed step.</summary>
    protected void MarkGeometryDirty() => GeometryDirty = true;
}
