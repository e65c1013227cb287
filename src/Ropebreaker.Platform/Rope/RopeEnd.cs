using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>What an attachment does to its end particle during one step.</summary>
internal enum RopeEndKind
{
    Free,

    /// <summary>The particle is carried from where it was to its target over the step's substeps.</summary>
    Pinned,
}

/// <summary>An attachment resolved for one step.</summary>
internal readonly record struct RopeEnd(RopeEndKind Kind, Vector3 From, Vector3 To)
{
    public static RopeEnd Resolve(RopeAttachment attachment, Vector3 particle) =>
        attachment.IsAttached
            ? new RopeEnd(RopeEndKind.Pinned, particle, attachment.Target!.Position)
            : default;

    /// <summary>Where a pinned end is at <paramref name="share"/> of the step.</summary>
    public Vector3 At(float share) => Vector3.Lerp(From, To, share);
}
