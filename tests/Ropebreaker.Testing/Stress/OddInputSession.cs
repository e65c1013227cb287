using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// A seeded storm of odd input over the whole game: presses, drags and releases anywhere (off screen too), key
/// presses, window sizes from 1 x 1 to 4000 x 300 changed mid-play, taps on whatever button shows, numbers of any
/// size typed into the developer panel's level field, and stretches of the scripted player's play, some with a mode
/// switch on, so that levels are won, lost and retried. Every few frames it looks for a position that is not finite
/// in any transform, body or rope particle, and for a save file that cannot be read. Any exception or fault names
/// the seed and the frame, so a run can be replayed.
/// </summary>
public sealed class OddInputSession : IDisposable
{
    private const int CheckEvery = 4;
    private const int SaveCheckEvery = 120;

    private static readonly Key[] Keys =
        [Key.C, Key.V, Key.Escape, Key.Space, Key.Enter, Key.Backspace, Key.Tab, Key.A, Key.Digit1, Key.F1, Key.Left, Key.Up];

    private static readonly (int Width, int Height)[] Sizes =
        [(1, 1), (4000, 300), (540, 960), (1080, 1920), (300, 4000), (1920, 1080), (2, 3000)];

    private static readonly string[] Buttons =
        ["Start Button", "Settings Button", "Developer Button", "Back Button", "End Button", "Next Button", "Rope Upgrade", "Pull Upgrade",
            "Set Level Button", "Reset Button"];

    // What lands in a typed field: numbers of every size and sign, and what is no number at all.
    private static readonly string[] Typed = ["7", "0", "-1", "2147483647", "99999999999", "1e3", " 12", "abc", "", "\u0001"];

    private readonly Random random;
    private readonly ModeSwitchedScenes scenes = new();
    private readonly List<Body> bodies = [];
    private readonly List<Rope> ropes = [];
    private ScriptedPlayer player;
    private int playerFramesLeft;

    public OddInputSession(int seed)
    {
        Seed = seed;
        random = new Random(seed);
        Game = HeadlessGame.Boot(new HeadlessOptions { Seed = seed, Scenes = scenes.Scenes, ScreenWidth = 540, ScreenHeight = 960 });
        player = new ScriptedPlayer(Game);
    }

    public int Seed { get; }

    public HeadlessGame Game { get; }

    public int Frame { get; private set; }

    /// <summary>Each panel type with the number of checked frames it was on screen.</summary>
    public Dictionary<PanelType, int> PanelFrames { get; } = [];

    public int Resizes { get; private set; }

    public int KeyPresses { get; private set; }

    public int Presses { get; private set; }

    /// <summary>Runs <paramref name="frames"/> more frames of odd input; throws, naming the seed and frame, at the first fault.</summary>
    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame++;
            try
            {
                Act();
                if (playerFramesLeft > 0)
                {
                    playerFramesLeft--;
                    player.PlayFor(Game.FrameTime * 0.5f);
                }
                else
                {
                    Game.Step();
                }
            }
            catch (Exception failure) when (failure is not OddInputFault)
            {
                throw new OddInputFault(Seed, Frame, "the frame threw " + failure.GetType().Name + ": " + failure.Message, failure);
            }

            if (Frame % CheckEvery == 0)
            {
                CheckPositions();
                CountPanels();
            }

            if (Frame % SaveCheckEvery == 0)
            {
                CheckSaveFile();
            }
        }

        CheckSaveFile();
    }

    public void Dispose() => Game.Dispose();

    private PlayScreen Screen => new(Game);

    private void Act()
    {
        var roll = random.NextDouble();
        var engine = Game.Engine;
        if (roll < 0.04)
        {
            Game.PointerDown(AnyPoint());
            Presses++;
        }
        else if (roll < 0.16)
        {
            Game.PointerMove(AnyPoint());
        }
        else if (roll < 0.2)
        {
            Game.PointerUp();
        }
        else if (roll < 0.23)
        {
            Game.PressKey(Keys[random.Next(Keys.Length)]);
            KeyPresses++;
        }
        else if (roll < 0.232)
        {
            var (width, height) = random.Next(3) == 0 ? (random.Next(1, 4001), random.Next(1, 4001)) : Sizes[random.Next(Sizes.Length)];
            engine.SetScreenSize(width, height);
            Resizes++;
        }
        else if (roll < 0.26)
        {
            TapAnyButton();
        }
        else if (roll < 0.27)
        {
            TypeLevel();
        }
        else if (roll < 0.272)
        {
            // Someone else plays for a while, so that levels get hooked, pulled, won and lost.
            player = new ScriptedPlayer(Game);
            playerFramesLeft = random.Next(60, 1200);
            scenes.Next = random.Next(3) == 0 ? ModeSwitchedScenes.All[random.Next(ModeSwitchedScenes.All.Count)] : null;
        }
    }

    // Points off the screen and far off it come as a mouse gives them at the window's edges and beyond.
    private Vector2 AnyPoint()
    {
        var engine = Game.Engine;
        var spread = random.Next(10) == 0 ? 3f : 1.1f;
        return new Vector2(
            (float)((random.NextDouble() * spread) - ((spread - 1f) * 0.5f)) * engine.ScreenWidth,
            (float)((random.NextDouble() * spread) - ((spread - 1f) * 0.5f)) * engine.ScreenHeight);
    }

    private void TapAnyButton()
    {
        var name = Buttons[random.Next(Buttons.Length)];
        if (Screen.Shows(name))
        {
            Game.PointerDown(Screen.Centre(name));
            Game.Step();
            Game.PointerUp();
            Presses++;
        }
    }

    private void TypeLevel()
    {
        if (Screen.Shows("Level Field"))
        {
            Game.PointerDown(Screen.Centre("Level Field"));
            Game.Step();
            Game.PointerUp();
            Game.Type(Typed[random.Next(Typed.Length)]);
        }
    }

    private void CheckPositions()
    {
        foreach (var scene in Game.Engine.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                CheckTransforms(root.Transform);
            }
        }

        bodies.Clear();
        Game.Engine.FindAll(bodies, includeInactive: true);
        foreach (var body in bodies)
        {
            Expect(body.Position, body.SceneObject.Name, "body");
            Expect(body.Velocity, body.SceneObject.Name, "body's velocity");
        }

        ropes.Clear();
        Game.Engine.FindAll(ropes, includeInactive: true);
        foreach (var rope in ropes)
        {
            var positions = rope.Positions;
            for (var p = 0; p < positions.Length; p++)
            {
                Expect(positions[p], rope.SceneObject.Name, $"rope particle {p}");
            }
        }
    }

    private void CheckTransforms(Transform transform)
    {
        Expect(transform.Position, transform.SceneObject.Name, "transform");
        foreach (var child in transform.Children)
        {
            CheckTransforms(child);
        }
    }

    private void Expect(Vector3 value, string objectName, string what)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
        {
            throw new OddInputFault(Seed, Frame, $"{what} of \"{objectName}\" is {value} at {Game.Engine.ScreenWidth}x{Game.Engine.ScreenHeight}");
        }
    }

    private void CountPanels()
    {
        foreach (var panel in Game.FindAll<PanelTypeHolder>())
        {
            PanelFrames[panel.panelType] = PanelFrames.GetValueOrDefault(panel.panelType) + 1;
        }
    }

    private void CheckSaveFile()
    {
        var path = Path.Combine(Game.DataDirectory, "save.data");
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            using var file = File.OpenRead(path);
            var record = SaveRecordReader.Read(file);
            if (record.level < 0 || record.coins < 0)
            {
                throw new OddInputFault(Seed, Frame, $"the save file holds level {record.level} and {record.coins} coins");
            }
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            throw new OddInputFault(Seed, Frame, "the save file cannot be read: " + failure.Message, failure);
        }
    }
}
