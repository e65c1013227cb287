using Ropebreaker.Game.Core;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Stress;

/// <summary>The same seed and the same input give the same game, run after run, with physics on one thread or many.</summary>
public sealed class DeterminismTests
{
    private static readonly bool[] ThreadModes = [false, true, false, true];


    // Level 5's boss brings enough bodies for the physics to step on worker threads.
    private const int WorkerLevel = 5;
    private const int WorkerBodies = 128;

    [Fact]
    public void A_level_played_from_the_same_seed_ends_with_the_same_result_and_the_same_save_file()
    {
        var runs = ThreadModes.Select(multiThreaded => PlayAndEnd(seed: 4, multiThreaded)).ToList();

        Assert.True(runs[0].Result.PartsTorn > 0, $"nothing torn: {runs[0].Result}");
        Assert.All(runs, run => Assert.Equal(runs[0].Result, run.Result));
        Assert.All(runs, run => Assert.Equal(runs[0].Save, run.Save));
    }

    [Fact]
    public void The_same_odd_input_leaves_the_same_save_file_and_the_same_positions()
    {
        var runs = Enumerable.Range(0, 3).Select(_ => StormOnce(seed: 13)).ToList();

        Assert.NotEmpty(runs[0].Save);
        Assert.NotEmpty(runs[0].Positions);
        Assert.All(runs, run => Assert.Equal(runs[0].Save, run.Save));
        Assert.All(runs, run => Assert.Equal(runs[0].Positions, run.Positions));
    }

    // Half a minute of play, then the END button, whose earnings are saved.
    private static (PlayResult Result, byte[] Save) PlayAndEnd(int seed, bool multiThreaded)
    {
        using var folder = new SaveFolder();
        Directory.CreateDirectory(folder.Path);
        using var game = GameBoot.IntoMenu(folder.Path, new SaveData { level = WorkerLevel - 1 }, seed);
        game.Engine.GetModule<PhysicsWorld>().MultiThreaded = multiThreaded;
        Assert.True(game.FindAll<Body>().Count >= WorkerBodies, "too few bodies to step on worker threads");
        var result = new ScriptedPlayer(game).PlayLevel(maxSeconds: 30f);
        game.PointerUp();
        game.Click("End Button");
        return (result, File.ReadAllBytes(folder.SaveFile));
    }

    private static (byte[] Save, string Positions) StormOnce(int seed)
    {
        using var storm = new OddInputSession(seed);
        storm.Run(3000);
        var path = Path.Combine(storm.Game.DataDirectory, "save.data");
        var positions = string.Join(";", storm.Game.FindAll<Body>(includeInactive: true).Select(b => b.Position.ToString()));
        return (File.Exists(path) ? File.ReadAllBytes(path) : [], positions);
    }
}
