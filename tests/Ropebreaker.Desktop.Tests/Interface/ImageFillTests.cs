using Raylib_cs;
using Ropebreaker.Desktop.Interface;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Tests.Interface;

/// <summary>Fills grow from the side the game asks for, although the window's y runs downward.</summary>
public sealed class ImageFillTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, -50f, -20f, 25f, 40f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.End, 25f, -20f, 25f, 40f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Start, -50f, 10f, 100f, 10f)]
    [InlineData(FillMethod.Vertical, FillOrigin.End, -50f, -20f, 100f, 10f)]
    public void A_quarter_fill_covers_the_quarter_at_its_origin(FillMethod method, FillOrigin origin, float x, float y, float width, float height)
    {
        // 100 x 40 units centred on the pivot; in the window's frame its top edge is at y = -20.
        var area = ImagePainter.LocalArea(new Rect(-50f, -20f, 100f, 40f));

        var filled = ImagePainter.Filled(area, method, origin, 0.25f);

        Assert.Equal(new Rectangle(x, y, width, height), filled);
    }
}
