namespace Brindlemoor.Platform;

/// <summary>A track whose handle shows which part of a <see cref="ScrollView"/> is in sight.</summary>
public sealed class ScrollBar : Component
{
    public required Graphic Handle { get; init; }

    /// <param name="share">How much of the content is in sight.</param>
    /// <param name="position">From 0 at the left or bottom to 1.</param>
    internal void Show(int axis, float share, float position)
    {
        var start = Math.Clamp(position, 0, 1) * (1 - share);
        Handle.Box.Stretch(
            new Anchors(Vector2.Zero.WithElement(axis, start), Vector2.One.WithElement(axis, start + share))
        );
    }
}
