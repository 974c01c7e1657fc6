/*
 * Checks what the renderer puts on screen by building small scenes, drawing real frames and
 * comparing the colours over chosen points of the ground. The base class gives a 200 by 200
 * picture from 50 units up, ten pixels to a unit without perspective, over a white floor that just
 * fills it. Each call of Seen draws a new frame, so looking also moves on the count of frames that
 * settling and leaving out hidden things depend on. Tests of those therefore look right after a
 * change, draw more frames with Draw, and look again. StillTile and BoxVolume supply the still
 * tiles and the hiding volumes for them.
 */
using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

public sealed class RendererTests : RendererTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Things_appear_where_the_camera_says_and_only_from_the_front(bool orthographic)
    {
        (Camera.IsOrthographic, Camera.FieldOfView) = (orthographic, 25);
        // A field of view of 25 degrees from 50 units up shows 50 * tan(12.5°), about 11 units,
        // each way, so the point is in the picture in both cases. Unlit keeps the colour exact
        // enough for AssertNear.
        var tile = Tile(new Vector3(5, 0.1f, 3), 2, Color.Red, Shading.Unlit);
        AssertNear(Color.Red, Seen(5, 3));

        // A negative scale on one axis turns the order of the triangles' corners around; the tile
        // must still count as seen from the front.
        tile.Transform.LocalScale = new Vector3(-1, 1, 1);
        AssertNear(Color.Red, Seen(5, 3));

        // Half a turn about x shows the tile's back. Red has no green in it, so a high G means
        // that the white floor shows through.
        tile.Transform.Angles = new Vector3(180, 0, 0);
        Assert.True(Seen(5, 3).G > 0.5f);
    }

    /// <summary>
    /// The corners tried are at 9.6, just inside the floor's edge at 10, and then at 9.6 * 1.1 =
    /// 10.56, just outside it.
    /// </summary>
    [Fact]
    public void Seen_aslant_without_perspective_the_ground_shows_out_to_its_corners_and_no_further()
    {
        Camera.OrthographicSize = 18;
        Camera.Transform.Angles = new Vector3(35, 45, 0);
        // Off the middle of the screen, so that the outline of the wrong side of it would not do.
        var view = Camera.Transform;
        // Going back 50 along the view keeps the origin on the axis; the steps right and up then
        // push it off the middle.
        view.Position = -50 * view.Forward + 2 * view.Right + 4 * view.Up;
        var middle = Seen(0, 0);
        // The floor does not reach this corner of the screen, so the pixel holds the plain
        // background.
        var background = Renderer.CaptureScreen()[0, 0];

        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)[(-9.6f, -9.6f), (9.6f, -9.6f), (9.6f, 9.6f), (-9.6f, 9.6f)]
        )
        {
            AssertNear(middle, Seen(x, z));
            AssertNear(background, Seen(x * 1.1f, z * 1.1f));
        }
    }

    /// <summary>
    /// The sun stands toward (-1, 1, 0), so a caster at height 4 throws its shadow 4 units toward
    /// +x: from (0, 4, 0) onto (4, 0), clear of the tile itself as seen from above.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_follows_its_caster_and_goes_with_it(bool isStatic)
    {
        Floor.IsStatic = true;
        var sunlit = Seen(4, 0);
        var caster = Tile(new Vector3(0, 4, 0), 2, Color.Red);
        caster.IsStatic = isStatic;
        var shade = Seen(4, 0);
        // The 0.1 is well over the 0.04 that AssertNear lets pass, so a shade cannot be taken for
        // sunlit ground in the checks below.
        Assert.True(shade.R < sunlit.R - 0.1f && shade.B > shade.R, $"{shade} is no cool shade.");

        caster.Transform.Position = new Vector3(0, 4, 5);
        AssertNear(sunlit, Seen(4, 0));
        AssertNear(shade, Seen(4, 5));

        // An emptied mesh must take its shadow along although the renderer object stays in the
        // scene.
        caster.Mesh?.Clear();
        AssertNear(sunlit, Seen(4, 5));
    }

    [Fact]
    public void A_shadow_that_moves_frame_after_frame_is_only_ever_where_its_caster_is()
    {
        Floor.IsStatic = true;
        var sunlit = Seen(4, 0);
        var caster = Tile(new Vector3(0, 4, -6), 2, Color.Red);
        var shade = Seen(4, -6);

        // Each frame's map is drawn over what the one of two frames before left, so the caster hops among three places.
        float[] places = [-6, 0, 6, 0, -6, 6, -6];
        foreach (var place in places)
        {
            caster.Transform.Position = new Vector3(0, 4, place);
            // All three points are read from one frame. Seen would draw a new one for each, and a
            // shadow left behind for a single frame could slip by.
            var frame = Renderer.CaptureScreen();
            foreach (var z in (ReadOnlySpan<float>)[-6, 0, 6])
                AssertNear(z == place ? shade : sunlit, SeenIn(frame, 4, z));
        }
    }

    [Fact]
    public void A_caster_that_kept_still_awhile_casts_its_shadow_where_it_goes_next()
    {
        Floor.IsStatic = true;
        var sunlit = Seen(4, 0);
        var caster = Tile(new Vector3(0, 4, 0), 2, Color.Red);
        // The caster is not marked static; it only stays put, for twice the 60 frames after which
        // a hiding volume test below expects a tile to have settled.
        for (var frame = 0; frame < 120; frame++)
            Renderer.CaptureScreen();
        var shade = Seen(4, 0);
        Assert.True(shade.R < sunlit.R - 0.1f, $"{shade} is no shade.");

        caster.Transform.Position = new Vector3(0, 4, 5);
        AssertNear(sunlit, Seen(4, 0));
        AssertNear(shade, Seen(4, 5));
    }

    [Fact]
    public void A_settled_caster_that_goes_takes_its_shadow_and_leaves_the_still_ones()
    {
        Floor.IsStatic = true;
        var sunlit = Seen(4, 5);
        // The two casters throw equal shadows at (4, -5) and (4, 5), one static and one merely
        // settled, so that the loss of one can be told from the loss of both.
        var still = Tile(new Vector3(0, 4, -5), 2, Color.Red);
        // Big enough to be kept with the large things that stand still.
        still.Mesh!.Positions.AddRange(Enumerable.Repeat(Vector3.Zero, 1500));
        still.IsStatic = true;
        var settled = Tile(new Vector3(0, 4, 5), 2, Color.Red);
        for (var frame = 0; frame < 120; frame++)
            Renderer.CaptureScreen();
        var shade = Seen(4, 5);
        Assert.True(shade.R < sunlit.R - 0.1f, $"{shade} is no shade.");
        AssertNear(shade, Seen(4, -5));

        settled.Mesh!.Clear();
        AssertNear(sunlit, Seen(4, 5));
        AssertNear(shade, Seen(4, -5));
    }

    [Fact]
    public void Triangles_past_those_a_mesh_lets_be_seen_cast_shadows_but_are_not_drawn()
    {
        Floor.IsStatic = true;
        var sunlit = Seen(4, 0);
        var caster = Tile(new Vector3(0, 4, 0), 2, Color.Red);
        // With a count of 0 both triangles of the square lie past the seen ones. The count is set
        // on a mesh that already exists, hence MarkChanged after it.
        caster.Mesh!.SeenTriangleCount = 0;
        caster.Mesh.MarkChanged();

        // The tile lies right between the camera and (0, 0), while its shadow falls on x from 3 to
        // 5. Green here can only come from the floor.
        var below = Seen(0, 0);
        Assert.True(below.G > 0.5f, $"{below} is the caster.");
        var shade = Seen(4, 0);
        Assert.True(shade.R < sunlit.R - 0.1f, $"{shade} is no shade.");
    }

    [Fact]
    public void At_night_lamps_light_the_ground_and_panes_and_halos_shine()
    {
        // The red texels have index 1 along the first axis. With bounds from -10 to 10, x = 7
        // falls 0.85 of the way across, in the red half, and x = -7 falls at 0.15, in the half
        // left unset.
        var lamps = new Texture(2, 1, 2) { [1, 0, 0] = Color.Red, [1, 0, 1] = Color.Red };
        ShaderGlobals.Set(ShaderNames.LightTex, lamps);
        ShaderGlobals.Set(ShaderNames.MinLightBounds, new Vector4(-10));
        ShaderGlobals.Set(ShaderNames.MaxLightBounds, new Vector4(10));
        ShaderGlobals.Set(ShaderNames.NightColor, Color.Black);
        // One glow for each of the square's four corners.
        Tile(new Vector3(-7, 0.1f, 5), 2, Color.Blue).Mesh?.Glows.AddRange(Enumerable.Repeat(Color.Yellow, 4));
        Tile(new Vector3(-7, 0.1f, -5), 4, Color.White, Shading.Glow)
            .Properties.Set(ShaderNames.TintColor, Color.Green);
        // Before LightBakeFactor is set, the halo must leave the floor as it is elsewhere, and the
        // blue pane must show no trace of its yellow glow.
        AssertNear(Seen(7, 0), Seen(-7, -5));
        Assert.Equal(0, Seen(-7, 5).R);

        ShaderGlobals.Set(ShaderNames.LightBakeFactor, 1f);
        AssertNear(Color.Black, Seen(-7, 0));
        AssertNear(Color.Red, Seen(7, 0));
        AssertNear(Color.Yellow, Seen(-7, 5));
        Assert.True(Seen(-7, -5) is { R: 0, G: > 0.7f });
    }

    /// <summary>
    /// Cyan (0, 1, 1) times the tint magenta (1, 0, 1) leaves blue (0, 0, 1), which proves that the
    /// renderer's own colour multiplies the material's.
    /// </summary>
    [Fact]
    public void A_renderer_has_its_own_tint_and_is_revealed_from_the_top_down()
    {
        Floor.Material = new Material(Shading.Unlit) { Color = Color.Black };
        var slope = Tile(new Vector3(0, 5, 0), 8, Color.Cyan, Shading.Unlit);
        // The tilt lifts the +z side: the slope is about 6.2 high at z = 2 and 3.8 at z = -2. The
        // upper point stays, and at the lower one the black floor shows.
        slope.Transform.Angles = new Vector3(-30, 0, 0);
        slope.Properties.Set(ShaderNames.Color, Color.Magenta);
        slope.Properties.Set(ShaderNames.ClipY, 0.5f);
        AssertNear(Color.Blue, Seen(0, 2));
        AssertNear(Color.Black, Seen(0, -2));
    }

    [Fact]
    public void A_changed_texture_is_shown_anew()
    {
        var texture = new Texture(1, 2)
        {
            Smooth = false,
            [0, 0] = Color.Red,
            [0, 1] = Color.Green,
        };
        Floor.Material = new Material(Shading.Unlit) { Texture = texture };
        // The floor's v runs from 0 at z = -10 to 1 at z = 10, so z = 5 gives 0.75, in the second
        // row, and z = -5 gives 0.25, in the first.
        AssertNear(Color.Green, Seen(0, 5));

        // The texture has been drawn by now, so this write shows only if the renderer notices the
        // change and does not keep using what it had.
        texture[0, 1] = Color.Blue;
        AssertNear(Color.Blue, Seen(0, 5));
        AssertNear(Color.Red, Seen(0, -5));
    }

    /// <summary>
    /// A black stripe on a white floor stays black unless blurred; the blur mixes in white from
    /// both sides and lifts R above 0.2. Only the canvas's sort order differs between the two
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void The_blur_covers_the_display_but_not_the_popups(int sortOrder, bool isBlurred)
    {
        var canvas = AnchoredRect.Create("Canvas");
        canvas.Owner.Add(new Canvas { SortOrder = sortOrder });
        AnchoredRect
            .Create("Stripe", canvas)
            .Place(Anchors.Center, default, new Vector2(40, 1000))
            .Owner.Add(new Image { Color = Color.Black });
        Scenes.Add(canvas.Owner);
        Camera.ScreenPass = new Material(Shading.Blur);
        Camera.ScreenPass.Properties.Set(ShaderNames.Width, 10f);
        Assert.Equal(isBlurred, Seen(0, 0).R > 0.2f);
    }

    [Fact]
    public void The_interface_is_shown_as_it_is_now_whether_or_not_it_changed()
    {
        var canvas = AnchoredRect.Create("Canvas");
        canvas.Owner.Add(new Canvas());
        var box = AnchoredRect.Create("Box", canvas).Place(Anchors.Center, default, new Vector2(400, 400));
        var image = box.Owner.Add(new Image { Color = Color.Red });
        Scenes.Add(canvas.Owner);
        AssertNear(Color.Red, Seen(0, 0));
        // Nothing changed since the last frame, so this one covers drawing an interface that
        // stayed the same.
        AssertNear(Color.Red, Seen(0, 0));

        // The same corners in another colour, and then in the first one again.
        image.Color = Color.Blue;
        AssertNear(Color.Blue, Seen(0, 0));
        image.Color = Color.Red;
        AssertNear(Color.Red, Seen(0, 0));

        // The box leaves the middle, where the white floor must come back, and must cover the
        // point at z = 6, which is 60 pixels higher up.
        box.Place(Anchors.Center, new Vector2(0, 600), new Vector2(400, 400));
        AssertNear(Color.White, Seen(0, 0));
        AssertNear(Color.Red, Seen(0, 6));
    }

    [Fact]
    public void A_portrait_shows_its_model_alone_on_nothing_and_is_taken_once()
    {
        var builds = 0;
        var portrait = new Portrait(() =>
        {
            builds++;
            var model = new SceneObject("Model");
            model.Add(
                new MeshRenderer
                {
                    Mesh = Square(300),
                    Material = new Material(Shading.Unlit) { Color = Color.Red },
                }
            );
            return model;
        });
        Floor.Material = new Material(Shading.Unlit) { Texture = portrait };
        // Making the portrait and giving it to a material must not build the model yet; only
        // drawing does, and the count is still 1 after two frames.
        Assert.Equal(0, builds);

        AssertNear(Color.Red, Seen(0, 0));
        AssertNear(Color.Red, Seen(8, 0));
        Assert.Equal((1, Color.Clear, Color.Clear), (builds, portrait[2, 128], portrait[128, 30]));
    }

    [Fact]
    public void What_stands_still_inside_a_hiding_volume_is_left_out_until_the_volume_changes_there()
    {
        Floor.IsStatic = true;
        var near = Tile(new Vector3(5, 0.1f, 3), 2, Color.Red, Shading.Unlit);
        var far = Tile(new Vector3(-5, 0.1f, -3), 2, Color.Blue, Shading.Unlit);
        // Unlike this volume, what hides a thing in a real scene also hides its shadow.
        foreach (var tile in new[] { near, far })
            (tile.IsStatic, tile.CastsShadow) = (true, false);
        // The floor's own colour, taken where no tile lies, stands for "left out" in the checks
        // below. The floor is larger than the volume, so it is never inside it.
        var floor = Seen(0, 0);
        var volume = new BoxVolume(Bounds.FromMinMax(new(-7, -1, -5), new(7, 1, 5)));
        HidingVolumes.Add(volume);
        AssertNear(floor, Seen(5, 3));
        AssertNear(floor, Seen(-5, -3));

        // Only what lies near the change is looked at again; the far tile stays left out even though it is no
        // longer inside, which is how a change shows that it was told of only one place.
        volume.Change(
            Bounds.FromMinMax(new(-7, -1, -5), new(3, 1, 5)),
            near: Bounds.FromMinMax(new(3, -1, 1), new(7, 1, 5))
        );
        // The box now ends at x = 3, so the near tile, from x = 4 to 6, is out of it, while the
        // far one, from -6 to -4, is within.
        AssertNear(Color.Red, Seen(5, 3));
        AssertNear(floor, Seen(-5, -3));

        // A null place means that the change may be anywhere, so all that stands still has to be
        // looked at again.
        volume.Change(Bounds.FromMinMax(new(-7, -1, -5), new(7, 1, 5)), near: null);
        AssertNear(floor, Seen(5, 3));
        AssertNear(floor, Seen(-5, -3));

        HidingVolumes.Remove(volume);
        AssertNear(Color.Red, Seen(5, 3));
        AssertNear(Color.Blue, Seen(-5, -3));
    }

    [Fact]
    public void What_has_kept_still_inside_a_hiding_volume_is_left_out_once_it_has_settled()
    {
        Floor.IsStatic = true;
        var tile = Tile(new Vector3(5, 0.1f, 3), 2, Color.Red, Shading.Unlit);
        tile.CastsShadow = false;
        var floor = Seen(0, 0);
        var volume = new BoxVolume(Bounds.FromMinMax(new(3, -1, 1), new(7, 1, 5)));
        HidingVolumes.Add(volume);
        // The tile is not static and has not yet kept still for long, so lying inside the volume
        // does not leave it out so far.
        AssertNear(Color.Red, Seen(5, 3));

        for (var i = 0; i < 60; i++)
            Renderer.CaptureScreen();
        AssertNear(floor, Seen(5, 3));

        HidingVolumes.Remove(volume);
        AssertNear(Color.Red, Seen(5, 3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_still_triangle_that_others_hide_is_left_out_while_the_view_holds_or_only_slides(bool orthographic)
    {
        (Camera.IsOrthographic, Camera.FieldOfView) = (orthographic, 25);
        // Taken before the tiles exist, as the colour to expect once neither of them is drawn.
        var floor = Seen(0, 0);
        StillTile(new Vector3(5, 0.2f, 3), Color.Red);
        StillTile(new Vector3(5, 0.1f, 3), Color.Blue);
        // The volume says that the red tile is buried, though nothing lies over it, so what shows there tells whether
        // the blue one under it is drawn: the red one still hides it from the picture that finds what others hide.
        HidingVolumes.Add(new BoxVolume(Bounds.FromMinMax(new(3, 0.15f, 1), new(7, 0.25f, 5))));
        AssertNear(Color.Blue, Seen(5, 3));
        Draw(frames: 4);
        AssertNear(floor, Seen(5, 3));

        // Without perspective a slide, by a tenth of a pixel across and some way nearer, changes nothing of what
        // covers what; with it, the red tile moves across the blue one.
        Camera.Transform.Position += new Vector3(0.01f, -5, 0);
        AssertNear(orthographic ? floor : Color.Blue, Seen(5, 3));
        Draw(frames: 4);
        AssertNear(floor, Seen(5, 3));

        // A turn is a new view.
        Camera.Transform.Angles = new Vector3(90, 30, 0);
        AssertNear(Color.Blue, Seen(5, 3));
        Draw(frames: 4);
        AssertNear(floor, Seen(5, 3));
    }

    /// <summary>
    /// The view reaches to x = 10 and the blue tile spans 10 to 12, so it has no pixel in the first
    /// picture. That must not count as being hidden: it has to show in the first frame after the
    /// slide.
    /// </summary>
    [Fact]
    public void A_still_triangle_that_was_off_the_picture_shows_when_the_view_slides_onto_it()
    {
        StillTile(new Vector3(0, 0.2f, 0), Color.Red);
        StillTile(new Vector3(11, 0.1f, 3), Color.Blue);
        Draw(frames: 4);

        Camera.Transform.Position += new Vector3(6, 0, 0);
        AssertNear(Color.Blue, Seen(11, 3));
    }

    /// <summary>
    /// The red tile covers the blue one for 5 frames, as something that moves, or for 100, long
    /// enough to settle. Either way the blue one must be back in the very frame in which the red
    /// one has gone.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(100)]
    public void Neither_what_moves_nor_what_has_settled_hides_the_still_set_for_good(int framesStill)
    {
        StillTile(new Vector3(5, 0.1f, 3), Color.Blue);
        var mover = Tile(new Vector3(5, 0.2f, 3), 2, Color.Red, Shading.Unlit);
        mover.CastsShadow = false;
        Draw(framesStill);
        AssertNear(Color.Red, Seen(5, 3));

        mover.Transform.Position = new Vector3(-5, 0.2f, -3);
        AssertNear(Color.Blue, Seen(5, 3));
    }

    [Fact]
    public void What_has_settled_over_a_still_triangle_leaves_it_out_only_until_a_hiding_volume_leaves_out_more()
    {
        StillTile(new Vector3(5, 0.1f, 3), Color.Blue);
        var settled = Tile(new Vector3(5, 0.2f, 3), 2, Color.Red, Shading.Unlit);
        settled.CastsShadow = false;
        // More than the 60 frames that settling takes in the hiding volume test above.
        Draw(frames: 70);
        AssertNear(Color.Red, Seen(5, 3));

        // Nothing lies over the red tile, but the volume says that it is buried; the blue one under it must be drawn
        // again once the red one is not.
        HidingVolumes.Add(new BoxVolume(Bounds.FromMinMax(new(3, 0.15f, 1), new(7, 0.25f, 5))));
        AssertNear(Color.Blue, Seen(5, 3));
    }

    /// <summary>
    /// Compares whole pictures for exact equality, with no tolerance: one drawn right after a
    /// change and one four frames later, when hidden triangles have had time to be left out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_out_what_others_of_the_still_set_or_what_has_settled_hide_changes_no_pixel(bool settled)
    {
        // A tile that has settled, with the floor, before the still set comes, and cuts through it at a slant.
        if (settled)
        {
            var across = Tile(new Vector3(0, 1.2f, 1.5f), 5, Color.White);
            (across.Transform.Angles, across.CastsShadow) = (new Vector3(-30, 25, 10), true);
            Draw(frames: 70);
        }

        // Lit and unlit tiles that cut through one another at slants, one of them cut off below a height, so that
        // which is in front changes from sample to sample, and each drawn by another program than the one that
        // numbers them.
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.Cyan, Color.Magenta];
        for (var i = 0; i < colors.Length; i++)
        {
            var shading = i % 2 == 0 ? Shading.Lit : Shading.Unlit;
            // StillTile turns shadows off, and the next statement turns them on again, so that
            // shadows are part of the comparison too.
            var tile = StillTile(new Vector3(i - 2.5f, 1, 0.5f * i), colors[i], shading, side: 6);
            (tile.Transform.Angles, tile.CastsShadow) = (new Vector3(i * 19 - 45, i * 37, 0), true);
            if (i == 3)
                tile.Properties.Set(ShaderNames.ClipY, 0.6f);
        }
        var before = Renderer.CaptureScreen().Pixels;
        Draw(frames: 3);
        Assert.Equal(before, Renderer.CaptureScreen().Pixels);

        foreach (
            var slide in (ReadOnlySpan<Vector3>)[new(0.037f, 0, 0.051f), new(-0.41f, 3, 0.0066f), new(0, -2, 1.23f)]
        )
        {
            // The slides add up. At ten pixels to a unit they include parts of a pixel, such as
            // 0.037 units or 0.37 pixels, which shift where the samples fall on the slanted edges.
            Camera.Transform.Position += slide;
            var slid = Renderer.CaptureScreen().Pixels;
            Draw(frames: 3);
            Assert.Equal(slid, Renderer.CaptureScreen().Pixels);
        }
    }

    /// <summary>
    /// The scene mixes sky, static floor, a moving tile and a transparent one, half way into night,
    /// so that these ways of drawing are all measured.
    /// </summary>
    [Fact]
    public void Drawing_allocates_nothing()
    {
        Place(new Sky());
        ShaderGlobals.Set(ShaderNames.LightBakeFactor, 0.5f);
        Floor.IsStatic = true;
        var walker = Tile(Vector3.UnitY, 1, Color.Red).Transform;
        Tile(Vector3.UnitY * 2, 1, Color.Blue.WithAlpha(0.5f), Shading.Transparent);
        long DrawTen()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                // Moving the tile each frame keeps the renderer from having the same scene to draw
                // twice.
                walker.Position += Vector3.UnitX * 0.1f;
                Renderer.Draw(new WindowLayout(new Vector2Int(64, 64)));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first ten frames may allocate, for buffers and the like that are made once; only the
        // second ten must come to 0 bytes on this thread.
        DrawTen();
        Assert.Equal(0, DrawTen());
    }

    /// <summary>A tile big enough to be kept with the large things that stand still, which casts no shadow.</summary>
    private static MeshRenderer StillTile(
        Vector3 position,
        Color color,
        Shading shading = Shading.Unlit,
        float side = 2
    )
    {
        var tile = Tile(position, side, color, shading);
        // The triangles use only corners 0 to 3, and the added points lie at the square's middle,
        // so the mesh grows to 1504 positions while its shape and bounds stay the same.
        tile.Mesh!.Positions.AddRange(Enumerable.Repeat(Vector3.Zero, 1500));
        (tile.IsStatic, tile.CastsShadow) = (true, false);
        return tile;
    }

    /// <summary>
    /// Draws frames only to let time pass for the renderer. A Seen before or after adds one more
    /// frame to the count.
    /// </summary>
    private void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
            Renderer.CaptureScreen();
    }

    /// <summary>Hides what lies inside one box, and says where it changed only when told.</summary>
    private sealed class BoxVolume(Bounds box) : IHidingVolume
    {
        /// <summary>
        /// The place of the latest change only; null when that change gave none or there has been
        /// no change yet.
        /// </summary>
        private Bounds? changedNear;

        /// <summary>
        /// Rises by exactly one with each change, which ChangedSince relies on.
        /// </summary>
        public int Version { get; private set; }

        public void Change(Bounds to, Bounds? near)
        {
            (box, changedNear) = (to, near);
            Version++;
        }

        /// <summary>
        /// True only if the whole of the bounds lies in the box, touching sides included; something
        /// partly inside is not hidden. The camera plays no part.
        /// </summary>
        public bool HidesFrom(Camera camera, in Bounds inside) =>
            Vector3.LessThanOrEqualAll(box.Min, inside.Min) && Vector3.LessThanOrEqualAll(inside.Max, box.Max);

        /// <summary>
        /// Only the last change is remembered. At Version 3, asking since 2 gives its place, but
        /// asking since 1 spans two changes and gives null, which stands for an unknown place.
        /// </summary>
        public Bounds? ChangedSince(int version) => version == Version - 1 ? changedNear : null;
    }
}
