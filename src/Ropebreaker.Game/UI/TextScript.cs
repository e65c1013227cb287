using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Gives the text on its object the look of a style from the style asset: the style's font, the design size scaled
/// by the font's factor, and a drop shadow and an outline whose distances grow with the size. Applied when the
/// element is created and each time it is enabled.
/// </summary>
public sealed class TextScript : Component
{
    /// <summary>The size the styles' effect distances are given for.</summary>
    private const float EffectReferenceSize = 36f;

    /// <summary>The design font size in points.</summary>
    public int realFontSize = 18;

    public TextType textType = TextType.none;

    private UIText text = null!;

    /// <summary>Applies the style; a style that cannot be applied leaves the design size and logs why.</summary>
    public void Init()
    {
        text.FontSize = realFontSize;
        var settings = SA.TextSettingsData?.Get(textType);
        if (settings is null)
        {
            if (textType != TextType.none)
            {
                Log.Error("TextSettings null");
            }

            return;
        }

        if (settings.fontSettings is null)
        {
            Log.Error($"textSettings {textType} FontSettings null");
            return;
        }

        if (settings.fontSettings.font is null)
        {
            Log.Error($"textSettings {textType} FontSettings Font null");
            return;
        }

        text.Font = settings.fontSettings.font;
        text.FontSize = (int)(settings.fontSettings.fontScaleSize * realFontSize);
        if (textType == TextType.b1)
        {
            return;
        }

        // The shadow is added before the outline, and both even when the style switches them off.
        var shadow = GetComponent<TextShadow>() ?? AddComponent<TextShadow>();
        shadow.Enabled = settings.shadow;
        shadow.Distance = settings.shadowEffectDistance * EffectScale();
        shadow.Color = settings.shadowEffectColor;

        var outline = GetComponent<TextOutline>() ?? AddComponent<TextOutline>();
        outline.Enabled = settings.outline;
        outline.Distance = settings.outlineEffectDistance * EffectScale();
        outline.Color = settings.outlineEffectColor;
    }

    protected override void OnCreate() => TakeTextAndInit();

    protected override void OnEnable() => TakeTextAndInit();

    // A best-fit text scales its effects by the size its layout chose, not by its nominal size.
    private float EffectScale() => text.ResolvedFontSize / EffectReferenceSize;

    private void TakeTextAndInit()
    {
        text = GetComponent<UIText>()!;
        Init();
    }
}
