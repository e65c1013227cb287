/*
 * Builds the winning and the losing panel from one shared layout. Win and Lose pass Ending their
 * title kind, colours and button caption, and Ending creates the objects and returns the coin
 * label and the coin row's pop-up. The callers then store these in separate fields of the
 * GameManager, which is also what both buttons call to reload the scene.
 */
using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

internal static partial class GamePanels
{
    private static readonly Vector2 CardSize = new(800f, 460f);

    private static void Win(SceneObject panel, GameManager manager)
    {
        var coins = Ending(panel, GetCurrentLevel.TextType.levelCompleted, Palette.Win, "NEXT", Palette.Button, manager);
        manager.endMoneyWinText = coins.Label;
        manager.winMoneyPopup = coins.Popup;
    }

    /// <summary>
    /// Only the label is kept here; the pop-up returned with it is dropped, while Win hands both to
    /// the manager.
    /// </summary>
    private static void Lose(SceneObject panel, GameManager manager) =>
        manager.endMoneyText = Ending(panel, GetCurrentLevel.TextType.levelFailed, Palette.Lose, "RETRY", Palette.Retry, manager).Label;

    /// <summary>
    /// A level caption as title, a card whose caption and coin row appear one after the other, and a button that
    /// loads the game scene again. Returns the coin label and its pop-up.
    /// </summary>
    private static (UIText Label, AnimationPopup Popup) Ending(
        SceneObject panel, GetCurrentLevel.TextType title, Color titleColor, string caption, Color buttonColor, GameManager manager)
    {
        var heading = Label(panel, "Title", string.Empty, 120, Centre, new Vector2(0f, 430f), new Vector2(940f, 170f), TextType.t1);
        // The heading is created with no text of its own; the kind set here tells GetCurrentLevel
        // which caption it is for.
        heading.AddComponent<GetCurrentLevel>().textType = title;
        heading.Color = titleColor;
        heading.AddComponent<AnimationPopup>();

        var card = Placed(panel, "Reward", Centre, new Vector2(0f, 40f), CardSize);
        RoundedImage(card, Palette.Card, 56f);
        card.AddComponent<AnimationPopup>();

        var cardCaption = Label(card, "Caption", "COINS", 64, Top, new Vector2(0f, -90f), new Vector2(600f, 90f), TextType.t3).SceneObject;
        cardCaption.AddComponent<AnimationPopup>();

        var row = Placed(card, "Coin Row", Centre, new Vector2(0f, -50f), new Vector2(620f, 190f));
        RoundedImage(row, Palette.CardInset, 60f);
        CoinIcon(row, new Vector2(110f, 0f), 120f);
        var amount = Label(row, "Coin Amount", "0", 110, Centre, new Vector2(60f, 0f), new Vector2(420f, 150f), TextType.t1);
        amount.Color = Palette.Coin;
        var popup = row.AddComponent<AnimationPopup>();

        var stages = card.AddComponent<AnimationPopupList>();
        // Caption and row go into separate lists, in the order they are to appear.
        stages.parentList.childList.Add(new ChildList { child = [cardCaption] });
        stages.parentList.childList.Add(new ChildList { child = [row] });

        var button = Button(panel, "Next Button", caption, manager.ReloadScene, Centre, new Vector2(0f, -420f), LargeButton, buttonColor);
        button.AddComponent<AnimationPopup>();
        // The pop-up is the coin row's, not one of those on the heading, card, caption or button.
        return (amount, popup);
    }
}
