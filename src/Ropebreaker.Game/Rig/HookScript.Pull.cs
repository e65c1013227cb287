using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// Pulling while the screen is held after the camera wait: the listed parts are dragged until they break loose,
/// the rope tightens, the reel turns and the hook is drawn toward the rope. Stronger pulls are faster.
/// </summary>
public sealed partial class HookScript
{
    /// <summary>The rope never tightens below this stretching scale.</summary>
    private const float StretchFloor = 0.6f;
    private const float GatherTime = 0.5f;
    private const float EmptyHoldTime = 0.5f;
    private const float LongPullTime = 20f;
    private const float TurnTime = 25f;

    /// <summary>
    /// Every listed part has been torn off, or none is listed. At least as many, not exactly as many: a torn-off
    /// part that drifts out of the gathering volume leaves the list but stays counted, and an equal count would
    /// then keep the hook pulling nothing until the level ends.
    /// </summary>
    private bool AllPartsLoose => activatedParts.Count >= parts.Count || parts.Count == 0;

    private void Hook()
    {
        var manager = GameManager.instance;
        if (!hooked || manager.gameFinished || !cameraSwitched || resetting || manager.creativeForPartDestruction
            || !Input.PointerHeld)
        {
            return;
        }

        var dt = Time.DeltaTime;
        var s = manager.strength;
        elapsed += dt;
        PullParts();
        TightenRope(s);
        TurnReel(s);
        DrawTowardRope(dt, s);
        if (elapsed > GatherTime && sphereCollider.Enabled)
        {
            sphereCollider.Enabled = false;
        }

        if (elapsed > keepPullingActivationTime)
        {
            manager.ActivateKeepPulling();
        }

        if (myPart is { IsAlive: true } && myPart.activated)
        {
            CarScript.Instance.Move(true, myPart);
        }

        if (AllPartsLoose)
        {
            emptyElapsed += dt;
            if (emptyElapsed > EmptyHoldTime && !resetPosition)
            {
                ResetHook();
            }
        }
    }

    /// <summary>Drags each intact listed part; a part that joins the list during the loop is pulled too.</summary>
    private void PullParts()
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.activated)
            {
                if (!activatedParts.Contains(part))
                {
                    activatedParts.Add(part);
                }
            }
            else
            {
                part.IncreaseVelocity(dir, elapsed);
            }
        }
    }

    /// <summary>Eases the stretch from 1 to <see cref="minimumStretch"/> over 20 / s + 2 seconds of pulling.</summary>
    private void TightenRope(float s)
    {
        if (stretch > minimumStretch)
        {
            stretch = 1f + ((minimumStretch - 1f) * Maths.Clamp01(elapsed / ((20f / s) + 2f)));
        }

        if (stretch < StretchFloor)
        {
            stretch = StretchFloor;
        }

        RopeSolverController.Instance.ChangeStretchingScale(stretch);
    }

    /// <summary>One frame's turn of the reel model while rope comes in: 10 / s + 1 degrees, whatever the frame time.</summary>
    private void TurnReel(float s) => ropeReel.Rotate(Vector3.UnitX, (10f / s) + 1f);

    private void DrawTowardRope(float dt, float s)
    {
        ropeDir = player.ropeSolverController.rope.GetParticlePosition(0);
        var position = Transform.Position;
        Transform.Position = position + ((ropeDir - position) * Maths.Clamp01(dt / ((50f / s) + 25f)));
        var facing = Rotation.LookRotation(car.Position, Vector3.UnitY);
        Transform.Rotation = Rotation.NormalizedBlend(Transform.Rotation, facing, dt / TurnTime);
    }

    /// <summary>Runs 1.5 s after a ground, building or vehicle contact.</summary>
    private void CheckIfTouchingParts()
    {
        if ((AllPartsLoose || elapsed > LongPullTime) && !resetting && !resetPosition)
        {
            ResetHook();
        }
    }
}
