using Brindlemoor.Tools;
using Halvex;

namespace Brindlemoor.Content.Interface;

/// <summary>The debug panel at the foot of the screen: its status lines and the switches that only it offers.</summary>
internal static class DebugPanelScreen
{
    private const float Width = 1000;
    private static readonly Vector2 Cell = new(224, 90);

    public static DebugPanel Build(AnchoredRect ui, DebugCanvas canvas, DebugUI debugUi)
    {
        // It is built shown, so that it wakes with the canvas and finds the game's objects, and it is put away as the
        // game starts so that it covers nothing; the debug menu's "Show" brings it out and its "Hide" puts it away.
        var frame = ui.Node("Debug panel").Sized(Width + 40, 350).At(Anchors.Bottom, 0, 560);
        frame.With(new Image { Sprite = Surfaces.Panel });
        frame.With(new InactiveIngame());
        var status = frame.Note("", 30, Width - 80).At(Anchors.Top, 0, -36);
        var gold = frame.Text("", 40, 300).At(Anchors.Top, -250, -70);
        var ore = frame.Text("ORE ON", 40, 300).At(Anchors.Top, 250, -70);
        var panel = frame.With(
            new DebugPanel
            {
                statusText = status,
                goldText = gold,
                oreText = ore,
            }
        );

        var cells = frame
            .Node("Switches")
            .Sized(Width - 40, 192)
            .At(Anchors.Bottom, 0, 136)
            .With(new GridLayout { CellSize = Cell, Spacing = new(12) })
            .Box;
        Switch(cells, "Ads", panel.ToggleAds);
        Switch(cells, "Interface", panel.ToggleUI);
        Switch(cells, "Ore", panel.ToggleOre);
        Switch(cells, "Restart location", panel.ResetCur);
        Switch(cells, "Test suite", panel.ShowTestSuite);
        Switch(cells, "Frame counter", debugUi.TongleFPS);
        Switch(cells, "Quality", canvas.ToggleQuality);
        Switch(cells, "Hide", panel.Close);
        return panel;
    }

    private static void Switch(AnchoredRect cells, string text, Action onClick) =>
        cells.Button(text, Tone.Violet, Cell.X, Cell.Y, onClick).Face.Heading(text, 32, Cell.X - 30);
}
