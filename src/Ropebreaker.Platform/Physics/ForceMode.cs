namespace Ropebreaker.Platform;

/// <summary>How <see cref="Body.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, applied over the next fixed step; mass matters.</summary>
    Force,

    /// <summary>An impulse in newton-seconds, applied at once; mass matters.</summary>
    Impulse,

    /// <summary>A change of velocity in units per second, applied at once; mass does not matter.</summary>
    VelocityChange,

    /// <summary>An acceleration in units per second squared, applied over the next fixed step; mass does not matter.</summary>
    Acceleration,
}
