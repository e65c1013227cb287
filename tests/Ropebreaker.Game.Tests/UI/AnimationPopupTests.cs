/*
 * Boots a scene with one inactive element carrying an AnimationPopup, then enables it and checks
 * its scale frame by frame. Enabling starts the pop-up from zero, and StartPopup(true) starts the
 * pop-down. xUnit makes a new instance for each case, so each gets its own game, which Dispose
 * ends.
 */
using System.Numerics;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>An element that pops up by itself when enabled and pops down on request, on a one-element fixture.</summary>
public sealed class AnimationPopupTests : IDisposable
{
    // Frames of 1/64 s keep the curve's time axis exact: each frame advances it by 1/16.
    private const float Frame = 1f / 64f;
    private static readonly Vector3 Rest = new(2f, 3f, 1f);

    private readonly HeadlessGame game = HeadlessGame.Boot(new HeadlessOptions
    {
        FrameTime = Frame,
        Scenes =
        [
            new SceneDefinition("Pop-up", _ =>
            {
                var element = SceneObject.Create("Element");
                // The scale is set before the component is added and first enabled, so it is the
                // rest scale the pop-up has to return to.
                element.Transform.LocalScale = Rest;
                element.SetActive(false);
                element.AddComponent<AnimationPopup>();
            }),
        ],
    });

    private SceneObject Element => game.Find<AnimationPopup>(includeInactive: true)!.SceneObject;

    private AnimationPopup Popup => Element.GetComponent<AnimationPopup>()!;

    /// <summary>
    /// The curve advances 4 units per second, so a curve ending at 2 takes 0.5 s, or 32 frames, and
    /// one ending at 0.5 takes 8.
    /// </summary>
    [Theory]
    [InlineData(null, 0.25f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 0.125f)]
    public void A_pop_up_starts_at_nothing_and_reaches_the_rest_scale_when_its_curve_ends(float? ownCurveEnd, float seconds)
    {
        if (ownCurveEnd is { } end)
        {
            Popup.ownCurve = true;
            Popup.scaleCurve = new Curve(new CurveKey(0f, 0f, 0f, 0f), new CurveKey(end, 1f, 0f, 0f));
        }

        Element.SetActive(true);
        Assert.Equal(Vector3.Zero, Element.Transform.LocalScale);
        // Both numbers are exact in binary, so the cast drops nothing: 0.25 / (1/64) is exactly
        // 16.
        var frames = (int)(seconds / Frame);
        game.Step(frames - 1);
        Assert.NotEqual(Rest, Element.Transform.LocalScale);
        game.Step();
        Assert.Equal(Rest, Element.Transform.LocalScale);
        // Stepping past the end shows that the scale holds there.
        game.Step(30);

        Assert.Equal(Rest, Element.Transform.LocalScale);
    }

    [Fact]
    public void The_built_in_pop_up_overshoots_by_a_tenth_at_half_time()
    {
        Element.SetActive(true);
        // Half of the built-in curve's 16 frames.
        game.Step(8);

        Assert.Equal(Rest * 1.1f, Element.Transform.LocalScale);
    }

    [Fact]
    public void A_pop_down_in_the_middle_of_a_pop_up_shrinks_from_the_rest_scale_and_stays_at_nothing()
    {
        Element.SetActive(true);
        game.Step(5);

        // The shrink starts from the full rest scale, not from the partial one reached after 5
        // frames, and takes 16 frames: not yet zero after 15, zero after one more.
        Popup.StartPopup(true);
        Assert.Equal(Rest, Element.Transform.LocalScale);
        game.Step(15);
        Assert.NotEqual(Vector3.Zero, Element.Transform.LocalScale);
        game.Step();
        Assert.Equal(Vector3.Zero, Element.Transform.LocalScale);
        game.Step(60);

        Assert.Equal(Vector3.Zero, Element.Transform.LocalScale);
        // A pop-down only scales the element to nothing; it does not deactivate it.
        Assert.True(Element.ActiveInHierarchy);
    }

    [Fact]
    public void Enabling_it_again_pops_it_up_afresh()
    {
        Element.SetActive(true);
        // More than the 16 frames a pop-up needs, so the element is at rest before it is switched
        // off.
        game.Step(20);
        Element.SetActive(false);
        Element.SetActive(true);

        Assert.Equal(Vector3.Zero, Element.Transform.LocalScale);
        game.Step(16);
        Assert.Equal(Rest, Element.Transform.LocalScale);
    }

    public void Dispose() => game.Dispose();
}
