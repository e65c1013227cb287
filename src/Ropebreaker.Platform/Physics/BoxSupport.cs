using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ropebreaker.Platform;

/// <summary>The support map of an axis-aligned box centred on its origin.</summary>
internal readonly struct BoxSupport(Vector3 halfExtents) : ISupportMappable
{
    /// <summary>The corner of the box with <paramref name="halfExtents"/> farthest along <paramref name="direction"/>.</summary>
    public static Vector3 Along(Vector3 halfExtents, Vector3 direction) => new(
        direction.X >= 0f ? halfExtents.X : -halfExtents.X,
        direction.Y >= 0f ? halfExtents.Y : -halfExtents.Y,
        direction.Z >= 0f ? halfExtents.Z : -halfExtents.Z);

    public void SupportMap(in JVector direction, out JVector result) => result = Along(halfExtents, direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
