/*
 * Checks that the fonts named by the shipped text styles can be loaded from disk. The settings
 * come from the game's real assets, the five text types are reduced to their distinct fonts, and
 * FontLibrary.FileOf turns each into a path.
 */
using Ropebreaker.Desktop.Interface;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;

namespace Ropebreaker.Desktop.Tests.Interface;

/// <summary>The fonts the shipped text styles name are in the program's folder, where the window loads them from.</summary>
public sealed class ShippedFontTests
{
    [Fact]
    public void Every_font_of_the_shipped_text_styles_is_a_file_beside_the_program_one_of_them_the_bundled_font()
    {
        var settings = (SettingsData)GameContent.CreateAssets().Load("SettingsData")!;
        var styles = settings.uiSettings.textStyles!;
        var fonts = new[] { TextType.t1, TextType.t2, TextType.t3, TextType.t4, TextType.b1 }
            .Select(type => styles.Get(type)!.fontSettings!.font!)
            .Distinct()
            .ToList();

        // Five styles share two fonts; giving a style a third font means changing this count.
        Assert.Equal(2, fonts.Count);
        Assert.Contains(fonts, f => FontLibrary.FileOf(f) == FontLibrary.BundledPath);
        Assert.All(fonts, f => Assert.True(File.Exists(FontLibrary.FileOf(f)), f.Name));
    }
}
