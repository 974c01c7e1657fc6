namespace Brindlemoor.Platform;

/// <summary>Lines its children up along one axis and centres them on the other.</summary>
public abstract class LineLayout(int axis) : Layout
{
    public float Spacing { get; init; }

    /// <summary>Where a line shorter than the rectangle lies: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float Gravity { get; init; }

    /// <summary>Whether children are stretched across the line.</summary>
    public bool StretchesChildren { get; init; }

    /// <summary>Whether a scaled child takes room in proportion. Its pivot should then be on its leading edge.</summary>
    public bool FollowsScale { get; init; }

    protected override void Arrange(AnchoredRect box, List<AnchoredRect> children)
    {
        var length = Spacing * Math.Max(children.Count - 1, 0);
        var textLength = 0f;
        foreach (var child in children)
        {
            var text = HuggedWidth(child);
            length += text ?? child.Size[axis];
            textLength += text ?? 0;
        }
        if (FitsContent)
            box.Size = box.Size.WithElement(axis, length + Padding.Total[axis]);

        var room = box.Size - Padding.Total;
        var squeeze = Math.Clamp(length - room[axis], 0, textLength);
        var pen = MathF.Max(room[axis] - length, 0) * Gravity;
        foreach (var child in children)
        {
            var size = StretchesChildren ? room.WithElement(axis, child.Size[axis]) : child.Size;
            if (HuggedWidth(child) is { } text)
                size.X = text > 0 ? text * (1 - squeeze / textLength) : 0;
            Put(child, ((room - size) / 2).WithElement(axis, pen) + new Vector2(Padding.Left, Padding.Top), size);
            pen += (size[axis] + Spacing) * (FollowsScale ? child.LocalScale[axis] : 1);
        }
    }

    private float? HuggedWidth(AnchoredRect child) =>
        axis == 0 && child.Owner.Get<Label>() is { HugsText: true } label ? label.NaturalWidth : null;
}
