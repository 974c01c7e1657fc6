using Brindlemoor.Toolkits;

namespace Halvex;

/// <summary>One part's local place in a pose. In a manual pose, <paramref name="localRot"/> is the joint's own target.</summary>
public sealed record PosePart(PartName part, Vector3 localPos, Vector3 localEul, Quaternion localRot);
