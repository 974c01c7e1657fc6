/*
 * Checks how letters, outlines and shadows are rasterised, layered and merged. One test compares
 * atlas glyphs directly through Coverage; the others draw a Label and inspect its quads. A label
 * starts as separate layers, rims under letters, and a text that returns after a change may become
 * a single quad. Painted blends both forms in software so that they can be compared pixel by
 * pixel. Tolerances of 2.5 / 255 leave room for rounding to bytes.
 */
namespace Brindlemoor.Tests.Platform;

public class LetteringTests : CanvasTest
{
    [Theory]
    [InlineData(0.75f, 0.5f, -3)]
    [InlineData(0, 0, -4)]
    [InlineData(0.25f, -1.75f, 2)]
    public void An_outline_and_its_shadow_in_one_picture_cover_what_the_two_layers_covered(
        float shift,
        float echoX,
        float echoY
    )
    {
        // The glyphs share one atlas, and BeginFrame comes before any of them is made.
        var atlas = new Atlas();
        atlas.BeginFrame(new(540, 960));
        var outline = new GlyphKey(Font.Black, FontStyle.Normal, 'k', 40, 3, shift);
        var rim = Glyph.From(atlas, outline with { Echo = new(echoX, echoY) });

        // The shadow's own layer stood on the pixel grid at its own pen.
        var shadowPen = shift + echoX;
        // The pen is split into a whole pixel and a fraction, since a glyph is rasterised at a
        // fractional shift and placed on whole pixels. A shift of 0.25 with an echo of -1.75 gives
        // a pen of -1.5, so the origin is -2 and the shift 0.5. The vertical echoes are whole
        // numbers and need no split.
        var shadowOrigin = new Vector2(MathF.Floor(shadowPen), echoY);
        var (alone, shadow) = (
            Glyph.From(atlas, outline),
            Glyph.From(atlas, outline with { Shift = shadowPen - shadowOrigin.X })
        );

        // The merged picture must be exactly the union of both rectangles. An echo may point up as
        // well as down, so both the lower and the upper corner take part.
        var (min, max) = (Vector2.Min(alone.Pixels.Min, shadow.Pixels.Min + shadowOrigin), alone.Pixels.Max);
        max = Vector2.Max(max, shadow.Pixels.Max + shadowOrigin);
        Assert.Equal(Rect.FromMinMax(min, max), rim.Pixels);
        for (var y = (int)min.Y; y < max.Y; y++)
        for (var x = (int)min.X; x < max.X; x++)
        {
            // The shadow's pixels are counted from its own origin, so the shared coordinates are
            // moved back by that origin before the lookup.
            var (over, under) = (Coverage(alone, x, y), Coverage(shadow, x - (int)shadowOrigin.X, y - (int)echoY));
            // Two layers of one colour cover what the upper covers plus the lower's share of the
            // rest: 0.5 over 0.5 gives 0.75.
            Assert.Equal(over + under * (1 - over), Coverage(rim, x, y), 2.5f / 255);
        }
    }

    [Fact]
    public void A_shadowed_outline_draws_each_letter_twice_with_every_rim_under_every_letter()
    {
        var (plain, shadowed) = (Heading(y: 0, shadow: default), Heading(y: 0, shadow: new(0, -6)));
        // Both headings stand in the same place, so one is switched off at a time and their quads
        // can be compared directly.
        shadowed.Owner.SetActive(false);
        var alone = Draw().Vertices.ToArray();
        plain.Owner.SetActive(false);
        shadowed.Owner.SetActive(true);
        var list = Draw();

        // Two letters, each a rim and then a letter: the rims sit where the outlines were and reach three pixels lower.
        var quads = list.Vertices.ToArray().Chunk(4).Select(Bounds).ToArray();
        var outlines = alone.Chunk(4).Select(Bounds).ToArray();
        // Four quads, not six: the shadow is part of the rim's picture and adds no layer of its
        // own.
        Assert.Equal(4, quads.Length);
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(outlines[i].Max, quads[i].Max);
            // Six units down are three pixels, and a shadow that falls straight down leaves the
            // upper corner alone.
            Assert.Equal(outlines[i].Min - new Vector2(0, 3), quads[i].Min);
            Assert.Equal(outlines[i + 2], quads[i + 2]);
        }
        Assert.Equal(Color.Black.Pack(), list.Vertices[0].Color);
        Assert.Equal(Color.White.Pack(), list.Vertices[^1].Color);
    }

    [Fact]
    public void A_text_that_comes_back_is_one_picture_of_its_layers()
    {
        // The odd numbers are deliberate strain: y 0.3 is off the pixel grid, the shadow's 1 unit
        // is half a pixel, and the see-through outline makes a wrong layer order visible.
        var label = Heading(y: 0.3f, shadow: new(1, -6)).Owner.Require<Label>();
        (label.Text, label.Color, label.OutlineColor) = (
            "<color=#40c0ff>W</color>y!",
            Color.Hex(0xFFD040),
            Color.Hex(0x24122E, 0.8f)
        );
        var list = Draw();
        // The vertices are copied out here because the later draws refill the list.
        var layered = list.Vertices.ToArray();

        label.Text = "Wy";
        Draw(list);
        label.Text = "<color=#40c0ff>W</color>y!";
        Draw(list);

        // Three letters with a rim and a letter each take 24 corners, the tags taking none. The
        // same text shown again takes the 4 of one quad.
        Assert.Equal((3 * 2 * 4, 4), (layered.Length, list.Vertices.Length));
        var (texture, whole) = (list.Batches[0].Texture, Painted(list.Vertices.ToArray(), list.Batches[0].Texture));
        var parts = Painted(layered, texture);
        Assert.Equal(parts.Length, whole.Length);
        for (var i = 0; i < parts.Length; i++)
            Assert.Equal(parts[i], whole[i], 2.5f / 255);
    }

    [Fact]
    public void A_text_too_large_for_a_share_of_the_atlas_keeps_its_layers()
    {
        var box = Heading(y: 0, shadow: new(0, -6));
        var label = box.Owner.Require<Label>();
        (label.FontSize, box.Width, box.Height) = (1000, 3000, 1400);
        var list = Draw();
        label.Text = "yW";
        Draw(list);
        label.Text = "Wy";
        Draw(list);

        // The text goes away and comes back as in the test above, yet keeps 16 corners: two
        // letters, two layers, four corners.
        Assert.Equal(2 * 2 * 4, list.Vertices.Length);
    }

    [Fact]
    public void A_fading_text_is_not_rebuilt_and_fades_every_layer_by_its_alpha()
    {
        var label = Child(Root, 400, 200).Owner.Add(new CountedLabel { Text = "<color=#ff0000>a</color>b" });
        (label.OutlineWidth, label.OutlineColor) = (4, Color.Black.WithAlpha(0.5f));
        var list = Draw();

        label.Alpha = 0.4f;
        Draw(list);
        label.Color = Color.Green.WithAlpha(0.4f);
        Draw(list);

        // Three draws but two builds: the first draw and the change of colour each cost one, the
        // change of alpha none.
        Assert.Equal(2, label.Builds);
        // Rims, then the tagged letter, then the other.
        Assert.Equal(
            [(Color.Black * 0.2f).Pack(), (Color.Red * 0.4f).Pack(), (Color.Green * 0.4f).Pack()],
            list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color).Distinct()
        );
    }

    /// <summary>
    /// Makes a label of two letters with a 5 unit outline, 2.5 pixels wide. A default shadow offset
    /// is zero and means no shadow.
    /// </summary>
    private AnchoredRect Heading(float y, Vector2 shadow)
    {
        var box = Child(Root, 400, 200, y: y);
        box.Owner.Add(
            new Label
            {
                Text = "Wy",
                FontSize = 60,
                OutlineWidth = 5,
                ShadowOffset = shadow,
            }
        );
        return box;
    }

    /// <summary>
    /// Takes the extremes over the corners, so their order in the quad does not matter.
    /// </summary>
    private static Rect Bounds(CanvasVertex[] quad) =>
        Rect.FromMinMax(
            quad.Select(corner => corner.Position).Aggregate(Vector2.Min),
            quad.Select(corner => corner.Position).Aggregate(Vector2.Max)
        );

    // What upright quads on whole pixels, each texel on its pixel, blend to over a clear window, premultiplied.
    private static float[] Painted(CanvasVertex[] vertices, Texture texture)
    {
        // Four floats a pixel, rows counted from the bottom of the window. The zeros of a new
        // array are the clear window.
        var picture = new float[Screen.Width * Screen.Height * 4];
        foreach (var quad in vertices.Chunk(4))
        {
            // Texture rows run downwards, so the smallest Uv belongs to the quad's top left
            // corner.
            var (area, top) = (Bounds(quad), quad.Select(corner => corner.Uv).Aggregate(Vector2.Min));
            var tint =
                new Vector4(
                    quad[0].Color & 0xFF,
                    quad[0].Color >> 8 & 0xFF,
                    quad[0].Color >> 16 & 0xFF,
                    quad[0].Color >> 24
                ) / 255;
            // Rounded, because a Uv times the texture's size can land a hair below the whole
            // number and a plain cast would then pick the texel before it.
            var (left, row0) = ((int)MathF.Round(top.X * texture.Width), (int)MathF.Round(top.Y * texture.Height));
            for (var row = 0; row < area.Height; row++)
            for (var column = 0; column < area.Width; column++)
            {
                var texel = ((row0 + row) * texture.Width + left + column) * 4;
                var source =
                    tint
                    * new Vector4(
                        texture.Pixels[texel],
                        texture.Pixels[texel + 1],
                        texture.Pixels[texel + 2],
                        texture.Pixels[texel + 3]
                    )
                    / 255;
                // The first texel row is the topmost pixel row: with YMax 30, row 0 goes to pixel
                // row 29 and row 1 to 28.
                var pixel = (((int)area.YMax - 1 - row) * Screen.Width + (int)area.X + column) * 4;
                // The colour is premultiplied, so the source is added as it is and what lies
                // beneath is scaled by one minus the source's alpha. Alpha itself follows the same
                // rule.
                for (var channel = 0; channel < 4; channel++)
                    picture[pixel + channel] = source[channel] + picture[pixel + channel] * (1 - source.W);
            }
        }
        return picture;
    }

    // The share of the pixel whose bottom left is (x, y), from the glyph's origin and y up, that the glyph covers.
    private static float Coverage(Glyph glyph, int x, int y)
    {
        // Turns y up into rows down: with YMax 10, y 9 is row 0.
        var (column, row) = (x - (int)glyph.Pixels.X, (int)glyph.Pixels.YMax - 1 - y);
        // Outside its rectangle a glyph covers nothing; reading on would return texels of its
        // neighbours in the atlas.
        if (column < 0 || row < 0 || column >= glyph.Pixels.Width || row >= glyph.Pixels.Height)
            return 0;
        var texture = glyph.Slot.Texture;
        var (left, top) = (
            (int)MathF.Round(glyph.Slot.Uv.X * texture.Width),
            (int)MathF.Round(glyph.Slot.Uv.Y * texture.Height)
        );
        return texture.Pixels[((top + row) * texture.Width + left + column) * 4 + 3] / 255f;
    }

    /// <summary>
    /// Counts how often the mesh is built and leaves the building to Label, so a test can tell a
    /// rebuild from a mere recolouring.
    /// </summary>
    private sealed class CountedLabel : Label
    {
        public int Builds { get; private set; }

        protected override void BuildMesh(CanvasMesh mesh)
        {
            Builds++;
            base.BuildMesh(mesh);
        }
    }
}
