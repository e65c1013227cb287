using Ropebreaker.Platform;

namespace Ropebreaker.RenderBenchmark;

/// <summary>Turns its object slowly, so that every box under it moves each frame.</summary>
internal sealed class Spinner : Component
{
    protected override void OnUpdate() => Transform.Rotate(new System.Numerics.Vector3(0f, 10f * Time.DeltaTime, 0f));
}
