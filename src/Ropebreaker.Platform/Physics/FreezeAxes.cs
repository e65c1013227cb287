/*
 * Inverts the flags: BodyFreeze names the axes that are locked and MotionAxes those left free, so
 * each axis is tested by itself and added when its bit is clear.
 */
using Jitter2.Dynamics;

namespace Ropebreaker.Platform;

/// <summary>Turns freeze flags into the simulation's allowed motion, both on world axes.</summary>
internal static class FreezeAxes
{
    public static MotionAxes ToAllowedMotion(BodyFreeze freeze)
    {
        var allowed = MotionAxes.None;
        // For example, PositionX | RotationZ leaves LinearY, LinearZ, AngularX and AngularY, while
        // BodyFreeze.All leaves None.
        allowed |= (freeze & BodyFreeze.PositionX) == 0 ? MotionAxes.LinearX : MotionAxes.None;
        allowed |= (freeze & BodyFreeze.PositionY) == 0 ? MotionAxes.LinearY : MotionAxes.None;
        allowed |= (freeze & BodyFreeze.PositionZ) == 0 ? MotionAxes.LinearZ : MotionAxes.None;
        allowed |= (freeze & BodyFreeze.RotationX) == 0 ? MotionAxes.AngularX : MotionAxes.None;
        allowed |= (freeze & BodyFreeze.RotationY) == 0 ? MotionAxes.AngularY : MotionAxes.None;
        allowed |= (freeze & BodyFreeze.RotationZ) == 0 ? MotionAxes.AngularZ : MotionAxes.None;
        return allowed;
    }
}
