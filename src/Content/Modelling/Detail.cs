namespace Brindlemoor.Content.Modelling;

/// <summary>How much of a small shape the game's camera can make out.</summary>
internal static class Detail
{
    // At its closest, the game's camera shows a figure's unit in some 25 pixels: a polygon that strays this far from
    // its circle is less than a pixel out, and a bevel no larger than the finest cuts a corner by about a pixel.
    private const double Blur = 0.03;
    private const double FinestBevel = 0.05;
    private const int FewestSides = 4;

    /// <summary>The fewest sides of a polygon that keeps within the blur of a circle of this radius.</summary>
    public static int Sides(double radius)
    {
        if (radius <= Blur)
            return FewestSides;
        return Math.Max(FewestSides, (int)Math.Ceiling(Math.PI / Math.Acos(1 - Blur / radius)));
    }

    public static bool Hairline(double bevel) => bevel <= FinestBevel;
}
