using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Rig;

namespace Ropebreaker.Game.Level;

public sealed partial class BossPart
{
    private const float TearOffSpeed = 3f;

    /// <summary>Tears the part off and sends it toward the vehicle.</summary>
    public void Activate() => TearOff(Normalised(HookScript.Instance.dir) * TearOffSpeed);

    /// <summary>Tears the part off with the velocity <paramref name="dir"/>.</summary>
    public void Activate(Vector3 dir) => TearOff(dir);

    /// <summary>Tears the part off where it is; a part torn off before is left alone.</summary>
    public void ActivateForFinish()
    {
        if (!activated)
        {
            TearOff(null);
        }
    }

    private void TearOff(Vector3? velocity)
    {
        DeactivateRopeCollision();
        CheckHooksParent();
        activated = true;
        if (velocity is { } v)
        {
            fractureBody.Body.Velocity = v;
        }

        SA.PlayHaptic(SA.HapticTypes.MediumImpact);
        AudioManager.Instance?.Play(SoundNames.Tear);
        Invoke(nameof(ParticleInvoke), randomParticleTime);
        ropeCollider.Material = boss.lowStickyMat;
    }
}
