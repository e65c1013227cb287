using System.Diagnostics;
using Raylib_cs;
using Ropebreaker.Desktop.Audio;
using Ropebreaker.Desktop.Input;
using Ropebreaker.Desktop.Interface;
using Ropebreaker.Desktop.Rendering;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Hosting;

/// <summary>The window and its loop: input in, one engine frame, one drawn frame, until closed or out of frames.</summary>
internal sealed class DesktopHost(HostOptions options, PointerReplay? replay, IReadOnlyList<SceneDefinition> scenes, AssetCatalog assets)
{
    public const string Title = "Ropebreaker";

    /// <summary>The window library reports warnings and errors only.</summary>
    public const TraceLogLevel NativeLogLevel = TraceLogLevel.Warning;

    // The first frame has no previous one to measure against.
    private const float FirstFrameSeconds = 1f / 60f;

    /// <summary>Runs until the window closes or the frame count is reached.</summary>
    /// <param name="frameDone">Called after every frame with the time it took, waits for pacing included.</param>
    public void Run(Action<TimeSpan>? frameDone = null)
    {
        OpenWindow();
        try
        {
            using var fonts = new FontLibrary();
            using var audio = new WindowAudioOutput();
            var dataDirectory = options.DataDirectory ?? Storage.DefaultDataDirectory();
            using var engine = new Engine(new EngineOptions
            {
                Scenes = scenes,
                Assets = assets,
                Services = DesktopServices(fonts, audio, dataDirectory),
                DataDirectory = dataDirectory,
                ScreenWidth = Raylib.GetScreenWidth(),
                ScreenHeight = Raylib.GetScreenHeight(),
                Seed = Environment.TickCount,
            });
            engine.Services.Add<IAlertDialog>(new DesktopAlertDialog(engine));
            using var renderer = new FrameRenderer(fonts);
            Loop(engine, renderer, audio, new HostInput(replay), frameDone);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private void OpenWindow()
    {
        Raylib.SetTraceLogLevel(NativeLogLevel);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, Title);

        // Escape belongs to the game; only closing the window ends the program.
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    // The alert dialog draws with the engine's interface, so it joins once the engine is built.
    private static ServiceRegistry DesktopServices(FontLibrary fonts, WindowAudioOutput audio, string dataDirectory)
    {
        var analytics = new DesktopAnalytics(dataDirectory);
        return new ServiceRegistry()
            .Add<ITextMeasurer>(fonts)
            .Add<IAudioOutput>(audio)
            .Add<IAppEventService>(analytics)
            .Add<IGameAnalyticsService>(analytics)
            .Add<IVibrationDevice>(new DesktopVibrationDevice())
            .Add<IBrowserOpener>(new DesktopBrowserOpener());
    }

    private void Loop(Engine engine, FrameRenderer renderer, WindowAudioOutput audio, HostInput input, Action<TimeSpan>? frameDone)
    {
        engine.Start();
        var refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        var pacing = default(FramePacing);
        var frameStart = Stopwatch.GetTimestamp();
        var deltaSeconds = FirstFrameSeconds;
        for (var frame = 1; !Raylib.WindowShouldClose(); frame++)
        {
            engine.SetScreenSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Feed(engine, Time.RealTime);
            engine.Tick(deltaSeconds);
            audio.Refresh();

            // The game may change its frame rate settings in any frame; the wait at the end of this one obeys them.
            var wanted = FramePacing.For(Time.TargetFrameRate, Time.VSyncCount, refreshRate);
            if (wanted != pacing)
            {
                Apply(wanted);
                pacing = wanted;
            }

            var last = frame == options.Frames;
            renderer.Draw(engine, last ? options.ScreenshotPath : null);
            if (frame == 1)
            {
                CodeWarmUp.OnFirstFrame();
            }

            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(frameStart, now);
            frameDone?.Invoke(elapsed);
            deltaSeconds = (float)elapsed.TotalSeconds;
            frameStart = now;
            if (last)
            {
                break;
            }
        }
    }

    private static void Apply(FramePacing pacing)
    {
        if (pacing.VSync)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        Raylib.SetTargetFPS(pacing.FrameRateCap);
    }
}
