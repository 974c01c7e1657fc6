namespace Brindlemoor.Platform;

/// <summary>Ray casts over the interface. Points are screen pixels from the bottom left.</summary>
public static class Pointer
{
    private static readonly PerBoot<PointerRouter> router = new(() => new());

    public static bool IsOverInterface(Vector2 point) => TopAt(point) is not null;

    /// <summary>The frontmost graphic that catches the pointer at a point.</summary>
    public static Graphic? TopAt(Vector2 point) => TopAt(point, out _);

    /// <summary>Fills the list with every graphic that catches the pointer at a point, front to back.</summary>
    public static void Cast(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        foreach (var (graphic, at) in Canvases.Flatten())
            if (Catches(graphic, at, point))
                hits.Insert(0, graphic);
    }

    internal static Graphic? TopAt(Vector2 point, out bool interactive)
    {
        var graphics = Canvases.Flatten();
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            interactive = graphics[i].At.Interactive;
            if (Catches(graphics[i].Graphic, graphics[i].At, point))
                return graphics[i].Graphic;
        }
        interactive = false;
        return null;
    }

    /// <summary>Starts telling a hover handler when the pointer comes and goes; the same one counts once.</summary>
    public static void WatchHover(IHoverHandler handler) => router.Value.HoverWatchers.Add(handler);

    public static void UnwatchHover(IHoverHandler handler) => router.Value.HoverWatchers.Remove(handler);

    /// <summary>Hands this frame's input to the components under the pointer.</summary>
    internal static void Step() => router.Value.Step();

    private static bool Catches(Graphic graphic, in Placement at, Vector2 point) =>
        graphic.CatchesPointer && at.CatchesPointer && at.Covers(graphic.Rect, point);
}
