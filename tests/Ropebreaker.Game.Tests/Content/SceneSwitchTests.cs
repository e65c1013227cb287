/*
 * Holds SceneSwitches.Names and the public bool fields of GameManager to each other by reflection,
 * so a switch added to one without the other fails here.
 */
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Content;

/// <summary>The game manager's scene switches as tools turn them on by name.</summary>
public sealed class SceneSwitchTests
{
    public static TheoryData<string> Names() => [.. SceneSwitches.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_named_switch_is_on_in_the_game_scene_and_the_others_stay_off(string name)
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { SceneSwitches = [name] });

        var manager = GameManager.instance;
        // A name has to match a public field exactly, because GetField returns null for an unknown
        // one and the lookup then throws.
        var on = SceneSwitches.Names.Where(n => (bool)typeof(GameManager).GetField(n)!.GetValue(manager)!);
        Assert.Equal([name], on);
    }

    [Fact]
    public void The_game_manager_has_no_switch_without_a_name()
    {
        var switches = typeof(GameManager).GetFields()
            .Where(f => f.FieldType == typeof(bool) && !f.IsStatic && f.Name is not ("tutorial" or "gameFinished"))
            .Select(f => f.Name);

        Assert.Equal(switches.Order(), SceneSwitches.Names.Order());
    }

    [Fact]
    public void A_name_that_is_no_switch_is_refused_before_any_scene_is_built()
    {
        // The second name differs from the first by case alone, so this also shows that names are
        // case-sensitive.
        var error = Assert.Throws<ArgumentException>(() => GameContent.CreateScenes(["autoHookThrow", "autohookthrow"]));

        Assert.StartsWith("No scene switch is called autohookthrow;", error.Message, StringComparison.Ordinal);
    }
}
