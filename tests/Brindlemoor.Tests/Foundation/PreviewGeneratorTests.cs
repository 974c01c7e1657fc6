/*
 * Checks the generator that photographs a scene object into a texture. A test builds a box with
 * known extents, configures a generator, calls CreatePreview and inspects the returned or
 * delivered picture. Immediate captures return the picture, while timed ones return null and
 * deliver through the OnCaptured callback after the host has moved on. LatePreviewQueued is static
 * and counts the captures still waiting, so tests check that it returns to zero. One test swaps in
 * a renderer that records the camera and the renderers it was given.
 */
using Halvex;
using static Halvex.PreviewGenerator;

namespace Brindlemoor.Tests.Foundation;

public sealed class PreviewGeneratorTests : EngineTest
{
    /// <summary>
    /// By pixels per unit, each unit of extent gives 64 pixels: 10 by 2 becomes 640 by 128. An
    /// extent of 50 by 10 would give 3200 by 640, so both sides shrink by 2048 / 3200 and 409.6
    /// rounds to 410. Tiny objects still get one pixel. For a 2:1 object, Fit keeps the longer side
    /// at 256, Fill the shorter one, and Stretch ignores the shape.
    /// </summary>
    [Theory]
    [InlineData(ImageSizeType.PixelsPerUnit, 10, 2, 640, 128)]
    [InlineData(ImageSizeType.PixelsPerUnit, 50, 10, 2048, 410)]
    [InlineData(ImageSizeType.PixelsPerUnit, 0.01f, 0.01f, 1, 1)]
    [InlineData(ImageSizeType.Fit, 2, 1, 256, 128)]
    [InlineData(ImageSizeType.Fill, 2, 1, 512, 256)]
    [InlineData(ImageSizeType.Stretch, 2, 1, 256, 256)]
    public void The_picture_is_sized_from_the_objects_extents(
        ImageSizeType sizing,
        float x,
        float y,
        int width,
        int height
    ) => Assert.Equal(new(width, height), new PreviewGenerator { sizingType = sizing }.ImageSize(new(x, y, 1)));

    [Fact]
    public void A_picture_is_taken_from_in_front_with_a_camera_that_frames_the_object_and_everything_is_put_back()
    {
        var renderer = new WatchingRenderer();
        // The recording renderer has to be registered before CreatePreview asks for one.
        Host.Boot(new ServiceRegistry().Add<IOffscreenRenderer>(renderer));
        var box = Box(new(3, 1, 2), new(5, 6, 7));
        var part = box.Owner.Add(new Dresser());
        Texture? delivered = null;
        var generator = new PreviewGenerator { transparentBackground = false, imageFilterMode = TextureFilter.Bilinear }
            .OnCaptured(picture => delivered = picture)
            .OnPreCaptured(go => Assert.Equal(new(9999, 9999, -9999), go.Transform.Position));

        var picture = generator.CreatePreview(box.Owner);

        Assert.NotNull(picture);
        Assert.Same(picture, delivered);
        // Extents of 3 by 1 at 64 pixels per unit.
        Assert.Equal((192, 64), (picture.Width, picture.Height));
        Assert.True(picture.Smooth);
        Assert.Equal(["capturing", "captured"], part.Calls);
        var camera = renderer.Camera!;
        // The camera stands on the negative z side, 4 from the centre: the depth extent of 2 plus
        // another 2.
        Assert.Equal(new(9999, 9999, -9999 - 2 - 2), camera.Transform.Position);
        // The half height equals the y extent of 1, and the aspect is 3 / 1. Seen from 4 away, the
        // box reaches from 2 to 6 in depth, inside the clip range of 0.01 to 8.
        Assert.Equal((1, 3, 0.01f, 8), (camera.OrthographicSize, camera.Aspect, camera.Near, camera.Far));
        Assert.Equal(generator.solidBackgroundColor, camera.Background);
        Assert.Same(box, Assert.Single(renderer.Shown!));

        // From here on the clean-up is checked: the object is back at its place, and neither the
        // camera nor a dummy or a queued capture remains.
        Assert.Equal(new(5, 6, 7), box.Transform.Position);
        Assert.True(camera.Owner.IsDestroyed);
        Assert.Null(Scenes.FindNamed("Preview dummy"));
        Assert.Equal(0, LatePreviewQueued);
    }

    [Fact]
    public void Pictures_under_way_together_are_taken_apart_and_arrive_later()
    {
        List<Vector3> places = [];
        List<Texture?> arrived = [];
        var generator = new PreviewGenerator()
            .SetTiming(CaptureTiming.NextFrame, 2)
            .OnPreCaptured(go => places.Add(go.Transform.Position))
            .OnCaptured(arrived.Add);

        Assert.Null(generator.CreatePreview(Box(Vector3.One, Vector3.Zero).Owner));
        Assert.Null(generator.CreatePreview(Box(Vector3.One, Vector3.Zero).Owner, clone: true));
        Assert.Equal(2, LatePreviewQueued);
        Host.Step();
        // One step is too early for a delay of two frames.
        Assert.Empty(arrived);
        Host.Step(2);

        // The second object is set 100 further along x and y, so the two do not show up in each
        // other's pictures.
        Assert.Equal([new(9999, 9999, -9999), new(10099, 10099, -9999)], places);
        Assert.Equal(2, arrived.Count);
        Assert.All(arrived, picture => Assert.Equal((64, 64), (picture!.Width, picture.Height)));
        Assert.Equal(0, LatePreviewQueued);
        // Only the two boxes are left as roots, so the clone made for the second picture has been
        // removed as well.
        Assert.Equal(2, Scenes.Roots.Count);
        Assert.All(Scenes.Roots, root => Assert.Equal(Vector3.Zero, root.Transform.Position));
    }

    [Fact]
    public void A_timed_picture_waits_its_seconds()
    {
        Texture? arrived = null;
        new PreviewGenerator()
            .SetTiming(CaptureTiming.NextSecond, 0.5f)
            .OnCaptured(p => arrived = p)
            .CreatePreview(Box(Vector3.One, Vector3.Zero).Owner);
        Host.Run(0.4);
        Assert.Null(arrived);
        Host.Run(0.2);
        Assert.NotNull(arrived);
    }

    [Fact]
    public void An_object_that_shows_nothing_gives_no_picture()
    {
        var hidden = Box(Vector3.One, Vector3.Zero);
        hidden.Enabled = false;
        var answered = false;
        // Turns true only when the callback runs with null, so a callback that is skipped fails
        // the test too.
        var generator = new PreviewGenerator().OnCaptured(picture => answered = picture is null);

        Assert.Null(generator.CreatePreview(hidden.Owner));
        Assert.True(answered);
        Assert.False(CanCreatePreview(null));
        Assert.False(CanCreatePreview(Scenes.Create("Empty")));
        Assert.Equal(0, LatePreviewQueued);
    }

    [Fact]
    public void A_copy_keeps_every_setting_and_the_shared_default_is_one_generator()
    {
        Action<Texture?> report = _ => { };
        var copy = new PreviewGenerator { width = 64, pixelPerUnit = 8 }
            .OnCaptured(report)
            .Copy();
        Assert.Equal((64, 8), (copy.width, copy.pixelPerUnit));
        Assert.Same(report, copy.onCapturedCallback);
        Assert.Same(PreviewGenerator.Default, PreviewGenerator.Default);
    }

    /// <summary>
    /// Two opposite corners without triangles are enough, because these tests depend on the mesh's
    /// bounds and not on drawn pixels.
    /// </summary>
    private static MeshRenderer Box(Vector3 extents, Vector3 position)
    {
        var box = Place(new MeshRenderer { Mesh = new Mesh { Positions = [-extents, extents] } });
        box.Transform.Position = position;
        return box;
    }

    private sealed class Dresser : Component, IPreviewComponent
    {
        public List<string> Calls { get; } = [];

        public void OnPreviewCapturing(PreviewGenerator generator) => Calls.Add("capturing");

        public void OnPreviewCaptured(PreviewGenerator generator) => Calls.Add("captured");
    }

    /// <summary>
    /// Draws nothing and returns a texture of the requested size, so the sizes checked come from
    /// the generator's own arithmetic.
    /// </summary>
    private sealed class WatchingRenderer : IOffscreenRenderer
    {
        public Camera? Camera { get; private set; }

        public IReadOnlyList<MeshRenderer>? Shown { get; private set; }

        public Texture CaptureScreen() => new(1, 1);

        public Texture Capture(Camera camera, int width, int height) => new(width, height);

        /// <summary>
        /// The model list is copied, so it can still be examined once the generator has finished.
        /// </summary>
        public Texture Capture(Camera camera, IReadOnlyList<MeshRenderer> model, int width, int height)
        {
            (Camera, Shown) = (camera, [.. model]);
            return new(width, height);
        }
    }
}
