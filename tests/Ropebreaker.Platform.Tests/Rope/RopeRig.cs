using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Rope;

/// <summary>A booted empty scene with one rope laid along +x from the origin, 0.1 m elements.</summary>
internal sealed class RopeRig : IDisposable
{
    public const float Element = 0.1f;
    public const int Capacity = 120;

    public RopeRig(float length = 4f, Vector3? ropePosition = null)
    {
        Game = TestScenes.BootEmpty();
        var holder = SceneObject.Create("rope");
        holder.Transform.Position = ropePosition ?? Vector3.Zero;
        Rope = holder.AddComponent<Platform.Rope>();
        Rope.Build(Vector3.Zero, new Vector3(length, 0f, 0f), Element, Capacity);
    }

    public HeadlessGame Game { get; }

    public Platform.Rope Rope { get; }

    /// <summary>An object at <paramref name="position"/> for an end to hold on to.</summary>
    public static Transform Anchor(string name, Vector3 position)
    {
        var anchor = SceneObject.Create(name);
        anchor.Transform.Position = position;
        return anchor.Transform;
    }

    /// <summary>Pins both ends to fixed objects at the given points.</summary>
    public (Transform Start, Transform End) PinEnds(Vector3 start, Vector3 end)
    {
        var reel = Anchor("reel", start);
        var hook = Anchor("hook", end);
        Rope.StartAttachment.Target = reel;
        Rope.EndAttachment.Target = hook;
        return (reel, hook);
    }

    public Vector3[] Snapshot() => Rope.Positions.ToArray();

    public void Dispose() => Game.Dispose();
}
