using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// The hook's fall once its rope has run out: with parts to pull it turns toward the boss and glides to the nearest
/// intact part for a second, then is thrown on; with none it drops.
/// </summary>
public sealed partial class HookScript
{
    private const float MaxFallTurn = 60f;
    private const float GlideTime = 1f;
    private const float DropSpeed = 3f;
    private const float HandoverDistance = 3f;
    private const float HandoverFactor = 1.5f;

    /// <summary>Runs 0.05 s after the rope ran out.</summary>
    private void Fall()
    {
        CheckRightLeft();
        if (parts.Count > 0)
        {
            rb.Freeze = BodyFreeze.PositionY | BodyFreeze.Rotation;
            Transform.Rotate(Vector3.UnitY, Math.Clamp(angle, -MaxFallTurn, MaxFallTurn));
            lerpToBosspart = true;
            lerpElapsed = 0f;
            lerpPos = BossScript.Instance.FindClosest();
        }
        else
        {
            pullPos = Transform.TransformPoint(Transform.Forward);
            Gravity(Maths.Clamp01(pullPos.X), -DropSpeed, Maths.Clamp01(pullPos.Z));
        }
    }

    /// <summary>The signed turn toward the boss: its angle from the boss's facing, negative when facing away.</summary>
    private void CheckRightLeft()
    {
        var a = Transform.Forward;
        var b = BossScript.Instance.Transform.Forward;
        var u = Maths.Angle(a, b);
        angle = Vector3.Dot(a, b) > 0f ? u : -u;
    }

    /// <summary>One frame of the glide toward a part; it waits while the hook is stuck and resumes after a reset.</summary>
    private void LerpToBosspart()
    {
        if (!lerpToBosspart || hooked)
        {
            return;
        }

        if (lerpElapsed > GlideTime)
        {
            lerpToBosspart = false;
            Velocity(lerpPos);
        }

        lerpElapsed += Time.DeltaTime;
        var position = Transform.Position;
        Transform.Position = position + ((lerpPos - position) * Maths.Clamp01(lerpElapsed / GlideTime));
    }

    /// <summary>
    /// Frees the hook's position and hands it the point <paramref name="f"/> itself as its velocity, half as much again
    /// when the hook is more than 3 units from it.
    /// </summary>
    private void Velocity(Vector3 f)
    {
        rb.Freeze = BodyFreeze.Rotation;
        var d = Vector3.Distance(Transform.Position, f);
        rb.Velocity = Vector3.Zero;
        rb.Velocity = d > HandoverDistance ? f * HandoverFactor : f;
    }

    private void Gravity(float x, float y, float z)
    {
        rb.Velocity = Vector3.Zero;
        rb.Velocity = new Vector3(x, y, z);
    }
}
