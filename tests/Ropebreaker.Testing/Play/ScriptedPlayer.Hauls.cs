using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

public sealed partial class ScriptedPlayer
{
    // A part with five more intact parts around it is worth a turn of a tenth of the screen's height.
    private const float HaulWeight = 0.02f;

    private readonly Dictionary<BossPart, int> hauls = [];

    /// <summary>
    /// Before each throw the player looks where the boss is thickest: for each intact part, how many intact parts
    /// lie within the hook's gathering reach of it.
    /// </summary>
    private void CountHauls()
    {
        hauls.Clear();
        if (BossScript.Instance is not { } boss || HookScript.Instance.GetComponent<SphereCollider>() is not { } reach)
        {
            return;
        }

        var radiusSquared = reach.Radius * reach.Radius;
        foreach (var part in boss.myParts)
        {
            var count = 0;
            var centre = part.Transform.Position;
            foreach (var other in boss.myParts)
            {
                if (!other.activated && (other.Transform.Position - centre).LengthSquared() <= radiusSquared)
                {
                    count++;
                }
            }

            hauls[part] = count;
        }
    }
}
