namespace Brindlemoor.Content.Sites;

/// <summary>One cell of a site's grid: ground to dig, or something solid.</summary>
public readonly record struct SiteCell(
    Vector3Int Coords,
    bool Diggable,
    bool Cheer = false,
    bool Sleep = false,
    int Weight = 0
)
{
    /// <summary>The weight of a solid cell that nobody stands on.</summary>
    public const int KeepOff = -1;

    public bool Collider => !Diggable;
}
