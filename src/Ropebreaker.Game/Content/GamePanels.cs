using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>
/// One panel per panel type with its buttons, each bound to an operation of the panel switcher or the game
/// manager; the in-play and end panels hand their labels and pop-ups to the game manager.
/// </summary>
internal static partial class GamePanels
{
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 SmallButton = new(260f, 110f);
    private static readonly Vector2 LargeButton = new(640f, 170f);

    public static void Build(SceneObject canvas, PanelManager panels, GameManager manager, AudioManager audio)
    {
        Menu(Panel(canvas, "Menu", PanelType.menu), panels, manager);
        Play(Panel(canvas, "Game", PanelType.game), manager);
        Win(Panel(canvas, "Win", PanelType.win, dimmed: true), manager);
        Lose(Panel(canvas, "Lose", PanelType.lose, dimmed: true), manager);
        LevelCaption(Panel(canvas, "Level", PanelType.level));
        Coins(Panel(canvas, "Coins", PanelType.coins), manager);
        Settings(Panel(canvas, "Settings", PanelType.settings, dimmed: true), panels, audio);
        Developer(Panel(canvas, "Developer", PanelType.dev, dimmed: true), panels);
    }

    private static SceneObject Panel(SceneObject canvas, string name, PanelType type, bool dimmed = false)
    {
        var panel = Stretched(canvas, name);
        panel.AddComponent<PanelTypeHolder>().panelType = type;
        if (dimmed)
        {
            Image(panel, Palette.Dim, catchesPointer: true).AddComponent<ImageFadeIn>();
        }

        return panel;
    }

    private static void Menu(SceneObject panel, PanelManager panels, GameManager manager)
    {
        Upgrades(panel, manager);
        Button(panel, "Start Button", "TAP TO START", panels.StartGame, Bottom, new Vector2(0f, 360f), LargeButton, Palette.Button);
        Button(panel, "Settings Button", "SETTINGS", panels.SettingsPanel, TopLeft, new Vector2(170f, -300f), SmallButton, Palette.QuietButton);
        Button(panel, "Developer Button", "DEV", panels.DevPanel, TopLeft, new Vector2(170f, -430f), SmallButton, Palette.QuietButton)
            .AddComponent<DisableOnRelease>();
    }

    // As wide as the gap between the buttons on the left and the coin counter, so a long caption shrinks
    // rather than running under the counter.
    private static void LevelCaption(SceneObject panel) =>
        Label(panel, "Level Caption", string.Empty, 90, Top, new Vector2(0f, -150f), new Vector2(340f, 120f), TextType.t1)
            .AddComponent<GetCurrentLevel>();

    /// <summary>The coin counter, shown with every panel of a level; it pops when earned coins arrive.</summary>
    private static void Coins(SceneObject panel, GameManager manager)
    {
        var counter = Placed(panel, "Coin Counter", TopRight, new Vector2(-190f, -150f), new Vector2(300f, 100f));
        RoundedImage(counter, Palette.Frame, 50f);
        CoinIcon(counter, new Vector2(50f, 0f), 76f);
        var amount = Label(counter, "Coin Amount", "0", 64, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(190f, 90f), TextType.t2);
        amount.Alignment = TextAlignment.MiddleRight;
        manager.moneyText = amount;
        manager.moneyPopup = counter.AddComponent<AnimationPopup>();
    }

    /// <summary>A round coin with a darker inner face, its centre placed from the parent's left edge.</summary>
    private static void CoinIcon(SceneObject parent, Vector2 position, float diameter)
    {
        var coin = Placed(parent, "Coin Icon", new Vector2(0f, 0.5f), position, new Vector2(diameter));
        Image(coin, Palette.Coin).Shape = ImageShape.Circle;
        Image(Placed(coin, "Face", Centre, Vector2.Zero, new Vector2(diameter * 0.64f)), Palette.CoinFace).Shape = ImageShape.Circle;
    }
}
