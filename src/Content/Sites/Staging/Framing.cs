using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The camera settings that make a site fill a portrait window's width and keep it clear of the buttons.</summary>
/// <param name="Size">Half the height that the camera sees.</param>
/// <param name="OffsetY">What the camera adds to the height of the ground to get the height that it looks at.</param>
public readonly record struct Framing(float Size, float OffsetY)
{
    private const float Aspect = 9f / 16;
    private const float FreeShareOfHeight = 0.62f;
    private const float RimShown = 2.5f;

    // Where there is room a site sits a little low, under the columns of buttons.
    private const float Lowering = 0.09f;

    // The camera follows the ground down until this share of its height is left.
    private const double FollowedShare = 0.7;

    internal static Framing Of(SiteGrid grid, IslandOutline island, Model building)
    {
        var halfWidth = island.Points.Max(point => Vector3.Dot(point, GameView.Right));
        var bottom = island.Points.Min(point => Vector3.Dot(point, GameView.Up)) - RimShown;
        var farCorner = new Vector3(grid.DigWidth / 2f, grid.DigHeight + 2, -grid.DigWidth / 2f);
        var top = building
            .AllFaces.SelectMany(face => face.Corners)
            .Append(farCorner)
            .Max(point => Vector3.Dot(point, GameView.Up));

        var size = Math.Max((halfWidth + 0.6f) / Aspect, (top - bottom) / 2 / FreeShareOfHeight);
        var middle =
            ((top + bottom) / 2 + Math.Min(size * Lowering, size * FreeShareOfHeight - (top - bottom) / 2))
            / GameView.Up.Y;
        return new Framing(size, middle - grid.DigHeight);
    }

    /// <summary>The point that the camera looks at while the highest remaining layer is <paramref name="remainHeight"/>.</summary>
    public Vector3 Aim(SiteGrid grid, int remainHeight) =>
        Vector3.UnitY * (OffsetY + Math.Max(remainHeight + 1, (int)(grid.DigHeight * FollowedShare)));
}
