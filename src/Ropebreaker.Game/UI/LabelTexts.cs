using System.Globalization;

namespace Ropebreaker.Game.UI;

/// <summary>
/// The texts of labels that show a number and change every frame, as the rope left, the progress and the coins
/// counting up do. Each text is formatted into a buffer and looked up, so a value allocates only the first time
/// it shows; the set starts afresh once it holds more texts than a level shows.
/// </summary>
internal static class LabelTexts
{
    private const int MostTexts = 4096;

    // Longer than any label: a float in a fixed format with its prefix and unit.
    private const int BufferLength = 64;

    [ThreadStatic]
    private static HashSet<string>? texts;

    /// <summary><paramref name="prefix"/>, the value in <paramref name="format"/> (invariant culture), then <paramref name="suffix"/>.</summary>
    public static string Of(string prefix, float value, string format, string suffix)
    {
        Span<char> buffer = stackalloc char[BufferLength];
        prefix.CopyTo(buffer);
        if (!value.TryFormat(buffer[prefix.Length..], out var written, format, CultureInfo.InvariantCulture)
            || prefix.Length + written + suffix.Length > BufferLength)
        {
            return Intern(prefix + value.ToString(format, CultureInfo.InvariantCulture) + suffix);
        }

        var length = prefix.Length + written;
        suffix.CopyTo(buffer[length..]);
        return Intern(buffer[..(length + suffix.Length)]);
    }

    /// <summary>The whole number in invariant digits.</summary>
    public static string Of(int value)
    {
        Span<char> buffer = stackalloc char[BufferLength];
        value.TryFormat(buffer, out var written, provider: CultureInfo.InvariantCulture);
        return Intern(buffer[..written]);
    }

    private static string Intern(ReadOnlySpan<char> text)
    {
        texts ??= new HashSet<string>(StringComparer.Ordinal);
        var lookup = texts.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(text, out var known))
        {
            return known;
        }

        if (texts.Count >= MostTexts)
        {
            texts.Clear();
        }

        var made = text.ToString();
        texts.Add(made);
        return made;
    }
}
