using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The automatic throw's two points, handed to the game manager, and its key: the hook rises in front of the vehicle
/// and flies at the middle of the boss, which stands in its way.
/// </summary>
internal static class AutoThrowRig
{
    private static readonly Vector3 StartPoint = new(0f, 4f, 2f);
    private static readonly Vector3 EndPoint = LevelTemplates.BossPlace + new Vector3(0f, 5f, 0f);

    public static void Build(GameManager manager, HookScript hook)
    {
        manager.autoHookStartPos = Point("Auto Hook Start", StartPoint);
        manager.autoHookEndPos = Point("Auto Hook End", EndPoint);
        hook.AddComponent<AutoThrowKey>().hook = hook;
    }

    private static Transform Point(string name, Vector3 position)
    {
        var point = SceneObject.Create(name).Transform;
        point.Position = position;
        return point;
    }
}
