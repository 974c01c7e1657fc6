namespace Brindlemoor.Platform;

/// <summary>A component that hears the pointer go down and come up on it with no drag between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
