/*
 * Turns an item type into the scene object that a carrier holds. Build picks a recipe, runs it on
 * an empty model at whatever size the recipe likes, measures the result and wraps it in a second
 * model that fits it to Room and stands it on the origin. Place is where that origin goes in the
 * carrier's arms. Because of this fitting, sizes within a recipe matter only in proportion to one
 * another.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;
using static Brindlemoor.Content.Dye;
using Item = Brindlemoor.Simulation.CarriedModel.Type;

namespace Brindlemoor.Content;

/// <summary>What a carrier brings for each kind of ornament.</summary>
public static class HeldItems
{
    // An armful: big enough to be recognised, and low enough for the carrier to look over.
    private static readonly Vector3 Room = new(1.4f, 1.05f, 0.85f);

    /// <summary>Where an item stands to lie in a carrier's arms.</summary>
    public static Vector3 Place => new(0, 0.5f, 0.82f);

    public static SceneObject Build(Item type)
    {
        var model = new Model();
        // The recipe has to finish before Bounds is read, since both the scale and the shift come
        // from the complete shape.
        Recipe(type)(model);
        var bounds = model.Bounds;
        // One ratio for each axis: a model of 2 by 2.1 by 1 gives 0.7, 0.5 and 0.85. The smallest,
        // 0.5, is used for all three, so the item keeps its proportions and ends up 1 by 1.05 by
        // 0.5. Small models are enlarged in the same way.
        var fit = Room / bounds.Size;
        // The shift comes after the scale in the chain, so it is in the recipe's own units. It
        // brings the middle of the model's underside to the origin.
        var armful = new Model()
            .Scale(Math.Min(fit.X, Math.Min(fit.Y, fit.Z)))
            .At(-(bounds.Center with { Y = bounds.Min.Y }))
            .Add(model);
        return armful.ToObject(type.ToString());
    }

    /// <summary>
    /// The lambdas become actions, so the place that a chain returns is dropped and only what was
    /// added to the model counts. A type without a row here throws as soon as Build asks for it, so
    /// a new item type needs its own recipe.
    /// </summary>
    private static Action<Model> Recipe(Item type) =>
        type switch
        {
            Item.Tree1 => m => m.Pot(0.5).LeafyTree(2, Green),
            Item.Tree2 => m => m.Pot(0.5).Pine(2, Dye.Pine),
            Item.Wood => m => m.Turn(90).LogPile(2),
            Item.Timber => Cargo.Planks,
            Item.Leather => m => m.Bolts(Leather, Wood, Leather),
            Item.Skin => Cargo.StretchedHide,
            Item.Flower => m => m.Bouquet(Gold, Pink, Purple),
            Item.FlowerWhite => m => m.Bouquet(White),
            Item.FlowerRed => m => m.Bouquet(Red),
            Item.FlowerOnChair => m => m.Stool().Bouquet(Pink, White),
            Item.BoneLadder => m => m.Ladder(Cream, knobbly: true),
            Item.WoodenLadder => m => m.Ladder(Wood, knobbly: false),
            Item.PalmLeaves => m => m.Pot(0.3).Fern(0.9, Green),
            Item.PalmLeaves2 => m => m.Pot(0.5).Palm(1.6, Dye.Pine, lean: 0.3),
            Item.Garden => m => m.Seedlings(Orange),
            Item.Garden2 => m => m.Seedlings(Red),
            Item.Garden3 => m => m.Seedlings(Purple),
            Item.Grass => m => m.Bolts(Green, Green, 0x7FCB4E),
            Item.BushConstruction11 => m => m.Pot(0.35).Bush(0.6, Green, Red),
            Item.PlantSpace => m => m.Cone(0.3, 0.3, Steel, 6, top: 0.4).Crystals(0.9, Teal),
            Item.PoolWaterFall => m => m.Pail(0x58C4F5),
            Item.PoolHotWater => m => m.Pail(0x8FEADB).Up(0.3).Blob(0.2, White).At(0.22, 0.2, 0).Blob(0.13, White),
            Item.WinterGround => m => m.Pail(White).Blob(0.36, White),
            Item.Totem => m => m.Totem(Red, Teal),
            Item.Totem2 => m => m.Totem(Stone, Gold),
            Item.Jar => m => m.Jar(1, 0xD9773E, Teal),
            Item.Chimney => m =>
                m.Box(0.6, 0.8, 0.6, 0xC4553F).Box(0.76, 0.16, 0.76, Stone).Pipe(0.2, 0.24, 0.06, Ink, 8),
            Item.Masterpiece => Cargo.Painting,
            Item.Rod => m => m.Roll(35).Torch(1.2),
            Item.Latern => m => m.Lantern(Ink),
            Item.HalloweenLight => m => m.Lantern(Purple, 0x9BF05A),
            Item.Cone => m =>
                m.Box(0.8, 0.08, 0.8, Orange)
                    .Cone(0.32, 0.3, Orange, top: 0.22)
                    .Cone(0.22, 0.22, White, top: 0.15)
                    .Cone(0.15, 0.34, Orange, top: 0.04),
            Item.Antena => Cargo.Dish,
            Item.Telescope => Cargo.Telescope,
            Item.Pumpkin => m => m.Pumpkin(0.5),
            Item.HalloweenHead => Cargo.Skull,
            Item.Dummy => Cargo.Scarecrow,
            Item.SnowMan => Cargo.Snowman,
            Item.NoelDeer => Cargo.Deer,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No model is held for this type."),
        };
}
