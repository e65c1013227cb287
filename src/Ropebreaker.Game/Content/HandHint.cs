using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The first level's hand hint, drawn with the interface's own shapes: a pointing hand whose fingertip traces a
/// figure-eight track (the steering drag), a prompt above it, and a press-and-hold pulse for the pull. Nothing in it
/// takes the pointer, so the steering underneath gets every press.
/// </summary>
internal static class HandHint
{
    /// <summary>The fingertip's figure-eight, played while the hand invites the player to steer.</summary>
    public const string MoveClip = "Move";

    public const string SteerPrompt = "HOLD AND DRAG TO STEER";

    private const float TrackWidth = 190f;
    private const float TrackHeight = 70f;
    private const int TrackDots = 24;
    private const float DotSize = 16f;
    private const float LoopSeconds = 2.4f;
    private const int LoopKeys = 16;
    private const float OutlineWidth = 7f;

    private static readonly Color Skin = Color.White;
    private static readonly Color Track = Color.White.WithAlpha(0.6f);
    private static readonly Color Ring = Color.White.WithAlpha(0.35f);

    /// <summary>The hand's shapes from the fingertip down: centre, size and whether they are skin or the cuff.</summary>
    private static readonly (string Name, Vector2 Centre, Vector2 Size, float Turn, bool IsSkin)[] Shapes =
    [
        ("Index Finger", new(0f, -62f), new(48f, 140f), 0f, true),
        ("Middle Finger", new(44f, -126f), new(44f, 82f), 0f, true),
        ("Ring Finger", new(84f, -138f), new(40f, 72f), 0f, true),
        ("Little Finger", new(118f, -152f), new(34f, 60f), 0f, true),
        ("Thumb", new(-38f, -170f), new(44f, 100f), -35f, true),
        ("Palm", new(50f, -200f), new(156f, 124f), 0f, true),
        ("Cuff", new(56f, -276f), new(132f, 44f), 0f, false),
    ];

    // Small enough that the steer prompt stays on a 9:20 screen at the pop-up's overshoot.
    private const int PromptSize = 64;

    public readonly record struct Parts(SceneObject Hand, SceneObject Infinity, UIText Prompt);

    /// <summary>The hint, active as authored so the tutorial finds its animation, centred above the bottom edge.</summary>
    public static Parts Build(SceneObject parent)
    {
        var hand = Placed(parent, "Tutorial Hand", new Vector2(0.5f, 0f), new Vector2(0f, 640f), new Vector2(600f, 600f));
        hand.AddComponent<AnimationPopup>();
        var infinity = InfinityTrack(hand);
        HandGraphic(hand);
        var prompt = Label(hand, "Prompt", SteerPrompt, PromptSize, new Vector2(0.5f), new Vector2(0f, 210f), new Vector2(1000f, 120f), TextType.t1);
        return new Parts(hand, infinity, prompt);
    }

    /// <summary>Dots along the figure-eight the fingertip traces.</summary>
    private static SceneObject InfinityTrack(SceneObject hand)
    {
        var track = Placed(hand, "Infinity", new Vector2(0.5f), Vector2.Zero, new Vector2(TrackWidth * 2f, TrackHeight * 2f));
        for (var i = 0; i < TrackDots; i++)
        {
            var dot = Placed(track, "Dot", new Vector2(0.5f), TrackPoint((float)i / TrackDots), new Vector2(DotSize));
            Image(dot, Track).Shape = ImageShape.Circle;
        }

        return track;
    }

    private static void HandGraphic(SceneObject hand)
    {
        var graphic = Placed(hand, "Hand Graphic", new Vector2(0.5f), Vector2.Zero, new Vector2(DotSize));
        var ring = Placed(graphic, "Touch Ring", new Vector2(0.5f), Vector2.Zero, new Vector2(96f));
        Image(ring, Ring).Shape = ImageShape.Circle;

        // Every outline first, so the skin shapes drawn over them merge into one outlined silhouette.
        foreach (var shape in Shapes)
        {
            HandShape(graphic, shape.Name + " Outline", shape.Centre, shape.Size + new Vector2(OutlineWidth * 2f), shape.Turn, Palette.Outline);
        }

        foreach (var shape in Shapes)
        {
            HandShape(graphic, shape.Name, shape.Centre, shape.Size, shape.Turn, shape.IsSkin ? Skin : Palette.Button);
        }

        var player = graphic.AddComponent<AnimationPlayer>();
        player.AddClip(FigureEight());
        player.AddClip(HoldPulse());
        player.Play(MoveClip);
    }

    private static void HandShape(SceneObject graphic, string name, Vector2 centre, Vector2 size, float turn, Color color)
    {
        var part = Placed(graphic, name, new Vector2(0.5f), centre, size);
        part.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        RoundedImage(part, color, MathF.Min(size.X, size.Y) * 0.5f);
    }

    /// <summary>A point of the figure-eight at a share of the loop, from its centre, heading right and up.</summary>
    private static Vector2 TrackPoint(float share)
    {
        var angle = share * MathF.Tau;
        return new Vector2(TrackWidth * MathF.Sin(angle), TrackHeight * MathF.Sin(2f * angle));
    }

    private static AnimationClip FigureEight()
    {
        var x = new Curve();
        var y = new Curve();
        for (var i = 0; i <= LoopKeys; i++)
        {
            var share = (float)i / LoopKeys;
            var point = TrackPoint(share);
            x.AddKey(share * LoopSeconds, point.X);
            y.AddKey(share * LoopSeconds, point.Y);
        }

        return new AnimationClip(MoveClip) { Loop = true }
            .SetCurve(AnimatedProperty.PositionX, x)
            .SetCurve(AnimatedProperty.PositionY, y);
    }

    /// <summary>The hand presses in, holds and eases back, over and over.</summary>
    private static AnimationClip HoldPulse()
    {
        var scale = new Curve();
        scale.AddKey(0f, 1f);
        scale.AddKey(0.3f, 0.82f);
        scale.AddKey(0.8f, 0.82f);
        scale.AddKey(1.1f, 1f);
        scale.AddKey(1.4f, 1f);
        return new AnimationClip(TutorialController.HoldClip) { Loop = true }
            .SetCurve(AnimatedProperty.ScaleX, scale)
            .SetCurve(AnimatedProperty.ScaleY, scale);
    }
}
