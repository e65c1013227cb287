using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Interface;

/// <summary>
/// The fonts texts ask for, loaded once each: the bundled one by default, a game font from its path (relative to
/// the program's folder). A font that cannot be loaded is reported once and drawn with the bundled one. Also the
/// engine's text measurer, so that layout and drawing agree to the pixel.
/// </summary>
internal sealed class FontLibrary : ITextMeasurer, IDisposable
{
    public static readonly string BundledPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Bold.ttf");

    private readonly Dictionary<Platform.Font, LoadedFont> loaded = [];
    private LoadedFont? bundled;

    public LoadedFont Get(Platform.Font? font)
    {
        if (font is null)
        {
            return Bundled;
        }

        if (!loaded.TryGetValue(font, out var known))
        {
            known = LoadedFont.Load(Path.Combine(AppContext.BaseDirectory, font.Path));
            if (known is null)
            {
                Log.Warning($"font {font.Name} could not be loaded from {font.Path}; using the bundled font");
            }

            known ??= Bundled;
            loaded[font] = known;
        }

        return known;
    }

    public float MeasureWidth(ReadOnlySpan<char> text, Platform.Font? font, int fontSize) => Get(font).MeasureWidth(text, fontSize);

    public float LineHeight(Platform.Font? font, int fontSize) => LoadedFont.LineHeight(fontSize);

    public void Dispose()
    {
        // Each game font is loaded apart; only the bundled fallback is shared, and it is freed once below.
        foreach (var font in loaded.Values)
        {
            if (font != bundled)
            {
                font.Dispose();
            }
        }

        bundled?.Dispose();
        loaded.Clear();
    }

    private LoadedFont Bundled => bundled ??= LoadedFont.Load(BundledPath)
        ?? throw new FileNotFoundException("The bundled font is missing from the program's folder.", BundledPath);
}
