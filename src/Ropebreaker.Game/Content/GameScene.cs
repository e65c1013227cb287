using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>Scene 1, reloaded for every level: the camera, ground and sky, the game manager and the interface.</summary>
internal static class GameScene
{
    public static SceneDefinition Create() => new("Game", _ => Build());

    private static void Build()
    {
        BuildWorld();
        var manager = SceneObject.Create("Game Manager").AddComponent<GameManager>();
        ParticleContent.Create();

        var canvas = Canvas("Canvas");
        var panels = canvas.AddComponent<PanelManager>();
        GamePanels.Build(canvas, panels, manager);
        FullScreenImage(canvas, "Fade", Color.Black, catchesPointer: true).AddComponent<FadeScript>();
    }

    private static void BuildWorld()
    {
        var camera = SceneObject.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().Background = Palette.Sky;
        camera.Transform.Position = new Vector3(0f, 7f, -16f);
        camera.Transform.LookAt(new Vector3(0f, 3f, 10f));

        var ground = SceneObject.Create("Ground");
        var groundShape = ground.AddComponent<ShapeRenderer>();
        groundShape.Shape = Shape.Plane;
        groundShape.Size = new Vector3(400f, 1f, 400f);
        groundShape.Material = new Material("Ground", Palette.Ground);

        // A backdrop far behind the play area, facing the camera.
        var sky = SceneObject.Create("Sky");
        sky.Transform.Position = new Vector3(0f, 60f, 180f);
        sky.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var skyShape = sky.AddComponent<ShapeRenderer>();
        skyShape.Shape = Shape.Plane;
        skyShape.Size = new Vector3(800f, 1f, 240f);
        skyShape.Material = new Material("Sky", Palette.Sky);
    }
}
