using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>How <see cref="HeadlessEngine.Boot"/> builds the engine.</summary>
public class HeadlessEngineOptions
{
    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;

    public int Seed { get; init; } = 1;

    /// <summary>Real and game time each stepped frame advances by.</summary>
    public float FrameTime { get; init; } = 1f / 60f;

    /// <summary>The persistent data folder; null makes a fresh temporary one, removed on dispose.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>False leaves the machine without a sound device: nothing records or plays the sources.</summary>
    public bool SoundDevice { get; init; } = true;

    /// <summary>Scenes by build index; null boots the harness's own (one empty scene for a bare engine).</summary>
    public IReadOnlyList<SceneDefinition>? Scenes { get; init; }

    /// <summary>Assets to load from; null gives the harness's own (none for a bare engine).</summary>
    public AssetCatalog? Assets { get; init; }

    /// <summary>
    /// Changes the device services after the recorders are registered: a benchmark swaps in devices that keep
    /// nothing, so what it counts is the game's own.
    /// </summary>
    public Action<ServiceRegistry>? ChangeServices { get; init; }
}
