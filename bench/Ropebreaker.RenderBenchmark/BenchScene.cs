using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.RenderBenchmark;

/// <summary>
/// What the renderer is timed on: a field of lit boxes, a swinging rope, the camera that sees them and a full
/// interface over them, with frame
/// pacing off so that every frame is drawn as fast as it can be.
/// </summary>
internal static class BenchScene
{
    public const int RopeParticles = 150;

    public static SceneDefinition Create(int boxes) => new($"Bench {boxes}", _ => Build(boxes));

    private static void Build(int boxes)
    {
        Time.VSyncCount = 0;
        Time.TargetFrameRate = -1;

        var camera = SceneObject.Create("Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.Position = new Vector3(0f, 14f, -26f);
        camera.Transform.EulerAngles = new Vector3(28f, 0f, 0f);
        camera.AddComponent<Camera>().Background = new Platform.Color(0.55f, 0.75f, 0.95f);

        var ground = SceneObject.Create("Ground").AddComponent<ShapeRenderer>();
        ground.Shape = Shape.Plane;
        ground.Size = new Vector3(80f, 1f, 80f);
        ground.Material = new Material("Ground", new Platform.Color(0.45f, 0.62f, 0.4f));

        var field = SceneObject.Create("Boxes");
        field.AddComponent<Spinner>();
        var palette = new[]
        {
            new Material("Red", new Platform.Color(0.86f, 0.3f, 0.28f)),
            new Material("Blue", new Platform.Color(0.3f, 0.5f, 0.9f)),
            new Material("Yellow", new Platform.Color(0.95f, 0.8f, 0.3f)),
            new Material("White", new Platform.Color(0.92f, 0.92f, 0.9f)),
        };
        var side = (int)MathF.Ceiling(MathF.Sqrt(boxes));
        for (var i = 0; i < boxes; i++)
        {
            var box = SceneObject.Create($"Box {i}", field.Transform);
            box.Transform.LocalPosition = new Vector3(((i % side) - (side / 2f)) * 1.2f, 0.5f + (i % 3 * 0.6f), ((i / side) - (side / 2f)) * 1.2f);
            box.Transform.LocalEulerAngles = new Vector3(0f, i * 17f, 0f);
            box.AddComponent<ShapeRenderer>().Material = palette[i % palette.Length];
        }

        var reel = SceneObject.Create("Reel");
        reel.Transform.Position = new Vector3(-7f, 8f, -4f);
        var hook = SceneObject.Create("Hook");
        hook.AddComponent<Orbiter>();
        var rope = SceneObject.Create("Rope").AddComponent<Rope>();
        rope.Radius = 0.08f;
        rope.Build(reel.Transform.Position, reel.Transform.Position + new Vector3((RopeParticles - 1) * 0.1f, 0f, 0f), 0.1f, RopeParticles);
        rope.StartAttachment.Target = reel.Transform;
        rope.EndAttachment.Target = hook.Transform;

        BenchInterface.Build();
    }
}
