using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content.Bosses;

/// <summary>
/// What a level adds to each copy of a figure, so that the loader needs to know nothing of bosses: the part
/// callback gets each part object with its palette index, the root callback the root with this copy's materials
/// (in palette order) once every part is built and linked.
/// </summary>
public sealed class BossFigureCallbacks
{
    public Action<SceneObject, int>? Part { get; init; }

    public Action<SceneObject, IReadOnlyList<Material>>? Root { get; init; }
}
