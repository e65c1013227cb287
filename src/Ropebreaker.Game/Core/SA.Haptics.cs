namespace Ropebreaker.Game.Core;

public sealed partial class SA
{
    /// <summary>Kinds of haptic feedback the game asks the device for.</summary>
    public enum HapticTypes
    {
        Selection = 0,
        Success = 1,
        Warning = 2,
        Failure = 3,
        LightImpact = 4,
        MediumImpact = 5,
        HeavyImpact = 6,
        None = 7,
    }

    public static void PlayHaptic(HapticTypes haptic) => Vibration.Haptic(haptic);
}
