using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>
/// A hook flown into the boss's right leg with the finger, the camera wait over and the screen released: the
/// moment before a pull. The rope is as long as upgrades make it, so the flight reaches the boss with room to spare.
/// </summary>
internal sealed class Pull : IDisposable
{
    private const float UpgradedRope = 30f;

    private readonly Flight flight = new();

    /// <param name="strength">The pull strength, as the strength upgrade sets it.</param>
    /// <param name="holdsFast">Every part is tougher than any pull, so the pull goes on as long as the finger holds.</param>
    public Pull(float strength = 5f, bool holdsFast = false)
    {
        GameManager.instance.length = UpgradedRope;
        GameManager.instance.strength = strength;
        if (holdsFast)
        {
            foreach (var part in Game.FindAll<FractureBody>())
            {
                part.ActivationOffset = float.MaxValue;
            }
        }

        flight.Started();
        flight.FlyIntoRightLegUntilContact();
        Game.PointerUp();
        Assert.NotNull(Hook.Transform.Parent?.SceneObject.GetComponent<BossPart>());
        Assert.True(Game.StepUntil(() => Car.canAnimate, maxSeconds: 2f), "the camera wait never ended");
        StartPosition = Car.Transform.Position;
    }

    public HeadlessGame Game => flight.Game;

    public string LiveCamera => flight.LiveCamera;

    public static HookScript Hook => Flight.Hook;

    public static CarScript Car => CarScript.Instance;

    public static Rope Rope => RopeSolverController.Instance.rope;

    /// <summary>Where the vehicle stood when the pull could begin.</summary>
    public Vector3 StartPosition { get; }

    /// <summary>How far the vehicle stands ahead of where it stood, along world +z.</summary>
    public float CarAdvance => Car.Transform.Position.Z - StartPosition.Z;

    /// <summary>The hook has let go and hangs from the steered head again.</summary>
    public static bool GlidingBack => Hook.Transform.Parent == Flight.Steering.hook;

    public void Press() => Game.PointerDown(Flight.Centre);

    public void Release() => Game.PointerUp();

    /// <summary>Holds the screen for <paramref name="frames"/> frames and lets go.</summary>
    public void Tap(int frames)
    {
        Press();
        Game.Step(frames);
        Release();
    }

    public void Dispose() => flight.Dispose();
}
