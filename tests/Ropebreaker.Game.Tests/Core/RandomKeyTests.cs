/*
 * Checks the random key generator for the shape, coverage and uniqueness of its keys, and that a
 * caller who changes the glyph array leaves the generator's glyphs as they were.
 */
using Ropebreaker.Game.Core;

namespace Ropebreaker.Game.Tests.Core;

public sealed class RandomKeyTests
{
    [Fact]
    public void Keys_are_16_letters_or_digits_and_over_many_keys_use_every_one_of_them()
    {
        using var game = GameBoot.IntoEmptyScene();

        var keys = Enumerable.Range(0, 400).Select(_ => RandomGenerator.GenerateRandomKey()).ToList();

        Assert.All(keys, key => Assert.Matches("^[a-zA-Z0-9]{16}$", key));
        // 400 keys of 16 make 6,400 draws, about 103 for each of the 62 glyphs, so a missing one
        // points to a wrong range and not to chance.
        Assert.Equal(62, keys.SelectMany(k => k).Distinct().Count());
        Assert.True(keys.Distinct().Count() == keys.Count, "two keys came out the same");
    }

    [Fact]
    public void The_glyphs_come_as_a_fresh_array_each_time()
    {
        var glyphs = RandomGenerator.c;
        glyphs[0] = '#';

        Assert.Equal(RandomGenerator.glyphs, new string(RandomGenerator.c));
    }
}
