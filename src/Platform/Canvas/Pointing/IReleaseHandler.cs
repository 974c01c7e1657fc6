namespace Brindlemoor.Platform;

/// <summary>A component that hears a press on it end: the pointer came up, anywhere, or a drag took over.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}
