namespace Brindlemoor.Platform;

/// <summary>A component that hears the pointer go down on its object or on a graphic below it.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}
