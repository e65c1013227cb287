using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// The automatic throw: an approach to the game manager's start point while turning toward its end point, then a
/// flight to the end point, which hands the hook on with a velocity. And the whole-destruction modes: a touched part
/// brings every part down, at once or after the vehicle's charge.
/// </summary>
public sealed partial class HookScript
{
    private const float WholeDestructionDelay = 4f;
    private const float AutoLookTurn = -90f;

    /// <summary>The approach of an automatic throw runs.</summary>
    public bool autoHook;
    public float autoHookElapsed;
    public float autoHookTime = 0.5f;

    /// <summary>Euler angles in degrees on top of the look toward the end point; the hook's nose is its own x axis.</summary>
    public Vector3 autoLookRotationOffset;

    /// <summary>The flight of an automatic throw runs; it waits while the hook is stuck.</summary>
    public bool throwHook;
    public float throwElapsed;
    public float throwTime = 1f;

    /// <summary>Starts an automatic throw with its approach; a flight under way is not stopped.</summary>
    public void AutoHook()
    {
        autoHook = true;
        throwElapsed = 0f;
        autoHookElapsed = 0f;
        autoLookRotationOffset.Y = AutoLookTurn;
    }

    /// <summary>Stops the approach; a flight under way goes on with its clock restarted.</summary>
    public void DeactivateAutoHook()
    {
        autoHook = false;
        throwElapsed = 0f;
        autoHookElapsed = 0f;
    }

    /// <summary>Tears off every remaining part now.</summary>
    public void ActivateAllNoTimer() => BossScript.Instance.ActivateAllParts();

    /// <summary>The end of the charge that a touched part started: every remaining part is torn off.</summary>
    public void CompleteDestruction()
    {
        BossScript.Instance.ActivateAllParts();
        CarScript.Instance.Charge(false);
    }

    /// <summary>With the switch on, a scene that lacks either point is told at start, and the hook never throws itself.</summary>
    private void CheckAutoThrowPoints()
    {
        var manager = GameManager.instance;
        if (manager.autoHookThrow && !HasAutoThrowPoints)
        {
            Log.Error("HookScript: autoHookThrow is on but the game manager lacks "
                + (manager.autoHookStartPos is null ? "autoHookStartPos" : "autoHookEndPos") + "; the hook will not throw itself.");
        }
    }

    private static bool HasAutoThrowPoints => GameManager.instance.autoHookStartPos is not null && GameManager.instance.autoHookEndPos is not null;

    /// <summary>One frame of the approach: toward the start point, turning to look at the end point.</summary>
    private void Charge()
    {
        if (!autoHook || !HasAutoThrowPoints)
        {
            return;
        }

        autoHookElapsed += Time.DeltaTime;
        var t = autoHookElapsed / autoHookTime;
        var manager = GameManager.instance;
        var position = Transform.Position;
        Transform.Position = position + ((manager.autoHookStartPos.Position - position) * Maths.Clamp01(t));

        // The end point's coordinates are read as a direction from the world's origin.
        var look = Rotation.LookRotation(manager.autoHookEndPos.Position, Vector3.UnitY) * Rotation.Euler(autoLookRotationOffset);
        Transform.Rotation = Rotation.NormalizedBlend(Transform.Rotation, look, t);
        if (autoHookElapsed > autoHookTime)
        {
            throwElapsed = 0f;
            throwHook = true;
            autoHookElapsed = 0f;
            autoHook = false;
        }
    }

    /// <summary>One frame of the flight toward the end point; at its end the end point's coordinates become the velocity.</summary>
    private void Throw()
    {
        if (!throwHook || hooked || !HasAutoThrowPoints)
        {
            return;
        }

        throwElapsed += Time.DeltaTime;
        var end = GameManager.instance.autoHookEndPos.Position;
        var position = Transform.Position;
        Transform.Position = position + ((end - position) * Maths.Clamp01(throwElapsed / throwTime));
        if (throwElapsed > throwTime)
        {
            throwElapsed = 0f;
            throwHook = false;
            Velocity(end);
        }
    }

    /// <summary>A touched part starts the vehicle's charge; 4 s later every remaining part is torn off.</summary>
    private void ActivateAll()
    {
        var car = CarScript.Instance;
        car.canAnimate = true;
        car.Charge(true);
        Invoke(nameof(CompleteDestruction), WholeDestructionDelay);
    }
}
