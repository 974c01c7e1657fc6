namespace Brindlemoor.Platform;

/// <summary>What a GET brought back: the body as text, or why there is none.</summary>
public sealed record HttpReply(string? Text, string? Error)
{
    public bool Succeeded => Error is null;

    public static HttpReply Body(string text) => new(text, null);

    public static HttpReply Failure(string error) => new(null, error);
}
