using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// The reset that brings the hook back to its start, hanging from the steered head: a glide of one second while the
/// rope slackens to its full length, then the play camera, the vehicle's colliders and at last the steering.
/// </summary>
public sealed partial class HookScript
{
    private const float ColliderReturnDelay = 0.5f;
    private const float SteeringReturnDelay = 1f;
    private const float LabelReturnDelay = 0.5f;
    private static readonly Vector3 HangingTurn = new(0f, -90f, 0f);

    /// <summary>Starts a reset; ignored once the level is finished. Contacts and the pull are ignored until it ends.</summary>
    public void ResetHook()
    {
        if (GameManager.instance.gameFinished)
        {
            return;
        }

        resetting = true;
        hooked = false;
        ropeEnded = false;
        boxCollider.Enabled = false;
        cameraSwitched = false;
        rb.IsKinematic = true;

        elapsed = 0f;
        emptyElapsed = 0f;
        parts.Clear();
        activatedParts.Clear();
        player.ropeSolverController.ClearListsAndReset();

        SetResetPosition();

        // The head goes back first, so the glide starts from wherever that leaves the hook.
        player.ResetPositionAndRotation();
        player.ActivateMovement(false);
        Transform.SetParent(player.hook);
        Transform.LocalEulerAngles = HangingTurn;

        GameManager.instance.DeactivateKeepPulling();
        CarScript.Instance.ResetHook();
        RopeReelController.Instance.ChangeAttachment(true);
        SA.PlayHaptic(SA.HapticTypes.MediumImpact);
    }

    private void SetResetPosition()
    {
        resetElapsed = 0f;
        resetPosition = true;
    }

    /// <summary>One frame of the glide back; each frame covers the share of the remaining way that the glide has run.</summary>
    private void ResetAll()
    {
        if (!resetPosition)
        {
            return;
        }

        resetElapsed += Time.DeltaTime;
        var t = Maths.Clamp01(resetElapsed / resetTime);
        var position = Transform.Position;
        Transform.Position = position + ((startPos - position) * t);
        TurnReel(GameManager.instance.strength);

        // The rope controller may push the minimum below zero once many parts are gone; the rope never goes below the floor.
        var from = MathF.Max(minimumStretch, StretchFloor);
        stretch = from + ((1f - from) * t);
        RopeSolverController.Instance.ChangeStretchingScale(stretch);
        RopeReelController.Instance.ChangeLength(ropeStartLength);

        if (resetElapsed > resetTime)
        {
            resetElapsed = 0f;
            resetPosition = false;
            minimumStretch = StretchFloor;
            Transform.Position = startPos;
            CameraController.Instance.SwitchCamera(false);
            CarScript.Instance.Invoke(nameof(CarScript.ActivateColliders), ColliderReturnDelay);
            Invoke(nameof(ResetTimer), SteeringReturnDelay);
            boxCollider.Enabled = true;
        }
    }

    /// <summary>The end of a reset: the rope back in its rest shape and the hook ready to fly.</summary>
    private void ResetTimer()
    {
        var controller = player.ropeSolverController;
        controller.ResetActors(controller.rope);
        player.ActivateMovement(true);
        rb.Freeze = BodyFreeze.All;
        resetting = false;
        ropeRigidbody.Enabled = true;
        rb.IsKinematic = false;
        RopeSolverController.Instance.ChangeStretchingScale(1f);
        RopeReelController.Instance.ChangeLength(ropeStartLength);
        CarScript.Instance.canAnimate = false;
        Invoke(nameof(ActivateLengthText), LabelReturnDelay);
    }
}
