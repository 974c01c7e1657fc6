/*
 * Checks the camera's conversions between world and screen, and which camera counts as the main
 * one.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void An_orthographic_camera_shows_its_size_above_and_below_the_middle()
    {
        var camera = Place(new Camera { OrthographicSize = 16 });
        camera.Transform.Position = new Vector3(1, 2, -10);
        // The point lies 9 right of, 16 above and 10 in front of the camera, which is the top
        // right corner of a 540 by 960 screen. The third number is the depth.
        Assert.Equal(new Vector3(540, 960, 10), camera.WorldToScreen(new Vector3(10, 18, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_through_a_points_place_on_screen_passes_through_it(bool orthographic)
    {
        var camera = Place(new Camera { IsOrthographic = orthographic });
        camera.Transform.Position = new Vector3(-20, 18, 20);
        camera.Transform.Angles = new Vector3(30, 135, 0);
        var point = new Vector3(2, 1, -0.5f);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(onScreen.AsVector2());
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), tolerance: 0.001);
        // Measured from the ray's own origin, which need not be the camera's position when the
        // view is orthographic.
        Assert.Equal(0, Vector3.Distance(ray.Direction, Vector3.Normalize(point - ray.Origin)), tolerance: 0.001);
    }

    [Fact]
    public void The_main_camera_is_the_first_one_drawn()
    {
        var overlay = Place(new Camera { Order = 0, IsOverlay = true });
        var world = Place(new Camera());
        Assert.Same(world, Camera.Main);

        // Destroyed at once, so the overlay takes over without a frame in between.
        world.Owner.DestroyNow();
        Assert.Same(overlay, Camera.Main);
    }
}
