namespace Brindlemoor.Content.Modelling;

/// <summary>How much of a small shape the game's camera can make out.</summary>
internal static class Detail
{
    /// <summary>
    /// The pixels to a unit that a shape seen small at its modelled size is made for. In a window of the usual size the
    /// game's camera shows a worker's unit in some 17 to 23 pixels, depending on how large the site is.
    /// </summary>
    public const double PixelsPerUnit = 25;

    // A polygon that strays this far from its circle is less than a pixel out, and a bevel no larger than the finest
    // cuts a corner by about a pixel.
    private const double Blur = 0.75 / PixelsPerUnit;
    private const double FinestBevel = 1.25 / PixelsPerUnit;
    private const int FewestSides = 4;

    /// <summary>The fewest sides of a polygon that keeps within the blur of a circle of this radius.</summary>
    public static int Sides(double radius)
    {
        if (radius <= Blur)
            return FewestSides;
        return Math.Max(FewestSides, (int)Math.Ceiling(Math.PI / Math.Acos(1 - Blur / radius)));
    }

    /// <summary>
    /// How much wider a polygon with fewer sides than asked is made, so that its flat sides lie no further in than the
    /// asked polygon's: whatever that one covered, such as hair under a hat, stays covered.
    /// </summary>
    public static double Widening(int asked, int sides) =>
        sides < asked ? Math.Cos(Math.PI / asked) / Math.Cos(Math.PI / sides) : 1;

    public static bool Hairline(double bevel) => bevel <= FinestBevel;
}
