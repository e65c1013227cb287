namespace Ropebreaker.Platform;

/// <summary>
/// A scene the engine can load by its build index (its position in the engine's scene list).
/// <paramref name="Build"/> creates the scene's objects; their creation callbacks run once it returns.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
