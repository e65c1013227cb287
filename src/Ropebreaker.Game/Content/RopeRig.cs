using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The rope from the reel (particle 0) to the back of the hook, its reel and its controller. It starts with
/// slack that lies in a loop, and it is a little elastic, so it sags under its weight and trails the head.
/// </summary>
internal static class RopeRig
{
    private const float ElementLength = 0.25f;
    private const int MaxParticles = 160;
    private const float Radius = 0.09f;
    private const float ParticleMass = 0.02f;
    private const float Damping = 0.6f;
    private const float Compliance = 0.0005f;
    private const float StartLength = 13f;

    // The reel lets rope out soon enough to keep up with the head at full speed.
    private const float OutThreshold = 0.8f;
    private const float OutSpeed = 0.2f;

    public static RopeSolverController Build(Vehicle.Parts vehicle, HookRig.Parts hook)
    {
        var rope = SceneObject.Create("Rope");
        var line = rope.AddComponent<Rope>();
        line.Radius = Radius;
        line.ParticleMass = ParticleMass;
        line.Damping = Damping;
        line.Compliance = Compliance;
        line.Build(vehicle.RopeExit.Position, hook.RopeEnd.Position, ElementLength, MaxParticles);
        line.ChangeLength(StartLength);
        line.StartAttachment.Target = vehicle.RopeExit;
        line.StartAttachment.Mode = RopeAttachmentMode.Static;
        line.EndAttachment.Target = hook.RopeEnd;
        line.EndAttachment.Mode = RopeAttachmentMode.Dynamic;

        var reel = rope.AddComponent<RopeReelController>();
        reel.outThreshold = OutThreshold;
        reel.outSpeed = OutSpeed;

        var controller = rope.AddComponent<RopeSolverController>();
        controller.rope = line;
        return controller;
    }
}
