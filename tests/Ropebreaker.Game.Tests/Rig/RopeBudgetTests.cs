/*
 * Flies the hook straight ahead with a press that has no drag, so only the rope's length ends the
 * flight. One test samples the label on the way and checks the readings as a series; the other
 * stops at the moment the rope ends and checks what is switched off, then steps on to see the hook
 * drop.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>The remaining-rope label while the hook flies straight down the street, and the rope running out.</summary>
public sealed partial class RopeBudgetTests : IDisposable
{
    private readonly Flight flight = new Flight().Started();

    [Fact]
    public void The_label_counts_down_in_metres_with_one_decimal_until_the_rope_runs_out()
    {
        var shown = new List<string>();
        flight.PressAndDrag(Vector2.Zero);
        // Steering is checked before each reading, so the closing "0m", which has no decimal,
        // stays out of the list. The cap of 40 readings, 5 s of flight, ends the loop if the rope
        // never runs out.
        while (Flight.Steering.canPlayerMove && shown.Count < 40)
        {
            shown.Add(Flight.RopeLabel.Text);
            flight.Game.StepSeconds(0.125f);
        }

        Assert.All(shown, text => Assert.Matches(OneDecimalMetres(), text));
        var metres = shown.Select(t => float.Parse(t[..^1], CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(10f, metres[0]);
        Assert.True(metres[^1] < 2f, $"the rope ran out at {metres[^1]}m");
        // Drops the leading readings taken before any rope was used.
        var counting = metres.SkipWhile(m => m == 10f).ToList();
        Assert.True(counting.Count > 4, "the label never counted down");
        // Equal neighbours pass; only a rising reading breaks the order.
        Assert.Equal(counting.OrderDescending(), counting);
    }

    [Fact]
    public void Running_out_shows_0m_stops_steering_switches_to_the_top_camera_and_lets_the_hook_fall()
    {
        flight.PressAndDrag(Vector2.Zero);
        Assert.True(flight.Game.StepUntil(() => Flight.Hook.ropeEnded, maxSeconds: 5f), "the rope never ran out");

        Assert.Equal("0m", Flight.RopeLabel.Text);
        Assert.False(Flight.RopeLabel.SceneObject.ActiveInHierarchy);
        Assert.False(Flight.Steering.canPlayerMove);
        Assert.Equal("Top Camera", flight.LiveCamera);
        Assert.False(Flight.Hook.ropeRigidbody.Enabled);

        // The head must stay put while the hook sinks, which shows that the two have parted.
        var head = Flight.Steering.Transform.Position;
        var height = Flight.Hook.Transform.Position.Y;
        flight.Game.StepSeconds(0.25f);
        Assert.Equal(head, Flight.Steering.Transform.Position);
        Assert.True(Flight.Hook.Transform.Position.Y < height - 0.1f, "the hook did not fall");
        Assert.Equal("0m", Flight.RopeLabel.Text);
    }

    [GeneratedRegex(@"^\d+\.\dm$")]
    private static partial Regex OneDecimalMetres();

    public void Dispose() => flight.Dispose();
}
