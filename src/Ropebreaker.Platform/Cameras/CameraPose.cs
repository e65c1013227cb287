using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Where a camera is and what its lens shows: what a virtual camera asks for and the brain writes.</summary>
/// <param name="Position">World position.</param>
/// <param name="Rotation">World rotation; the camera looks along its +z.</param>
/// <param name="FieldOfView">Vertical field of view in degrees.</param>
/// <param name="NearClip">Near clip distance in world units.</param>
/// <param name="FarClip">Far clip distance in world units.</param>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FarClip)
{
    /// <summary>Blends every part of the pose by <paramref name="t"/> clamped to [0, 1]; exactly <paramref name="to"/> at t &gt;= 1.</summary>
    public static CameraPose Blend(CameraPose from, CameraPose to, float t)
    {
        if (t >= 1f)
        {
            return to;
        }

        return new CameraPose(
            Maths.Lerp(from.Position, to.Position, t),
            Platform.Rotation.NormalizedBlend(from.Rotation, to.Rotation, t),
            Maths.Lerp(from.FieldOfView, to.FieldOfView, t),
            Maths.Lerp(from.NearClip, to.NearClip, t),
            Maths.Lerp(from.FarClip, to.FarClip, t));
    }
}
