using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.WorldBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The first level's tutorial: the hand hint on the interface, the controller, and the wrap demonstration, a bright
/// comet that circles the boss's chest the way the rope should wrap it.
/// </summary>
internal static class TutorialContent
{
    private const float CometSize = 0.7f;
    private const int TailLength = 4;
    private const float TailSpacing = 0.45f;

    private static readonly Material CometGlow = new("Tutorial Comet", Color.FromBytes(255, 236, 120));

    /// <summary>
    /// The loop around the boss, relative to where its feet stand: in front, to its right, behind and to its left,
    /// rising toward the back so it reads as a wrap; each control point lies at the corner between two points.
    /// </summary>
    private static readonly Vector3[] Loop =
    [
        new(0f, 6f, -3.5f),
        new(6.5f, 7f, 0f),
        new(0f, 8f, 3.5f),
        new(-6.5f, 7f, 0f),
    ];

    private static readonly Vector3[] Corners =
    [
        new(6.5f, 6.5f, -3.5f),
        new(6.5f, 7.5f, 3.5f),
        new(-6.5f, 7.5f, 3.5f),
        new(-6.5f, 6.5f, -3.5f),
    ];

    /// <summary>
    /// Builds the tutorial: the controller on the interface, holding the hand hint, so that switching the controller
    /// off hides the hint; it comes before the demonstration, so it can switch that off before it starts.
    /// </summary>
    public static void Build(SceneObject canvas)
    {
        var tutorial = InterfaceBuilder.Stretched(canvas, "Tutorial");
        var hint = HandHint.Build(tutorial);
        var controller = tutorial.AddComponent<TutorialController>();
        controller.hand = hint.Hand;
        controller.infinity = hint.Infinity;
        controller.tutorialText = hint.Prompt;
        controller.wrap = BuildWrap();
    }

    private static TutorialWrapScript BuildWrap()
    {
        var root = SceneObject.Create("Tutorial Wrap");
        root.Transform.Position = LevelTemplates.BossPlace;
        var wrap = root.AddComponent<TutorialWrapScript>();
        wrap.positions = Markers(root, "Loop Point", Loop);
        wrap.midPositions = Markers(root, "Loop Control", Corners);
        wrap.wrapLookAt = SceneObject.Create("Wrap Look At", root.Transform).Transform;
        wrap.wrapObj = Comet(root);
        return wrap;
    }

    private static Transform[] Markers(SceneObject root, string name, Vector3[] places) => Array.ConvertAll(places, place =>
    {
        var marker = SceneObject.Create(name, root.Transform).Transform;
        marker.LocalPosition = place;
        return marker;
    });

    /// <summary>A glowing head with a shrinking tail behind it; hidden until the demonstration runs.</summary>
    private static SceneObject Comet(SceneObject root)
    {
        var comet = SceneObject.Create("Wrap Object", root.Transform);
        Solid(comet.Transform, "Head", Shape.Sphere, Vector3.Zero, new Vector3(CometSize), CometGlow);
        for (var i = 1; i <= TailLength; i++)
        {
            var size = CometSize * (1f - (i / (TailLength + 1f)));
            Solid(comet.Transform, "Tail", Shape.Sphere, new Vector3(0f, 0f, -i * TailSpacing), new Vector3(size), CometGlow);
        }

        comet.SetActive(false);
        return comet;
    }
}
