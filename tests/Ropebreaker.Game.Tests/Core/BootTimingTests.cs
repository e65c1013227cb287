/*
 * Measures on real time how long the boot takes to reach scene 1 and compares it with a sum of
 * known phases. Each row of Configurations gives the settings to boot with, the expected seconds
 * and whether the loading bar fills; the single test boots with them, waits for the switch and
 * then checks time, bar and log. The phase lengths are restated here as constants, so a change of
 * timing in the game or its settings must be repeated in them.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Testing;
using LoadingStyle = Ropebreaker.Game.Core.SettingsData.LoadSettings.LoadingStyle;
using LoadingType = Ropebreaker.Game.Core.SettingsData.LoadSettings.LoadingType;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>When the boot hands over to the game scene, for every loading type and style.</summary>
public sealed class BootTimingTests
{
    private const float FadeTime = 0.375f;
    private const float BootHold = 0.25f;
    private const float BarDelay = 0.1f;
    private const float AsyncLoading = 0.1f;
    private const float FrameTime = 1f / 60f;
    private const string NoAsset = "no settings asset";

    /// <summary>The bar fills as 0.5 t^3, so it is full after the cube root of 2 seconds.</summary>
    private static readonly float BarFill = MathF.Cbrt(2f);

    /// <summary>
    /// The sums come to 0.625 seconds for the black style, about 1.735 for the bar when loading
    /// directly, and about 2.11 for the bar when loading async, which fades twice.
    /// </summary>
    public static TheoryData<string, LoadingType?, LoadingStyle?, float, bool> Configurations() => new()
    {
        // Settings, loading type, style, seconds to scene 1, whether the bar fills.
        { NoAsset, null, null, BootHold + FadeTime, false },
        { "shipped asset", null, null, BarDelay + BarFill + FadeTime, true },
        { "directly, black", LoadingType.directly, LoadingStyle.black, BootHold + FadeTime, false },
        { "async, black", LoadingType.async, LoadingStyle.black, BootHold + FadeTime, false },
        { "directly, loading screen", LoadingType.directly, LoadingStyle.loadingScreen, BarDelay + BarFill + FadeTime, true },
        { "async, loading screen", LoadingType.async, LoadingStyle.loadingScreen, FadeTime + AsyncLoading + BarFill + FadeTime, true },
    };

    [Theory]
    [MemberData(nameof(Configurations))]
    public void The_boot_reaches_the_game_scene_after_the_gate_and_one_fade(
        string settings, LoadingType? type, LoadingStyle? style, float expectedSeconds, bool barFills)
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            BeforeBoot = assets =>
            {
                if (settings == NoAsset)
                {
                    // Any other object under the asset's name counts as no settings asset.
                    assets.Add("SettingsData", () => new object());
                }
            },
            ChangeSettings = s =>
            {
                // A null in the row leaves the value that the settings already have.
                s.loadSettings.loadingType = type ?? s.loadSettings.loadingType;
                s.loadSettings.loadingStyle = style ?? s.loadSettings.loadingStyle;
            },
        });
        // Taken before the wait, while the boot scene that holds the bar is still loaded.
        var bar = game.Find<LoadFillBar>()!.fillImage!;

        Assert.True(game.StepUntil(() => game.ActiveScene == 1, GameBoot.MaxBootSeconds));

        Assert.InRange(Platform.Time.RealTime, expectedSeconds - FrameTime, expectedSeconds + FrameTime);
        Assert.Equal(barFills ? 1f : 0f, bar.FillAmount);
        // Read from the settings in effect, because the row's type may be null.
        var async = SA.Settings.loadSettings.loadingType == LoadingType.async;
        Assert.Equal(async, game.Logged("SA: Loading async"));
        Assert.Equal(async && barFills, game.Logged("LoadBarFinished()"));
    }
}
