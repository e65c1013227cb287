/*
 * Runs the benchmark's scenes in a window of its own and draws them with simple library shapes, to
 * give the game's renderer something to be measured against. Run opens the window, builds the
 * engine with its services and hands both to Loop. Each pass of Loop ticks the engine, gathers
 * what is to be drawn, draws shapes, ropes and interface in that order, and reports the frame's
 * time through the callback. The loop ends after the given number of frames or when the window is
 * closed.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Ropebreaker.Desktop.Interface;
using Ropebreaker.Desktop.Rendering;
using Ropebreaker.Platform;

namespace Ropebreaker.RenderBenchmark;

/// <summary>
/// The yardstick: the same engine frames drawn by the window library's own shapes, unlit and without shadows or
/// sky. Every box, sphere and cylinder is one of its shape calls, each rope segment one of its cylinders, the
/// interface the game's own painter.
/// </summary>
internal static class PeerLoop
{
    /// <summary>
    /// Taken from the game's tube mesh, so rope segments have as many sides here as there.
    /// </summary>
    private const int RopeSides = TubeMesh.Sides;
    // The game's own round shapes are this fine.
    private const int Rings = 8;
    private const int SphereSlices = 16;
    private const int Slices = 32;

    public static void Run(int width, int height, int frames, string dataDirectory, Action<TimeSpan> frameDone)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Ropebreaker peer");
        try
        {
            // The fonts and the engine are disposed on leaving the try block, before the finally
            // block closes the window they were created under.
            using var fonts = new FontLibrary();
            using var engine = new Engine(new EngineOptions
            {
                Scenes = BenchScene.Create(),
                Assets = BenchScene.Assets(),
                Services = new ServiceRegistry()
                    .Add<ITextMeasurer>(fonts)
                    .Add<IAppEventService>(new DesktopAnalytics(dataDirectory))
                    .Add<IGameAnalyticsService>(new DesktopAnalytics(dataDirectory))
                    .Add<IVibrationDevice>(new DesktopVibrationDevice())
                    .Add<IBrowserOpener>(new DesktopBrowserOpener()),
                DataDirectory = dataDirectory,
                ScreenWidth = width,
                ScreenHeight = height,
                Seed = 1,
            });
            // The dialog needs the finished engine, so it cannot be among the options; it must be
            // added before Loop starts the engine.
            engine.Services.Add<IAlertDialog>(new DesktopAlertDialog(engine));
            Loop(engine, new InterfaceRenderer(fonts), frames, frameDone);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void Loop(Engine engine, InterfaceRenderer interfaceRenderer, int frames, Action<TimeSpan> frameDone)
    {
        engine.Start();
        var list = new DrawList();
        var start = Stopwatch.GetTimestamp();
        // The first tick has no measured frame to go by and assumes a sixtieth of a second; later
        // ticks get the real length of the frame before.
        var delta = 1f / 60f;
        var cap = -1;
        for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
        {
            // Paced as the window paces the game: the boot at its frame rate, then as fast as it goes.
            if (Time.TargetFrameRate != cap)
            {
                cap = Time.TargetFrameRate;
                // The game's -1 for no limit becomes the library's 0, while a rate such as 60
                // passes unchanged.
                Raylib.SetTargetFPS(Math.Max(cap, 0));
            }

            engine.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            engine.Tick(delta);
            // Gathered after the tick, so the frame shows the positions that this tick produced.
            list.Gather(engine);
            Raylib.BeginDrawing();
            // Without a main camera the frame is cleared to black and the world is skipped, but
            // the interface is still drawn.
            var camera = Camera.Main;
            Raylib.ClearBackground(WindowColors.From(camera?.Background ?? Platform.Color.Black));
            if (camera is not null)
            {
                WorldPass.Begin(CameraView.Of(camera), engine.ScreenWidth, engine.ScreenHeight);
                DrawShapes(list);
                DrawRopes(list);
                WorldPass.End();
            }

            interfaceRenderer.Draw(engine.ScreenHeight);
            Raylib.EndDrawing();

            // Read after EndDrawing, so the time includes presenting the frame and any wait for
            // the frame rate. The callback runs after this reading, so its own cost falls into the
            // next frame.
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(start, now);
            frameDone(elapsed);
            delta = (float)elapsed.TotalSeconds;
            start = now;
        }
    }

    private static void DrawShapes(DrawList list)
    {
        foreach (var shape in list.Shapes)
        {
            var color = WindowColors.From(shape.Material?.Color ?? Platform.Color.White);
            Rlgl.PushMatrix();
            // The matrix carries position, rotation and scale, so the calls below draw unit shapes
            // around the origin. It is popped after each shape, or the transforms would pile up.
            Rlgl.MultMatrixf(WorldPass.ToWindow(WorldMirror.Model(shape.LocalToWorld)));
            switch (shape.Shape)
            {
                // A capsule is drawn as a plain sphere, shaped by its matrix alone.
                case Shape.Sphere or Shape.Capsule:
                    Raylib.DrawSphereEx(Vector3.Zero, 0.5f, Rings, SphereSlices, color);
                    break;
                case Shape.Cylinder:
                    // The library builds a cylinder upward from its base, so starting at -0.5
                    // centres the height of 1 on the origin.
                    Raylib.DrawCylinder(new Vector3(0f, -0.5f, 0f), 0.5f, 0.5f, 1f, Slices, color);
                    break;
                case Shape.Plane:
                    Raylib.DrawPlane(Vector3.Zero, Vector2.One, color);
                    break;
                default:
                    Raylib.DrawCube(Vector3.Zero, 1f, 1f, 1f, color);
                    break;
            }

            Rlgl.PopMatrix();
        }
    }

    private static void DrawRopes(DrawList list)
    {
        var color = new Raylib_cs.Color(226, 196, 120, 255);
        foreach (var rope in list.Ropes)
        {
            var points = rope.Positions;
            // Draws one cylinder between each pair of neighbours, so 150 points give 149 and a
            // single point gives none. The points need no model matrix, just the same mirroring
            // the shapes get.
            for (var i = 1; i < points.Length; i++)
            {
                Raylib.DrawCylinderEx(WorldMirror.Point(points[i - 1]), WorldMirror.Point(points[i]), rope.Radius, rope.Radius, RopeSides, color);
            }
        }
    }
}
