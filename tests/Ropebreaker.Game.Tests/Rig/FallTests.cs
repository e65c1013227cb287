using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>When the rope runs out in flight the hook falls: onto the nearest intact part when it has parts to pull, else down.</summary>
public sealed class FallTests : IDisposable
{
    private readonly Flight flight = new Flight().Started();

    private static Transform Hook => Flight.Hook.Transform;

    [Fact]
    public void With_no_parts_to_pull_the_hook_drops_at_3_units_a_second_drifting_forward_and_lands_short_of_the_boss()
    {
        FlyStraightUntilTheRopeEnds();

        Assert.True(flight.Game.StepUntil(() => Flight.Hook.rb.Velocity.Y <= -3f, maxSeconds: 0.1f), "the hook never dropped");
        Assert.Equal(new Vector3(0f, -3f, 1f), Flight.Hook.rb.Velocity);

        Assert.True(flight.Game.StepUntil(() => Flight.Hook.hooked, maxSeconds: 2f), "the hook never landed");
        Assert.InRange(Hook.Position.Y, 0f, 0.6f);
        Assert.True(DistanceToNearestIntactPart() > 0.5f, "the dropped hook reached the boss");
    }

    [Fact]
    public void With_a_part_to_pull_the_hook_turns_and_glides_toward_the_nearest_intact_part_until_it_sticks_there()
    {
        FlyStraightUntilTheRopeEnds();

        // The rope itself touched a part as it ran out, as the rope controller reports it.
        Flight.Hook.AddParts(BossScript.Instance.myParts[0]);
        var heading = Hook.Rotation;
        flight.Game.StepSeconds(0.05f);
        Assert.Equal(60f, Rotation.Angle(heading, Hook.Rotation), 1);

        var distances = new List<float>();
        while (!Flight.Hook.hooked && distances.Count < 64)
        {
            flight.Game.Step();
            distances.Add(DistanceToNearestIntactPart());
        }

        Assert.True(distances.Zip(distances.Skip(1)).All(d => d.Second < d.First), "the hook did not close in on the boss");
        Assert.NotNull(Hook.Parent?.SceneObject.GetComponent<BossPart>());
    }

    /// <summary>With the allowance as it starts, straight ahead runs the rope out just short of the boss.</summary>
    private void FlyStraightUntilTheRopeEnds()
    {
        flight.PressAndDrag(Vector2.Zero);
        Assert.True(flight.Game.StepUntil(() => Flight.Hook.ropeEnded, maxSeconds: 12f), "the rope never ran out");
        flight.Game.PointerUp();
        Assert.Empty(Flight.Hook.parts);
    }

    private static float DistanceToNearestIntactPart() => BossScript.Instance.myParts
        .Where(p => !p.activated)
        .Min(p => Vector3.Distance(p.GetPosition(), Hook.Position));

    public void Dispose() => flight.Dispose();
}
