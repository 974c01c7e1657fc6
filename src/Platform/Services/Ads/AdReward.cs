namespace Brindlemoor.Platform;

/// <summary>What the ad network says a watched video is worth.</summary>
public readonly record struct AdReward(string Name, int Amount);
