using System.Numerics;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>One panel per panel type with its buttons, each bound to an operation of the panel switcher.</summary>
internal static class GamePanels
{
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 SmallButton = new(260f, 110f);
    private static readonly Vector2 LargeButton = new(640f, 170f);

    public static void Build(SceneObject canvas, PanelManager panels)
    {
        Menu(Panel(canvas, "Menu", PanelType.menu), panels);
        Game(Panel(canvas, "Game", PanelType.game), panels);
        Ending(Panel(canvas, "Win", PanelType.win, dimmed: true), "COMPLETED!", "NEXT", panels.NextScene);
        Ending(Panel(canvas, "Lose", PanelType.lose, dimmed: true), "FAILED!", "RETRY", panels.ReloadScene);
        LevelCaption(Panel(canvas, "Level", PanelType.level));
        Coins(Panel(canvas, "Coins", PanelType.coins));
        Overlay(Panel(canvas, "Settings", PanelType.settings, dimmed: true), "SETTINGS", panels);
        Overlay(Panel(canvas, "Developer", PanelType.dev, dimmed: true), "DEVELOPER", panels);
    }

    private static SceneObject Panel(SceneObject canvas, string name, PanelType type, bool dimmed = false)
    {
        var panel = Stretched(canvas, name);
        panel.AddComponent<PanelTypeHolder>().panelType = type;
        if (dimmed)
        {
            Image(panel, Palette.Dim, catchesPointer: true);
        }

        return panel;
    }

    private static void Menu(SceneObject panel, PanelManager panels)
    {
        Button(panel, "Start Button", "TAP TO START", panels.StartGame, Bottom, new Vector2(0f, 360f), LargeButton, Palette.Button);
        Button(panel, "Settings Button", "SETTINGS", panels.SettingsPanel, TopLeft, new Vector2(170f, -300f), SmallButton, Palette.QuietButton);
        Button(panel, "Developer Button", "DEV", panels.DevPanel, TopLeft, new Vector2(170f, -430f), SmallButton, Palette.QuietButton);
    }

    private static void Game(SceneObject panel, PanelManager panels) =>
        Button(panel, "Restart Button", "RESTART", panels.ReloadScene, TopLeft, new Vector2(170f, -300f), SmallButton, Palette.QuietButton);

    private static void Ending(SceneObject panel, string title, string caption, Action next)
    {
        Label(panel, "Title", title, 130, Centre, new Vector2(0f, 240f), new Vector2(960f, 180f));
        Button(panel, "Next Button", caption, next, Centre, new Vector2(0f, -200f), LargeButton, Palette.Button);
    }

    private static void LevelCaption(SceneObject panel) =>
        Label(panel, "Level Caption", "LEVEL 1", 90, Top, new Vector2(0f, -150f), new Vector2(600f, 120f));

    private static void Coins(SceneObject panel)
    {
        var icon = Image(Placed(panel, "Coin Icon", TopRight, new Vector2(-300f, -150f), new Vector2(80f, 80f)), Palette.Coin);
        icon.Shape = ImageShape.Circle;
        var amount = Label(panel, "Coin Amount", "0", 72, TopRight, new Vector2(-120f, -150f), new Vector2(200f, 100f));
        amount.Alignment = TextAlignment.MiddleLeft;
    }

    private static void Overlay(SceneObject panel, string title, PanelManager panels)
    {
        Label(panel, "Title", title, 110, Centre, new Vector2(0f, 300f), new Vector2(960f, 160f));
        Button(panel, "Back Button", "BACK", panels.MenuPanel, Centre, new Vector2(0f, -200f), LargeButton, Palette.QuietButton);
    }
}
