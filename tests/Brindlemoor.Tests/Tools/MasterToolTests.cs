/*
 * Checks how the tool host finds the tools in the scene and sorts their marked methods into
 * groups. Setup takes the list of tools; GetMethods and GetGroups then answer from it, with null
 * for a tool that was not in the scene at that moment. Tools are sorted by their Order, groups by
 * the mean order of their entries. Two small tools at the end provide the cases that the real
 * debug panel lacks.
 */
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools;

public class MasterToolTests : EngineTest
{
    private readonly MasterTool host;

    public MasterToolTests() => host = Place(new MasterTool());

    [Fact]
    public void The_debug_panel_groups_its_entries_by_their_mean_order()
    {
        var panel = DebugPanelTests.PlacePanel();
        host.Setup();

        // Reduces each group to its name and its method names in one string, so a single
        // comparison covers the order of the groups and the order within them. Entries without a
        // group come under null.
        var groups = host.GetGroups(panel)!.Select(group => (group.Group, Entries(group.Entries))).ToList();

        Assert.Equal(
            [
                (null, "Close Show"),
                ("Gold", "GoldGUI IncGold DecGold AddGold ResetCoin"),
                ("Diamond", "AddDiamond"),
                ("Magic Power", "PowerUp PowerGUI PowerDown"),
                ("Magic Speed", "SpeedUp SpeedGUI SpeedDown"),
                ("Zoom", "ZoomIn ZoomOut"),
                // Misc and Fairy share the mean 404; Misc's first entry comes first, and its five keep their order.
                ("Misc", "NextSkin ToggleCoin Complete ForceShowGiant ForceShowElder"),
                ("Fairy", "ForceShowFairy"),
            ],
            groups
        );
    }

    [Fact]
    public void Tools_come_in_order_and_a_tool_without_entries_has_no_groups()
    {
        var panel = DebugPanelTests.PlacePanel();
        var quiet = Place(new QuietTool());
        // Placed last but with the lowest order, -1, so the expected list cannot come from the
        // order of placing.
        var early = Place(new EarlyTool());

        host.Setup();

        Assert.Equal<MasterTool.IToolable>([early, panel, quiet], host.Tools);
        // Empty, not null: the tool is known and merely has no entries.
        Assert.Empty(host.GetMethods(quiet)!);
        Assert.Empty(host.GetGroups(quiet)!);
        // The means are 1 for Lower, (2 + 2) / 2 = 2 for Upper and 3 for lower. Names that differ
        // in case alone stay separate groups.
        Assert.Equal(["Lower", "Upper", "lower"], host.GetGroups(early)!.Select(group => group.Group));
    }

    [Fact]
    public void A_tool_that_was_not_found_at_the_last_refresh_has_no_entries_at_all()
    {
        var early = new EarlyTool();
        Assert.Null(host.GetMethods(early));

        host.Setup();
        // Placed after Setup, so it stays unknown until the next one, although another tool of its
        // type could have been found.
        var late = Place(new EarlyTool());

        Assert.Null(host.GetMethods(late));
        Assert.Null(host.GetGroups(late));
    }

    [Fact]
    public void Tools_kept_across_scenes_are_found_only_under_the_debug_canvas_and_the_bootstrapper()
    {
        var canvas = Place(new DebugCanvas());
        var underCanvas = canvas.Owner.AddChild("Tool").Add(new EarlyTool());
        // Switched off on purpose: an inactive tool under the canvas must still be found.
        underCanvas.Owner.SetActive(false);
        var elsewhere = Place(new QuietTool());
        // Once kept across loads it no longer counts as part of the scene, and it does not lie
        // under the canvas, so it is left out. The same type placed in the scene is found.
        Scenes.KeepAcrossLoads(elsewhere.Owner);
        var inScene = Place(new QuietTool());

        host.Setup();

        Assert.Equal<MasterTool.IToolable>([underCanvas, inScene], host.Tools);
    }

    [Fact]
    public void What_an_entry_throws_reaches_whoever_ran_it()
    {
        var tool = Place(new EarlyTool());
        host.Setup();
        var entry = host.GetMethods(tool)!.Single(each => each.method.Name == nameof(EarlyTool.Fails));

        // Assert.Throws accepts this exact type alone, so an exception wrapped by reflection in a
        // TargetInvocationException would fail here.
        Assert.Throws<InvalidOperationException>(() => entry.Invoke(tool));
    }

    private static string Entries(List<MasterTool.ToolMethod> entries) =>
        string.Join(' ', entries.Select(entry => entry.method.Name));

    private sealed class QuietTool : Component, MasterTool.IToolable
    {
        public int Order => 5;
        public string Label => "Quiet";
    }

    /// <summary>
    /// Holds two groups that differ in case alone, and one method that throws.
    /// </summary>
    private sealed class EarlyTool : Component, MasterTool.IToolable
    {
        public int Order => -1;
        public string Label => "Early";

        [MasterTool.Method(group = "lower", order = 3)]
        public void Small() { }

        [MasterTool.Method(group = "Lower", order = 1)]
        public void Capital() { }

        [MasterTool.Method(group = "Upper", order = 2)]
        public static void Fixed() { }

        [MasterTool.Method(group = "Upper", order = 2)]
        public void Fails() => throw new InvalidOperationException("Broken on purpose");
    }
}
