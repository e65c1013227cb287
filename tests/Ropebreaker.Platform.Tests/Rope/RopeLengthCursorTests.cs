/*
 * Checks that ChangeLength sets the exact rest length, within one element and the particle pool,
 * and that rope is added or removed at the reel, where particle 0 sits. The tests settle a rope,
 * take a snapshot, change the length and compare without stepping in between, so any difference
 * comes from the call alone. The hanging load test steps on afterwards to show that new rope
 * arrives slack.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Rope;

public sealed class RopeLengthCursorTests
{
    /// <summary>
    /// Pairs of requested and expected length. A request of 0.01 is raised to one element, and 1000
    /// is cut to 11.9 m, because 120 particles have 119 elements of 0.1 m between them.
    /// </summary>
    public static TheoryData<float, float> Lengths => new()
    {
        { 4.35f, 4.35f },
        { 6f, 6f },
        { 2.01f, 2.01f },
        { 0.5f, 0.5f },
        { 0.01f, RopeRig.Element },
        { 1000f, (RopeRig.Capacity - 1) * RopeRig.Element },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Changing_the_length_gives_exactly_that_rest_length_clamped_to_one_element_and_the_pool(float length, float expected)
    {
        using var rig = new RopeRig(length: 4f);
        rig.Game.StepSeconds(0.2f);

        rig.Rope.ChangeLength(length);

        Assert.Equal(expected, rig.Rope.RestLength);
        // A partial element counts as a whole one: 4.35 m gives 43.5, rounded up to 44 elements
        // and 45 particles. Taking off 1e-3 keeps rounding noise in a whole number such as 60 from
        // adding an element.
        Assert.Equal((int)MathF.Ceiling((expected / RopeRig.Element) - 1e-3f) + 1, rig.Rope.ParticleCount);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(5.37f)]
    [InlineData(2.2f)]
    public void The_same_length_twice_changes_nothing(float length)
    {
        using var rig = new RopeRig(length: 4f);
        rig.PinEnds(Vector3.Zero, new Vector3(3f, 0f, 0f));
        rig.Game.StepSeconds(0.5f);
        rig.Rope.ChangeLength(length);
        var positions = rig.Snapshot();
        var count = rig.Rope.ParticleCount;

        rig.Rope.ChangeLength(length);

        Assert.Equal(length, rig.Rope.RestLength);
        Assert.Equal(count, rig.Rope.ParticleCount);
        Assert.Equal(positions, rig.Snapshot());
    }

    [Theory]
    [InlineData(0.35f)]
    [InlineData(-0.35f)]
    [InlineData(2.5f)]
    public void Particles_come_and_go_next_to_the_reel_and_the_rest_of_the_rope_stays_put(float change)
    {
        using var rig = new RopeRig(length: 4.05f);
        rig.PinEnds(Vector3.Zero, new Vector3(3f, 0f, 0f));
        rig.Game.StepSeconds(1f);
        var before = rig.Snapshot();

        rig.Rope.ChangeLength(rig.Rope.RestLength + change);

        var after = rig.Snapshot();
        var added = after.Length - before.Length;
        Assert.Equal(before[0], after[0]);
        // Particle 0 stays on the reel and is compared above, so the tail is matched from the far
        // end. Growing from 42 to 45 particles, the last 41 must be unchanged.
        var kept = Math.Min(before.Length, after.Length) - 1;
        Assert.Equal(before[^kept..], after[^kept..]);
        // When the rope gets shorter, added is negative and the loop does not run.
        for (var j = 1; j <= added; j++)
        {
            // A new particle lies on the old first element, between the reel and the particle that followed it.
            var onSegment = DistanceToSegment(after[j], before[0], before[1]);
            Assert.True(onSegment < 1e-4f, $"particle {j} is {onSegment} m off the first element");
        }
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(0.37f)]
    public void Rope_paid_out_under_a_hanging_load_is_slack_so_the_load_falls_no_faster_than_gravity(float added)
    {
        const float gravity = 9.81f;
        using var rig = new RopeRig(length: 3f, direction: -Vector3.UnitY);
        rig.Rope.StartAttachment.Target = RopeRig.Anchor("reel", Vector3.Zero);
        var load = RopeRig.Load(new Vector3(0f, -3f, 0f), mass: 1f, gravity: true, rig.Rope.EndAttachment);
        rig.Game.StepSeconds(1f);
        var hung = load.Transform.Position.Y;

        rig.Rope.ChangeLength(3f + added);

        for (var frame = 1; frame <= 60; frame++)
        {
            rig.Game.Step();
            var t = frame / 60f;
            var fallen = hung - load.Transform.Position.Y;
            var speed = load.Velocity.Length();
            // The limit is the free fall distance, 1.23 m after half a second, plus a centimetre.
            // Rope that arrived taut or pushed the load would exceed it.
            Assert.True(fallen <= (0.5f * gravity * t * t) + 0.01f, $"frame {frame}: the load fell {fallen} m at {speed} m/s");
            Assert.True(speed <= (gravity * t) + 0.2f, $"frame {frame}: the load moves at {speed} m/s, {fallen} m down");
            Assert.True(rig.Rope.CalculateLength() <= (3f + added) * 1.01f, $"frame {frame}: the rope measures {rig.Rope.CalculateLength()} m");
        }

        rig.Game.StepSeconds(2f);
        Assert.InRange(load.Transform.Position.Y, -3.03f - added, -2.97f - added);
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        // Clamping keeps the nearest point between a and b. The two must differ, since the
        // division is by their squared distance.
        var along = Math.Clamp(Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b), 0f, 1f);
        return Vector3.Distance(point, a + ((b - a) * along));
    }
}
