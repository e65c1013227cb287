using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ropebreaker.Platform;

public sealed partial class PhysicsWorld
{
    // How far a swept body is carried into what it meets: deep enough for the next step to find a real contact,
    // shallow enough that the solver does not push it back out.
    private const float ImpactDepth = 0.005f;

    private readonly List<IDynamicTreeProxy> sweepCandidates = [];
    private readonly List<HeldBack> heldBack = [];

    /// <summary>
    /// Carries each fast body only as far as the first solid shape in its way this step, a little into it, and
    /// keeps the rest of its motion for after the step. A body that moves less than half its thinnest extent in a
    /// step cannot pass anything or be pushed out through the far side, so only faster ones are swept. The next
    /// step then meets a real, overlapping contact at full speed, which bounces or stops the body as any contact
    /// does.
    /// </summary>
    private void SweepFastBodies(float dt)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsKinematic)
            {
                continue;
            }

            var rigid = body.Rigid!;
            Vector3 velocity = rigid.Velocity;
            Vector3 spin = rigid.AngularVelocity;
            var travel = (velocity.Length() + (spin.Length() * body.Reach)) * dt;
            if (!(travel > body.HalfThickness))
            {
                continue;
            }

            var share = ShareBeforeImpact(body, velocity, spin, dt);
            if (share < 1f)
            {
                heldBack.Add(new HeldBack(body, velocity * (1f - share), spin * (1f - share)));
                rigid.Velocity = velocity * share;
                rigid.AngularVelocity = spin * share;
            }
        }
    }

    /// <summary>Gives the swept bodies back the motion they were held back from, on top of what the step did.</summary>
    private void RestoreHeldBack()
    {
        foreach (var (body, velocity, spin) in heldBack)
        {
            if (body.Rigid is { } rigid)
            {
                rigid.Velocity += velocity;
                rigid.AngularVelocity += spin;
            }
        }

        heldBack.Clear();
    }

    /// <summary>The share of this step's motion that takes the body just into the first shape in its way; 1 when none is.</summary>
    private float ShareBeforeImpact(Body body, Vector3 velocity, Vector3 spin, float dt)
    {
        var rigid = body.Rigid!;
        var until = dt;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            var shape = collider.Shape!;
            sweepCandidates.Clear();
            world.DynamicTree.Query(sweepCandidates, SweptBox(shape, velocity * dt, spin.Length() * shape.Reach * dt));
            foreach (var candidate in sweepCandidates)
            {
                if (candidate is not ColliderShape other || other.Owner.IsTrigger || other.RigidBody == rigid
                    || !layers.Collides(collider.SolverLayer, other.Owner.SolverLayer))
                {
                    continue;
                }

                var host = other.RigidBody;
                Vector3 hostVelocity = host.Velocity;
                Vector3 hostSpin = host.AngularVelocity;
                var status = NarrowPhase.Sweep(shape, other, rigid.Orientation, host.Orientation, rigid.Position, host.Position,
                    velocity, hostVelocity, spin, hostSpin, shape.Reach, other.Reach, until,
                    out var pointA, out var pointB, out var normal, out var impact);

                // At zero the shapes already touch: that contact is the solver's.
                if (status != NarrowPhase.SweepStatus.Hit || !(impact > 0f))
                {
                    continue;
                }

                var closing = Vector3.Dot(
                    velocity + Vector3.Cross(spin, (Vector3)pointA - (Vector3)rigid.Position)
                    - hostVelocity - Vector3.Cross(hostSpin, (Vector3)pointB - (Vector3)host.Position),
                    normal);
                until = MathF.Min(until, closing > 0f ? impact + (ImpactDepth / closing) : impact);
            }
        }

        return until / dt;
    }

    /// <summary>The shape's broad-phase box stretched along its step's motion and grown by how far it may turn.</summary>
    private static JBoundingBox SweptBox(ColliderShape shape, Vector3 motion, float turn)
    {
        var box = shape.WorldBoundingBox;
        Vector3 min = box.Min;
        Vector3 max = box.Max;
        var grow = new Vector3(turn);
        return new JBoundingBox(Vector3.Min(min, min + motion) - grow, Vector3.Max(max, max + motion) + grow);
    }

    private readonly record struct HeldBack(Body Body, Vector3 Velocity, Vector3 Spin);
}
