using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

/// <summary>Small scenery for physics tests: a ground slab whose top face is at y = 0, boxes and triggers.</summary>
internal static class PhysicsProps
{
    public static SceneObject Ground()
    {
        var ground = SceneObject.Create("ground");
        ground.Tag = "Ground";
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
        return ground;
    }

    /// <summary>A unit box with a body and a journal.</summary>
    public static SceneObject BodyBox(string name, Vector3 position, Transform? parent = null)
    {
        var box = SceneObject.Create(name, parent);
        box.Transform.Position = position;
        box.AddComponent<Body>();
        box.AddComponent<BoxCollider>();
        box.AddComponent<ContactJournal>();
        return box;
    }

    /// <summary>A static trigger box with a journal.</summary>
    public static SceneObject TriggerBox(string name, Vector3 position, Vector3 size)
    {
        var trigger = SceneObject.Create(name);
        trigger.Transform.Position = position;
        var collider = trigger.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = true;
        trigger.AddComponent<ContactJournal>();
        return trigger;
    }

    public static ContactJournal Journal(this SceneObject target) => target.GetComponent<ContactJournal>()!;

    public static Body Body(this SceneObject target) => target.GetComponent<Body>()!;
}
