namespace Brindlemoor.Platform;

/// <summary>
/// Places the active children of its rectangle. A change to them is noted and dealt with once, at the end of the
/// frame or before anything looks at the interface.
/// </summary>
public abstract class Layout : Component
{
    private static readonly PerBoot<Queue<Layout>> waiting = new(() => new());

    public Insets Padding { get; init; }

    /// <summary>Whether the rectangle takes the length of its children, as the content of a scroll view does.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Arranges every layout in a tree at once, innermost first.</summary>
    public static void ArrangeNow(Transform root)
    {
        for (var i = 0; i < root.Children.Count; i++)
            ArrangeNow(root.Children[i]);
        root.Owner.Get<Layout>()?.Arrange();
    }

    internal static void Changed(Transform? node)
    {
        if (node?.Owner.Get<Layout>() is { IsRunning: true } layout && !waiting.Value.Contains(layout))
            waiting.Value.Enqueue(layout);
    }

    internal static void ArrangePending()
    {
        while (waiting.Value.TryDequeue(out var layout))
            if (layout.IsRunning)
                layout.Arrange();
    }

    protected abstract void Arrange(AnchoredRect box, List<AnchoredRect> children);

    /// <summary>Puts a child's top left corner at a distance right of and below its parent's.</summary>
    protected static void Put(AnchoredRect child, Vector2 corner, Vector2 size) =>
        child.Place(
            Anchors.TopLeft,
            new(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y)),
            size
        );

    protected override void OnEnable() => Changed(Transform);

    private void Arrange()
    {
        using var items = Scratch<AnchoredRect>.Rent();
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.Children[i] is AnchoredRect { Owner.IsActive: true } child)
                items.List.Add(child);
        Arrange(this.Box, items.List);
    }
}
