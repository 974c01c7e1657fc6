using Brindlemoor.Foundation;

namespace Brindlemoor.Simulation;

/// <summary>The camera's rig. It frames each location and sinks with the top of the ground.</summary>
public sealed class CameraController : AbstractConstructionDepender
{
    /// <summary>The rig stops at this share of the ground's height, which keeps the finished building in view.</summary>
    private const float LowestShare = 0.7f;

    public required Camera cam;
    public required CameraExtra camExtra;
    public float moveDuration;

    private int midHeight;

    // Each dug block sets off a new slide, so the one under way is stopped by its handle rather than looked for.
    private Tween slide;

    public void Reposition(float height, float duration)
    {
        slide.Stop();
        if (duration > 0)
            slide = Transform.TweenPositionY(height, duration).Eased(Ease.Linear).OwnedBy(this);
        else
            Transform.Position = Transform.Position with { Y = height };
    }

    protected override void OnConstructionChanged(Construction? oldConstruction, Construction construction) =>
        midHeight = (int)((construction.site.blockMapLive.TotalHeight + 1) * LowestShare);

    protected override void OnConstructionPlayed(Construction construction)
    {
        cam.Background = construction.backgroundColor;
        cam.OrthographicSize = construction.cameraSize;
        camExtra.Invalidate();
        camExtra.Apply();
        Reposition(AimHeight(construction), 0);
    }

    protected override void OnBlockDestroyed(Construction construction, BlockData block) =>
        Reposition(AimHeight(construction), moveDuration);

    protected override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks) =>
        Reposition(AimHeight(construction), moveDuration);

    private float AimHeight(Construction construction)
    {
        var layers = Math.Max(construction.site.blockMapLive.RemainHeight + 1, midHeight);
        return construction.offsetY + construction.site.blockSize.Y * layers;
    }
}
