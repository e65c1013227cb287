using System.Diagnostics.CodeAnalysis;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>Random keys of letters and digits.</summary>
public sealed class RandomGenerator : Component
{
    public const string glyphs = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    public const int keyLength = 16;

    /// <summary>The characters a key is made of, as a fresh array each time.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The template's own name for it.")]
    public static char[] c => glyphs.ToCharArray();

    /// <summary>A key of <see cref="keyLength"/> characters, each drawn uniformly from <see cref="glyphs"/>.</summary>
    public static string GenerateRandomKey()
    {
        Span<char> key = stackalloc char[keyLength];
        for (var i = 0; i < key.Length; i++)
        {
            key[i] = glyphs[GameRandom.Range(0, glyphs.Length)];
        }

        return new string(key);
    }
}
