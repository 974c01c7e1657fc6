using Brindlemoor.Content.Sites;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>Takes the <see cref="Scaffold"/> on its object down as the ground sinks.</summary>
internal sealed class ScaffoldCrew : ConstructionSub
{
    private int? height;

    protected override void OnLateUpdate()
    {
        var live = construction.site.blockMapLive;
        if (height == live.RemainHeight)
            return;

        height = live.RemainHeight;
        Owner.Require<Scaffold>().LowerTo(live.RemainHeight);
    }
}
