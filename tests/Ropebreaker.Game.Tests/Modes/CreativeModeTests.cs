/*
 * Drives the creative mode from key press to broken parts and reads the result from the live boss,
 * hook and rope. Most tests build a CreativeLevel, which writes a save file that picks the
 * template, lets the test change the creative component before it starts, taps the start button
 * and waits for steering; a Flight takes its place where the hook has to be flown into the boss.
 * CreativeLevel's static readers go through the game's current instances, so they are meaningful
 * only while a level is running. With frames of 1/64 s, frame counts stand for exact times.
 */
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Game.Tests.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Modes;

/// <summary>The creative mode: C destroys the chosen region of the boss after a timed charge, V cancels, holding pulls nothing.</summary>
public sealed class CreativeModeTests
{
    /// <summary>
    /// 4 s of 64 frames each: 4 × 64 = 256.
    /// </summary>
    private const int FramesIn4Seconds = 256;

    /// <summary>
    /// The rows differ in template, boss type and region, so the region lookup is tried at
    /// different places in the list. The template number becomes the saved level less one: template
    /// 4 is saved as level 3.
    /// </summary>
    [Theory]
    [InlineData(1, CreativeBossTypes.Velmira, DestroyableParts.Head, 0.825f)]
    [InlineData(2, CreativeBossTypes.Zarvel, DestroyableParts.RightArm, 0.825f)]
    [InlineData(4, CreativeBossTypes.Pellwick, DestroyableParts.LeftArm, 0.825f)]
    public void C_tightens_the_rope_for_4_s_then_the_region_and_nothing_else_breaks_loose_and_the_hook_drops(
        int template, CreativeBossTypes type, DestroyableParts region, float tightest)
    {
        using var level = new CreativeLevel(template, region);
        Assert.Equal(type, BossScript.Instance.creativeType);
        // Taken before C, while the parts still stand where they were built; the lookup compares
        // boxes at their present positions, which change once pieces come loose.
        var inRegion = CreativeLevel.PartsIn(region);
        Assert.NotEmpty(inRegion);

        // PressKey already steps a frame for the press. The 255 frames after it bring the rope to
        // its tightest with the boss still whole, and the single step that follows is the one that
        // breaks the region, so a charge one frame too short or too long fails.
        level.PressKey(Key.C);
        level.Game.Step(FramesIn4Seconds - 1);
        Assert.Equal(tightest, CreativeLevel.RopeStretch, 5);
        Assert.Empty(CreativeLevel.LooseParts);

        level.Game.Step();

        // Comparing the sorted names catches a missing part as well as an extra one, which a count
        // alone could let through.
        Assert.Equal(inRegion.Select(p => p.SceneObject.Name).Order(), CreativeLevel.LooseParts.Select(p => p.SceneObject.Name).Order());
        Assert.Null(HookScript.Instance.Transform.Parent);
        Assert.All(CreativeLevel.Parts, p => Assert.True(p.fractureBody.ConnectivityActivation));

        // Cut off from the rest, the region does not take anything else down with it.
        level.Game.StepSeconds(2f);
        Assert.Equal(inRegion.Count, CreativeLevel.LooseParts.Count);
    }

    [Fact]
    public void Authored_to_reset_the_hook_keeps_it_on_the_vehicle_and_resets_it_a_quarter_second_after_the_region_breaks_loose()
    {
        // The flag is set through the author hook, before the component starts. It swaps the
        // dropped hook of the normal run for one that stays attached and is reset.
        using var level = new CreativeLevel(1, author: creative => creative.resetAfterDestroyOnly = true);
        level.PressKey(Key.C);
        level.Game.Step(FramesIn4Seconds);
        Assert.NotEmpty(CreativeLevel.LooseParts);

        // The reset takes the steering away while the hook glides home; until then the hook hangs where it was.
        var seen = new List<string>();
        // Each sample is taken before its step, so the first shows the state right after the
        // break. Sixteen samples with steering on are 16 / 64 = 0.25 s, and the last 8 show it
        // switched off. A hook without a parent would leave the name blank and fail the
        // comparison.
        for (var frame = 0; frame < 24; frame++)
        {
            seen.Add($"{HookScript.Instance.Transform.Parent?.SceneObject.Name}, steering {(Flight.Steering.canPlayerMove ? "on" : "off")}");
            level.Game.Step();
        }

        Assert.Equal([.. Enumerable.Repeat("Hook Head, steering on", 16), .. Enumerable.Repeat("Hook Head, steering off", 8)], seen);
    }

    [Fact]
    public void V_two_seconds_after_C_spares_the_region_and_resets_the_hook_and_the_rope()
    {
        using var level = new CreativeLevel(1);
        level.PressKey(Key.C);
        level.Game.StepSeconds(2f);
        // Proves that the charge was under way; otherwise V would have nothing to cancel and the
        // checks below would pass for the wrong reason.
        Assert.True(CreativeLevel.RopeStretch < 1f);

        level.PressKey(Key.V);
        Assert.Equal(Flight.Steering.hook, HookScript.Instance.Transform.Parent);
        // Runs the clock to about 6 s after C, well past the 4 s at which an uncancelled charge
        // breaks the region.
        level.Game.StepSeconds(4f);

        Assert.Empty(CreativeLevel.LooseParts);
        Assert.Equal(1f, CreativeLevel.RopeStretch);
        Assert.True(Flight.Steering.canPlayerMove);
    }

    [Fact]
    public void C_and_V_in_one_frame_destroy_nothing_and_reset_the_hook()
    {
        using var level = new CreativeLevel(1);
        // The keys are changed directly on the engine because PressKey steps after its key, which
        // would put C and V in different frames. Both are released only after the shared step.
        level.Game.Engine.KeyChange(Key.C, true);
        level.Game.Engine.KeyChange(Key.V, true);
        level.Game.Step();
        level.Game.Engine.KeyChange(Key.C, false);
        level.Game.Engine.KeyChange(Key.V, false);
        level.Game.StepSeconds(5f);

        Assert.Empty(CreativeLevel.LooseParts);
        Assert.False(CreativeLevel.Creative.startTimer);
    }

    [Fact]
    public void A_second_C_after_a_run_starts_from_the_tightest_stretch_and_destroys_the_region_again()
    {
        using var level = new CreativeLevel(1);
        level.PressKey(Key.C);
        level.Game.StepSeconds(4.5f);
        var first = CreativeLevel.LooseParts.Count;
        // The second C must wait for the slack rope: a stretch of exactly 1 shows that the first
        // run's tightening is gone, so the 0.825 read below can only come from the new press.
        Assert.True(level.Game.StepUntil(() => CreativeLevel.RopeStretch == 1f, maxSeconds: 5f), "the hook's reset never slackened the rope");

        level.PressKey(Key.C);

        // Read one frame after the press: the second run begins at the tightest value, whereas the
        // first one reaches it by the end of its charge.
        Assert.Equal(0.825f, CreativeLevel.RopeStretch, 5);
        level.Game.StepSeconds(4.5f);
        Assert.Equal(first, CreativeLevel.LooseParts.Count);
    }

    [Fact]
    public void Holding_after_the_hook_sticks_pulls_nothing()
    {
        using var flight = new Flight(GameContent.CreateScenes([nameof(GameManager.creativeForPartDestruction)])).Started();
        flight.FlyIntoRightLegUntilContact();
        // ToList fixes the positions now. Left as a lazy query, it would be evaluated at the
        // comparison and match the later positions with themselves.
        var rest = CreativeLevel.Parts.Select(p => p.Transform.Position).ToList();

        flight.Game.StepSeconds(5f);

        Assert.True(Flight.Hook.hooked);
        Assert.Equal(rest, CreativeLevel.Parts.Select(p => p.Transform.Position));
        Assert.Equal(1f, CreativeLevel.RopeStretch);
        Assert.Empty(CreativeLevel.LooseParts);
    }

    [Fact]
    public void With_the_switch_off_no_region_is_active_and_C_V_and_the_timer_do_nothing()
    {
        using var level = new CreativeLevel(1, creativeOn: false);
        var hanging = HookScript.Instance.Transform.Position;

        level.PressKey(Key.C);
        // Starts the timer by a direct call as well, so the switch is shown to block the timer
        // itself and not just the key.
        CreativeLevel.Creative.StartTimer(true);
        level.Game.StepSeconds(2f);
        level.PressKey(Key.V);
        level.Game.StepSeconds(4f);

        // Single also requires that template 1 has exactly one bosses entry, and throws otherwise.
        Assert.DoesNotContain(CreativeLevel.Creative.bosses.Single().partsColliders, r => r!.ActiveSelf);
        Assert.Equal((1f, hanging), (CreativeLevel.RopeStretch, HookScript.Instance.Transform.Position));
        Assert.Empty(CreativeLevel.LooseParts);
        Assert.False(CarScript.Instance.canAnimate);
    }

    [Fact]
    public void Only_the_boss_types_regions_are_gathered_and_the_chosen_one_is_activated()
    {
        var others = new List<SceneObject>();
        using var level = new CreativeLevel(4, DestroyableParts.LeftArm, author: creative =>
        {
            others.AddRange(Enumerable.Range(0, 3).Select(i => Inactive("Other " + i, creative)));
            // Inserting the foreign entry first moves the template's own entry to index 1, where
            // the test reads it below. A mode that simply took the first entry would gather the
            // wrong regions.
            creative.bosses.Insert(0, new CreativeScript.BossProperties { type = CreativeBossTypes.Zarvel, partsColliders = [.. others] });
        });

        var pellwick = CreativeLevel.Creative.bosses[1].partsColliders;
        Assert.Equal(pellwick, CreativeLevel.Creative.partColliders);
        // LeftArm has the value 2 and the list is indexed by region, so the third object is the
        // active one.
        Assert.Equal([false, false, true], pellwick.Select(r => r!.ActiveSelf));
        Assert.DoesNotContain(others, o => o.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Too_few_regions_for_the_boss_type_is_reported_at_start_and_C_then_destroys_nothing(int regions)
    {
        // Keeps the first 0 or 2 of three regions: with 2, RemoveRange(2, 1) drops just the last.
        // LeftArm is index 2, so it is missing in both cases.
        using var level = new CreativeLevel(1, DestroyableParts.LeftArm, author: creative =>
            creative.bosses[0].partsColliders.RemoveRange(regions, 3 - regions));

        Assert.Contains(level.Game.Log, e => e.Level == LogLevel.Error
            && e.Text == $"CreativeScript: no LeftArm region object for the boss type Velmira ({regions} gathered); C destroys nothing.");
        level.PressKey(Key.C);
        level.Game.StepSeconds(4.5f);
        Assert.Empty(CreativeLevel.LooseParts);
    }

    [Theory]
    [InlineData("an entry without a list", "CreativeScript: a bosses entry has no partsColliders list; it is left out.", true)]
    [InlineData("a region that is no trigger", "CreativeScript: the Head region object Head Region has no trigger that reports to this component; C destroys nothing.", false)]
    [InlineData("a region that reports nowhere", "CreativeScript: the Head region object Head Region has no trigger that reports to this component; C destroys nothing.", false)]
    public void A_region_the_mode_cannot_use_is_reported_at_start_and_C_destroys_only_what_was_collected(string authored, string error, bool headComesOff)
    {
        using var level = new CreativeLevel(1, author: creative =>
        {
            // Fetched before the switch, since the first case inserts an entry at index 0 and
            // bosses[0] would then be the one without a list.
            var head = creative.bosses[0].partsColliders[0]!;
            switch (authored)
            {
                case "an entry without a list":
                    creative.bosses.Insert(0, new CreativeScript.BossProperties { type = CreativeBossTypes.Zarvel, partsColliders = null! });
                    break;
                case "a region that is no trigger":
                    head.GetComponent<BoxCollider>()!.IsTrigger = false;
                    break;
                default:
                    head.GetComponent<CreativeRegion>()!.creative = null;
                    break;
            }
        });
        var head = CreativeLevel.PartsIn(DestroyableParts.Head);

        level.PressKey(Key.C);
        level.Game.StepSeconds(4.5f);

        // Compares the whole list of errors, so a second report, or the same one twice, fails too.
        Assert.Equal([error], level.Game.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
        Assert.Equal(headComesOff ? head.Count : 0, CreativeLevel.LooseParts.Count);
    }

    private static SceneObject Inactive(string name, CreativeScript creative)
    {
        // Created inactive, so a region found active later must have been switched on by the mode.
        var region = SceneObject.Create(name, creative.Transform);
        region.SetActive(false);
        return region;
    }
}
