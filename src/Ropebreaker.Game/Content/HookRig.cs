using System.Numerics;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.WorldBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The hook on the head's carrier, authored as a flight begins: held on every axis but not kinematic, its rope
/// coupling and hull on, its trigger volume ready. Its nose points along its own x axis, turned to the flight.
/// </summary>
internal static class HookRig
{
    private static readonly Vector3 HullSize = new(0.9f, 0.45f, 0.45f);
    private static readonly Vector3 FlightTurn = new(0f, -90f, 0f);
    private const float GatherRadius = 1.6f;
    private const float Mass = 1f;

    /// <summary>The built hook and the point at its back where the rope ends.</summary>
    public readonly record struct Parts(HookScript Hook, Transform RopeEnd);

    public static Parts Build(Transform head, Vehicle.Parts vehicle)
    {
        var hook = SceneObject.Create("Hook", head);
        hook.Transform.LocalEulerAngles = FlightTurn;
        var body = hook.AddComponent<Body>();
        body.Mass = Mass;
        body.Freeze = BodyFreeze.All;
        var hull = hook.AddComponent<BoxCollider>();
        hull.Size = HullSize;
        var gather = hook.AddComponent<SphereCollider>();
        gather.IsTrigger = true;
        gather.Radius = GatherRadius;
        var coupling = hook.AddComponent<RopeCoupling>();
        var ropeCollider = hook.AddComponent<RopeCollider>();
        BuildModel(hook.Transform);

        var ropeEnd = SceneObject.Create("Rope End", hook.Transform).Transform;
        ropeEnd.LocalPosition = new Vector3(-HullSize.X * 0.5f, 0f, 0f);

        var script = hook.AddComponent<HookScript>();
        script.car = vehicle.Car.Transform;
        script.ropeReel = vehicle.Reel;
        script.ropeRigidbody = coupling;
        script.ropeCollider = ropeCollider;
        return new Parts(script, ropeEnd);
    }

    /// <summary>A grapnel: a shaft with an eye at the back and three prongs swept back from the nose.</summary>
    private static void BuildModel(Transform hook)
    {
        Solid(hook, "Shaft", Shape.Cylinder, Vector3.Zero, new Vector3(0.22f, 0.8f, 0.22f), WorldPalette.HookSteel, new Vector3(0f, 0f, 90f));
        Solid(hook, "Eye", Shape.Sphere, new Vector3(-0.4f, 0f, 0f), new Vector3(0.28f, 0.28f, 0.28f), WorldPalette.HookAccent);
        Solid(hook, "Nose", Shape.Sphere, new Vector3(0.42f, 0f, 0f), new Vector3(0.3f, 0.3f, 0.3f), WorldPalette.HookAccent);
        for (var i = 0; i < 3; i++)
        {
            var turn = i * 120f;
            var prong = SceneObject.Create("Prong", hook).Transform;
            prong.LocalPosition = new Vector3(0.3f, 0f, 0f);
            prong.LocalEulerAngles = new Vector3(turn, 0f, 0f);
            Solid(prong, "Blade", Shape.Box, new Vector3(-0.12f, 0.22f, 0f), new Vector3(0.5f, 0.08f, 0.1f), WorldPalette.HookSteel, new Vector3(0f, 0f, -35f));
        }
    }
}
