namespace Brindlemoor.Content.Interface;

/// <summary>The backing of numbers that stand on the sky.</summary>
internal static class SkyPlate
{
    /// <summary>A smoky capsule whose pale rim keeps it in sight at night.</summary>
    public static AnchoredRect Plate(this AnchoredRect parent, float width, float height)
    {
        var rim = parent.Pill(width, height, Color.White.WithAlpha(0.3f));
        rim.Pill(width - 8, height - 8, Palette.Smoke.WithAlpha(0.72f));
        return rim;
    }
}
