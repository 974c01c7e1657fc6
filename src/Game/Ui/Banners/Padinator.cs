using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Brindlemoor.Ui;

/// <summary>
/// Moves or shrinks its rectangle by the pads whose device conditions hold, such as room for a notch or a banner.
/// It always works from the rectangle's first place, so applying again never adds up.
/// </summary>
public sealed partial class Padinator : Component, IResolutionChangedHandler
{
    private const float PointAnchorTolerance = 0.0001f;

    public List<Pad> pads =
    [
        new() { bottom = 85, conditions = [new ConditionInfo { propertyName = nameof(Conditions.iPhoneX) }] },
    ];

    private Vector2? initialPosition;
    private Vector2 initialOffsetMin;
    private Vector2 initialOffsetMax;

    public void ApplyNewResolution() => Apply();

    [DevCommand("Apply")]
    public void Apply()
    {
        var box = this.Box;
        Capture(box);
        var accepted = pads.Where(pad => pad.Accept()).ToList();
        if (IsPointAnchored(box))
        {
            var position = initialPosition!.Value;
            foreach (var pad in accepted)
            {
                position.Y += pad.bottom - pad.top;
                Report(pad, MathF.Abs(pad.bottom) + MathF.Abs(pad.top));
            }
            box.Offset = position;
            return;
        }

        var bottom = 0f;
        foreach (var pad in accepted)
        {
            bottom += pad.bottom;
            Report(pad, pad.bottom);
        }
        var top = 0f;
        foreach (var pad in accepted)
        {
            top -= pad.top;
            Report(pad, pad.top);
        }

        // A rectangle as tall as its parent gives up room at both ends; any other one is moved whole.
        var span = box.Anchors.Min.Y - box.Anchors.Max.Y;
        if ((int)span != 0 || float.IsInfinity(span))
            SetOffsets(box, initialOffsetMin + new Vector2(0, bottom), initialOffsetMax + new Vector2(0, top));
        else
            SetOffsets(
                box,
                initialOffsetMin + new Vector2(0, bottom + top),
                initialOffsetMax + new Vector2(0, bottom + top)
            );
    }

    [DevCommand("Restore")]
    public void Restore()
    {
        var box = this.Box;
        Capture(box);
        if (IsPointAnchored(box))
            box.Offset = initialPosition!.Value;
        else
            SetOffsets(box, initialOffsetMin, initialOffsetMax);
    }

    /// <summary>Names every object that provides data for binding, to find a stray one.</summary>
    [DevCommand("Haha")]
    public void Haha()
    {
        var names = Scenes.FindAll<IDataProvider>(includeInactive: true).OfType<Component>().Select(c => c.Owner.Name);
        Log.Error(string.Format("Ha ha {0}", string.Join('\n', names)), this);
    }

    protected override void OnEnable() => Apply();

    protected override void OnScreenResized() => ApplyNewResolution();

    private static bool IsPointAnchored(AnchoredRect box) =>
        Vector2.DistanceSquared(box.Anchors.Min, box.Anchors.Max) < PointAnchorTolerance;

    /// <summary>How far the corners lie from the corners that the anchors mark on the parent.</summary>
    private static (Vector2 Min, Vector2 Max) GetOffsets(AnchoredRect box)
    {
        var parentSize = (box.Parent as AnchoredRect)?.Rect.Size ?? Vector2.Zero;
        var growth = box.Size - parentSize * (box.Anchors.Max - box.Anchors.Min);
        return (box.Offset - growth * box.Pivot, box.Offset + growth * (Vector2.One - box.Pivot));
    }

    private static void SetOffsets(AnchoredRect box, Vector2 min, Vector2 max)
    {
        var growth = max - min;
        box.Place(box.Anchors, min + growth * box.Pivot, growth);
    }

    private void Capture(AnchoredRect box)
    {
        if (initialPosition is not null)
            return;
        initialPosition = box.Offset;
        (initialOffsetMin, initialOffsetMax) = GetOffsets(box);
    }

    private void Report(Pad pad, float shift)
    {
        if ((int)shift != 0 || float.IsInfinity(shift))
            Log.Info(string.Format("<color=blue>{0}</color>", $"[{Owner.Name}] Apply '{pad}'"));
    }
}
