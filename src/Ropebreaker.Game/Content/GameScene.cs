using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>
/// Scene 1, reloaded for every level: the street, the vehicle with its rope and hook, the steering, the cameras,
/// the game manager, the sounds, the interface and the first level's tutorial.
/// </summary>
internal static class GameScene
{
    /// <param name="switchesOn">The game manager's scene switches to turn on; the shipped scene has none.</param>
    public static SceneDefinition Create(IReadOnlyCollection<string>? switchesOn = null) => new("Game", _ => Build(switchesOn ?? []));

    private static void Build(IReadOnlyCollection<string> switchesOn)
    {
        CameraRig.BuildMainCamera();
        Street.Build();
        BuildSky();

        // Before the game manager, whose start may begin the level and report the spawner's numbers at once.
        LevelTemplates.BuildSpawner();
        var manager = SceneObject.Create("Game Manager").AddComponent<GameManager>();
        SceneSwitches.TurnOn(manager, switchesOn);
        ParticleContent.Create();
        var audio = GameAudio.Create();

        var canvas = Canvas("Canvas");
        var joystick = SteeringRig.BuildJoystick(canvas);
        var player = SteeringRig.Build(joystick);
        var vehicle = Vehicle.Build();
        var hook = HookRig.Build(player.hook, vehicle);
        player.ropeSolverController = RopeRig.Build(vehicle, hook);
        AutoThrowRig.Build(manager, hook.Hook);
        CameraRig.BuildVirtualCameras(player.Transform, player.hook);

        var panels = canvas.AddComponent<PanelManager>();
        GamePanels.Build(canvas, panels, manager, audio);
        TutorialContent.Build(canvas);
        FullScreenImage(canvas, "Fade", Color.Black, catchesPointer: true).AddComponent<FadeScript>();
    }

    // A backdrop far behind the play area, facing the camera.
    private static void BuildSky()
    {
        var sky = SceneObject.Create("Sky");
        sky.Transform.Position = new Vector3(0f, 60f, 180f);
        sky.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var skyShape = sky.AddComponent<ShapeRenderer>();
        skyShape.Shape = Shape.Plane;
        skyShape.Size = new Vector3(800f, 1f, 240f);
        skyShape.Material = new Material("Sky", Palette.Sky);
    }
}
