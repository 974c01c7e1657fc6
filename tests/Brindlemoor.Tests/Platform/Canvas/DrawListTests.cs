/*
 * Checks the vertices, indices, batches and textures that drawing a canvas yields. A test builds
 * boxes under Root, calls Draw and reads counts, colours or positions back from the list. Handing
 * a list to Draw again refills it, which the tests of later frames rely on. Positions in the list
 * are window pixels, while boxes are sized in canvas units, two to a pixel until the window is
 * resized.
 */
using SkiaSharp;

namespace Brindlemoor.Tests.Platform;

public class DrawListTests : CanvasTest
{
    private static readonly Sprite Panel = new(64, 64, canvas => canvas.DrawColor(SKColors.Red)) { Border = new(20) };

    [Fact]
    public void Text_sprites_and_plain_colour_share_a_batch_and_a_still_frame_allocates_nothing()
    {
        Solid(Root, 100, 100);
        Child(Root, 400, 200).Owner.Add(new Image { Sprite = Panel });
        Child(Root, 400, 200).Owner.Add(new Label { Text = "Größe 12", OutlineWidth = 4 });
        var list = Draw();
        // Extra frames run first, so that one-off allocations are over before measuring starts.
        Host.Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step();
        Draw(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The 76 vertices are 4 for the plain box, 16 for the bordered panel's four by four grid
        // and 56 for the text: seven visible characters, the space having none, times outline and
        // letter, times four corners.
        Assert.Equal((1, 4 + 16 + 2 * 7 * 4), (list.Batches.Length, list.Vertices.Length));
    }

    // A pixel is two units and the screen's edges are 540 and 960 units from its middle.
    [Theory]
    [InlineData(589, 0, 1, false, true)]
    [InlineData(590, 0, 1, false, false)]
    [InlineData(0, -1010, 1, false, false)]
    [InlineData(0, -1009, 1, false, true)]
    [InlineData(0, 0, 0.001f, false, false)]
    [InlineData(0, 0, 0.003f, false, true)]
    [InlineData(0, 0, 1, true, true)]
    [InlineData(0, 0, 0.001f, true, false)]
    public void A_quad_is_left_out_only_when_it_cannot_change_a_pixel(
        float x,
        float y,
        float opacity,
        bool additive,
        bool drawn
    )
    {
        // The box reaches 50 units each way: at x 589 its left edge is at 539, inside 540, and at
        // 590 it merely touches the edge. Opacity 0.001 is 0.255 of 255 and rounds to nothing,
        // while 0.003 is 0.765 and rounds to one.
        var box = Child(Root, 100, 100, x, y);
        box.Owner.Add(new Image { Additive = additive });
        box.Owner.Add(new OpacityGroup { Opacity = opacity });
        Solid(Root, 100, 100, y: 300).Owner.Require<Image>().Color = Color.Red;

        var list = Draw();

        // The quad drawn after one left out still points at its own corners.
        Assert.Equal((drawn ? 8 : 4, drawn ? 12 : 6), (list.Vertices.Length, list.Batches[^1].IndexCount));
        Assert.All(list.Indices[^6..].ToArray(), index => Assert.Equal(Color.Red.Pack(), list.Vertices[index].Color));
    }

    [Fact]
    public void A_picture_left_out_is_still_listed_for_preparing_in_its_turn()
    {
        var (before, hidden, after) = (new Texture(4, 4), new Texture(4, 4), new Texture(4, 4));
        Child(Root, 100, 100).Owner.Add(new Image { Sprite = new Sprite(before) });
        Child(Root, 100, 100, y: 2000).Owner.Add(new Image { Sprite = new Sprite(hidden) });
        Child(Root, 100, 100).Owner.Add(new Image { Sprite = new Sprite(after) });

        var list = Draw();

        Assert.Equal([before, after], list.Batches.ToArray().Select(batch => batch.Texture));
        Assert.Equal([before, hidden, after], list.Textures.ToArray());
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f)]
    [InlineData(FillMode.Vertical, 0.6f)]
    [InlineData(FillMode.Radial, 0.375f)]
    [InlineData(FillMode.Radial, 1)]
    public void A_filled_image_covers_its_share(FillMode mode, float share)
    {
        Child(Root, 200, 200).Owner.Add(new Image { Fill = mode, FillAmount = share });
        var list = Draw();

        // Half the cross product of two edges is a triangle's area, and Abs makes the winding
        // irrelevant. Overlapping triangles would count twice and fail the test.
        var area = list
            .Indices.ToArray()
            .Select(i => list.Vertices[i].Position)
            .Chunk(3)
            .Sum(p => MathF.Abs(Vector2.Cross(p[1] - p[0], p[2] - p[0])) / 2);

        Assert.Equal(share * 100 * 100, area, 1f);
    }

    [Fact]
    public void A_copy_of_a_drawn_graphic_has_its_own_look_and_takes_its_groups_opacity()
    {
        var original = Solid(Root, 100, 100);
        var list = Draw();
        var copy = original.Owner.Instantiate(Root);
        copy.Require<Image>().Color = Color.Red;
        copy.Add(new OpacityGroup { Opacity = 0.2f });

        Draw(Draw(list));

        // The copy's corners follow the original's four. 0.2 of 255 is 0x33, premultiplied into
        // red in the lowest byte and alpha in the highest.
        Assert.Equal((0xFFFFFFFF, 0x33000033u), (list.Vertices[0].Color, list.Vertices[4].Color));
    }

    [Fact]
    public void Letters_are_rasterised_anew_for_a_larger_window()
    {
        Child(Root, 400, 200).Owner.Add(new Label { Text = "H", FontSize = 100 });
        var list = Draw();

        Host.Engine.Resize(new(1080, 1920));
        Draw(list);

        var (bottom, top) = (list.Vertices[0], list.Vertices[1]);
        // At one unit a pixel the H stands about 72 pixels high, twice its former height. The
        // second check wants as many texels as pixels, which a stretched old picture would not
        // have.
        Assert.InRange(top.Position.Y - bottom.Position.Y, 71, 73);
        Assert.Equal(
            top.Position.Y - bottom.Position.Y,
            (bottom.Uv.Y - top.Uv.Y) * list.Batches[0].Texture.Height,
            0.01f
        );
    }
}
