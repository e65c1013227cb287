using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// Gives the joystick on the same object the game's colours once the joystick has made its images, and sizes them
/// in canvas units like the rest of the layout.
/// </summary>
public sealed class JoystickStyle : Component
{
    public Color baseColor = Color.White.WithAlpha(0.3f);
    public Color handleColor = Palette.Button.WithAlpha(0.85f);

    protected override void OnCreate()
    {
        var joystick = GetComponent<Joystick>()!;
        joystick.Background.Color = baseColor;
        joystick.Handle.Color = handleColor;
        joystick.Background.UIRect.SizeDelta *= InterfaceBuilder.LayoutScale;
        joystick.Handle.UIRect.SizeDelta *= InterfaceBuilder.LayoutScale;
    }
}
