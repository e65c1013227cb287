/*
 * Assembles the vehicle from primitive shapes and returns the pieces that other rigs need. The
 * root holds the tag, the collider, the script and the rope's exit point; a Model child holds the
 * drawn body, the reel and the exhaust smoke. CarScript gets the model apart from the root, so it
 * can move the look without shifting the collider or the rope's start. RopeRig reads RopeExit to
 * place and attach the rope, so Build has to run before it.
 */
using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.WorldBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>The vehicle the rope runs from, parked just behind the origin facing +z, with its reel on the front bumper.</summary>
internal static class Vehicle
{
    private static readonly Vector3 Position = new(0f, 0f, -4.5f);
    private static readonly Vector3 ColliderSize = new(1.9f, 1.6f, 3.6f);
    /// <summary>
    /// Used for both the reel, under the model, and the rope exit, under the root. The two line up
    /// because the model is left at the root's origin; an offset given to the model would part
    /// them.
    /// </summary>
    private static readonly Vector3 ReelPosition = new(0f, 0.62f, 1.95f);
    private static readonly float[] ExhaustPositions = [-0.55f, 0.55f];
    private static readonly Color Smoke = Color.FromBytes(196, 198, 204);

    /// <summary>The built vehicle: its script, the reel model and the point where the rope leaves the reel.</summary>
    public readonly record struct Parts(CarScript Car, Transform Reel, Transform RopeExit);

    public static Parts Build()
    {
        var vehicle = SceneObject.Create("Vehicle");
        vehicle.Tag = Tags.Car;
        vehicle.Transform.Position = Position;
        var collider = vehicle.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, ColliderSize.Y * 0.5f, 0f);
        collider.Size = ColliderSize;

        var model = SceneObject.Create("Model", vehicle.Transform).Transform;
        BuildBody(model);
        var reel = BuildReel(model);

        var exit = SceneObject.Create("Rope Exit", vehicle.Transform).Transform;
        // The exit sits 0.3 above the reel's axis, just over the drum, whose radius is 0.25. With
        // the vehicle's own offset it lands at (0, 0.92, -2.43) in the world.
        exit.LocalPosition = ReelPosition + new Vector3(0f, 0.3f, 0.12f);

        var car = vehicle.AddComponent<CarScript>();
        car.model = model;
        // The spread runs the query here, so one emitter for each exhaust position exists before
        // the script is handed out.
        car.smokeParticles = [.. ExhaustPositions.Select(x => BuildSmoke(model, x))];
        car.colliders = [collider];
        return new Parts(car, reel, exit);
    }

    private static void BuildBody(Transform model)
    {
        Solid(model, "Body", Shape.Box, new Vector3(0f, 0.72f, 0f), new Vector3(1.8f, 0.7f, 3.4f), WorldPalette.CarBody);
        Solid(model, "Bonnet", Shape.Box, new Vector3(0f, 1.02f, 1.15f), new Vector3(1.7f, 0.12f, 1.0f), WorldPalette.CarBody);
        Solid(model, "Cabin", Shape.Box, new Vector3(0f, 1.35f, 0.15f), new Vector3(1.6f, 0.6f, 1.3f), WorldPalette.CarCabin);
        // The cabin's front face is at 0.15 + 0.65 = 0.8, so the glass, from 0.79 to 0.83, stands
        // 0.03 proud of it and stays visible. The rear window does the same at -0.5.
        Solid(model, "Windscreen", Shape.Box, new Vector3(0f, 1.38f, 0.81f), new Vector3(1.4f, 0.42f, 0.04f), WorldPalette.CarGlass);
        Solid(model, "Rear Window", Shape.Box, new Vector3(0f, 1.38f, -0.51f), new Vector3(1.4f, 0.42f, 0.04f), WorldPalette.CarGlass);
        foreach (var x in (ReadOnlySpan<float>)[-0.68f, 0.68f])
        {
            Solid(model, "Headlight", Shape.Sphere, new Vector3(x, 0.85f, 1.7f), new Vector3(0.28f, 0.2f, 0.1f), WorldPalette.Headlight);
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.92f, 1.1f), (0.92f, 1.1f), (-0.92f, -1.1f), (0.92f, -1.1f)])
        {
            // The quarter turn about z lays the cylinder's axis along x, so 0.76 is the wheel's
            // diameter and 0.3 its width. A centre at 0.38 rests the tyre on y 0.
            Solid(model, "Wheel", Shape.Cylinder, new Vector3(x, 0.38f, z), new Vector3(0.76f, 0.3f, 0.76f), WorldPalette.Tyre, new Vector3(0f, 0f, 90f));
            // The factor 1.17 moves the cap out to about 1.076, on either side alike, so it shows
            // just past the tyre's outer face at 1.07.
            Solid(model, "Hubcap", Shape.Cylinder, new Vector3(x * 1.17f, 0.38f, z), new Vector3(0.36f, 0.04f, 0.36f), WorldPalette.Hubcap, new Vector3(0f, 0f, 90f));
        }
    }

    /// <summary>
    /// Grey puffs from an exhaust under the rear bumper, blown back and rising while the vehicle strains; it rides on
    /// the body so it wobbles with it.
    /// </summary>
    private static ParticleEmitter BuildSmoke(Transform model, float x)
    {
        var exhaust = SceneObject.Create("Exhaust Smoke", model).Transform;
        exhaust.LocalPosition = new Vector3(x, 0.35f, -1.8f);
        exhaust.LocalEulerAngles = new Vector3(-20f, 180f, 0f);
        var smoke = exhaust.SceneObject.AddComponent<ParticleEmitter>();
        smoke.Loop = true;
        smoke.BurstCount = 4;
        smoke.Rate = 30f;
        smoke.Lifetime = new FloatRange(0.6f, 1.1f);
        smoke.Speed = new FloatRange(1f, 2.2f);
        smoke.StartSize = new FloatRange(0.3f, 0.55f);
        smoke.ShrinkOverLifetime = true;
        // A negative scale turns gravity upward, which makes the smoke rise.
        smoke.GravityScale = -0.15f;
        smoke.SpreadAngle = 25f;
        smoke.Radius = 0.05f;
        smoke.Shape = Shape.Sphere;
        smoke.Material = new Material("Smoke", Smoke);
        return smoke;
    }

    /// <summary>The drum turns about its own x axis as rope is paid out or taken in.</summary>
    private static Transform BuildReel(Transform model)
    {
        Solid(model, "Bumper", Shape.Box, new Vector3(0f, 0.45f, 1.8f), new Vector3(1.9f, 0.22f, 0.3f), WorldPalette.ReelSide);
        // The reel itself stays unrotated and the quarter turns are left to its children, so its x
        // axis is the axle and a turn about it spins drum, flanges and spokes together.
        var reel = SceneObject.Create("Reel", model).Transform;
        reel.LocalPosition = ReelPosition;
        Solid(reel, "Drum", Shape.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.9f, 0.5f), WorldPalette.ReelDrum, new Vector3(0f, 0f, 90f));
        foreach (var x in (ReadOnlySpan<float>)[-0.48f, 0.48f])
        {
            Solid(reel, "Flange", Shape.Cylinder, new Vector3(x, 0f, 0f), new Vector3(0.7f, 0.06f, 0.7f), WorldPalette.ReelSide, new Vector3(0f, 0f, 90f));
        }

        // A spoke on each flange shows the drum turning.
        Solid(reel, "Spoke", Shape.Box, new Vector3(0.52f, 0f, 0f), new Vector3(0.03f, 0.6f, 0.1f), WorldPalette.HookAccent);
        // Each spoke reaches 0.535 from the middle, 0.025 past the flange's outer face at 0.51, so
        // the disc does not cover it.
        Solid(reel, "Spoke", Shape.Box, new Vector3(-0.52f, 0f, 0f), new Vector3(0.03f, 0.6f, 0.1f), WorldPalette.HookAccent);
        return reel;
    }
}
