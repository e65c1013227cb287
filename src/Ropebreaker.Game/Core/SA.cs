using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>
/// The template's hub: shared state and application-wide operations, all static. The one component instance
/// lives on the kept boot object and hosts routines that must outlive a scene, such as the delayed end of a level.
/// </summary>
public sealed partial class SA : Component
{
    public static SA instance = null!;

    /// <summary>The boot object that survived start-up.</summary>
    public static Initialize? Init;

    public static SettingsData Settings = null!;

    public static SaveData? SaveData;

    private static bool _isGame;

    public static TextSettingsData? TextSettingsData;

    /// <summary>A level is running: set by <see cref="StartGame"/>, cleared by <see cref="EndGame"/>.</summary>
    public static bool IsGame
    {
        get => _isGame;
        set => _isGame = value;
    }

    protected override void OnCreate() => instance = this;
}
