/*
 * Builds the developer panel on the scene object it is given. Developer adds a DevPanel, points
 * its ipf and message fields at the input field and label it creates, and ties the first two
 * buttons to the DevPanel's methods; the back button calls the panel manager instead. LevelField
 * makes the box and returns the input component that Developer stores.
 */
using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

internal static partial class GamePanels
{
    private static readonly Vector2 FieldSize = new(640f, 140f);

    /// <summary>The developer panel: a field for the saved level, its button, the reset of the record and a line saying what happened.</summary>
    private static void Developer(SceneObject panel, PanelManager panels)
    {
        var dev = panel.AddComponent<DevPanel>();
        Label(panel, "Title", "DEVELOPER", 110, Centre, new Vector2(0f, 560f), new Vector2(960f, 160f), TextType.t1);
        dev.ipf = LevelField(panel);
        Button(panel, "Set Level Button", "SET LEVEL", dev.ChangeLevel, Centre, new Vector2(0f, 150f), LargeButton, Palette.Button);
        Button(panel, "Reset Button", "RESET RECORD", dev.ResetData, Centre, new Vector2(0f, -60f), LargeButton, Palette.Lose);
        dev.message = Label(panel, "Message", string.Empty, 56, Centre, new Vector2(0f, -220f), new Vector2(960f, 90f), TextType.t4);
        Button(panel, "Back Button", "BACK", panels.MenuPanel, Centre, new Vector2(0f, -420f), LargeButton, Palette.QuietButton);
    }

    /// <summary>A box that takes the typed level once clicked.</summary>
    private static UIInputField LevelField(SceneObject panel)
    {
        var box = Placed(panel, "Level Field", Centre, new Vector2(0f, 350f), FieldSize);
        RoundedImage(box, Palette.CardInset, 30f, catchesPointer: true);
        // Centred and 40 by 20 smaller than the box, the text area is 600 by 120, which leaves a
        // margin of 20 at the sides and 10 above and below.
        Label(box, "Typed Level", string.Empty, 80, Centre, Vector2.Zero, FieldSize - new Vector2(40f, 20f), TextType.t2);
        return box.AddComponent<UIInputField>();
    }
}
