using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests;

/// <summary>Boots the engine on scenes made by the test.</summary>
internal static class TestScenes
{
    public static HeadlessGame Boot(params Action<Scene>[] builds) => HeadlessGame.Boot(new HeadlessOptions
    {
        Scenes = [.. builds.Select((build, i) => new SceneDefinition($"Test {i}", build))],
    });

    public static HeadlessGame BootEmpty() => Boot(_ => { });
}
