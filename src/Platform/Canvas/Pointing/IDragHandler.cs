namespace Brindlemoor.Platform;

/// <summary>A component that takes over a press once the pointer has moved a little.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
