using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Ropebreaker.Game.Content;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Hosting;

/// <summary>
/// Readies on a spare core what the game's first frames would otherwise stop for: the JSON writer of the
/// analytics file while the window opens, then, once the first frame is up and the boot scene only waits, the
/// compiled code of the game. It initialises no type of the game and runs no game code.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    // Compiling alongside the first frame would slow it down; the boot scene's gate leaves time enough after it.
    private static readonly ManualResetEventSlim FirstFrameShown = new();

    /// <summary>Starts the warm-up in the background; the code waits for <see cref="OnFirstFrame"/>.</summary>
    public static void Start()
    {
        var thread = new Thread(WarmUp)
        {
            IsBackground = true,
            Name = "code warm-up",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    /// <summary>Lets the warm-up compile the game's code.</summary>
    public static void OnFirstFrame() => FirstFrameShown.Set();

    private static void WarmUp()
    {
        ReadyJsonWriter();
        FirstFrameShown.Wait();
        var start = Stopwatch.GetTimestamp();
        Assembly[] assemblies =
        [
            typeof(Engine).Assembly,
            typeof(GameContent).Assembly,
            typeof(CodeWarmUp).Assembly,
            typeof(Jitter2.World).Assembly,
        ];
        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (!type.ContainsGenericParameters)
                {
                    Compile(type);
                }
            }
        }

        Log.Debug($"Warm-up: compiled the game's code in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms");
    }

    // The first analytics line is written while the boot scene is built; the writer's escaping tables take long to make.
    private static void ReadyJsonWriter()
    {
        using var writer = new Utf8JsonWriter(Stream.Null);
        writer.WriteStartObject();
        writer.WriteString("warm-up", "ready");
        writer.WriteEndObject();
    }

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters)
            {
                Prepare(method.MethodHandle);
            }
        }

        foreach (var constructor in type.GetConstructors(Declared))
        {
            if (!constructor.IsStatic)
            {
                Prepare(constructor.MethodHandle);
            }
        }
    }

    private static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException)
        {
            // A method the runtime cannot compile ahead of its first call is compiled then, as without the warm-up.
        }
    }
}
