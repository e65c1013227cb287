using System.Numerics;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks.Rope;

/// <summary>
/// The benchmark's rope on our solver, the block as rope colliders of the physics layer, settled; stiff, or as
/// elastic as the given compliance makes it.
/// </summary>
internal sealed class OurRopeScene : IDisposable
{
    private readonly HeadlessGame game;
    private readonly RopeSolver solver;
    private readonly Platform.Rope rope;
    private readonly Body load;

    public OurRopeScene(float compliance = 0f)
    {
        game = HeadlessGame.Boot(new HeadlessOptions { Scenes = [new SceneDefinition("Block", _ => { })] });
        foreach (var center in BossBlock.BoxCenters())
        {
            var box = SceneObject.Create("box");
            box.Transform.Position = center;
            box.AddComponent<BoxCollider>().Size = BossBlock.BoxSize;
            box.AddComponent<RopeCollider>();
        }

        var holder = SceneObject.Create("rope");
        holder.Transform.Position = BossBlock.RopeStart;
        rope = holder.AddComponent<Platform.Rope>();
        rope.ParticleMass = BossBlock.ParticleMass;
        rope.Radius = BossBlock.ParticleRadius;
        rope.Compliance = compliance;
        rope.Build(Vector3.Zero, BossBlock.RopeEnd - BossBlock.RopeStart, BossBlock.Element, BossBlock.Particles);

        var pin = SceneObject.Create("pin");
        pin.Transform.Position = BossBlock.RopeStart;
        rope.StartAttachment.Target = pin.Transform;

        var weight = SceneObject.Create("load");
        weight.Transform.Position = BossBlock.RopeEnd;
        weight.AddComponent<SphereCollider>().Radius = BossBlock.LoadRadius;
        load = weight.AddComponent<Body>();
        load.Mass = BossBlock.LoadMass;
        weight.AddComponent<RopeCoupling>();
        rope.EndAttachment.Target = weight.Transform;
        rope.EndAttachment.Mode = RopeAttachmentMode.Dynamic;

        solver = game.Engine.GetModule<RopeSolver>();
        game.StepSeconds(BossBlock.SettleSeconds);
    }

    public float WorstStretch => BossBlock.WorstStretch(rope.Positions);

    /// <summary>One rope step alone; the load's velocity is cleared so repeated steps stay at the settled pull.</summary>
    public void StepRope()
    {
        load.Velocity = Vector3.Zero;
        solver.Step(BossBlock.Step);
    }

    public void Dispose() => game.Dispose();
}
