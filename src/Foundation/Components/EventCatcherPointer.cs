/*
 * Forwards pointer callbacks to authored events, each callback to its own event with the pointer
 * data unchanged. Hover watching is switched on and off with the component through WatchHover and
 * UnwatchHover, while press, click and release need no registration here.
 */
using Brindlemoor.Foundation;
using Pointing = Brindlemoor.Platform.PointerEvent;

namespace Halvex;

/// <summary>Hands what the pointer does over its object, or a graphic below it, to authored listeners.</summary>
public sealed class EventCatcherPointer : Component, IHoverHandler, IPressHandler, IClickHandler, IReleaseHandler
{
    public PointerEvent pointerEnter = new();
    public PointerEvent pointerDown = new();
    public PointerEvent pointerClick = new();
    public PointerEvent pointerUp = new();
    public PointerEvent pointerExit = new();

    public void OnPointerEnter(Pointing pointer) => pointerEnter.Invoke(pointer);

    public void OnPress(Pointing pointer) => pointerDown.Invoke(pointer);

    public void OnClick(Pointing pointer) => pointerClick.Invoke(pointer);

    public void OnRelease(Pointing pointer) => pointerUp.Invoke(pointer);

    public void OnPointerExit(Pointing pointer) => pointerExit.Invoke(pointer);

    /// <summary>
    /// Must stay paired with UnwatchHover in OnDisable, or the object would still be watched while
    /// disabled.
    /// </summary>
    protected override void OnEnable() => Pointer.WatchHover(this);

    protected override void OnDisable() => Pointer.UnwatchHover(this);

    [Serializable]
    public sealed class PointerEvent : AuthoredEvent<Pointing>;
}
