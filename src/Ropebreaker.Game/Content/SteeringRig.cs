using System.Numerics;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The steered body at the world origin with the hook head's carrier, and the floating joystick. Its tuning
/// makes a drag turn the head at once and carries it some 20 units down the street in about 3 s.
/// </summary>
internal static class SteeringRig
{
    private const float Speed = 8f;
    private const float TurnRate = 300f;
    private const float MoveThreshold = 0.1f;
    private const float AnchorRecovery = 2f;
    private const float TiltRate = 6f;
    private const float TiltAmount = 50f;
    private const float JoystickDeadZone = 0.1f;

    /// <summary>Where the head rides above the steered body.</summary>
    private static readonly Vector3 HeadHeight = new(0f, 2.5f, 0f);

    public static PlayerScript Build(Joystick joystick)
    {
        var steering = SceneObject.Create("Steering");
        var body = steering.AddComponent<Body>();
        body.IsKinematic = true;
        body.UseGravity = false;

        var head = SceneObject.Create("Hook Head", steering.Transform).Transform;
        head.LocalPosition = HeadHeight;

        var player = steering.AddComponent<PlayerScript>();
        player.rb = body;
        player.hook = head;
        player.joystick = joystick;
        player.mask = LayerMask.FromLayers(Layers.PointerSurface);
        player.speed = Speed;
        player.generalRotationSpeed = TurnRate;
        player.moveThreshold = MoveThreshold;
        player.rotationRecovery = AnchorRecovery;
        player.hookRotationRecovery = TiltRate;
        player.hookRotationAmount = TiltAmount;
        return player;
    }

    /// <summary>A joystick that takes presses anywhere on the screen below the panels.</summary>
    public static Joystick BuildJoystick(SceneObject canvas)
    {
        var area = InterfaceBuilder.Stretched(canvas, "Joystick");
        var joystick = area.AddComponent<Joystick>();
        joystick.DeadZone = JoystickDeadZone;
        area.AddComponent<JoystickStyle>();
        return joystick;
    }
}
