namespace Ropebreaker.Platform;

/// <summary>A component of an object's local pose that an <see cref="AnimationClip"/> can drive.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,

    /// <summary>Local Euler angle about x, in degrees.</summary>
    RotationX,

    /// <summary>Local Euler angle about y, in degrees.</summary>
    RotationY,

    /// <summary>Local Euler angle about z, in degrees.</summary>
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
}
