using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

public sealed class SkyPicturesTests
{
    // Two pictures side by side on a texture 16 texels wide and 8 high, each 8 x 8; a painted texel is given from the
    // top left, and the part is expected in texels.
    [Theory]
    [InlineData(0, 4, 3, 3, 2, 6, 5)]
    [InlineData(0, 0, 0, 0, 0, 2, 2)]
    [InlineData(0, 7, 7, 6, 6, 8, 8)]
    [InlineData(1, 8, 2, 8, 1, 10, 4)]
    [InlineData(0, 8, 2, 0, 0, 0, 0)]
    public void A_picture_is_cut_to_its_painted_texels_and_a_rim(
        int picture,
        int paintedX,
        int paintedY,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        var texture = new Texture(16, 8) { [paintedX, paintedY] = Color.White.WithAlpha(0.01f) };
        var cell = new Rect(picture * 0.5f, 0, 0.5f, 1);

        var part = SkyPictures.PaintedPart(texture, cell);

        var texels = new Vector2(16, 8);
        Assert.Equal(new Vector2(minX, minY), part.Min * texels);
        Assert.Equal(new Vector2(maxX, maxY) - new Vector2(minX, minY), part.Size * texels);
    }

    [Fact]
    public void A_part_of_a_picture_lies_where_the_whole_quad_shows_it()
    {
        var (center, size, uvs) = (new Vector2(100, 50), new Vector2(80, 40), new Rect(0.5f, 0, 0.5f, 0.5f));

        Assert.Equal(new Rect(60, 30, 80, 40), FlatShapes.PictureArea(center, size, uvs, uvs));
        // The top right quarter of the picture: v runs down the texture while y runs up the screen.
        Assert.Equal(
            new Rect(100, 50, 40, 20),
            FlatShapes.PictureArea(center, size, uvs, new Rect(0.75f, 0, 0.25f, 0.25f))
        );
    }
}
