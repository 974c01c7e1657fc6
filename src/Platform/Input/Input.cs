namespace Brindlemoor.Platform;

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the picture's bottom-left corner.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    public static Vector2 PointerDelta => Queue.PointerDelta;

    public static bool PointerPressed => Queue.Pressed;

    public static bool PointerHeld => Queue.Held;

    public static bool PointerReleased => Queue.Released;

    /// <summary>The pointer from its press to its release; null in between.</summary>
    public static Touch? Touch =>
        PointerPressed ? new(Pointer, TouchStage.Began)
        : PointerReleased ? new(Pointer, TouchStage.Ended)
        : PointerHeld ? new(Pointer, PointerDelta.IsZero() ? TouchStage.Resting : TouchStage.Moved)
        : null;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static string TypedText => Queue.Text;

    private static InputQueue Queue => Engine.Current.Input;

    public static bool WasPressed(Key key) => key != Key.None && Queue.Key == key;

    /// <summary>Like <see cref="WasPressed"/>, but nobody who asks later in the frame sees the key.</summary>
    public static bool Consume(Key key)
    {
        if (!WasPressed(key))
            return false;
        Queue.Key = Key.None;
        return true;
    }
}
