namespace Brindlemoor.Content.Sites;

/// <summary>How an ornament arrives.</summary>
public enum OrnamentKind
{
    Appearing,
    Carried,
    Dropped,
}
