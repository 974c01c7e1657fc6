using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class GroundCoverTests : EngineTest
{
    private readonly Camera camera;

    public GroundCoverTests() => camera = Place(new Camera());

    [Theory]
    [InlineData(1.2f, 1.2f, 1.2f, 1.8f, 1.8f, 1.8f, true)]
    [InlineData(0.1f, 0.1f, 0.1f, 2.9f, 1.9f, 2.9f, true)] // across cells
    [InlineData(0.1f, 0.1f, 0.1f, 2.9f, 2.9f, 2.9f, false)] // the dug cell among them
    [InlineData(1.2f, 2.5f, 1.2f, 1.8f, 3, 1.8f, false)] // on the top face, which the camera sees
    [InlineData(2.5f, 1.2f, 1.2f, 3.5f, 1.8f, 1.8f, false)] // half outside
    [InlineData(2.2f, 2.2f, 2.2f, 2.8f, 2.8f, 2.8f, false)] // in the dug cell
    [InlineData(1.2f, 2.2f, 2.2f, 2, 2.8f, 2.8f, false)] // on the face that digging opened
    [InlineData(1.2f, 1.2f, 2.2f, 1.8f, 1.8f, 2.8f, true)] // next to it, but not on it
    [InlineData(0, 1, 0, 3, 1, 3, true)] // a face between two whole layers, out to the ground's edges
    [InlineData(0, 2, 0, 2, 2, 2, true)] // a face that only meets the dug cell at a corner
    [InlineData(0, 2, 0, 3, 2, 3, false)] // a face under the dug cell
    [InlineData(2, 2, 2, 2, 3, 3, false)] // the face that digging opened
    [InlineData(0, 0, 0, 3, 3, 0, false)] // the ground's outer wall
    public void The_ground_hides_what_lies_wholly_inside_its_whole_cells(
        float x0,
        float y0,
        float z0,
        float x1,
        float y1,
        float z1,
        bool hidden
    )
    {
        var site = new TinySite(TinySite.Ground(3, 3, 3));
        site.Dig(2, 2, 2);
        Host.Step();

        Assert.Equal(hidden, site.Site.HidesFrom(camera, Bounds.FromMinMax(new(x0, y0, z0), new(x1, y1, z1))));
    }

    [Fact]
    public void The_ground_says_where_it_changed_until_it_no_longer_knows()
    {
        var site = new TinySite(TinySite.Ground(3, 3, 3)).Site;
        var start = site.Version;

        var inCell = Bounds.FromMinMax(new(1.2f, 1.2f, 0.2f), new(1.8f, 1.8f, 0.8f));
        Assert.True(site.HidesFrom(camera, inCell));
        site.blockMapLive.GetRemainBlock(new(1, 1, 0))!.TakeDamage(TinySite.HitPoints);
        Host.Step();

        Assert.False(site.HidesFrom(camera, inCell));
        Assert.Equal(Bounds.FromMinMax(new(1, 1, 0), new(2, 2, 1)), site.ChangedSince(start));

        site.RecreateLayers();
        Assert.Null(site.ChangedSince(start));
        Assert.True(site.HidesFrom(camera, Bounds.FromMinMax(new(0.2f, 0.2f, 0.2f), new(0.8f, 0.8f, 0.8f))));

        camera.LayerMask = 0;
        Assert.False(site.HidesFrom(camera, Bounds.FromMinMax(new(0.2f, 0.2f, 0.2f), new(0.8f, 0.8f, 0.8f))));
    }
}
