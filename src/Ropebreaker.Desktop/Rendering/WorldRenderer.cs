using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Draws the 3D part of a frame: the sun's depth picture of the solid shapes and ropes, the sky, then the solid
/// shapes in one batch, the ropes and particles, and see-through shapes from far to near so that what lies behind
/// them shows.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Platform.Color DefaultColor = new(0.8f, 0.8f, 0.8f);
    private static readonly Raylib_cs.Color Unchanged = new(255, 255, 255, 255);

    // The shadows cover the ground the camera looks at, however far away that is, up to this distance.
    private const float FarthestFocus = 60f;

    private readonly LitShader lit = new(ShadowMap.Size);
    private readonly MeshPainter painter;
    private readonly ShadowMap shadows = new();
    private readonly SkyPass sky = new();
    private readonly ShapeBatch solids = new();
    private readonly ShapeBatch seeThrough = new();
    private readonly RopeTubes ropes = new();
    private readonly List<(float Depth, Shape Shape, Matrix4x4 World, Raylib_cs.Color Color)> seeThroughShapes = [];
    private readonly Comparison<(float Depth, Shape Shape, Matrix4x4 World, Raylib_cs.Color Color)> farFirst = (a, b) => b.Depth.CompareTo(a.Depth);
    private readonly Action<MeshPainter> drawCasters;
    private Raylib_cs.Mesh solidMesh;
    private bool hasSolids;

    public WorldRenderer()
    {
        painter = new MeshPainter(lit.Shader);
        drawCasters = DrawCasters;
    }

    public void Draw(DrawList list, Camera camera, int width, int height)
    {
        Gather(list, camera);
        var view = CameraView.Of(camera);
        var colors = SkyColors.From(camera.Background);
        shadows.Render(WorldMirror.Point(Focus(camera.Transform)), drawCasters);
        sky.Draw(view, colors, width, height);

        lit.SetFrame(view.Eye, colors.Horizon, shadows.ViewProjection);
        shadows.Bind();
        WorldPass.Begin(view, width, height);
        DrawCasters(painter);
        if (seeThrough.Upload(out var seeThroughMesh))
        {
            painter.DrawMirrored(seeThroughMesh, Unchanged);
        }

        WorldPass.End();
        ShadowMap.Unbind();
    }

    public void Dispose()
    {
        ropes.Dispose();
        seeThrough.Dispose();
        solids.Dispose();
        sky.Dispose();
        shadows.Dispose();
        painter.Dispose();
    }

    /// <summary>Where the camera's view meets the ground, or a point ahead of it when it looks too far or up.</summary>
    private static Vector3 Focus(Platform.Transform camera)
    {
        var eye = camera.Position;
        var forward = camera.Forward;
        var distance = forward.Y < 0f ? MathF.Min(eye.Y / -forward.Y, FarthestFocus) : FarthestFocus * 0.5f;
        var focus = eye + (forward * distance);
        return focus with { Y = 0f };
    }

    private void Gather(DrawList list, Camera camera)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        solids.Clear();
        seeThrough.Clear();
        seeThroughShapes.Clear();
        foreach (var shape in list.Shapes)
        {
            var color = shape.Material?.Color ?? DefaultColor;
            var world = shape.LocalToWorld;
            if (color.A < 1f)
            {
                seeThroughShapes.Add((Vector3.Dot(world.Translation - eye, forward), shape.Shape, world, WindowColors.From(color)));
                continue;
            }

            solids.Add(shape.Shape, world, WindowColors.From(color));
        }

        foreach (var emitter in list.Emitters)
        {
            AddParticles(emitter);
        }

        seeThroughShapes.Sort(farFirst);
        foreach (var (_, shape, world, color) in seeThroughShapes)
        {
            seeThrough.Add(shape, world, color);
        }

        hasSolids = solids.Upload(out solidMesh);
        ropes.Update(list.Ropes);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var color = WindowColors.From(emitter.Material?.Color ?? DefaultColor);
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (particle.Size > 0f)
            {
                solids.Add(emitter.Shape, Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateTranslation(particle.Position), color);
            }
        }
    }

    private void DrawCasters(MeshPainter with)
    {
        if (hasSolids)
        {
            with.DrawMirrored(solidMesh, Unchanged);
        }

        ropes.Draw(with);
    }
}
