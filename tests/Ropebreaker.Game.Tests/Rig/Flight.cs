using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>A level played with the finger alone: tap to start, then press, drag and hold to fly the hook.</summary>
internal sealed class Flight : IDisposable
{
    /// <summary>Frames of 1/64 s add up to whole quarter seconds exactly.</summary>
    public const float FrameTime = 1f / 64f;

    public static readonly Vector2 Centre = new(540f, 900f);

    // Straight ahead of the vehicle the hook would pass between the boss's legs.
    private const float RightLegHeading = 4f;

    /// <param name="scenes">The game's scenes as authored, or changed by the test.</param>
    public Flight(IReadOnlyList<SceneDefinition>? scenes = null)
    {
        Game = GameBoot.IntoGame(new HeadlessOptions { FrameTime = FrameTime, Scenes = scenes });
        Game.StepSeconds(0.5f);
    }

    public HeadlessGame Game { get; }

    public static HookScript Hook => HookScript.Instance;

    public static PlayerScript Steering => PlayerScript.Instance;

    public static UIText RopeLabel => GameManager.instance.lengthText;

    /// <summary>The head's heading in degrees, positive to the right of +z.</summary>
    public static float Yaw => Maths.DeltaAngle(0f, Steering.Transform.EulerAngles.Y);

    /// <summary>The virtual camera the brain shows or blends to.</summary>
    public string LiveCamera => Game.Find<CameraBrain>()!.ActiveVirtualCamera!.SceneObject.Name;

    /// <summary>Taps the start button and waits out the hand-over until steering is on.</summary>
    public Flight Started()
    {
        TapStart();
        Assert.True(Game.StepUntil(() => Steering.canPlayerMove, maxSeconds: 3f), "steering never came on");
        Game.StepSeconds(0.25f);
        return this;
    }

    public void TapStart() => Game.Click("Start Button");

    /// <summary>Presses at the centre and, a frame later, drags by <paramref name="offset"/> pixels and holds there.</summary>
    public void PressAndDrag(Vector2 offset)
    {
        Game.PointerDown(Centre);
        Game.Step();
        Game.PointerMove(Centre + offset);
    }

    /// <summary>Holds and drags right until the hook hits something, then keeps holding.</summary>
    public void FlyRightUntilContact()
    {
        PressAndDrag(new Vector2(240f, 0f));
        Assert.True(Game.StepUntil(() => Hook.hooked, maxSeconds: 5f), "the hook touched nothing");
    }

    /// <summary>Turns the head toward the boss's right leg, flies straight on and keeps holding until the hook sticks.</summary>
    public void FlyIntoRightLegUntilContact()
    {
        PressAndDrag(new Vector2(240f, 0f));
        Assert.True(Game.StepUntil(() => Yaw >= RightLegHeading, maxSeconds: 1f), "the head never turned");
        Game.PointerMove(Centre);
        Assert.True(Game.StepUntil(() => Hook.hooked, maxSeconds: 10f), "the hook touched nothing");
    }

    public void Dispose() => Game.Dispose();
}
