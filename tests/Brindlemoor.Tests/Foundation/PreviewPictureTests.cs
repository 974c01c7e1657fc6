/*
 * Renders a real preview of a red triangle and checks two of its pixels, one that the triangle
 * covers and one that it leaves clear.
 */
using Brindlemoor.Tests.Desktop;
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class PreviewPictureTests : RendererTest
{
    [Fact]
    public void A_picture_shows_the_object_from_the_front_on_a_clear_background()
    {
        // A triangle that fills the lower left half of its box, facing the picture's camera.
        var sail = Place(
            new MeshRenderer
            {
                Mesh = new Mesh { Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, -1, 0)], Triangles = [0, 1, 2] },
                Material = new Material(Shading.Unlit) { Color = Color.Red },
            }
        );

        var picture = new PreviewGenerator().CreatePreview(sail.Owner)!;

        Assert.Equal((64, 64), (picture.Width, picture.Height));
        // Rows count from the top, so (8, 56) is near the lower left corner and (56, 8) near the
        // upper right, both far from the slanted edge.
        AssertNear(Color.Red, picture[8, 56]);
        Assert.Equal(0, picture[56, 8].A);
    }
}
