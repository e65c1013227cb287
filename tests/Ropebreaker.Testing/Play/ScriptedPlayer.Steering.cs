using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;

namespace Ropebreaker.Testing;

public sealed partial class ScriptedPlayer
{
    // An aim this far off, as a share of the screen's height, pushes the joystick all the way.
    private const float FullDeflectionSpan = 0.2f;

    // The finger circles a little while it steers, as a hand does, so the drag keeps turning the head.
    private const float CircleShare = 0.35f;
    private const float CirclesPerSecond = 1.5f;

    private Vector2 pressPoint;
    private float circlePhase;

    private void Steer()
    {
        if (!steering)
        {
            steering = true;
            Release();
            restUntil = Now + RestSeconds + (random.NextSingle() * RestSeconds);
            return;
        }

        if (Now < restUntil)
        {
            return;
        }

        var screen = Screen;
        if (!Pointer.IsDown)
        {
            pressPoint = screen.SteeringPoint + (new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * screen.JoystickRadius);
            circlePhase = random.NextSingle() * MathF.Tau;
            Pointer.Down(pressPoint);
            throws++;
            return;
        }

        circlePhase += MathF.Tau * CirclesPerSecond * game.FrameTime;
        var circle = new Vector2(MathF.Cos(circlePhase), MathF.Sin(circlePhase)) * CircleShare;
        Pointer.Move(pressPoint + ((Aim(screen) + circle) * screen.JoystickRadius));
    }

    /// <summary>
    /// The joystick deflection toward the nearest intact part: where that part is on screen against where the
    /// hook would be, at the part's distance, if it flew straight on.
    /// </summary>
    private static Vector2 Aim(PlayScreen screen)
    {
        var hook = HookScript.Instance.Transform.Position;
        if (NearestIntactPart(hook) is not { } target)
        {
            return Vector2.Zero;
        }

        var ahead = hook + (PlayerScript.Instance.Transform.Forward * Vector3.Distance(hook, target));
        if (screen.Project(target) is not { } seen || screen.Project(ahead) is not { } straightOn)
        {
            return Vector2.Zero;
        }

        var deflection = (seen - straightOn) / (FullDeflectionSpan * screen.Height);
        return deflection.LengthSquared() > 1f ? Vector2.Normalize(deflection) : deflection;
    }

    private static Vector3? NearestIntactPart(Vector3 from)
    {
        Vector3? nearest = null;
        var best = float.MaxValue;
        foreach (var part in BossScript.Instance.myParts)
        {
            var distance = Vector3.DistanceSquared(part.Transform.Position, from);
            if (!part.activated && distance < best)
            {
                best = distance;
                nearest = part.Transform.Position;
            }
        }

        return nearest;
    }
}
public sealed partial class ScriptedPlayer
{
    public bool Done => Screen.Shows("Next Button");

    public void StepOnce()
    {
        Act();
        game.Step();
    }
}
