namespace Brindlemoor.Platform;

/// <summary>A transform with a rectangle that hangs on its parent's and follows it when that is resized.</summary>
public sealed class AnchoredRect : Transform
{
    private Anchors anchors = Anchors.Center;
    private Vector2 pivot = new(0.5f);
    private Vector2 offset;

    // The size beyond what the anchors span; all of it where they are a point.
    private Vector2 growth = new(100);

    public AnchoredRect() => Refresh();

    /// <summary>Setting them keeps <see cref="Offset"/>, so the rectangle moves to the new anchors.</summary>
    public Anchors Anchors
    {
        get => anchors;
        set
        {
            anchors = value;
            Refresh();
        }
    }

    /// <summary>The point, in fractions of the size, that the rectangle is placed by and turns and scales around.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Refresh();
        }
    }

    /// <summary>The anchored position: how far the pivot is from its anchor.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            base.LocalPosition = new Vector3(AnchorPoint + value, LocalPosition.Z);
        }
    }

    public float OffsetX
    {
        get => offset.X;
        set => Offset = offset with { X = value };
    }

    public float OffsetY
    {
        get => offset.Y;
        set => Offset = offset with { Y = value };
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            growth = value - AnchorSpan;
            Refresh();
        }
    }

    public float Width
    {
        get => Rect.Width;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Rect.Height;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector3 WorldCenter => PointToWorld(new Vector3(Rect.Center, 0));

    /// <summary>Where its middle is in the window, in pixels from the bottom left.</summary>
    public Vector2 ScreenCenter => Owner.GetInParents<Canvas>()?.Project(WorldCenter) ?? Canvas.ToScreen(WorldCenter);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            offset = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => Parent is AnchoredRect parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchors.Max - anchors.Min);

    private Vector2 AnchorPoint => ParentRect.PointAt(anchors.Min) + AnchorSpan * pivot;

    /// <summary>Makes an object with a rectangle of 100 by 100 in the middle of its parent.</summary>
    public static AnchoredRect Create(string name, Transform? parent = null)
    {
        var box = new AnchoredRect();
        _ = parent?.Owner.AddChild(name, box) ?? new SceneObject(name, box);
        return box;
    }

    /// <summary>Sets anchors, offset and size at once. On an axis that stretches, the size is added to the span.</summary>
    public AnchoredRect Place(Anchors anchors, Vector2 offset, Vector2 size)
    {
        (this.anchors, this.offset, growth) = (anchors, offset, size);
        Refresh();
        return this;
    }

    /// <summary>Covers the parent, less the insets.</summary>
    public AnchoredRect Stretch(Insets insets = default) => Stretch(Anchors.Fill, insets);

    /// <summary>Covers what the anchors span, less the insets.</summary>
    public AnchoredRect Stretch(Anchors anchors, Insets insets = default) =>
        Place(anchors, new Vector2(insets.Left, insets.Bottom) - insets.Total * pivot, -insets.Total);

    /// <summary>Writes four world positions: bottom left, top left, top right, bottom right.</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        corners[0] = PointToWorld(new(Rect.X, Rect.Y, 0));
        corners[1] = PointToWorld(new(Rect.X, Rect.YMax, 0));
        corners[2] = PointToWorld(new(Rect.XMax, Rect.YMax, 0));
        corners[3] = PointToWorld(new(Rect.XMax, Rect.Y, 0));
    }

    protected override void OnParentChanged() => Refresh();

    protected internal override void OnChildrenChanged() => Layout.Changed(this);

    private void Refresh()
    {
        Offset = offset;
        var size = AnchorSpan + growth;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
            (Children[i] as AnchoredRect)?.Refresh();
        if (ChildCount > 0)
            Layout.Changed(this);
        Layout.Changed(Parent);
    }
}
