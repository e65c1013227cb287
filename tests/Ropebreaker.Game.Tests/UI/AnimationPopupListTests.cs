/*
 * Boot builds a one-scene game whose AnimationPopupList owns three groups, each a single inactive
 * object, and Shown counts the groups switched on so far. The tests enable the list, step frames
 * and compare that count with the expected reveal. Paused lists are kept in the static
 * AnimationPopupList.breakPoints, which RemoveLastBreakPoint resumes from, so the tests also check
 * what is left there.
 */
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>A staged list of three one-object groups that reveals them in turn on real time, on a fixture scene.</summary>
public sealed class AnimationPopupListTests
{
    // Frames of 1/64 s: a step of 0.125 s is eight frames.
    private const float Frame = 1f / 64f;

    /// <summary>
    /// The four counts are taken on enabling, after 8 frames, after 16, and a second later. With
    /// (false, 1) group 0 shows at once, group 1 after 8 frames, and its break point then holds the
    /// count at 2. With onlyAnimationList on, the first group appears without a trace and its break
    /// point does not hold, so (true, 0) still reaches 3.
    /// </summary>
    [Theory]
    [InlineData(true, -1, "1 2 3 3", "cure1 cure2")]
    [InlineData(false, -1, "1 2 3 3", "cure0 cure1 cure2")]
    [InlineData(false, 1, "1 2 2 2", "cure0 cure1 ret")]
    [InlineData(false, 0, "1 1 1 1", "cure0 ret")]
    [InlineData(true, 0, "1 2 3 3", "cure1 cure2")]
    [InlineData(true, 1, "1 2 2 2", "cure1 ret")]
    public void The_groups_appear_one_step_apart_and_a_break_point_holds_the_rest(
        bool onlyAnimationList, int breakPoint, string shownPerStep, string traces)
    {
        using var game = Boot(onlyAnimationList, breakPoint, activeAtStart: false);
        var list = game.Find<AnimationPopupList>(includeInactive: true)!;
        var shown = new List<int>();

        list.SceneObject.SetActive(true);
        shown.Add(Shown(game));
        for (var step = 0; step < 2; step++)
        {
            game.Step(8);
            shown.Add(Shown(game));
        }

        game.StepSeconds(1f);
        shown.Add(Shown(game));

        Assert.Equal(shownPerStep, string.Join(" ", shown));
        Assert.Equal(traces, string.Join(" ", game.Log.Where(e => e.Level == LogLevel.Information).Select(e => e.Text)));
    }

    [Fact]
    public void Resuming_the_last_paused_list_shows_the_next_group_at_once_and_the_reveal_goes_on()
    {
        using var game = Boot(onlyAnimationList: false, breakPoint: 1, activeAtStart: true);
        // Half a second is four steps, enough to show all three groups, so a count of 2 means the
        // break point is holding.
        game.StepSeconds(0.5f);
        Assert.Equal(2, Shown(game));

        AnimationPopupList.RemoveLastBreakPoint();

        // Checked without stepping a frame: the resume call itself must show the group.
        Assert.Equal(3, Shown(game));
        Assert.Empty(AnimationPopupList.breakPoints);
    }

    [Fact]
    public void Disabling_a_list_in_the_default_mode_hides_every_group_and_the_next_enable_starts_over()
    {
        using var game = Boot(onlyAnimationList: true, breakPoint: -1, activeAtStart: true);
        game.StepSeconds(0.5f);
        var list = game.Find<AnimationPopupList>()!;

        list.Enabled = false;
        // Shown reads each group's own active flag, so the groups themselves must be switched off,
        // not just the list.
        Assert.Equal(0, Shown(game));
        list.Enabled = true;

        Assert.Equal(1, Shown(game));
        game.Step(8);
        Assert.Equal(2, Shown(game));
    }

    [Fact]
    public void An_empty_entry_warns_at_each_step_that_meets_it_and_the_reveal_goes_on()
    {
        using var game = Boot(onlyAnimationList: true, breakPoint: -1, activeAtStart: false);
        var list = game.Find<AnimationPopupList>(includeInactive: true)!;
        // The nulls go in behind the real object, so child[0] stays valid for Shown, and while the
        // list is inactive, before any step can meet them.
        list.parentList.childList[0].child.Add(null);
        list.parentList.childList[2].child.Add(null);

        list.SceneObject.SetActive(true);
        game.StepSeconds(1f);

        Assert.Equal(3, Shown(game));
        Assert.Equal(2, game.Log.Count(e => e.Text == "SA: AnimationPopupList - Null SceneObject"));
    }

    [Fact]
    public void A_reload_forgets_the_lists_paused_in_the_old_scene()
    {
        using var game = Boot(onlyAnimationList: false, breakPoint: 0, activeAtStart: true);
        // Each load builds a new list that pauses at group 0. If old entries stayed, three would
        // be waiting after two loads: the boot's and one per visit.
        for (var visit = 0; visit < 2; visit++)
        {
            Scenes.Load(0);
            game.Step(2);
        }

        var live = Assert.Single(AnimationPopupList.breakPoints);
        Assert.True(live.IsAlive);
        AnimationPopupList.RemoveLastBreakPoint();
        // Nothing is paused any more, so this second call must do nothing: the count below stays
        // at 2.
        AnimationPopupList.RemoveLastBreakPoint();

        Assert.Equal(2, Shown(game));
        Assert.Empty(AnimationPopupList.breakPoints);
    }

    private static HeadlessGame Boot(bool onlyAnimationList, int breakPoint, bool activeAtStart)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            FrameTime = Frame,
            Scenes =
            [
                new SceneDefinition("Staged list", _ =>
                {
                    var holder = SceneObject.Create("List");
                    // Kept inactive until the groups are in place, so that enabling the list never
                    // starts a reveal on a half-filled one.
                    holder.SetActive(false);
                    var list = holder.AddComponent<AnimationPopupList>();
                    list.onlyAnimationList = onlyAnimationList;
                    for (var i = 0; i < 3; i++)
                    {
                        var member = SceneObject.Create("Group " + i, holder.Transform);
                        member.SetActive(false);
                        // A breakPoint of -1 matches no index and leaves the list without a break
                        // point.
                        list.parentList.childList.Add(new ChildList { child = [member], isBreakPoint = i == breakPoint });
                    }

                    holder.SetActive(activeAtStart);
                }),
            ],
        });
        game.Step();
        return game;
    }

    private static int Shown(HeadlessGame game) => game.Find<AnimationPopupList>(includeInactive: true)!
        .parentList.childList.Count(group => group.child[0]!.ActiveSelf);
}
