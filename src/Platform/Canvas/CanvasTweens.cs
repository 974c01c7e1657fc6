namespace Brindlemoor.Platform;

/// <summary>Tweens of rectangles, graphics and groups. Each is owned by the thing it moves.</summary>
public static class CanvasTweens
{
    private static readonly TweenChannel Offset = TweenChannel.Of<AnchoredRect>(
        box => box.Offset.AsVector4(),
        (box, v) => box.Offset = v.AsVector2()
    );
    private static readonly TweenChannel OffsetX = TweenChannel.Of<AnchoredRect>(
        box => new(box.OffsetX),
        (box, v) => box.OffsetX = v.X
    );
    private static readonly TweenChannel OffsetY = TweenChannel.Of<AnchoredRect>(
        box => new(box.OffsetY),
        (box, v) => box.OffsetY = v.X
    );
    private static readonly TweenChannel Opacity = TweenChannel.Of<OpacityGroup>(
        group => new(group.Opacity),
        (group, v) => group.Opacity = v.X
    );
    private static readonly TweenChannel Alpha = TweenChannel.Of<Graphic>(
        graphic => new(graphic.Alpha),
        (graphic, v) => graphic.Alpha = v.X
    );
    private static readonly TweenChannel Tint = TweenChannel.Of<Graphic>(
        graphic => graphic.Color.ToVector(),
        (graphic, v) => graphic.Color = Color.FromVector(v)
    );
    private static readonly TweenChannel Fill = TweenChannel.Of<Image>(
        image => new(image.FillAmount),
        (image, v) => image.FillAmount = v.X
    );

    public static Tween TweenOffset(this AnchoredRect box, Vector2 to, float seconds) =>
        Tweens.Start(Offset, box, to.AsVector4(), seconds);

    public static Tween TweenOffsetX(this AnchoredRect box, float to, float seconds) =>
        Tweens.Start(OffsetX, box, new(to), seconds);

    public static Tween TweenOffsetY(this AnchoredRect box, float to, float seconds) =>
        Tweens.Start(OffsetY, box, new(to), seconds);

    public static Tween TweenOpacity(this OpacityGroup group, float to, float seconds) =>
        Tweens.Start(Opacity, group, new(to), seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.Start(Alpha, graphic, new(to), seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.Start(Tint, graphic, to.ToVector(), seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.Start(Fill, image, new(to), seconds);
}
