/*
 * Feeds hand-made contact batches to the controller's collision handler and reads what reaches the
 * hook's part list and its minimum stretch. The constructor puts the scene in the state where
 * contacts count: real rope off, hook marked as stuck. Touch acts at once, so game time is stepped
 * only to let the one-second window run out, with 1.1 s used as safely past it.
 */
using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Game.Tests.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>
/// The rope controller handing the boss parts the rope touches to the stuck hook, at most one batch a second. The
/// test feeds the contacts itself and keeps the real rope out of the way, so only its contacts count.
/// </summary>
public sealed class RopeControllerBatchTests : IDisposable
{
    private static readonly Vector3 Outward = new(0f, 0f, -1f);

    /// <summary>
    /// Field initializers run in the order written, so the game must boot before the singletons
    /// below are read.
    /// </summary>
    private readonly HeadlessGame game = BossFixture.Boot(3);
    private readonly RopeSolverController controller = RopeSolverController.Instance;
    private readonly HookScript hook = HookScript.Instance;
    private readonly List<BossPart> parts = BossScript.Instance.myParts;

    public RopeControllerBatchTests()
    {
        controller.rope.Enabled = false;
        hook.hooked = true;
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.95f, false)]
    [InlineData(1.1f, true)]
    [InlineData(2.5f, true)]
    public void A_batch_opens_a_window_of_one_second_in_which_the_rope_s_contacts_are_ignored(float later, bool handedOver)
    {
        Touch((parts[0], 0f, Outward));
        game.StepSeconds(later);

        // A part refused inside the window is not queued: it stays off the list and its
        // touchedRope stays false.
        Touch((parts[1], 0f, Outward));

        Assert.Equal(handedOver ? [parts[0], parts[1]] : [parts[0]], hook.parts);
        Assert.True(parts[0].touchedRope);
        Assert.Equal(handedOver, parts[1].touchedRope);
    }

    [Theory]
    [InlineData(-0.2f, true)]
    [InlineData(0.0009f, true)]
    [InlineData(0.001f, false)]
    [InlineData(0.3f, false)]
    public void Only_contacts_closer_than_a_millimetre_count(float distance, bool handedOver)
    {
        // The limit is strict: 0.001 itself is refused, while a negative distance, an overlap,
        // counts.
        Touch((parts[0], distance, Outward));

        Assert.Equal(handedOver, hook.parts.Contains(parts[0]));
    }

    [Fact]
    public void A_part_keeps_the_inward_direction_of_its_first_contact_and_the_rope_hugs_it()
    {
        // Three normals for one part, two in the same batch and one after the window: only the
        // first is kept, reversed from (1, 0, 0) to (-1, 0, 0), and the part is listed once.
        Touch((parts[0], 0f, new Vector3(1f, 0f, 0f)), (parts[0], 0f, new Vector3(0f, 1f, 0f)));
        game.StepSeconds(1.1f);
        Touch((parts[0], 0f, new Vector3(0f, 0f, 1f)));

        Assert.Equal(new Vector3(-1f, 0f, 0f), parts[0].insideDir);
        Assert.Equal(0.01f, parts[0].ropeCollider.Thickness);
        Assert.Equal([parts[0]], hook.parts);
    }

    [Fact]
    public void Contacts_while_the_hook_flies_or_after_the_win_change_nothing_and_open_no_window()
    {
        hook.hooked = false;
        Touch((parts[0], 0f, Outward));
        hook.hooked = true;
        // Accepted with no time stepped in between, which proves that the ignored contact opened
        // no window.
        Touch((parts[1], 0f, Outward));

        GameManager.instance.gameFinished = true;
        // Outlasts the window parts[1] opened, so only the win can explain why parts[2] is
        // refused.
        game.StepSeconds(1.1f);
        Touch((parts[2], 0f, Outward));

        Assert.Equal([parts[1]], hook.parts);
    }

    [Theory]
    [InlineData(15, false, true, 0.625f)]
    [InlineData(25, false, true, -0.375f)]
    [InlineData(10, false, true, 0.825f)]
    [InlineData(15, true, true, 0.825f)]   // the first batch after a reset
    [InlineData(25, false, false, 0.825f)] // a batch that remembers no new part
    public void After_a_window_has_closed_a_newly_remembered_part_tightens_the_pull_by_the_destroyed_count(
        int destroyed, bool resetSince, bool newPart, float minimumStretch)
    {
        // Set before the first batch, yet that batch leaves the minimum at 0.825, as the last case
        // shows. A later batch with a new part lowers it by 0.2 at 15 destroyed and by 1.2 at 25,
        // but not at 10.
        BossScript.Instance.destroyed = destroyed;
        Touch((parts[0], 0f, Outward));
        game.StepSeconds(1.1f);
        if (resetSince)
        {
            controller.ClearListsAndReset();
        }

        Touch((newPart ? parts[1] : parts[0], 0f, Outward));

        Assert.Equal(minimumStretch, hook.minimumStretch);
    }

    [Fact]
    public void A_window_left_open_by_a_reset_still_closes_so_the_next_batch_tightens_the_pull()
    {
        BossScript.Instance.destroyed = 15;
        Touch((parts[0], 0f, Outward));
        // Here the reset comes before the window closes, not after it as in the theory above, and
        // the next batch does tighten.
        controller.ClearListsAndReset();
        game.StepSeconds(1.1f);

        Touch((parts[1], 0f, Outward));

        Assert.Equal(0.625f, hook.minimumStretch);
    }

    public void Dispose() => game.Dispose();

    private void Touch(params (BossPart Part, float Distance, Vector3 Normal)[] contacts)
    {
        var batch = contacts.Select(c => RopeContacts.With(c.Part.ropeCollider, c.Distance, c.Normal)).ToArray();
        // Calls the handler directly, so callers can assert without stepping a frame.
        controller.Solver_OnCollision(controller.rope, batch);
    }
}
