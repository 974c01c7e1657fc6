/*
 * Checks ray, line and overlap queries against two fixed volumes: a box two units wide turned by
 * 45 degrees at the origin, and behind it on layer 3 a ball at z 5.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class CastTests : EngineTest
{
    private readonly BoxVolume box;
    private readonly SphereVolume ball;

    public CastTests()
    {
        box = Place(new BoxVolume());
        ball = Place(new SphereVolume { Center = new(0, 0, 5), Radius = 1 });
        ball.Owner.Layer = 3;
        box.Transform.LocalScale = new(2);
        box.Transform.Angles = new(0, 45, 0);
    }

    [Fact]
    public void A_ray_finds_the_nearest_enabled_volume_on_its_layers_and_within_its_length()
    {
        var ray = new Ray(new(0.2f, 0, -5), Vector3.UnitZ);

        Assert.True(Casts.Ray(ray, out var hit));
        // Turned, the box's front edge is at z -√2 for x 0, and at 0.2 - √2 for x 0.2. From z -5
        // that is 5.2 - √2, about 3.79.
        Assert.Equal(5.2 - Math.Sqrt(2), hit.Distance, 0.001);
        Assert.True(hit.Normal is { X: > 0.7f, Z: < -0.7f });
        Assert.True(Casts.Ray(ray, out hit, layerMask: 1 << 3) && hit.Volume == ball);
        Assert.False(Casts.Line(ray.Origin, new(0.2f, 0, -2), out _));
        Assert.False(Casts.Ray(new Ray(ray.Origin, -Vector3.UnitZ), out _));

        box.Owner.SetActive(false);
        Assert.True(Casts.Ray(ray, out hit) && hit.Volume == ball);
    }

    [Theory]
    [InlineData(1.6f, 0, 1)]
    [InlineData(1.2f, 1.2f, 0)]
    [InlineData(0, 3.8f, 1)]
    [InlineData(1.2f, 3.8f, 0)]
    public void Overlaps_follow_the_true_shapes_and_not_their_bounds(float x, float z, int found)
    {
        // The 0.3 is a half size. At (1.2, 1.2) the query's nearest corner is (0.9, 0.9), inside
        // the bounds of 1.41 but beyond the slanted side, where x + z is at most 1.41.
        Assert.Equal(found, Casts.OverlapBox(new(x, 0, z), new(0.3f)).Count);
    }
}
