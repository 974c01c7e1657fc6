/*
 * Checks curve and gradient evaluation at single points, each against a value that can be worked
 * out by hand. The keys hold time, value, slope in and slope out.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1.5f, 2.25f)]
    [InlineData(9, 4)]
    public void Keys_with_a_parabolas_slopes_trace_the_parabola_and_level_off_outside(float time, float expected) =>
        Assert.Equal(expected, new Curve(new CurveKey(2, 4, 4, 4), new CurveKey(0, 0)).Evaluate(time), 0.0001);

    /// <summary>
    /// Both slopes are 1 between (0, 0) and (1, 1), so the value must equal the time, whatever the
    /// reaches.
    /// </summary>
    [Fact]
    public void Uneven_reaches_do_not_bend_a_straight_line() =>
        Assert.Equal(
            0.3,
            new Curve(new CurveKey(0, 0, 1, 1, 0, 0.9f), new CurveKey(1, 1, 1, 1, 0.05f)).Evaluate(0.3f),
            0.0001
        );

    /// <summary>
    /// Three colours sit at 0, 0.5 and 1, so 0.75 is halfway from green to blue.
    /// </summary>
    [Fact]
    public void A_gradient_blends_between_neighbouring_colours() =>
        Assert.Equal(new Color(0, 0.5f, 0.5f), new Gradient(Color.Red, Color.Green, Color.Blue).Evaluate(0.75f));
}
