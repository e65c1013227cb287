namespace Ropebreaker.Platform;

/// <summary>
/// Makes ropes collide with the <see cref="BoxCollider"/> or <see cref="SphereCollider"/> on the same object (the
/// first box, else the first sphere), as it stands in each rope step. Ropes find it through the physics broad
/// phase, so the wrapped collider must be enabled on an active object too. Main thread only.
/// </summary>
public sealed class RopeCollider : Component
{
    private Collider? wrapped;
    private float thickness;
    private RopeMaterial material = new();

    /// <summary>The wrapped collider, or null when the object has neither a box nor a sphere collider.</summary>
    public Collider? Collider => wrapped is { IsAlive: true } ? wrapped : wrapped = Find();

    /// <summary>Bit mask matched against <see cref="Rope.CollisionMask"/>; 0 collides with nothing.</summary>
    public int Filter { get; set; } = ~0;

    /// <summary>Extra distance in metres, 0 or more, that the rope keeps from the collider's surface.</summary>
    public float Thickness
    {
        get => thickness;
        set
        {
            thickness = float.IsFinite(value) && value >= 0f
                ? value
                : throw new ArgumentOutOfRangeException(nameof(value), value, "Thickness must be finite and not negative.");
            SceneObject.Engine.GetModule<RopeSolver>().NoteThickness(value);
        }
    }

    /// <summary>Friction and stickiness of the surface for ropes; never null.</summary>
    public RopeMaterial Material
    {
        get => material;
        set => material = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Set by a rope's broad phase: the step in which this collider was last taken, and where.</summary>
    internal int ShapeStamp { get; set; }

    internal int ShapeIndex { get; set; }

    /// <summary>The rope collider that wraps <paramref name="collider"/>, if any.</summary>
    internal static RopeCollider? Of(Collider collider)
    {
        var components = collider.SceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is RopeCollider owner && owner.Collider == collider)
            {
                return owner;
            }
        }

        return null;
    }

    internal bool CollidesWith(int collisionMask) => IsActiveAndEnabled && (Filter & collisionMask) != 0;

    private Collider? Find() => (Collider?)GetComponent<BoxCollider>() ?? GetComponent<SphereCollider>();
}
