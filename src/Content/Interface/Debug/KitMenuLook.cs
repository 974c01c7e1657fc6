/*
 * Supplies the widgets that DebugMenu fills its list with, made from the interface kit. The menu
 * reaches them through IDebugMenuLook, so sizes, colours and fonts can change here without
 * touching it. Cells gives the grid into which Button and Value put their cells, while the other
 * methods add to a list at full width.
 */
using Brindlemoor.Tools;

namespace Brindlemoor.Content.Interface;

/// <summary>The debug menu in the kit's look: orange section bars, brown captions and blue buttons, four to a row.</summary>
internal sealed class KitMenuLook(float width) : IDebugMenuLook
{
    /// <summary>
    /// Four cells and three gaps take 4 × 220 + 3 × 12 = 916, which fits the 940 that DebugLayer
    /// passes as the width; a fifth would not. The language buttons use this size too, so that they
    /// match.
    /// </summary>
    public static readonly Vector2 CellSize = new(220, 92);

    public AnchoredRect Heading(AnchoredRect list, string text)
    {
        var bar = list.Pill(width, 84, Palette.Title).Named("Heading");
        bar.Heading(text, 46, width - 60);
        return bar;
    }

    public AnchoredRect Caption(AnchoredRect list, string text) =>
        list.Note(text, 36, width - 20).Aligned(TextAlign.Left).Named("Caption").Box;

    public AnchoredRect Cells(AnchoredRect list) =>
        list.Node("Cells")
            .Sized(width, 0)
            .With(
                new GridLayout
                {
                    CellSize = CellSize,
                    Spacing = new(12),
                    FitsContent = true,
                }
            )
            .Box;

    public AnchoredRect Stack(AnchoredRect list) =>
        list.Node("Stack").Sized(width, 0).With(new ColumnLayout { Spacing = 16, FitsContent = true }).Box;

    public AnchoredRect Button(AnchoredRect cells, string text, Action onClick)
    {
        var button = cells.Button(text, Tone.Blue, CellSize.X, CellSize.Y, onClick);
        // All is true for an empty text, so without the length check a blank caption would count
        // as arrows. A text that mixes arrows with other letters is written as a heading.
        if (text.Length > 0 && text.All(letter => letter is '↑' or '↓'))
            ArrowsOn(button.Face, text);
        else
            button.Face.Heading(text, 32, CellSize.X - 24).Lines(2).ShrinkToFit = true;
        return button.Box;
    }

    public Label Value(AnchoredRect cells)
    {
        var well = cells.Inset(CellSize.X, CellSize.Y).Named("Value");
        return well.Text("", 36, CellSize.X - 24);
    }

    public Toggle Switch(AnchoredRect list, string text) => list.Switch(text, text, width, 84);

    public InputField Field(AnchoredRect list, string hint) => list.Field(hint, width, 84, hint);

    public Label Note(AnchoredRect list, string text) => list.Note(text, 32, width).Lines(2);

    // The font has no arrows, so "↑↑" and "↓↓" are drawn with the kit's arrow icons.
    private static void ArrowsOn(AnchoredRect face, string arrows)
    {
        // The negative spacing lets the icons overlap by 8. Three take 3 × 60 - 2 × 8 = 164 of the
        // 180 available; four would need 216.
        var row = face.Row(CellSize.X - 40, 60, -8);
        foreach (var arrow in arrows)
            row.Picture(arrow == '↑' ? Icons.ArrowUp : Icons.ArrowDown, 60);
    }
}
