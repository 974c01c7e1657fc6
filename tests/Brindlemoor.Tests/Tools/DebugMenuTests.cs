/*
 * Plays a started game through its keys and buttons to check the developer's menu, the debug panel
 * and the quality panel. F1 opens and closes the menu, while the panel is brought out by
 * ShowDebugPanel and its switches are clicked by path. Results are read from the game's state, the
 * scene or the log. The last test starts without the developer mode and expects none of these
 * tools to exist.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Tests.Tools;

public class DebugMenuTests
{
    [Fact]
    public void A_developer_opens_the_menu_with_F1_and_adds_gold_from_it()
    {
        // Digging would add gold of its own between the two readings, and the exact difference of
        // 10000 would not hold.
        using var game = TestGame.Start(dev: true).WithoutDigIncome();
        var before = game.Gold;

        game.Press(Key.F1);
        game.Click("Debug menu/Gold/Add Gold");

        Assert.Equal(before + 10000, game.Gold);
        game.Press(Key.F1);
        Assert.False(game.Shows("Debug menu"));
    }

    [Fact]
    public void The_menu_shows_the_language_tool_first_and_switches_the_language()
    {
        using var game = TestGame.Start(dev: true);

        game.Press(Key.F1);
        // There are several language buttons, so the one wanted is found by its language and
        // clicked through its owner.
        var german = Scenes.FindAll<LanguageButton>().Single(button => button.Language == LanguageId.German);
        game.Click(german.Owner);

        Assert.Equal(LanguageId.German, Localizer.Instance.Language);
        Assert.Equal(["Language", "Tools", "Gizmos", "Editor commands"], Headings(game));
    }

    [Fact]
    public void The_debug_panel_starts_put_away_and_switches_the_interface_and_the_offers_off_and_on()
    {
        using var game = TestGame.Start(earthLevel: 4, dev: true);
        Assert.True(game.CanClick("Settings"));
        Assert.False(game.Shows("Debug panel"));

        // The panel stays clickable while the interface is off. The second click on the same
        // switch brings the interface back before the offers are tried.
        game.ShowDebugPanel().Click("Debug panel/Interface");
        Assert.False(game.CanClick("Settings"));
        game.Click("Debug panel/Interface").Click("Debug panel/Ads");
        // The offer is switched off by now, so a search without inactive objects would miss it.
        var doubleGold = Scenes.Find<Brindlemoor.Economy.VideoGoldPanel>(includeInactive: true)!.Owner;
        Assert.False(doubleGold.IsActiveInScene);

        game.Click("Debug panel/Ads");
        Assert.True(game.CanClick("Settings") && doubleGold.IsActiveInScene);
    }

    [Fact]
    public void The_quality_switch_brings_out_the_quality_panel_whose_slider_makes_it_see_through()
    {
        using var game = TestGame.Start(dev: true);

        game.ShowDebugPanel().Click("Debug panel/Quality");
        var quality = Scenes.Find<Brindlemoor.Tools.QualityControl>()!;
        var background = quality.Owner.Require<Image>();
        var colour = background.Color;
        quality.alphaSlider.Value = 0.4f;
        // The slider may change the alpha alone; the other channels must stay as they were.
        Assert.Equal(colour with { A = 0.4f }, background.Color);

        // Put away and brought out again, its slider shows how see-through it was left.
        game.Click("Debug panel/Quality");
        Assert.False(quality.Owner.IsActive);
        // Moves the slider without telling the panel, so the background stays at 0.4. The 0.4 read
        // at the end can then come just from the panel setting its slider again when it reopens.
        quality.alphaSlider.SetWithoutNotify(1);
        game.Click("Debug panel/Quality");
        Assert.Equal(0.4f, quality.alphaSlider.Value);
    }

    [Fact]
    public void The_test_suite_switch_asks_the_ad_network_for_its_own_check()
    {
        using var game = TestGame.Start(dev: true);

        game.ShowDebugPanel().Click("Debug panel/Test suite");

        Assert.Equal(1, game.Log.Count("Local ad network:"));
        // This line would mean that the switch found no check to run.
        Assert.Equal(0, game.Log.Count("No Test Suite"));
    }

    [Fact]
    public void Without_dev_F1_opens_nothing_and_no_tool_is_there()
    {
        using var game = TestGame.Start();

        game.Press(Key.F1);

        Assert.False(game.Shows("Debug menu"));
        // Inactive objects are searched too, so an empty result means the tools are absent and not
        // merely hidden.
        Assert.Empty(Scenes.FindAll<Brindlemoor.Tools.MasterTool.IToolable>(includeInactive: true));
    }

    /// <summary>
    /// Reads the headings in the order of the content's children, which is how the test above can
    /// tell that the language comes first.
    /// </summary>
    private static List<string> Headings(TestGame game) =>
        [
            .. game.Find("Debug menu/Content")
                .Transform.Children.Where(child => child.Owner.Name == "Heading")
                .Select(heading => heading.Owner.GetInChildren<Label>()!.Text),
        ];
}
