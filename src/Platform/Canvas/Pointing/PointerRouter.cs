/*
 * Each Step reads the current input and handles hover, wheel, press or drag, and release in that
 * order. A press looks up two targets from one hit: the object held for press and click, and the
 * one that may be dragged. Moving past a threshold ends the press and starts the drag, which rules
 * out a click. Send then delivers each event to the running components of the chosen object.
 */
namespace Brindlemoor.Platform;

/// <summary>
/// Turns the pointer's input into presses, clicks, drags and wheel turns. Each goes to the nearest object, from the
/// graphic that was hit upwards, that has a running component to take it.
/// </summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 20;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? draggable;
    private bool dragging;
    private Vector2 lastPosition;

    public HashSet<IHoverHandler> HoverWatchers { get; } = [];

    public void Step()
    {
        // With no watchers left, a remembered object still needs one more pass to be forgotten.
        if (HoverWatchers.Count > 0 || hovered is not null)
            Hover();
        if (Input.Wheel != 0)
            Send<IWheelHandler, float>(Nearest<IWheelHandler>(Hit()), Input.Wheel, static (to, turn) =>
                to.OnWheel(turn)
            );
        // The else keeps a fresh press from being measured as a drag in the same frame, while a
        // press and release that arrive together are both handled.
        if (Input.PointerPressed)
            Press();
        else if (draggable is not null)
            Drag();
        if (Input.PointerReleased)
            Release();
    }

    private static PointerEvent Now => new(Input.Pointer);

    /// <summary>
    /// A frontmost graphic that isn't interactive gives null, so it blocks what lies behind it.
    /// </summary>
    private static SceneObject? Hit() =>
        Pointer.TopAt(Input.Pointer, out var interactive) is { } graphic && interactive ? graphic.Owner : null;

    private static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Transform.Parent?.Owner)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } and T)
                return node;
        return null;
    }

    /// <summary>
    /// When both exist, the click object wins if it lies under the press object; otherwise the
    /// press object does.
    /// </summary>
    private static SceneObject? Pressable(SceneObject? hit) =>
        (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit)) switch
        {
            ({ } press, { } click) => click.Transform.IsUnder(press.Transform) ? click : press,
            var (press, click) => press ?? click,
        };

    private static void Send<THandler, TArgument>(
        SceneObject? target,
        TArgument argument,
        Action<THandler, TArgument> call
    )
    {
        // A null target makes this comparison false, so nothing is sent. The count is read afresh
        // each turn, so a handler may shorten the list.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } component and THandler handler))
                continue;
            try
            {
                call(handler, argument);
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
    }

    private void Hover()
    {
        var now = HoverWatchers.Count > 0 ? Nearest<IHoverHandler>(Hit()) : null;
        if (now == hovered)
            return;
        var (gone, came) = (hovered, now);
        hovered = now;
        Send<IHoverHandler, PointerEvent>(gone, Now, (to, e) =>
        {
            if (HoverWatchers.Contains(to))
                to.OnPointerExit(e);
        });
        Send<IHoverHandler, PointerEvent>(came, Now, (to, e) =>
        {
            if (HoverWatchers.Contains(to))
                to.OnPointerEnter(e);
        });
    }

    private void Press()
    {
        // A release can go missing while the window is in the background.
        EndPress();
        EndDrag();
        var hit = Hit();
        (pressed, draggable, lastPosition) = (Pressable(hit), Nearest<IDragHandler>(hit), Input.Pointer);
        Send<IPressHandler, PointerEvent>(pressed, Now, static (to, e) => to.OnPress(e));
    }

    private void Drag()
    {
        var delta = Input.Pointer - lastPosition;
        // Until the drag starts, lastPosition stays at the press point, so slow movement adds up:
        // at a screen scale of 1.5 the pointer must get more than 30 pixels away. The first OnDrag
        // carries that whole distance.
        if (delta.Length() <= (dragging ? 0 : DragThreshold * Canvas.ScreenScale))
            return;

        if (!dragging)
        {
            dragging = true;
            EndPress();
            Send<IDragHandler, PointerEvent>(draggable, Now, static (to, e) => to.OnDragStart(e));
        }
        lastPosition = Input.Pointer;
        Send<IDragHandler, PointerEvent>(draggable, Now with { Delta = delta }, static (to, e) => to.OnDrag(e));
    }

    private void Release()
    {
        // Decided before EndPress clears pressed; the pointer must still lead to the same object.
        // OnRelease is heard before OnClick.
        var clicked = pressed is not null && Pressable(Hit()) == pressed ? pressed : null;
        EndPress();
        EndDrag();
        Send<IClickHandler, PointerEvent>(clicked, Now, static (to, e) => to.OnClick(e));
    }

    private void EndPress()
    {
        Send<IReleaseHandler, PointerEvent>(pressed, Now, static (to, e) => to.OnRelease(e));
        pressed = null;
    }

    private void EndDrag()
    {
        if (dragging)
            Send<IDragHandler, PointerEvent>(draggable, Now, static (to, e) => to.OnDragEnd(e));
        (draggable, dragging) = (null, false);
    }
}
