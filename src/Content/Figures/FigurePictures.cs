/*
 * Takes portraits of posed figures and keeps them as sprites, so a picture asked for again comes
 * from the cache. Each public member gives `Picture` a unique name, a size and a function that
 * builds and poses the model; on a miss, `Picture` wraps them in a `Portrait` and stores the
 * sprite under that name.
 */
using Brindlemoor.Economy;

namespace Brindlemoor.Content;

/// <summary>Pictures of the figures for the interface, taken from their own models when they are first shown.</summary>
public static class FigurePictures
{
    private const int CellPixels = 192;
    private const int PopupPixels = 384;

    private static readonly PerBoot<Dictionary<string, Sprite>> taken = new(() => []);

    /// <summary>The dark outline of a worker, for a skin that is still a secret.</summary>
    public static Sprite UnknownSkin => Picture(nameof(UnknownSkin), CellPixels, () =>
        {
            // The first skin in the catalogue lends its shape, so the catalogue must not be empty.
            // An unlit black material of its own hides the clothes and leaves the outline.
            var body = Bodies.Worker(Wardrobe.Skins[0].Id, female: false);
            body.Owner.Require<RendererGroup>().Material = new Material(Shading.Unlit) { Color = Color.Black };
            return body.Posed("Idle", 0);
        });

    public static Sprite Skin(string skinId) =>
        Picture($"Skin {skinId}", CellPixels, () => Bodies.Worker(skinId, ShowsWoman(skinId)).Posed("Idle", 0));

    public static Sprite SkinCheering(string skinId) =>
        Picture($"Cheering {skinId}", PopupPixels, () =>
            Bodies.Worker(skinId, ShowsWoman(skinId)).Posed("Congrat", 0.36f)
        );

    public static Sprite Elder(WorldType world) =>
        Picture($"Elder {world}", PopupPixels, () => Bodies.Elder(world).Posed("Bumbum", 0.08f));

    public static Sprite Giant(WorldType world) =>
        Picture($"Giant {world}", PopupPixels, () => Bodies.Giant(world).Posed("Idle", 1.7f));

    public static Sprite Fairy(WorldType world) =>
        Picture($"Fairy {world}", PopupPixels, () => Bodies.Fairy(world).Posed("Idle", 0));

    /// <summary>
    /// Skins listed here are pictured on the female body; any other id gets the male one.
    /// </summary>
    private static bool ShowsWoman(string skinId) => skinId is "Tropical" or "Fairy" or "Witch" or "Candycane";

    /// <summary>
    /// The name alone is the cache key: a second call with the same name and another size or model
    /// would get the first sprite back. The outline grows with the picture, 2.4 pixels at 192 and
    /// 4.8 at 384, so it looks equally thick at both sizes.
    /// </summary>
    private static Sprite Picture(string name, int pixels, Func<SceneObject> model)
    {
        if (!taken.Value.TryGetValue(name, out var sprite))
            taken.Value[name] = sprite = new(
                new Portrait(model, pixels, pixels)
                {
                    Yaw = 162,
                    Pitch = 10,
                    Outline = (Color.Hex(Dye.Ink), pixels / 80f),
                }
            )
            {
                AssetName = name,
            };
        return sprite;
    }
}
