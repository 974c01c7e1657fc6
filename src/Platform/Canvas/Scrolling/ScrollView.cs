namespace Brindlemoor.Platform;

/// <summary>
/// Moves its content behind a viewport by drag and wheel. A flung content glides on, and one pulled past its end
/// springs back. Content that is smaller than the viewport rests at the top left.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelSpeed = 1100;
    private const float Friction = 5;
    private const float SpringRate = 16;
    private const float Resistance = 0.35f;
    private const float RestSpeed = 8;
    private const float Negligible = 0.01f;

    private bool dragging;
    private float dragged;
    private float speed;
    private (float Distance, float Range) reported = (float.NaN, 0);

    /// <summary>Raised with <see cref="Position"/> whenever the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of the viewport.</summary>
    public required AnchoredRect Content { get; init; }

    public required AnchoredRect Viewport { get; init; }

    public bool IsHorizontal { get; init; }
    public ScrollBar? VerticalBar { get; set; }
    public ScrollBar? HorizontalBar { get; set; }

    /// <summary>From (0, 0) with the bottom left of the content in sight to (1, 1) with its top right.</summary>
    public Vector2 Position => IsHorizontal ? new(Progress, 1) : new(0, 1 - Progress);

    /// <summary>1 at the top, 0 at the bottom. Setting it leaves a horizontal view alone.</summary>
    public float VerticalPosition
    {
        get => Position.Y;
        set
        {
            if (IsHorizontal)
                return;
            Layout.ArrangePending();
            speed = 0;
            Distance = (1 - value) * Range;
        }
    }

    private int Axis => IsHorizontal ? 0 : 1;

    private float Range => MathF.Max(Content.Size[Axis] - Viewport.Size[Axis], 0);

    private float Progress => Range > 0 ? Distance / Range : 0;

    /// <summary>How far the content's start lies beyond the viewport's.</summary>
    private float Distance
    {
        get =>
            IsHorizontal
                ? Viewport.Rect.X - Content.LocalPosition.X - Content.Rect.X
                : Content.LocalPosition.Y + Content.Rect.YMax - Viewport.Rect.YMax;
        set => Content.Offset += (value - Distance) * Forward;
    }

    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Overshoot => Distance - Math.Clamp(Distance, 0, Range);

    /// <summary>Moves the content at once just so far that a box in it is in sight from end to end.</summary>
    public void Reveal(AnchoredRect box)
    {
        Layout.ArrangePending();
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var along = Viewport.PointToLocal(corner)[Axis];
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }

        // How far the box must move, up or to the right, to come into sight.
        var (start, end) = (Viewport.Rect.Min[Axis], Viewport.Rect.Max[Axis]);
        var shift = low < start ? start - low : MathF.Min(end - high, 0);
        speed = 0;
        Distance = Math.Clamp(Distance + (IsHorizontal ? -shift : shift), 0, Range);
    }

    public void OnDragStart(PointerEvent pointer) => (dragging, speed) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var step = Vector2.Dot(pointer.Delta, Forward) / Canvas.ScreenScale;
        step *= Overshoot * step > 0 ? Resistance : 1;
        Distance += step;
        dragged += step;
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches) => speed -= notches * WheelSpeed;

    protected override void OnDisable() => (dragging, dragged, speed) = (false, 0, 0);

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (dragging)
            speed = float.Lerp(speed, dragged / seconds, 0.4f);
        else
            Glide(seconds);
        dragged = 0;
        Report();
    }

    private void Glide(float seconds)
    {
        var overshoot = Overshoot;
        if (MathF.Abs(overshoot) > Negligible)
        {
            speed = 0;
            Distance -= MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-SpringRate * seconds));
        }
        else if (speed != 0)
        {
            var wanted = Distance + speed * seconds;
            var reached = Distance = Math.Clamp(wanted, 0, Range);
            speed = reached != wanted || MathF.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-Friction * seconds);
        }
    }

    private void Report()
    {
        var now = (Distance, Range);
        if (now == reported)
            return;

        var moved = MathF.Abs(now.Distance - reported.Distance) > Negligible;
        reported = now;
        var share = Viewport.Size[Axis] / (Viewport.Size[Axis] + Range);
        (IsHorizontal ? HorizontalBar : VerticalBar)?.Show(Axis, share, Position[Axis]);
        if (moved)
            Scrolled?.Invoke(Position);
    }
}
