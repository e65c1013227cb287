/*
 * Checks that ScreenPoints leaves x alone and replaces y by height minus y, as in 1920 - 900.25 =
 * 1019.75, and that ToWindow undoes FromWindow at the same height.
 */
using System.Numerics;
using Ropebreaker.Desktop.Input;

namespace Ropebreaker.Desktop.Tests.Input;

public sealed class ScreenPointsTests
{
    [Theory]
    [InlineData(0f, 0f, 960, 0f, 960f)]
    [InlineData(0f, 960f, 960, 0f, 0f)]
    [InlineData(539f, 0f, 960, 539f, 960f)]
    [InlineData(270f, 480f, 960, 270f, 480f)]
    [InlineData(100.5f, 900.25f, 1920, 100.5f, 1019.75f)]
    public void The_window_top_left_origin_becomes_the_game_bottom_left_one(float x, float y, int height, float gameX, float gameY)
    {
        var game = ScreenPoints.FromWindow(new Vector2(x, y), height);

        Assert.Equal(new Vector2(gameX, gameY), game);
        Assert.Equal(new Vector2(x, y), ScreenPoints.ToWindow(game, height));
    }
}
