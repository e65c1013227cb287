namespace Ropebreaker.Platform;

/// <summary>How an end of a <see cref="Rope"/> holds on to its attachment target.</summary>
public enum RopeAttachmentMode
{
    /// <summary>The end particle follows the target; nothing pulls the target.</summary>
    Static,

    /// <summary>
    /// The end particle and the target's body pull each other, when the body is dynamic and its object carries
    /// an enabled <see cref="RopeCoupling"/>; otherwise the end follows the target as in <see cref="Static"/>.
    /// </summary>
    Dynamic,
}
