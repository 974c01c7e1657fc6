namespace Halvex;

/// <summary>Something that plays named frame sequences on a sprite of its own.</summary>
public interface ITagAnimated
{
    string[] Tags { get; }

    SpriteQuad? Renderer { get; }
}
