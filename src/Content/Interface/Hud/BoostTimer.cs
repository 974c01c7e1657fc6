namespace Brindlemoor.Content.Interface;

/// <summary>The tab at the left edge that shows a running boost: its icon on a disc, its factor and its time.</summary>
internal sealed class BoostTimer
{
    private const float Width = 290;

    // The left end lies beyond the edge of the screen, so only the right one is round.
    private const float Overhang = 40;

    public BoostTimer(AnchoredRect slot, string name, Sprite icon)
    {
        var pill = slot.Plate(Width + Overhang, 78).At(Anchors.Left, (Width - Overhang) / 2, 0);
        Disc = pill.Shape(Surfaces.Disc, 64, 64, Color.Clear).At(Anchors.Left, Overhang + 42, 0);
        Disc.Box.Picture(icon, 58);
        Factor = pill.Heading("", 36, 62).At(Anchors.Left, Overhang + 108, 2);
        Time = pill.Heading("", 40, 132).At(Anchors.Right, -82, 2).Named($"{name}Time");
    }

    public Image Disc { get; }
    public Label Factor { get; }
    public Label Time { get; }
}
