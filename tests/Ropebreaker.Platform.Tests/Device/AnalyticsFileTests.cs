/*
 * Checks DesktopAnalytics by what it leaves behind: the lines of analytics.jsonl in the data
 * folder, and the warnings in the engine's log. One test parses the file after a call to each
 * operation; the other makes the folder impossible to create. Both work under a temporary folder
 * that Dispose removes, since HeadlessEngine deletes only a data directory it chose itself.
 */
using System.Text.Json;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Device;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ropebreaker-analytics-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Each_call_of_either_service_appends_one_valid_json_line_in_call_order()
    {
        using var game = Boot(Path.Combine(folder, "data"));
        var analytics = new DesktopAnalytics(game.DataDirectory);
        // Insertion order matters, because the parameters are compared in sequence below. The
        // values cover a number, a string, a boolean and null.
        var infos = new OrderedDictionary<string, object?> { ["level_number"] = 12, ["result"] = "win", ["tutorial"] = false, ["missing"] = null };

        analytics.Initialize("ropebreaker", "en_US");
        analytics.Initialize();
        analytics.LogEvent("levelFinish", null, infos);
        analytics.ProgressionEvent(ProgressionStatus.Fail, "levelFail_0003");
        // The quotes and the line break must be escaped in the file; a raw line break would split
        // this record in two and make parsing its lines fail.
        analytics.DesignEvent("tutorial \"quoted\"\n", infos);

        var lines = File.ReadAllLines(Path.Combine(folder, "data", "analytics.jsonl"));
        var documents = lines.Select(line => JsonDocument.Parse(line).RootElement).ToArray();
        Assert.Equal(
            ["appEvents initialize", "gameAnalytics initialize", "appEvents event", "gameAnalytics progression", "gameAnalytics design"],
            documents.Select(d => $"{d.GetProperty("service").GetString()} {d.GetProperty("call").GetString()}"));
        // The raw JSON text keeps the types apart: a string shows its quotes, while 12, false and
        // null stand bare.
        Assert.Equal(
            ["level_number=12", "result=\"win\"", "tutorial=false", "missing=null"],
            documents[2].GetProperty("parameters").EnumerateObject().Select(p => $"{p.Name}={p.Value.GetRawText()}"));
        Assert.Equal("fail", documents[3].GetProperty("status").GetString());
        Assert.Equal("tutorial \"quoted\"\n", documents[4].GetProperty("name").GetString());
        Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_one_warning_and_no_exception()
    {
        Directory.CreateDirectory(folder);
        // A file stands where the data folder's parent should be, so creating the folder beneath
        // it fails.
        var blocker = Path.Combine(folder, "a-file");
        File.WriteAllText(blocker, "a file where the data folder should go");
        using var game = Boot(Path.Combine(blocker, "data"));
        var analytics = new DesktopAnalytics(game.DataDirectory);

        for (var i = 0; i < 3; i++)
        {
            analytics.LogEvent("levelStart", null, []);
            analytics.ProgressionEvent(ProgressionStatus.Start, "levelStart_0001");
        }

        // Six calls fail to write, yet exactly one warning naming the file is allowed; none at all
        // would fail the test too.
        Assert.Single(game.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("analytics.jsonl", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // The engine is already disposed here, as its using scope ends with the test method. The
        // check covers a test that stopped before the folder was made.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static HeadlessEngine Boot(string dataDirectory) => HeadlessEngine.Boot(new HeadlessEngineOptions
    {
        Scenes = [new SceneDefinition("empty", _ => { })],
        DataDirectory = dataDirectory,
    });
}
