namespace Brindlemoor.Platform;

/// <summary>
/// A component that hears the pointer come over its object, or a graphic below it, and go. It is told only while it
/// is watched through <see cref="Pointer.WatchHover"/>, because finding what lies under a moving pointer costs.
/// </summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
