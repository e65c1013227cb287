using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Interface;

/// <summary>
/// The fonts texts ask for, loaded once per name: the bundled one by default and by its own name, a game font from
/// its path (relative to the program's folder). A font that cannot be loaded is reported once and drawn with the
/// bundled one. Also the engine's text measurer, so that layout and drawing agree to the pixel.
/// </summary>
internal sealed class FontLibrary : ITextMeasurer, IDisposable
{
    public const string BundledName = "DejaVu Sans Bold";

    public static readonly string BundledPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Bold.ttf");

    private readonly Dictionary<string, LoadedFont> loaded = new(StringComparer.Ordinal);
    private LoadedFont? bundled;

    public LoadedFont Get(Platform.Font? font)
    {
        if (font is null || font.Name == BundledName)
        {
            return Bundled;
        }

        if (!loaded.TryGetValue(font.Name, out var known))
        {
            known = LoadedFont.Load(FileOf(font));
            if (known is null)
            {
                Log.Warning($"font {font.Name} could not be loaded from {font.Path}; using the bundled font");
            }

            known ??= Bundled;
            loaded[font.Name] = known;
        }

        return known;
    }

    /// <summary>The file a font is loaded from.</summary>
    public static string FileOf(Platform.Font font) =>
        font.Name == BundledName ? BundledPath : Path.Combine(AppContext.BaseDirectory, font.Path);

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
