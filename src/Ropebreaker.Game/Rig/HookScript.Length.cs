using System.Globalization;
using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>The rope budget: how much of the allowance the flight has used, and the rope's end when it is gone.</summary>
public sealed partial class HookScript
{
    private const float FallDelay = 0.05f;

    /// <summary>Measures the rope paid out, shows what is left and ends the rope when nothing is.</summary>
    public void CalculateLength()
    {
        var manager = GameManager.instance;
        totalLength = player.ropeSolverController.rope.CalculateLength() - ropeStartLength;
        length = manager.length - totalLength;
        if (length >= 0f)
        {
            var shown = length <= manager.length ? length : manager.length;
            manager.SetLengthText(shown);
            return;
        }

        ropeEnded = true;
        if (player.canPlayerMove)
        {
            manager.SetLengthText(0.ToString(CultureInfo.InvariantCulture));
            ropeRigidbody.Enabled = false;
            player.canPlayerMove = false;
            rb.Freeze = BodyFreeze.Rotation;
            CameraController.Instance.SwitchCamera(true);
            Invoke(nameof(Fall), FallDelay);
        }
    }

    /// <summary>One backward step of the reel model while rope is paid out.</summary>
    public void RotateRopeReel()
    {
        if (!GameManager.instance.gameFinished)
        {
            ropeReel.Rotate(Vector3.UnitX, -1f);
        }
    }

    private void ActivateLengthText() => GameManager.instance.ActivateLengthText(true);
}
