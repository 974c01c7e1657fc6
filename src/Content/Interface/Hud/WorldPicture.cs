using Brindlemoor.Economy;

namespace Brindlemoor.Content.Interface;

/// <summary>Gives its image the picture that belongs to the world being played, each time it comes into view.</summary>
public sealed class WorldPicture : Component
{
    public required Func<WorldType, Sprite> Choose { get; init; }

    public static Image In(AnchoredRect parent, Func<WorldType, Sprite> choose, float size)
    {
        var image = parent.Picture(null, size);
        image.Box.With(new WorldPicture { Choose = choose });
        return image;
    }

    protected override void OnEnable() =>
        Owner.Require<Image>().Sprite = Choose(WorldManager.Instance.CurrentWorld.type);
}
