using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>The vehicle's frame: the charge and the lunge, the wobble while charged, and the step-back on top.</summary>
public sealed partial class CarScript
{
    private const float HoldToCharge = 0.25f;
    private const float ChargeDistance = 0.25f;
    private const float StepBack = 0.125f;
    private const int StepsBeforeCamera = 5;

    private void Movement()
    {
        if (gameManager.gameFinished)
        {
            // Only a step-back in progress still completes: the body keeps its last pose.
            if (particlesActive)
            {
                ActivateSmokeParticles(false);
            }

            if (charged && !chargeDown)
            {
                Charge(false);
            }
        }
        else
        {
            Charge();
            Rotate();
            if (canAnimate)
            {
                FollowPointer();
            }
        }

        Move();
    }

    /// <summary>Short holds add up: only a release after the charge began clears them.</summary>
    private void FollowPointer()
    {
        if (Input.PointerHeld)
        {
            elapsed += Time.DeltaTime;
            if (!chargeUp && elapsed > HoldToCharge && !charged)
            {
                rotateTimer = 0f;
                chargeElapsed = 0f;
                chargeUp = true;
                chargeDown = false;
            }
        }

        if (Input.PointerReleased && !chargeDown && (charged || chargeUp))
        {
            Charge(false);
            elapsed = 0f;
        }
    }

    private void Charge()
    {
        if (chargeUp)
        {
            chargeElapsed += Time.DeltaTime;
            Move(true, chargeElapsed / chargeTime);
            if (chargeElapsed > chargeTime)
            {
                // The charge is held by repeating this cycle, which keeps the vehicle backed up and restarts the smoke.
                charged = true;
                chargeElapsed = 0f;
                ActivateSmokeParticles(true);
            }
        }

        if (chargeDown)
        {
            chargeElapsed += Time.DeltaTime;
            Move(false, chargeElapsed / chargeTime);
            model.LocalRotation = Rotation.NormalizedBlend(model.LocalRotation, Quaternion.Identity, chargeElapsed / chargeTime);
            if (chargeElapsed > chargeTime)
            {
                chargeElapsed = 0f;
                chargeDown = false;
                charged = false;
            }
        }
    }

    /// <summary>Backs up behind <see cref="startPos"/> (<paramref name="fwd"/>) or lunges ahead of it.</summary>
    private void Move(bool fwd, float t)
    {
        var target = startPos + ((fwd ? -ChargeDistance : ChargeDistance) * Vector3.UnitZ);
        var position = Transform.Position;
        Transform.Position = position + ((target - position) * Maths.Clamp01(t));
    }

    private void Rotate()
    {
        if (!charged || !canAnimate || move || chargeDown)
        {
            return;
        }

        rotateTimer += Time.DeltaTime * rotateSpeed;
        model.LocalRotation = CurveManager.Curve(Quaternion.Identity, Rotation.Euler(0f, rotateAngle, 0f), Quaternion.Identity, rotateTimer);
        if (rotateTimer > 1f)
        {
            rotateTimer = 0f;
            rotateAngle = -rotateAngle;
        }
    }

    /// <summary>The step-back runs last in the frame, so it overrides the charge motion while it lasts.</summary>
    private void Move()
    {
        if (!move)
        {
            return;
        }

        moveElapsed += Time.DeltaTime;
        Transform.Position = startMove + ((endMove - startMove) * Maths.Clamp01(moveElapsed / moveTime));
        model.LocalRotation = Rotation.NormalizedBlend(model.LocalRotation, Quaternion.Identity, moveElapsed / moveTime);
        if (moveElapsed > moveTime)
        {
            move = false;
            moveElapsed = 0f;
            if (partCount < StepsBeforeCamera)
            {
                partCount++;
            }
            else
            {
                CameraController.Instance.IncreaseDistance();
            }
        }
    }
}
