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
        Skyline.Build();
        SceneObject.Create("Settings").AddComponent<SettingsScript>();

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
}
