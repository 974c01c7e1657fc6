namespace Brindlemoor.Content.Sites;

/// <summary>The marks that tell one kind of ground from another.</summary>
public enum Grain
{
    Pebbles,
    Specks,
    Streaks,
    Cracks,
    Sparkles,
}
