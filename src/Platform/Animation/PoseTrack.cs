namespace Brindlemoor.Platform;

/// <summary>How one channel of the part with this name moves over the seconds of a clip.</summary>
public sealed record PoseTrack(string Part, PoseChannel Channel, Curve Curve);
