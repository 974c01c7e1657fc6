namespace Brindlemoor.Tools;

/// <summary>A list of sprite sheets, each a set of sprites, kept together for developers; it does nothing itself.</summary>
public sealed class SpriteAtlasTool : Asset
{
    public List<IReadOnlyList<Sprite>> atlas = [];
}
