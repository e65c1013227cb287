using System.Globalization;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Writes the level caption into the text on its object once, when it starts: the level being played, or the
/// level just won followed by the completed text, or the level being played followed by the failed text.
/// </summary>
public sealed class GetCurrentLevel : Component
{
    /// <summary>Which caption the text shows; apart from the text styles' own kinds.</summary>
    public enum TextType
    {
        level = 0,
        levelCompleted = 1,
        levelFailed = 2,
    }

    public TextType textType = TextType.level;

    public UIText? text;

    public void GetTextType()
    {
        if (text is null)
        {
            return;
        }

        var texts = SA.Settings.uiSettings;
        var level = SA.SaveData!.level;
        var number = textType == TextType.levelCompleted ? level : level + 1;
        var caption = texts.levelText + " " + number.ToString(CultureInfo.InvariantCulture);
        switch (textType)
        {
            case TextType.level:
                text.Text = caption;
                break;
            case TextType.levelCompleted:
                text.Text = caption + " " + texts.levelCompletedText;
                break;
            case TextType.levelFailed:
                text.Text = caption + " " + texts.levelFailedText;
                break;
        }
    }

    protected override void OnStart()
    {
        text = GetComponent<UIText>();
        GetTextType();
    }
}
