/*
 * Checks how ropes meet boxes and spheres: wrapping, fast sweeps, filters, friction, stickiness
 * and near misses. A test builds a RopeRig, which boots the scene, then adds shapes that carry a
 * RopeCollider and steps the game. Results come from particle positions, the measured length and a
 * ContactLog. The log holds just the latest reported contacts, so it has to be subscribed before
 * the steps whose result it should show.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Rope;

public sealed class RopeCollisionTests
{
    [Fact]
    public void A_rope_pulled_down_over_a_box_wraps_its_top_and_reports_contacts_pointing_out_of_it()
    {
        using var rig = new RopeRig(length: 6f, ropePosition: new Vector3(-3f, 1.5f, 0f));
        var box = RopeRig.Box(Vector3.Zero, Vector3.One);
        var (reel, hook) = rig.PinEnds(new Vector3(-3f, 1.5f, 0f), new Vector3(3f, 1.5f, 0f));
        var log = rig.LogContacts();

        for (var frame = 1; frame <= 60; frame++)
        {
            var t = frame / 60f;
            // The ends go from 6 m apart above the box to 3 m apart below it. The shortest way
            // over the top is then about 2.24 + 1 + 2.24 = 5.5 m, so the 6 m rope can wrap the box
            // without stretching.
            reel.Position = Vector3.Lerp(new Vector3(-3f, 1.5f, 0f), new Vector3(-1.5f, -1.5f, 0f), t);
            hook.Position = Vector3.Lerp(new Vector3(3f, 1.5f, 0f), new Vector3(1.5f, -1.5f, 0f), t);
            rig.Game.Step();
        }

        rig.Game.StepSeconds(1f);

        // Contacts can be reported at a distance, so those not yet touching are filtered out
        // before counting.
        var touching = log.Latest.Where(c => c.Distance < 0.001f).ToList();
        // The top is 1 m wide and holds about ten 0.1 m elements; asking for 8 leaves room for
        // particles at the edges, where the normal tilts.
        Assert.True(touching.Count(c => c.Normal.Y > 0.99f) >= 8, $"{touching.Count} particles touch the box");
        foreach (var contact in touching)
        {
            var particle = rig.Rope.GetParticlePosition(contact.Particle);
            // This direction exists only while the particle's centre is off the surface. At zero
            // distance Normalize gives NaN, and the comparison below fails.
            var outward = Vector3.Normalize(particle - box.Collider!.ClosestPoint(particle));
            Assert.Same(box, contact.Collider);
            Assert.True(Vector3.Dot(contact.Normal, outward) > 0.999f, $"normal {contact.Normal} at {particle}");
        }

        Assert.All(rig.Rope.Positions.ToArray(), p => Assert.False(Inside(p, 0.5f), $"{p} is inside the box"));
    }

    [Fact]
    public void A_slack_rope_swept_at_30_metres_per_second_across_a_thin_box_neither_passes_through_nor_stretches()
    {
        // The rope is laid 6 m long and its ends are pinned 4 m apart, which leaves 2 m of slack
        // to drape round the box.
        using var rig = new RopeRig(length: 6f, ropePosition: new Vector3(-1f, -3f, 0f), direction: Vector3.UnitY);
        RopeRig.Box(Vector3.Zero, new Vector3(0.2f, 1f, 1f));
        var (reel, hook) = rig.PinEnds(new Vector3(-1f, -2f, 0f), new Vector3(-1f, 2f, 0f));
        var middle = rig.Rope.ParticleCount / 2;
        rig.Game.StepSeconds(1f);

        for (var frame = 0; frame < 30; frame++)
        {
            if (frame < 5)
            {
                // Half a metre per step is more than the box's 0.2 m thickness, so a particle
                // could jump from one side to the other within one step. Five moves bring the ends
                // to x = 1.5, where the way round the box takes about 5.4 m of the 6 m rope.
                reel.Position += new Vector3(0.5f, 0f, 0f);
                hook.Position += new Vector3(0.5f, 0f, 0f);
            }

            rig.Game.Step();

            Assert.All(rig.Rope.Positions.ToArray(), p => Assert.False(Inside(p, new Vector3(0.1f, 0.5f, 0.5f)), $"{p} is inside the box"));
            // A particle that tunnelled through would no longer be inside the box, so the middle
            // must also stay on the near side of the face at x = -0.1.
            Assert.True(rig.Rope.GetParticlePosition(middle).X < -0.1f, $"frame {frame}: the middle is at {rig.Rope.GetParticlePosition(middle)}");
            var length = rig.Rope.CalculateLength();
            // Slack, the particles may bunch up a little; the rope must never stretch.
            Assert.True(length is >= 6f * 0.95f and <= 6f * 1.01f, $"frame {frame}: the rope measures {length} m, one element {rig.LongestElement()} m");
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(100f)]
    [InlineData(400f)]
    public void A_load_swinging_down_round_the_edge_of_a_box_keeps_the_rope_its_length(float mass)
    {
        // The reel sits 0.05 m above the level of the box top and 1 m left of its side. The rope
        // starts straight, and the load swings round the right edge with about 2 m of rope left,
        // down to roughly y = -1.5.
        var reel = new Vector3(-1.5f, 0.55f, 0f);
        using var rig = new RopeRig(length: 4f, ropePosition: reel);
        RopeRig.Box(Vector3.Zero, Vector3.One);
        rig.Rope.StartAttachment.Target = RopeRig.Anchor("reel", reel);
        var load = RopeRig.Load(reel + new Vector3(4f, 0f, 0f), mass, gravity: true, rig.Rope.EndAttachment);
        var (longestRope, longestElement, lowest) = rig.Watch(load, frames: 240);

        Assert.True(longestRope <= 4f * 1.01f, $"the rope reached {longestRope} m, one element {longestElement / RopeRig.Element} times its rest length");
        // A single element may stretch by 30 percent, to 0.13 m, as long as the whole rope stays
        // within 1 percent.
        Assert.True(longestElement <= RopeRig.Element * 1.3f, $"one element reached {longestElement / RopeRig.Element} times its rest length");
        // A load that never swung down would pass the length checks too, so its depth is checked
        // as well.
        Assert.True(lowest < -1f, $"the load got down to {lowest} m");
    }

    [Theory]
    [InlineData(~0, true, true)]
    [InlineData(0, true, false)]
    [InlineData(0b10, true, false)]
    [InlineData(~0, false, false)]
    public void A_falling_rope_lands_on_a_box_only_while_its_collider_is_enabled_and_shares_a_filter_bit(int filter, bool enabled, bool lands)
    {
        using var rig = new RopeRig(length: 3f, ropePosition: new Vector3(-1.5f, 1f, 0f));
        // Rope and box collide when mask and filter share a bit: ~0 & 0b01 is non-zero and lands,
        // while 0b10 & 0b01 is 0 and falls through.
        rig.Rope.CollisionMask = 0b01;
        var floor = RopeRig.Box(Vector3.Zero, new Vector3(5f, 0.5f, 5f));
        floor.Filter = filter;
        floor.Enabled = enabled;
        var log = rig.LogContacts();

        rig.Game.StepSeconds(1.5f);

        var middle = rig.Rope.GetParticlePosition(rig.Rope.ParticleCount / 2);
        if (lands)
        {
            // Particle positions are centres, so a resting rope lies one radius above the box top
            // at 0.25, give or take a centimetre.
            Assert.InRange(middle.Y, 0.25f, 0.25f + rig.Rope.Radius + 0.01f);
            Assert.Equal(rig.Rope.ParticleCount, log.Latest.Count);
        }
        else
        {
            Assert.True(middle.Y < -2f, $"the rope is at {middle}");
            Assert.Empty(log.Latest);
        }
    }

    /// <summary>
    /// At 3 m the ropes need 31 particles with 0.1 m elements and 151 with 0.02 m, so both
    /// capacities leave some room.
    /// </summary>
    [Theory]
    [InlineData(RopeRig.Element, 40)]
    [InlineData(0.02f, 160)]
    public void Two_ropes_made_after_another_is_destroyed_land_side_by_side_on_one_box_at_their_length(float element, int capacity)
    {
        using var rig = new RopeRig(length: 3f, ropePosition: new Vector3(-1.5f, 1f, 0f));
        RopeRig.Box(Vector3.Zero, new Vector3(5f, 0.5f, 5f));
        // One second is enough for the first rope to fall 0.75 m and lie on the box, so it is
        // destroyed while in contact.
        rig.Game.StepSeconds(1f);
        SceneObject.Destroy(rig.Rope.SceneObject);
        rig.Game.Step();

        var ropes = new[] { Drop(new Vector3(-1.5f, 1f, -1f), element, capacity), Drop(new Vector3(-1.5f, 1f, 1f), element, capacity) };
        // ToArray runs the lambda at once, so both logs are subscribed before the steps below.
        var logs = ropes.Select(rope =>
        {
            var log = new ContactLog();
            rope.ContactsReported += log.Record;
            return log;
        }).ToArray();
        rig.Game.StepSeconds(1.5f);

        for (var i = 0; i < ropes.Length; i++)
        {
            var rope = ropes[i];
            Assert.InRange(rope.GetParticlePosition(rope.ParticleCount / 2).Y, 0.25f, 0.25f + rope.Radius + 0.01f);
            Assert.InRange(rope.CalculateLength(), 3f * 0.99f, 3f * 1.01f);
            Assert.Equal(rope.ParticleCount, logs[i].Latest.Count);
        }
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void A_rope_on_a_slope_slides_only_when_friction_is_too_low_to_hold_it(float friction, bool slides)
    {
        var slope = Platform.Rotation.Euler(0f, 0f, 20f);
        // A point 0.05 m off the middle of the tilted top face, whose half thickness is 0.25 m.
        // The 2 m rope starts 1 m before it along the face, so its middle particle lies right
        // there.
        var surface = Vector3.Transform(new Vector3(0f, 0.25f + 0.05f, 0f), slope);
        var downhill = Vector3.Transform(Vector3.UnitX, slope);
        using var rig = new RopeRig(length: 2f, ropePosition: surface - downhill, direction: downhill);
        // Holding on a 20 degree slope takes a friction coefficient of about tan 20° = 0.36, so 0
        // slides and 1 holds.
        RopeRig.Box(Vector3.Zero, new Vector3(6f, 0.5f, 2f), slope).Material = new RopeMaterial { Friction = friction };
        var before = rig.Rope.GetParticlePosition(rig.Rope.ParticleCount / 2);

        rig.Game.StepSeconds(1.5f);

        var moved = Vector3.Distance(before, rig.Rope.GetParticlePosition(rig.Rope.ParticleCount / 2));
        Assert.True(slides ? moved > 0.5f : moved < 0.02f, $"the rope moved {moved} m");
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    public void A_rope_touching_the_underside_of_a_box_hangs_on_only_when_the_surface_is_sticky(float stickiness, bool falls)
    {
        // The rope starts at y = -0.30, 0.05 m under the bottom face. The sticky case may sink by
        // 1 cm at most, while a free fall of one second drops almost 5 m.
        using var rig = new RopeRig(length: 2f, ropePosition: new Vector3(-1f, -0.25f - 0.05f, 0f));
        RopeRig.Box(Vector3.Zero, new Vector3(4f, 0.5f, 2f)).Material = new RopeMaterial { Stickiness = stickiness };

        rig.Game.StepSeconds(1f);

        var middle = rig.Rope.GetParticlePosition(rig.Rope.ParticleCount / 2);
        Assert.True(falls ? middle.Y < -1f : middle.Y > -0.31f, $"the rope is at {middle}");
    }

    /// <summary>
    /// Both offsets lie within the shape's axis-aligned bounds but off its surface. The sphere
    /// reaches 1 m and the rope is 0.85 * √2 = 1.20 m from its centre; the turned box has a face at
    /// 0.5 m and the rope is 0.55 * √2 = 0.78 m away.
    /// </summary>
    [Theory]
    [InlineData(false, 0.85f)]
    [InlineData(true, 0.55f)]
    public void A_rope_inside_the_bounds_of_a_sphere_or_turned_box_but_clear_of_its_surface_hangs_as_without_it(bool turnedBox, float offset)
    {
        var start = new Vector3(offset, offset, -3f);
        var (free, _) = HangAlongZ(start, shape: null);
        var (beside, contacts) = HangAlongZ(start, () =>
        {
            if (turnedBox)
            {
                RopeRig.Box(Vector3.Zero, Vector3.One, Platform.Rotation.Euler(0f, 0f, 45f));
                return;
            }

            var ball = SceneObject.Create("ball");
            ball.AddComponent<SphereCollider>().Radius = 1f;
            ball.AddComponent<RopeCollider>();
        });

        Assert.Equal(0, contacts);
        // The positions are compared exactly, so a shape that is merely near must not change the
        // simulation at all, and two equal runs must give equal results.
        Assert.Equal(free, beside);
    }

    /// <summary>A free 3 m rope laid along +x from <paramref name="start"/>, with room for <paramref name="capacity"/> particles.</summary>
    private static Platform.Rope Drop(Vector3 start, float element, int capacity)
    {
        var holder = SceneObject.Create("rope");
        holder.Transform.Position = start;
        var rope = holder.AddComponent<Platform.Rope>();
        rope.Build(Vector3.Zero, new Vector3(3f, 0f, 0f), element, capacity);
        return rope;
    }

    /// <summary>A rope pinned taut along +z from <paramref name="start"/>, beside an optional shape, after half a second.</summary>
    private static (Vector3[] Positions, int Contacts) HangAlongZ(Vector3 start, Action? shape)
    {
        using var rig = new RopeRig(length: 6f, ropePosition: start, direction: Vector3.UnitZ);
        // The shape is made after the rig, because the rig's constructor boots the scene it
        // belongs to.
        shape?.Invoke();
        rig.PinEnds(start, start + new Vector3(0f, 0f, 6f));
        var log = rig.LogContacts();
        rig.Game.StepSeconds(0.5f);
        // Snapshot copies the positions into an array, so the result outlives the rig disposed on
        // return.
        return (rig.Snapshot(), log.Latest.Count);
    }

    private static bool Inside(Vector3 point, float halfSize) => Inside(point, new Vector3(halfSize));

    /// <summary>
    /// A point has to be more than 0.1 mm below every face to count as inside, so resting on the
    /// surface with rounding error does not.
    /// </summary>
    private static bool Inside(Vector3 point, Vector3 half) =>
        MathF.Abs(point.X) < half.X - 1e-4f && MathF.Abs(point.Y) < half.Y - 1e-4f && MathF.Abs(point.Z) < half.Z - 1e-4f;
}
