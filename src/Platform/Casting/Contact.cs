namespace Brindlemoor.Platform;

/// <summary>The three moments of two things touching.</summary>
internal enum Contact
{
    Began,
    Goes,
    Ended,
}
