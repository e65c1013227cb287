namespace Ropebreaker.Platform;

/// <summary>How a <see cref="RopeCollider"/>'s surface holds the rope. One material may serve many colliders.</summary>
public sealed class RopeMaterial
{
    private float friction = 0.3f;
    private float stickiness;

    /// <summary>
    /// Coulomb friction coefficient, 0 or more: a particle pressed into the surface by d metres slides along it by
    /// at most d x friction per substep less than it would have.
    /// </summary>
    public float Friction
    {
        get => friction;
        set => friction = float.IsFinite(value) && value >= 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Friction must be finite and not negative.");
    }

    /// <summary>
    /// 0 to 1: the share of a touching particle's departure from the surface that is held back, up to one rope
    /// radius per substep, so a sticky surface lets go only of a rope pulled away quickly.
    /// </summary>
    public float Stickiness
    {
        get => stickiness;
        set => stickiness = value is >= 0f and <= 1f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Stickiness must be between 0 and 1.");
    }
}
