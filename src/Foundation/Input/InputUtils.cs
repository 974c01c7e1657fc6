/*
 * Combines pointer or touch state with a test for the interface, so that world input can ignore
 * presses meant for the interface. The touch overloads narrow down to the one that tests the
 * touch's point.
 */
namespace Brindlemoor.Foundation;

/// <summary>Tells whether the pointer is over the interface or over the world behind it.</summary>
public static class InputUtils
{
    public static bool IsPointerOverUI() => Pointer.IsOverInterface(Input.Pointer);

    /// <summary>
    /// Without a touch the answer is false.
    /// </summary>
    public static bool PointerOverNothing(TouchStage phase) =>
        Input.Touch is { } touch && PointerOverNothing(touch, phase);

    public static bool PointerOverNothing(Touch touch) => !Pointer.IsOverInterface(touch.Point);

    public static bool PointerOverNothing(Touch touch, TouchStage phase) =>
        touch.Stage == phase && PointerOverNothing(touch);

    public static bool PointerHoldOverNothing() => Input.PointerHeld && !IsPointerOverUI();

    public static bool PointerUpOverNothing() => Input.PointerReleased && !IsPointerOverUI();
}
