/*
 * Each extension method hands Tweens.Start a static channel, the target, the end value and a
 * duration, and the channel's two lambdas read and write the one property that moves.
 */
namespace Brindlemoor.Platform;

/// <summary>Tweens of rectangles, graphics and groups. Each is owned by the thing it moves.</summary>
public static class CanvasTweens
{
    /// <summary>
    /// Only X is taken back on writing, so a move along one axis leaves the other offset alone.
    /// </summary>
    private static readonly TweenChannel OffsetX = TweenChannel.Of<AnchoredRect>(
        box => new(box.OffsetX),
        (box, v) => box.OffsetX = v.X
    );
    private static readonly TweenChannel OffsetY = TweenChannel.Of<AnchoredRect>(
        box => new(box.OffsetY),
        (box, v) => box.OffsetY = v.X
    );
    /// <summary>
    /// Canvases multiplies this into the graphics on the group's node and below, stopping at a
    /// nested canvas.
    /// </summary>
    private static readonly TweenChannel Opacity = TweenChannel.Of<OpacityGroup>(
        group => new(group.Opacity),
        (group, v) => group.Opacity = v.X
    );
    private static readonly TweenChannel Alpha = TweenChannel.Of<Graphic>(
        graphic => new(graphic.Alpha),
        (graphic, v) => graphic.Alpha = v.X
    );

    public static Tween TweenOffsetX(this AnchoredRect box, float to, float seconds) =>
        Tweens.Start(OffsetX, box, new(to), seconds);

    public static Tween TweenOffsetY(this AnchoredRect box, float to, float seconds) =>
        Tweens.Start(OffsetY, box, new(to), seconds);

    public static Tween TweenOpacity(this OpacityGroup group, float to, float seconds) =>
        Tweens.Start(Opacity, group, new(to), seconds);

    /// <summary>
    /// Fades this graphic without its children; at 0 Canvases.Draw skips it.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.Start(Alpha, graphic, new(to), seconds);
}
