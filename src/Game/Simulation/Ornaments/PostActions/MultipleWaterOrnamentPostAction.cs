/*
 * Passes each call on to every waterfall in the array, which times its own flow and pool; an empty
 * array does nothing.
 */
namespace Brindlemoor.Simulation;

/// <summary>Waterfalls begin to run.</summary>
public sealed class MultipleWaterOrnamentPostAction : AbstractOrnamentPostAction
{
    public WaterFall[] waterFalls = [];

    public override void Hide() => Array.ForEach(waterFalls, fall => fall.Hide());

    public override void Show() => Array.ForEach(waterFalls, fall => fall.Animate());

    public override void ForceShow() => Array.ForEach(waterFalls, fall => fall.ForceAnimate());
}
