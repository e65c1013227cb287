using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

public sealed partial class ScriptedPlayer
{
    // Sight lines start ahead of the hook's own hull.
    private const float HullClearance = 0.6f;

    // Half the hook's width with its prongs: torn-off parts this close beside its path are in the way too.
    private const float HookHalfWidth = 0.35f;

    private readonly List<BossPart> bossParts = [];
    private BossScript? partsOf;

    /// <summary>
    /// The hook can fly straight to the part: no ground, building or torn-off part lies on the way, nor a
    /// torn-off part within the hook's width of it, before the part itself.
    /// </summary>
    private bool InSight(Vector3 hook, BossPart part)
    {
        var target = part.Transform.Position;
        var path = target - hook;
        var distance = path.Length();
        var direction = path / distance;
        var from = hook + (direction * HullClearance);
        if (Physics.Raycast(new Ray(from, direction), distance, LayerMask.All, out var hit)
            && hit.Collider.SceneObject.GetComponent<BossPart>() is not { activated: false })
        {
            return false;
        }

        var reach = Entry(from, target, PartBounds(part, 0f)) ?? 1f;
        foreach (var other in PartsOf(part.boss))
        {
            if (other.activated && other.IsAlive && Entry(from, target, PartBounds(other, HookHalfWidth)) < reach)
            {
                return false;
            }
        }

        return true;
    }

    // Every part of the boss, torn off or not, looked up once a level.
    private List<BossPart> PartsOf(BossScript boss)
    {
        if (partsOf != boss)
        {
            partsOf = boss;
            bossParts.Clear();
            bossParts.AddRange(game.FindAll<BossPart>().Where(part => part.boss == boss));
        }

        return bossParts;
    }

    private static Bounds PartBounds(BossPart part, float margin)
    {
        var bounds = part.ropeCollider.Collider!.Bounds;
        return new Bounds(bounds.Center, bounds.Size + new Vector3(2f * margin));
    }

    /// <summary>Where, as a share of the way from <paramref name="from"/> to <paramref name="to"/>, the segment enters the box; null if it misses.</summary>
    private static float? Entry(Vector3 from, Vector3 to, Bounds box)
    {
        var delta = to - from;
        var enter = 0f;
        var leave = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            var start = from[axis];
            var step = delta[axis];
            var min = box.Min[axis];
            var max = box.Max[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min || start > max)
                {
                    return null;
                }

                continue;
            }

            var t0 = (min - start) / step;
            var t1 = (max - start) / step;
            enter = MathF.Max(enter, MathF.Min(t0, t1));
            leave = MathF.Min(leave, MathF.Max(t0, t1));
            if (enter > leave)
            {
                return null;
            }
        }

        return enter;
    }
}
