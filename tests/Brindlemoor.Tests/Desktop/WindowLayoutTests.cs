/*
 * Checks how a window's size and pixel density place a point of the picture, and which points
 * count as shown.
 */
using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

public sealed class WindowLayoutTests
{
    [Theory]
    [InlineData(540, 960, 1, 540, 100, 760)]
    [InlineData(1080, 1920, 2, 1080, 200, 1520)]
    [InlineData(1920, 1080, 1, 810, -455, 880)]
    [InlineData(1000, 800, 2, 600, 0, 400)]
    public void The_pointer_lands_where_the_picture_is(
        int width,
        int height,
        float density,
        int shown,
        float x,
        float y
    )
    {
        var layout = new WindowLayout(new Vector2Int(width, height), density);
        Assert.Equal(new Vector2Int(shown, height), layout.ScreenSize);
        // Scaled by density, less the left bar, y flipped: at 1920x1080, 100 - (1920 - 810) / 2 =
        // -455 and 1080 - 200 = 880.
        Assert.Equal(new Vector2(x, y), layout.ToScreen(100, 200));
        Assert.Equal(x >= 0, layout.Shows(new Vector2(x, y)));
    }
}
