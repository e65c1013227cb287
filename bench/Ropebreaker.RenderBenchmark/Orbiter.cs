using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.RenderBenchmark;

/// <summary>Carries the rope's free end round a circle, so that the rope swings.</summary>
internal sealed class Orbiter : Component
{
    protected override void OnUpdate()
    {
        var angle = Time.Now * 1.5f;
        Transform.Position = new Vector3(5f + (3f * MathF.Cos(angle)), 6f + (2f * MathF.Sin(angle)), -4f);
    }
}
