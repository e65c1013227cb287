/*
 * Builds a rope of jointed rigid bodies from the sizes and masses in BossBlock, so its cost and
 * stretch can be set against another rope on the same set-up. The constructor creates the block,
 * the chain and the load, then steps the world until the settling time has passed, so a caller
 * gets a scene ready to measure. After that, StepWorld advances it and WorstStretch reads the
 * links as they stand.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ropebreaker.Benchmarks.Rope;

/// <summary>
/// The same rope built without our solver: 150 spheres in a bare rigid-body world linked by ball-socket
/// constraints, over the same block as static boxes, with default solver settings, settled.
/// </summary>
internal sealed class JitterChainScene : IDisposable
{
    private readonly World world = new();
    private readonly RigidBody[] links = new RigidBody[BossBlock.Particles];
    private readonly Vector3[] positions = new Vector3[BossBlock.Particles];

    public JitterChainScene()
    {
        // Bodies put to sleep once settled would make later steps cheaper than a rope that is
        // really being solved.
        world.AllowDeactivation = false;
        foreach (var center in BossBlock.BoxCenters())
        {
            var box = world.CreateRigidBody();
            box.AddShape(new BoxShape(BossBlock.BoxSize.X, BossBlock.BoxSize.Y, BossBlock.BoxSize.Z));
            box.Position = center;
            box.MotionType = MotionType.Static;
        }

        for (var i = 0; i < links.Length; i++)
        {
            var link = world.CreateRigidBody();
            link.AddShape(new SphereShape(BossBlock.ParticleRadius));
            link.Position = BossBlock.RopeStart + new Vector3(i * BossBlock.Element, 0f, 0f);
            // Set after AddShape, which derives a mass from the shape and would overwrite this
            // one.
            link.SetMassInertia(BossBlock.ParticleMass);
            links[i] = link;
            if (i > 0)
            {
                var joint = world.CreateConstraint<BallSocket>(links[i - 1], link);
                // The anchor lies midway between the two links: joint 1 sits 0.05 from the rope's
                // start, between links at 0 and 0.1.
                joint.Initialize(BossBlock.RopeStart + new Vector3((i - 0.5f) * BossBlock.Element, 0f, 0f));
            }
        }

        // A static first link pins the rope's left end.
        links[0].MotionType = MotionType.Static;
        var load = world.CreateRigidBody();
        load.AddShape(new SphereShape(BossBlock.LoadRadius));
        load.Position = BossBlock.RopeEnd;
        load.SetMassInertia(BossBlock.LoadMass);
        world.CreateConstraint<BallSocket>(links[^1], load).Initialize(BossBlock.RopeEnd);

        // Six seconds at 60 steps a second, about 360 steps.
        for (var t = 0f; t < BossBlock.SettleSeconds; t += BossBlock.Step)
        {
            StepWorld();
        }
    }

    public float WorstStretch
    {
        get
        {
            for (var i = 0; i < links.Length; i++)
            {
                // Copied into a reused array, so a reading allocates nothing; the load is not part
                // of it.
                positions[i] = links[i].Position;
            }

            return BossBlock.WorstStretch(positions);
        }
    }

    public void StepWorld() => world.Step(BossBlock.Step, multiThread: false);

    public void Dispose() => world.Dispose();
}
