namespace Brindlemoor.Content.Checking;

/// <summary>A link by name or index that leads nowhere.</summary>
/// <param name="Place">The content file, or the scene or template and the object in it.</param>
public sealed record ContentProblem(string Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}
