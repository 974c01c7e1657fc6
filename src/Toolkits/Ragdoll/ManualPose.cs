using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>A pose written by hand, as joint targets.</summary>
[AssetMenu("Game/ManualPose", "ManualPose", 155)]
public sealed class ManualPose : Asset
{
    public Pose? pose;
}
