using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Draws the 3D part of a frame: the standing shapes and the ground each in one batch, the ropes, the sky wherever
/// the world left the screen open, see-through shapes from far to near so that what lies behind them shows, and
/// last the shadow mask of what stands up from the ground, for the next frame. Shapes out of the camera's view are left out of
/// the picture; those standing stay in the shadow mask, so that their shadows still fall into view.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Platform.Color DefaultColor = new(0.8f, 0.8f, 0.8f);
    private static readonly Raylib_cs.Color Unchanged = new(255, 255, 255, 255);

    // The shadows cover the ground the camera looks at, however far away that is, up to this distance.
    private const float FarthestFocus = 60f;

    private readonly LitShader lit = new();
    private readonly MeshPainter painter;
    private readonly ShadowMask shadows = new();
    private readonly SkyPass sky = new();
    private readonly ShapeBatch standing = new();
    private readonly ShapeBatch ground = new();
    private readonly ShapeBatch seeThrough = new();
    private readonly RopeTubes ropes = new();
    private readonly List<(float Depth, Shape Shape, Matrix4x4 World, Raylib_cs.Color Color)> seeThroughShapes = [];
    private readonly List<(Shape Shape, Matrix4x4 World, Raylib_cs.Color Color)> unseenStanding = [];
    private readonly Comparison<(float Depth, Shape Shape, Matrix4x4 World, Raylib_cs.Color Color)> farFirst = (a, b) => b.Depth.CompareTo(a.Depth);
    private readonly Action<MeshPainter> drawCasters;
    private Raylib_cs.Mesh standingMesh;
    private bool hasStanding;

    // The standing batch holds the shapes in view first; these many of its vertices are theirs.
    private int seenStandingVertices;

    public WorldRenderer()
    {
        painter = new MeshPainter(lit.Shader);
        drawCasters = DrawCasters;
    }

    public void Draw(DrawList list, Camera camera, int width, int height)
    {
        Gather(list, camera, ViewCone.Of(camera, (float)width / Math.Max(1, height)));
        var view = CameraView.Of(camera);
        var colors = SkyColors.From(camera.Background);
        lit.SetFrame(view.Eye, colors.Horizon, shadows.Area);
        shadows.Bind();
        WorldPass.Begin(view, width, height);
        lit.ReceiveShadows(false);
        if (hasStanding && seenStandingVertices > 0)
        {
            painter.DrawMirrored(standingMesh with { VertexCount = seenStandingVertices, TriangleCount = seenStandingVertices / 3 }, Unchanged);
        }

        ropes.Draw(painter);
        if (ground.Upload(out var groundMesh))
        {
            lit.ReceiveShadows(true);
            painter.DrawMirrored(groundMesh, Unchanged);
            lit.ReceiveShadows(false);
        }

        sky.Draw(view, colors, width, height);
        if (seeThrough.Upload(out var seeThroughMesh))
        {
            painter.DrawMirrored(seeThroughMesh, Unchanged);
        }

        WorldPass.End();
        ShadowMask.Unbind();
        shadows.Render(WorldMirror.Point(Focus(camera.Transform)), drawCasters);
    }

    public void Dispose()
    {
        ropes.Dispose();
        seeThrough.Dispose();
        ground.Dispose();
        standing.Dispose();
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

    private void Gather(DrawList list, Camera camera, ViewCone cone)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        standing.Clear();
        ground.Clear();
        seeThrough.Clear();
        seeThroughShapes.Clear();
        unseenStanding.Clear();
        foreach (var shape in list.Shapes)
        {
            var color = shape.Material?.Color ?? DefaultColor;
            var world = shape.LocalToWorld;
            var seen = cone.MaySee(world);
            if (color.A < 1f)
            {
                if (!seen)
                {
                    continue;
                }

                seeThroughShapes.Add((Vector3.Dot(world.Translation - eye, forward), shape.Shape, world, WindowColors.From(color)));
                continue;
            }

            if (!GroundShapes.IsGround(shape.Shape, world))
            {
                if (seen)
                {
                    standing.Add(shape.Shape, world, WindowColors.From(color));
                }
                else
                {
                    unseenStanding.Add((shape.Shape, world, WindowColors.From(color)));
                }
            }
            else if (seen)
            {
                ground.Add(shape.Shape, world, WindowColors.From(color));
            }
        }

        foreach (var emitter in list.Emitters)
        {
            AddParticles(emitter);
        }

        seenStandingVertices = standing.VertexCount;
        foreach (var (shape, world, color) in unseenStanding)
        {
            standing.Add(shape, world, color);
        }

        seeThroughShapes.Sort(farFirst);
        foreach (var (_, shape, world, color) in seeThroughShapes)
        {
            seeThrough.Add(shape, world, color);
        }

        hasStanding = standing.Upload(out standingMesh);
        ropes.Update(list.Ropes);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var color = WindowColors.From(emitter.Material?.Color ?? DefaultColor);
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (particle.Size > 0f)
            {
                standing.Add(emitter.Shape, Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateTranslation(particle.Position), color);
            }
        }
    }

    private void DrawCasters(MeshPainter with)
    {
        if (hasStanding)
        {
            with.DrawMirrored(standingMesh, Unchanged);
        }

        ropes.Draw(with);
    }
}
