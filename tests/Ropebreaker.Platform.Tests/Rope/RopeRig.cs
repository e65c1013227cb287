using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Rope;

/// <summary>A booted empty scene with one rope laid straight from its object's position, 0.1 m elements.</summary>
internal sealed class RopeRig : IDisposable
{
    public const float Element = 0.1f;
    public const int Capacity = 120;

    public RopeRig(float length = 4f, Vector3? ropePosition = null, Vector3? direction = null)
    {
        Game = TestScenes.BootEmpty();
        var holder = SceneObject.Create("rope");
        holder.Transform.Position = ropePosition ?? Vector3.Zero;
        Rope = holder.AddComponent<Platform.Rope>();
        Rope.Build(Vector3.Zero, (direction ?? Vector3.UnitX) * length, Element, Capacity);
    }

    public HeadlessEngine Game { get; }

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

    /// <summary>The longest element as the rope now lies.</summary>
    public float LongestElement()
    {
        var positions = Rope.Positions;
        var longest = 0f;
        for (var i = 1; i < positions.Length; i++)
        {
            longest = MathF.Max(longest, Vector3.Distance(positions[i - 1], positions[i]));
        }

        return longest;
    }

    /// <summary>Steps the rig and keeps the longest rope, the longest element and the lowest point of the load.</summary>
    public (float LongestRope, float LongestElement, float Lowest) Watch(Body load, int frames)
    {
        var longestRope = 0f;
        var longestElement = 0f;
        var lowest = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
            longestRope = MathF.Max(longestRope, Rope.CalculateLength());
            longestElement = MathF.Max(longestElement, LongestElement());
            lowest = MathF.Min(lowest, load.Transform.Position.Y);
        }

        return (longestRope, longestElement, lowest);
    }

    /// <summary>A free dynamic ball at <paramref name="position"/> that ropes may pull, held by <paramref name="end"/> when given.</summary>
    public static Body Load(Vector3 position, float mass, bool gravity, RopeAttachment? end = null)
    {
        var load = SceneObject.Create("load");
        load.Transform.Position = position;
        load.AddComponent<SphereCollider>().Radius = 0.1f;
        var body = load.AddComponent<Body>();
        body.Mass = mass;
        body.UseGravity = gravity;
        load.AddComponent<RopeCoupling>();
        if (end is not null)
        {
            end.Target = load.Transform;
            end.Mode = RopeAttachmentMode.Dynamic;
        }

        return body;
    }

    /// <summary>A static box that ropes collide with.</summary>
    public static RopeCollider Box(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var box = SceneObject.Create("box");
        box.Transform.Position = center;
        box.Transform.Rotation = rotation ?? Quaternion.Identity;
        box.AddComponent<BoxCollider>().Size = size;
        return box.AddComponent<RopeCollider>();
    }

    /// <summary>Keeps the contacts of the rope's latest step and counts the events.</summary>
    public ContactLog LogContacts()
    {
        var log = new ContactLog();
        Rope.ContactsReported += log.Record;
        return log;
    }

    public void Dispose() => Game.Dispose();
}
