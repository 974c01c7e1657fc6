/*
 * Picks the look, the build and the animation clips of each character and leaves the assembly to
 * Mannequin.Build. Characters that depend on the world choose their look through Look. Tools are
 * not part of a body: the caller adds one afterwards with a Give method, which hangs its mesh on
 * the body's grip.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Economy;

namespace Brindlemoor.Content;

/// <summary>Puts an outfit, a physique and a set of clips together for each character.</summary>
internal static class Bodies
{
    /// <summary>
    /// The lambda leaves it to PerBoot when the tool is modelled; the Give methods read the mesh
    /// through Value.
    /// </summary>
    private static readonly PerBoot<Mesh> shovel = new(() => Trinkets.Shovel().ToMesh(dropBuried: true));
    private static readonly PerBoot<Mesh> pickaxe = new(() => Trinkets.Pickaxe().ToMesh(dropBuried: true));
    private static readonly PerBoot<Mesh> rod = new(() => Trinkets.FishingRod().ToMesh(dropBuried: true));

    public static Mannequin Worker(string skinId, bool female) =>
        Mannequin.Build(skinId, Wardrobe.Outfit(skinId), Physique.Villager, VillagerClips.Worker, female);

    /// <summary>
    /// The same outfit and physique as a worker's, but with a clip for carrying in place of the
    /// worker's set.
    /// </summary>
    public static Mannequin Carrier(string skinId) =>
        Mannequin.Build(
            skinId,
            Wardrobe.Outfit(skinId),
            Physique.Villager,
            [VillagerClips.Idle, VillagerClips.Walk, VillagerClips.Carry]
        );

    /// <summary>
    /// Odd indexes give a female body, so a row counted from 0 alternates and starts with one that
    /// is not.
    /// </summary>
    public static Mannequin Bather(int index) =>
        Mannequin.Build(
            "Bather",
            EverydayOutfits.Bather,
            Physique.Villager,
            [VillagerClips.Walk, VillagerClips.Soak],
            index % 2 == 1
        );

    public static Mannequin Fisher() =>
        Mannequin.Build("Fisher", EverydayOutfits.Fisher, Physique.Villager, IdlerClips.Fisher);

    public static Mannequin Lounger() =>
        Mannequin.Build("Lounger", EverydayOutfits.Lounger, Physique.Villager, IdlerClips.Lounger, isFemale: true);

    public static Mannequin Elder(WorldType world)
    {
        // The four looks have the same type, so the compiler would not notice if two of them
        // changed places; they have to follow the order of Look's parameters.
        var look = Look(world, ElderLooks.Everyday, ElderLooks.Halloween, ElderLooks.Christmas, ElderLooks.NewYear);
        return Mannequin.Build($"{world} elder", look, Physique.Elder, VisitorClips.Elder);
    }

    public static Mannequin Giant(WorldType world)
    {
        var look = Look(world, GiantLooks.Everyday, GiantLooks.Halloween, GiantLooks.Christmas, GiantLooks.NewYear);
        return Mannequin.Build($"{world} giant", look, Physique.Giant, VisitorClips.Giant);
    }

    /// <summary>
    /// A fairy has a villager's physique and only the one clip, so it has nothing to play for
    /// walking or standing.
    /// </summary>
    public static Mannequin Fairy(WorldType world)
    {
        var look = Look(world, FairyLooks.Everyday, FairyLooks.Halloween, FairyLooks.Christmas, FairyLooks.NewYear);
        return Mannequin.Build($"{world} fairy", look, Physique.Villager, [VisitorClips.FairyHover], isFemale: true);
    }

    public static SceneObject GiveShovel(this Mannequin body) => body.Give("Shovel", shovel.Value);

    public static SceneObject GivePickaxe(this Mannequin body) => body.Give("Pickaxe", pickaxe.Value);

    public static SceneObject GiveRod(this Mannequin body) => body.Give("Rod", rod.Value);

    /// <summary>
    /// Returns the new child and not the body, so the caller can show, hide or remove the tool. A
    /// second call adds another tool beside the first instead of replacing it.
    /// </summary>
    private static SceneObject Give(this Mannequin body, string name, Mesh tool) =>
        body.Grip.AddChild(name).Add(new MeshRenderer { Mesh = tool }).Owner;

    /// <summary>
    /// Only the three festive worlds have a look of their own; any other world, such as Earth,
    /// falls through to the everyday one, and so would a newly added type.
    /// </summary>
    private static Action<FigureDraft> Look(
        WorldType world,
        Action<FigureDraft> everyday,
        Action<FigureDraft> halloween,
        Action<FigureDraft> christmas,
        Action<FigureDraft> newYear
    ) =>
        world switch
        {
            WorldType.Halloween => halloween,
            WorldType.Christmas => christmas,
            WorldType.NewYear => newYear,
            _ => everyday,
        };
}
