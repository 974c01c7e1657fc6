namespace Brindlemoor.Platform;

/// <summary>The keys that the game and its tools listen to.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,

    /// <summary>Tab with Shift held.</summary>
    BackTab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    F1,
    F,
    H,
}
