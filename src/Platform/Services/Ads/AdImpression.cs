namespace Brindlemoor.Platform;

/// <summary>The ad network's account of one ad that was seen.</summary>
public readonly record struct AdImpression(string AuctionId, double? Revenue);
