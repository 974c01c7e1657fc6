namespace Brindlemoor.Platform;

/// <summary>What the game asks of its device. A host honours the wishes that make sense on it.</summary>
public sealed class AppWishes
{
    /// <summary>The most pictures to draw in a second. The game's steps do not depend on it.</summary>
    public int FrameRate { get; set; } = Engine.StepsPerSecond;

    public bool KeepScreenAwake { get; set; }

    public bool RunInBackground { get; set; }

    public bool MultiTouch { get; set; }
}
