using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>
/// Scene 1, reloaded for every level: the street, the vehicle with its rope and hook, the steering, the cameras,
/// the game manager and the interface.
/// </summary>
internal static class GameScene
{
    public static SceneDefinition Create() => new("Game", _ => Build());

    private static void Build()
    {
        CameraRig.BuildMainCamera();
        Street.Build();
        Skyline.Build();
        SceneObject.Create("Settings").AddComponent<SettingsScript>();

        // Before the game manager, whose start may begin the level and report the spawner's numbers at once.
        LevelTemplates.BuildSpawner();
        var manager = SceneObject.Create("Game Manager").AddComponent<GameManager>();
        ParticleContent.Create();

        var canvas = Canvas("Canvas");
        var joystick = SteeringRig.BuildJoystick(canvas);
        var player = SteeringRig.Build(joystick);
        var vehicle = Vehicle.Build();
        var hook = HookRig.Build(player.hook, vehicle);
        player.ropeSolverController = RopeRig.Build(vehicle, hook);
        CameraRig.BuildVirtualCameras(player.Transform, player.hook);

        var panels = canvas.AddComponent<PanelManager>();
        GamePanels.Build(canvas, panels, manager);
        FullScreenImage(canvas, "Fade", Color.Black, catchesPointer: true).AddComponent<FadeScript>();
    }
}
