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

    // A throw that tore nothing off met something in the way; the next throws aim clear of where it stopped, as
    // seen down the street.
    private const float MissRadius = 1.5f;

    // The player looks at the boss a moment before throwing again.
    private const float AimSeconds = 0.75f;

    private readonly List<Vector3> misses = [];
    private readonly List<AimCandidate> candidates = [];
    private Vector2 pressPoint;
    private float circlePhase;

    private void Steer()
    {
        if (!steering)
        {
            steering = true;
            if (throws > 0 && PartsTorn() == tornAtThrow)
            {
                misses.Add(stopPoint);
            }

            tornAtThrow = PartsTorn();
            CountHauls();
            Release();
            restUntil = Now + AimSeconds + (random.NextSingle() * RestSeconds);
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
    /// The joystick deflection toward the intact part that is least turn away, as seen on screen, for the most
    /// boss around it, of those the hook can reach without meeting anything else first: that part against the
    /// point the hook would reach, at the part's distance, if it flew straight on.
    /// </summary>
    private Vector2 Aim(PlayScreen screen)
    {
        var hook = HookScript.Instance.Transform.Position;
        var forward = PlayerScript.Instance.Transform.Forward;
        candidates.Clear();
        foreach (var part in BossScript.Instance.myParts)
        {
            var target = part.Transform.Position;
            var ahead = hook + (forward * Vector3.Distance(hook, target));
            if (!part.activated && !NearMiss(target) && screen.Project(target) is { } seen && screen.Project(ahead) is { } straightOn)
            {
                var offset = seen - straightOn;
                candidates.Add(new AimCandidate(part, offset, (offset.Length() / screen.Height) - (HaulWeight * hauls.GetValueOrDefault(part))));
            }
        }

        if (candidates.Count == 0)
        {
            // Every part left lies where throws stopped short: try them all again.
            misses.Clear();
            return Vector2.Zero;
        }

        // The best part in sight; while nothing is in sight yet, the best of all.
        candidates.Sort((a, b) => a.Cost.CompareTo(b.Cost));
        var aim = candidates[0];
        foreach (var candidate in candidates)
        {
            if (InSight(hook, candidate.Part))
            {
                aim = candidate;
                break;
            }
        }

        var deflection = aim.Offset / (FullDeflectionSpan * screen.Height);
        return deflection.LengthSquared() > 1f ? Vector2.Normalize(deflection) : deflection;
    }

    private bool NearMiss(Vector3 target) =>
        misses.Exists(miss => Vector2.Distance(new Vector2(miss.X, miss.Y), new Vector2(target.X, target.Y)) < MissRadius);
}

