using Brindlemoor.Simulation;

namespace Halvex;

/// <summary>A row of key pictures, as many lit as the player holds keys.</summary>
public sealed class KeyCorner : Component
{
    public List<Image> images = [];
    public Sprite? onSprite;
    public Sprite? offSprite;
    public Color onColor = Color.White;
    public Color offColor = Color.White;

    /// <summary>Lights the pictures for the count given, or for the stored chest keys without one.</summary>
    public void Refresh(int? overrideKeyCount = null)
    {
        var count = overrideKeyCount ?? GamePrefs.ChestKeys;
        for (var i = 0; i < images.Count; i++)
        {
            var on = i < count;
            images[i].Sprite = on ? onSprite : offSprite;
            images[i].Color = on ? onColor : offColor;
        }
    }

    public void RebuildLayout() => Layout.ArrangeNow(Transform);
}
