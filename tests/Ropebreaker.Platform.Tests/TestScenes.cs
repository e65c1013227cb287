using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests;

/// <summary>Boots a headless engine on scenes made by the test.</summary>
internal static class TestScenes
{
    public static HeadlessEngine Boot(params Action<Scene>[] builds) => HeadlessEngine.Boot(new HeadlessEngineOptions
    {
        Scenes = [.. builds.Select((build, i) => new SceneDefinition($"Test {i}", build))],
    });

    public static HeadlessEngine BootEmpty() => Boot(_ => { });
}
