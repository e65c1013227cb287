using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Draws the 3D part of a frame: solid shapes first, then the ropes and particles, then see-through shapes from
/// far to near so that what lies behind them shows.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Platform.Color DefaultColor = new(0.8f, 0.8f, 0.8f);

    private readonly MeshPainter painter = new();
    private readonly ShapeMeshes meshes = new();
    private readonly RopeTubes ropes = new();
    private readonly List<(float Depth, ShapeRenderer Shape, Matrix4x4 World, Raylib_cs.Color Color)> seeThrough = [];
    private readonly Comparison<(float Depth, ShapeRenderer Shape, Matrix4x4 World, Raylib_cs.Color Color)> farFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    public void Draw(DrawList list, Camera camera)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        seeThrough.Clear();
        foreach (var shape in list.Shapes)
        {
            var color = shape.Material?.Color ?? DefaultColor;
            var world = shape.LocalToWorld;
            if (color.A < 1f)
            {
                seeThrough.Add((Vector3.Dot(world.Translation - eye, forward), shape, world, WindowColors.From(color)));
                continue;
            }

            meshes.Draw(painter, shape.Shape, world, WindowColors.From(color));
        }

        ropes.Draw(painter, list.Ropes);
        foreach (var emitter in list.Emitters)
        {
            DrawParticles(emitter);
        }

        seeThrough.Sort(farFirst);
        foreach (var (_, shape, world, color) in seeThrough)
        {
            meshes.Draw(painter, shape.Shape, world, color);
        }
    }

    public void Dispose()
    {
        ropes.Dispose();
        meshes.Dispose();
        painter.Dispose();
    }

    private void DrawParticles(ParticleEmitter emitter)
    {
        var color = WindowColors.From(emitter.Material?.Color ?? DefaultColor);
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (particle.Size > 0f)
            {
                var world = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateTranslation(particle.Position);
                meshes.Draw(painter, emitter.Shape, world, color);
            }
        }
    }
}
