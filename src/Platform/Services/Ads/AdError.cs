namespace Brindlemoor.Platform;

/// <summary>Why the ad network could not do what it was asked.</summary>
public readonly record struct AdError(int Code, string Message);
