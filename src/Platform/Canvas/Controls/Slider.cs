namespace Brindlemoor.Platform;

/// <summary>
/// A value between two ends, set by pressing or dragging along the track, or by Left and Right while the slider holds
/// the keyboard.
/// </summary>
public sealed class Slider : Selectable, IPressHandler, IDragHandler
{
    private const int KeySteps = 20;

    private float current;

    /// <summary>Filled horizontally up to the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Kept at the value along the track.</summary>
    public AnchoredRect? Handle { get; init; }

    public float MinValue { get; init; }

    public float MaxValue { get; init; } = 1;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => current;
        set
        {
            var clamped = Math.Clamp(float.IsNaN(value) ? MinValue : value, MinValue, MaxValue);
            if (clamped == current)
                return;
            SetWithoutNotify(clamped);
            Changed?.Invoke(clamped);
        }
    }

    /// <summary>Where the value lies between the ends, from 0 to 1.</summary>
    public float Share => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>Shows a value that came from elsewhere without telling the listeners.</summary>
    public void SetWithoutNotify(float value)
    {
        current = Math.Clamp(float.IsNaN(value) ? MinValue : value, MinValue, MaxValue);
        ShowValue();
    }

    public void OnPress(PointerEvent pointer)
    {
        Focus();
        Follow(pointer);
    }

    public void OnDragStart(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDragEnd(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnKeys()
    {
        var step = (MaxValue - MinValue) / KeySteps;
        if (Input.Consume(Key.Left) || Input.Consume(Key.Down))
            Value -= step;
        else if (Input.Consume(Key.Right) || Input.Consume(Key.Up))
            Value += step;
        else if (Input.Consume(Key.Home))
            Value = MinValue;
        else if (Input.Consume(Key.End))
            Value = MaxValue;
    }

    private void Follow(PointerEvent pointer)
    {
        if (!Interactive)
            return;
        var box = this.Box;
        var local = box.PointToLocal(Canvas.FromScreen(pointer.Position));
        var (start, length) = Travel(box);
        var share = length > 0 ? (local.X - start) / length : 0;
        Value = float.Lerp(MinValue, MaxValue, Math.Clamp(share, 0, 1));
    }

    private void ShowValue()
    {
        Fill?.FillAmount = Share;
        if (Handle is not null && Transform is AnchoredRect box)
        {
            var (start, length) = Travel(box);
            Handle.OffsetX = start + length * Share - box.Rect.Center.X;
        }
    }

    // The handle's centre keeps half the handle's width from either end, so the handle stays whole inside the box.
    private (float Start, float Length) Travel(AnchoredRect box)
    {
        var rect = box.Rect;
        var inset = Math.Clamp(Handle?.Width / 2 ?? 0, 0, rect.Width / 2);
        return (rect.X + inset, rect.Width - 2 * inset);
    }
}
