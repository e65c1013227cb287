/*
 * Adds an image with an ImageFadeIn to the booted game's interface, shows or hides it, and
 * compares its colour with a linear blend from transparent black to the authored colour. Boot sets
 * the fade time through the game settings and leaves the image hidden, so a test's first Show
 * starts the fade it measures. Frames of 1/64 s divide the fade times exactly.
 */
using Ropebreaker.Game.Content;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>An image that fades in from transparent black each time it is shown.</summary>
public sealed class ImageFadeInTests
{
    /// <summary>
    /// Four different channel values, so a channel that is skipped or swapped shows up.
    /// </summary>
    private static readonly Color Authored = new(0.2f, 0.4f, 0.8f, 0.6f);
    private static readonly Color Hidden = new(0f, 0f, 0f, 0f);

    [Fact]
    public void An_image_fades_in_over_a_quarter_second_of_real_time_even_while_the_game_is_paused()
    {
        using var game = Boot(fadeTime: 0.25f, out var image);
        // Game time stands still from here, so only real time can move the fade.
        Time.TimeScale = 0f;

        Show(image);
        Assert.Equal(Hidden, image.Color);
        game.StepSeconds(0.125f);
        // 0.125 s of 0.25 s is halfway: (0.1, 0.2, 0.4, 0.3).
        AssertColor(Color.Lerp(Hidden, Authored, 0.5f), image.Color);
        game.StepSeconds(0.125f);

        AssertColor(Authored, image.Color);
    }

    [Fact]
    public void Hiding_an_image_mid_fade_leaves_it_transparent_black_and_the_next_show_fades_from_the_start()
    {
        using var game = Boot(fadeTime: 0.25f, out var image);
        Show(image);
        game.StepSeconds(0.125f);

        image.SceneObject.SetActive(false);
        Assert.Equal(Hidden, image.Color);
        Show(image);
        game.StepSeconds(0.0625f);

        // Only the 0.0625 s since the second show counts, a quarter of the fade; carrying on from
        // the first would give three quarters.
        AssertColor(Color.Lerp(Hidden, Authored, 0.25f), image.Color);
    }

    [Fact]
    public void A_fade_of_no_length_shows_the_authored_colour_at_once_also_on_a_frame_of_no_time()
    {
        using var game = Boot(fadeTime: 0f, out var image);

        Show(image);
        // With no fade time and no frame time, elapsed over duration would be 0 / 0, which is NaN;
        // the colour must still arrive exactly.
        game.Engine.Tick(0f);

        Assert.Equal(Authored, image.Color);
    }

    private static HeadlessGame Boot(float fadeTime, out UIImage image)
    {
        var game = GameBoot.IntoGame(new HeadlessOptions { FrameTime = 1f / 64f, ChangeSettings = s => s.otherSettings.imageFadeInTime = fadeTime });
        var element = InterfaceBuilder.Stretched(PanelManager.manager.SceneObject, "Faded");
        // The image gets its colour before the fade component is added, so that is the colour to
        // fade to.
        image = InterfaceBuilder.Image(element, Authored);
        image.AddComponent<ImageFadeIn>();
        element.SetActive(false);
        return game;
    }

    private static void Show(UIImage image) => image.SceneObject.SetActive(true);

    private static void AssertColor(Color expected, Color actual)
    {
        // Compared to four decimals, since blending floats need not land exactly on the expected
        // value.
        Assert.Equal(expected.R, actual.R, 4);
        Assert.Equal(expected.G, actual.G, 4);
        Assert.Equal(expected.B, actual.B, 4);
        Assert.Equal(expected.A, actual.A, 4);
    }
}
