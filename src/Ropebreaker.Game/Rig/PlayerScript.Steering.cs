using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>The steps of one steering frame: the drag, the advance, the turn and the head's tilt.</summary>
public sealed partial class PlayerScript
{
    // The press must last longer than this before the head advances.
    private const float AdvanceDelay = 0.25f;

    // A heading target shorter than this has no direction: the joystick points straight back along the heading.
    private const float NoHeadingSquared = 1e-8f;

    private void Movement()
    {
        if (Input.PointerPressed)
        {
            CastRay(true);
            hookRotation = new Vector3(joystick.Direction, 0f);
        }

        if (Input.PointerHeld)
        {
            dir = new Vector3(joystick.Direction, 0f);
            moveElapsed += Time.DeltaTime;
            CastRay(false);
            Move();
            Rotate();
        }

        ResetHook();
        if (Input.PointerReleased)
        {
            moveElapsed = 0f;
            startPos = Vector3.Zero;
            desiredDir = Vector3.Zero;
        }
    }

    /// <summary>Takes the finger's point on the pointer surface, in the camera's x and y, as the anchor or the current point.</summary>
    private void CastRay(bool sp)
    {
        ray = cam.ScreenPointToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, float.PositiveInfinity, mask, out hit))
        {
            return;
        }

        var p = cam.Transform.InverseTransformPoint(hit.Point);
        if (sp)
        {
            startPos = new Vector3(p.X, p.Y, 0f);
        }
        else
        {
            currentPos = new Vector3(p.X, p.Y, 0f);
        }
    }

    /// <summary>Advances along the heading, slowed by the drag that the previous turn measured.</summary>
    private void Move()
    {
        if (moveElapsed <= AdvanceDelay)
        {
            return;
        }

        // The first frame a press moves the head is the throw.
        if (moveElapsed - Time.DeltaTime <= AdvanceDelay)
        {
            AudioManager.Instance?.Play(SoundNames.Throw);
        }

        turningValue = MathF.Min(diff.Length(), 1.5f);
        rb.Position += Transform.Forward * ((speed - turningValue) * Time.DeltaTime);
        HookScript.Instance.RotateRopeReel();
    }

    /// <summary>Turns toward the joystick's direction, seen from the camera, when the drag is long enough.</summary>
    private void Rotate()
    {
        diff = currentPos - startPos;
        var drag = diff.Length();
        var w = cam.Transform.TransformDirection(dir);
        hookRotation = new Vector3(-dir.Y, dir.X, hookRotation.Z);
        desiredDir = w + Transform.Forward;
        if (drag > moveThreshold)
        {
            var from = rb.Rotation;
            var to = desiredDir.LengthSquared() > NoHeadingSquared ? Rotation.LookRotation(desiredDir, Vector3.UnitY) : from;
            var step = generalRotationSpeed * Time.DeltaTime * MathF.Min(drag, 2f);
            rb.Rotation = TurnToward(from, to, step);
            RotateHook(drag);
            ResetRotationSpeed();
        }

        Recover(drag);
    }

    private static Quaternion TurnToward(Quaternion from, Quaternion to, float step)
    {
        var d = MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f);
        var angle = d > 0.999999f ? 0f : 2f * MathF.Acos(d) * 57.29578f;
        return angle == 0f ? to : Rotation.SphericalBlend(from, to, MathF.Min(1f, step / angle));
    }

    /// <summary>Tilts the head toward the joystick's direction along the rotation curve.</summary>
    private void RotateHook(float drag)
    {
        var a = hook.LocalRotation;
        var k = drag < 0.1f ? 0.1f : MathF.Min(drag, 1f);
        var b = Rotation.Euler(hookRotation * (hookRotationAmount * k));
        hook.LocalRotation = CurveManager.Curve(a, b, Quaternion.Identity, Time.DeltaTime * hookRotationRecovery);
    }

    /// <summary>Eases the head's tilt back toward neutral.</summary>
    private void ResetHook() =>
        hook.LocalRotation = Rotation.NormalizedBlend(hook.LocalRotation, Quaternion.Identity, Time.DeltaTime * hookRotationRecovery);

    private void ResetRotationSpeed()
    {
        if (generalRotationSpeed < startRotationSpeed)
        {
            generalRotationSpeed = startRotationSpeed;
        }
    }

    /// <summary>Lets the drag anchor creep after the finger, so a resting finger stops turning.</summary>
    private void Recover(float drag)
    {
        var k = drag < 0.25f ? 0.25f : MathF.Min(drag, 1f);
        var f = Maths.Clamp01(Time.DeltaTime * (rotationRecovery + 1f - k));
        startPos += (currentPos - startPos) * f;
    }
}
