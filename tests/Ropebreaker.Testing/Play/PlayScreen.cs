using System.Numerics;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>What the player sees of a headless game: its buttons, its size and where world points appear.</summary>
internal readonly struct PlayScreen(HeadlessGame game)
{
    public float Width => game.Engine.ScreenWidth;

    public float Height => game.Engine.ScreenHeight;

    /// <summary>Where a steering thumb rests: low in the middle, clear of the panels' buttons.</summary>
    public Vector2 SteeringPoint => new(Width * 0.5f, Height * 0.3f);

    /// <summary>Anywhere does for holding; the middle of the screen, where no button is.</summary>
    public Vector2 PullPoint => new(Width * 0.5f, Height * 0.45f);

    /// <summary>How far the joystick's handle travels from where the thumb went down, in pixels.</summary>
    public float JoystickRadius
    {
        get
        {
            var joystick = PlayerScript.Instance.joystick;
            return joystick.Background.UIRect.SizeDelta.X * 0.5f * joystick.HandleRange * joystick.UIRect.ScreenScale.X;
        }
    }

    /// <summary>True when a button of that name is on screen.</summary>
    public bool Shows(string buttonName) => Find(buttonName) is not null;

    public Vector2 Centre(string buttonName) =>
        (Find(buttonName) ?? throw new InvalidOperationException($"no {buttonName} on screen")).ScreenRect.Center;

    /// <summary>The point on screen where a world point appears, or null behind the main camera.</summary>
    public Vector2? Project(Vector3 world)
    {
        var point = Camera.Main!.WorldToScreenPoint(world);
        return point.Z > 0f ? new Vector2(point.X, point.Y) : null;
    }

    // A button counts as shown once its middle is on the screen. The window lays the interface out for its size
    // before it draws; without a window the player does so before looking.
    private UIImage? Find(string buttonName)
    {
        foreach (var canvas in game.FindAll<Canvas>())
        {
            if (canvas.IsRoot)
            {
                canvas.ComputeLayout();
            }
        }

        var screen = new Rect(0f, 0f, Width, Height);
        return game.FindAll<UIImage>().Find(image =>
            image.SceneObject.Name == buttonName && image.ScreenRect.HasArea && screen.Contains(image.ScreenRect.Center));
    }
}
