namespace Halvex;

/// <summary>A named sequence of frames.</summary>
public sealed class TaggedAnimation
{
    [AnimationTag]
    public string tag = "";

    /// <summary>The frames, in order.</summary>
    public List<Sprite> sprites = [];
}
