/*
 * Checks the debug panel's buttons by calling its methods directly, together with two smaller
 * helpers: a button that reacts to five quick clicks and a canvas that allows one instance of
 * itself. The constructor places a panel with its labels before each test. PlacePanel is static so
 * that the tests of the tool list can use the same panel.
 */
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Brindlemoor.Tools;
using Halvex;

namespace Brindlemoor.Tests.Tools;

public class DebugPanelTests : EngineTest
{
    private readonly DebugPanel panel;

    public DebugPanelTests() => panel = PlacePanel();

    /// <summary>A debug panel with its three labels, in the scene.</summary>
    internal static DebugPanel PlacePanel()
    {
        var box = AnchoredRect.Create("Panel");
        Label Text(string name) => AnchoredRect.Create(name, box).Owner.Add(new Label());
        var panel = box.Owner.Add(
            new DebugPanel
            {
                statusText = Text("Status"),
                goldText = Text("Gold"),
                oreText = Text("Ore"),
            }
        );
        // Comes last, so the panel enters the scene with its three labels already set.
        Scenes.Add(box.Owner);
        return panel;
    }

    [Fact]
    public void The_gold_step_grows_and_shrinks_tenfold_but_not_below_ten()
    {
        // The step starts at 10000. Three calls bring it to 1000, 100 and 10, and the fourth
        // leaves it at 10; one increase then gives 100.
        List<double> steps = [];
        for (var i = 0; i < 4; i++)
        {
            panel.DecGold();
            steps.Add(panel.Gold);
        }
        panel.IncGold();

        Assert.Equal([1000, 100, 10, 10], steps);
        Assert.Equal(100, panel.Gold.Value);
        Assert.Equal("+100", panel.goldText.Text);
    }

    /// <summary>
    /// A step is 1 and the size stays within 1 and 30: 1.5 would fall to 0.5 and is held at 1, 29.5
    /// would rise to 30.5 and is held at 30, and 10 simply becomes 9.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true, 1)]
    [InlineData(29.5f, false, 30)]
    [InlineData(10, true, 9)]
    public void Zooming_stops_at_either_end(float size, bool zoomIn, float expected)
    {
        var camera = Place(new Camera { OrthographicSize = size });

        if (zoomIn)
            panel.ZoomIn();
        else
            panel.ZoomOut();

        Assert.Equal(expected, camera.OrthographicSize);
    }

    [Fact]
    public void The_ore_switch_says_what_it_has_become()
    {
        panel.ToggleOre();
        Assert.Equal(("ORE OFF", false), (panel.oreText.Text, OreGroup.ShouldShowAds));

        panel.ToggleOre();
        Assert.Equal(("ORE ON", true), (panel.oreText.Text, OreGroup.ShouldShowAds));
    }

    /// <summary>
    /// A gap equal to the limit still counts, as the third row shows. A longer one starts again at
    /// 1: in the last row four clicks are counted, the pause up to 5 resets them, and 5.1 makes it
    /// 2. Reaching five runs the callback and sets the counter back to 0.
    /// </summary>
    [Theory]
    [InlineData(0.3f, new[] { 0, 0.25f, 0.5f, 0.75f, 1.0f }, true, 0)]
    [InlineData(0.3f, new[] { 0, 0.2f, 0.6f }, false, 1)]
    [InlineData(0.25f, new[] { 0, 0.25f, 0.5f, 0.75f, 1.0f }, true, 0)]
    [InlineData(0.3f, new[] { 0, 0.1f, 0.2f, 0.3f, 5, 5.1f }, false, 2)]
    public void Five_quick_clicks_open_the_backdoor(float interval, float[] times, bool triggered, int counted)
    {
        var reached = false;
        var door = Place(new BackdoorButton { maxClickInterval = interval, onClicksReached = () => reached = true });

        // The times are handed in, so the test needs no real waiting.
        foreach (var time in times)
            door.Count(time);

        Assert.Equal((triggered, counted), (reached, door.clickCounter));
    }

    [Fact]
    public void A_second_debug_canvas_destroys_itself()
    {
        var first = Place(new DebugCanvas());
        var second = Place(new DebugCanvas());

        Assert.Same(first, DebugCanvas.Instance);
        Assert.True(second.Owner.IsDestroyed);
        Assert.False(first.Owner.IsDestroyed);
    }
}
