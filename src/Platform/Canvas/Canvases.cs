using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>All enabled canvases, as one picture.</summary>
public static class Canvases
{
    /// <summary>The sort order that the batches of world canvases report: under every screen canvas.</summary>
    public const int WorldOrder = -50;

    private static readonly PerBoot<List<Canvas>> live = new(() => []);
    private static readonly PerBoot<List<(Graphic, Placement)>> placed = new(() => []);

    /// <summary>Refills the list with what the interface looks like now.</summary>
    public static void Draw(DrawList list)
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        list.Clear(screen);
        list.Atlas.BeginFrame(screen);
        var entries = Flatten(out var focus);
        for (var i = 0; i < entries.Length; i++)
        {
            if (i == focus.Index)
                AddFocusRing(list, focus);
            ref var entry = ref entries[i];
            ref var at = ref entry.At;
            if (at.Opacity <= 0 || at.Clip is { } clip && !clip.Overlaps(at.ScreenBounds(entry.Graphic.Rect)))
                continue;

            // Plain blockers are invisible and often cover the window, which is dear on a software rasteriser.
            if (entry.Graphic.Alpha <= 0)
                continue;
            if (entry.Graphic.SnapsToPixels && IsUnscaled(at))
                at.ToScreen = at.ToScreen with { Translation = Vector2.Round(at.ToScreen.Translation) };
            if (entry.Graphic.FadesWhole)
                at.Opacity *= entry.Graphic.Alpha;
            list.Add(entry.Graphic.CurrentMesh(list.Atlas, at.PixelScale), at);
        }
        if (focus.Index == entries.Length)
            AddFocusRing(list, focus);
    }

    internal static void Add(Canvas canvas) => live.Value.Add(canvas);

    internal static void Remove(Canvas canvas) => live.Value.Remove(canvas);

    /// <summary>Every shown graphic, back to front. The result is valid until the next call.</summary>
    internal static Span<(Graphic Graphic, Placement At)> Flatten() => Flatten(out _);

    /// <param name="focus">Where the control that holds the keyboard ends among the graphics, so that its ring goes over
    /// it and under whatever is drawn after it; its index is -1 when that control is not shown.</param>
    private static Span<(Graphic Graphic, Placement At)> Flatten(out FocusMark focus)
    {
        Layout.ArrangePending();
        var result = placed.Value;
        result.Clear();
        focus = new FocusMark(Selectable.Focused, -1, default);
        foreach (var canvas in Sorted())
            if (!IsSwitchedOffAbove(canvas) && canvas.TryPlace(out var toScreen, out var pixelScale))
                Collect(canvas.Transform, new Placement(OrderOf(canvas), toScreen, pixelScale), result, ref focus);
        return CollectionsMarshal.AsSpan(result);
    }

    // A canvas inside another is drawn in its own order, but only while the outer one is on.
    private static bool IsSwitchedOffAbove(Canvas canvas)
    {
        for (var node = canvas.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.Owner.Get<Canvas>() is { Enabled: false })
                return true;
        }
        return false;
    }

    private static bool IsUnscaled(in Placement at) =>
        MathF.Abs(at.ToScreen.M11 - at.PixelScale) < 0.001f && MathF.Abs(at.ToScreen.M12) < 0.001f;

    private static int OrderOf(Canvas canvas) => canvas.Space == CanvasSpace.World ? WorldOrder : canvas.SortOrder;

    // An insertion sort: stable, free of allocation, and one pass when nothing has changed.
    private static List<Canvas> Sorted()
    {
        var canvases = live.Value;
        for (var i = 1; i < canvases.Count; i++)
        for (var j = i; j > 0 && OrderOf(canvases[j - 1]) > OrderOf(canvases[j]); j--)
            (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        return canvases;
    }

    private static void Collect(Transform node, Placement at, List<(Graphic, Placement)> result, ref FocusMark focus)
    {
        if (node.Owner.Get<OpacityGroup>() is { Enabled: true } group)
        {
            at.Opacity *= group.Opacity;
            at.CatchesPointer &= group.CatchesPointer;
            at.Interactive &= group.Interactive;
        }
        if (node.Owner.Get<Graphic>() is { Enabled: true } graphic)
            result.Add((graphic, at));
        var own = at;
        if (node is AnchoredRect box && node.Owner.Get<ClipMask>() is { Enabled: true })
            at.Clip = at.ScreenBounds(box.Rect).Intersect(at.Clip ?? Screen.SafeArea);

        for (var i = 0; i < node.Children.Count; i++)
        {
            // Pooled effects wait switched off among the shown ones, so a child's own flag is looked at first.
            var child = node.Children[i];
            if (!child.Owner.IsActive)
                continue;
            var scale = child.LocalScale;
            if (scale.X * scale.Y != 0 && child.Owner.Get<Canvas>() is null)
                Collect(child, at with { ToScreen = Flat(child) * at.ToScreen }, result, ref focus);
        }
        if (focus.Control?.Transform == node)
            focus = focus with { Index = result.Count, At = own };
    }

    private static void AddFocusRing(DrawList list, in FocusMark focus)
    {
        if (focus is { Control.Transform: AnchoredRect box, At.Opacity: > 0 })
            list.Add(list.FocusRing.Around(list.Atlas, box.Rect, focus.At.PixelScale), focus.At);
    }

    private static Matrix3x2 Flat(Transform node)
    {
        var x = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var y = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }

    private readonly record struct FocusMark(Selectable? Control, int Index, Placement At);
}
