namespace Ropebreaker.Platform;

/// <summary>
/// One end of a <see cref="Rope"/>: the transform it holds on to and how. Both can change at any time; the end
/// moves from where it is to its target over the next step, so a switch causes no jump.
/// </summary>
public sealed class RopeAttachment
{
    internal RopeAttachment()
    {
    }

    /// <summary>The transform whose world position the end particle holds; null leaves the end free.</summary>
    public Transform? Target { get; set; }

    public RopeAttachmentMode Mode { get; set; }

    /// <summary>The target is set and its object still exists.</summary>
    public bool IsAttached => Target is { SceneObject.IsAlive: true };
}
