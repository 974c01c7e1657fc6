/*
 * Checks small helpers for vector texts, formulas, ranges, indices, strings, logging, component
 * search and camera sizing. The pure helpers are called directly and compared with fixed values.
 * Tests that need a scene put their objects there with Place, and the logging tests read the
 * captured lines back from Logged. The two component classes at the end serve the search test.
 */
using System.Globalization;
using Brindlemoor.Foundation;
using Halvex;
using Vru;

namespace Brindlemoor.Tests.Foundation;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void Vector_texts_do_not_depend_on_the_players_number_format()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("1.5|-0.1|3", new Vector3(1.5f, -0.1f, 3).ToSerializeString());
        // A part that does not parse counts as 0 and a surplus third part is ignored, whereas too
        // few parts for a Vector3 give zero as a whole, not (1, 2, 0).
        Assert.Equal(new Vector2(1.5f, 0), "1.5|oops|9".ToVector2());
        Assert.Equal(Vector3.Zero, "1|2".ToVector3());
    }

    /// <summary>
    /// The x inside "Max" must survive the replacement, a negative value must still subtract
    /// properly (1 - -2 = 3), 1e10 lies beyond the int range, and a broken formula yields 0.
    /// </summary>
    [Theory]
    [InlineData("Max(x, 2) * 2", 3, 6)]
    [InlineData("1 - x", -2, 3)]
    [InlineData("x * 100000 * 100000", 1, 1e10f)]
    [InlineData("x +", 1, 0)]
    public void Formulas_replace_only_the_variable(string formula, float x, float expected) =>
        Assert.Equal(expected, ExpressionValue.GetValue(formula, x));

    [Fact]
    public void A_descending_range_is_walked_downwards() => Assert.Equal(8, new RangeInteger(10, 0).Evaluate(0.2f));

    [Fact]
    public void Indices_wrap_and_bounce_in_both_directions()
    {
        int[] items = [0, 1, 2, 3];
        // Indices -2 to 7 over four items repeat every six steps, so 4 reflects to 2 and -2 to 2.
        Assert.Equal([2, 1, 0, 1, 2, 3, 2, 1, 0, 1], Enumerable.Range(-2, 10).Select(items.GetPingPong));
        // Wrapping is a positive remainder: -5 over four items lands on 3.
        Assert.Equal([3, 0, 1, 2, 3, 0], Enumerable.Range(-5, 6).Select(items.GetRepeat));
    }

    [Fact]
    public void Texts_are_numbered_and_compared()
    {
        Assert.Equal(
            "0 1st 12th 23rd 111th",
            string.Join(' ', new[] { 0, 1, 12, 23, 111 }.Select(StringUtils.ToOrdinals))
        );
        Assert.Equal("MCMXCIV", 1994.ToRoman());
        Assert.Equal(3, StringUtils.LevenshteinDistance("kitten", "sitting"));
    }

    [Fact]
    public void Log_lines_keep_their_level_and_tag_and_outside_text_is_no_format()
    {
        var host = Place(new Executor());
        // Logged before device logging is switched on, so it must be missing from the list below.
        host.Err("silent for players");
        VLog.SetEnabledDeviceLog(true);
        host.Warn("w");
        host.Transform.Err("e");
        Logger.Log<Executor>("{0}", "{braces}");

        Assert.Equal(
            ["Warning: VRU>Executor>w", "Error: VRU>Transform>e", "Info: [Executor] {braces}"],
            Logged.Select(entry => entry.ToString())
        );
        ExpectError("VRU>Transform>e");
    }

    [Fact]
    public void A_tag_names_the_type_as_the_packages_and_nested_types_are_known()
    {
        Logger.Log<Korvel.EventType>("a");
        Logger.Error<Brindlemoor.Services.Mediation.InterstitialStrategyInterval>("b");
        Logger.ColorLog<Brindlemoor.Services.Bootstrap>("c");
        Logger._Log<Executor>("{nothing}");

        Assert.Equal(
            [
                "Info: [Korvel.EventType] a",
                "Error: [Mediation+InterstitialStrategyInterval] b",
                "Info: <color=green>[Bootstrap] c</color>",
            ],
            Logged.Select(entry => entry.ToString())
        );
        ExpectError("[Mediation+InterstitialStrategyInterval] b");
    }

    [Fact]
    public void A_component_is_found_once_though_its_base_class_implements_the_interface_too()
    {
        var derived = Place(new DerivedHandler());
        Assert.Same(derived, Assert.Single(InterfaceHelper.FindObjects<IResolutionChangedHandler>()!));
    }

    [Theory]
    [InlineData(450, 1000, 12.5f)]
    [InlineData(600, 900, 10)]
    [InlineData(1000, 1000, 7.5f)]
    public void The_camera_keeps_its_width_between_the_reference_shapes(int width, int height, float size)
    {
        var camera = Place(new Camera { OrthographicSize = 10 });
        camera.Owner.Add<CameraExtra>();
        // Starting from an extreme shape shows that the next size is worked out from the original
        // 10, not from what this resize left behind.
        Host.Engine.Resize(new(100, 1000));
        Host.Engine.Resize(new(width, height));
        Assert.Equal(size, camera.OrthographicSize, 1e-4f);
    }

    private class Handler : Component, IResolutionChangedHandler
    {
        public void ApplyNewResolution() { }
    }

    private sealed class DerivedHandler : Handler;
}
