/*
 * Ties skin ids to the methods that dress a figure, so that a caller can go through the whole list
 * or look up one id and hand the result to Mannequin.Build.
 */
namespace Brindlemoor.Content;

/// <summary>The outfit of each worker skin, in the order of the skin catalogue.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// The ids are looked up as they are spelled here, odd capitals and spaces included, and need
    /// not resemble the method's name: "Pindus" gives Martian. The list is built anew at each call,
    /// so hold on to it when reading it repeatedly.
    /// </summary>
    public static IReadOnlyList<(string Id, Action<FigureDraft> Dress)> Skins =>
        [
            ("Default", EverydayOutfits.Builder),
            ("Jungle", EverydayOutfits.Explorer),
            ("Space", EverydayOutfits.Astronaut),
            ("Pindus", EverydayOutfits.Martian),
            ("Tropical", EverydayOutfits.Islander),
            ("Monk Sha", NewYearOutfits.Monk),
            ("Pigsy", NewYearOutfits.Pig),
            ("Monkey", NewYearOutfits.Monkey),
            ("Dwarf", EverydayOutfits.Dwarf),
            ("Fairy", EverydayOutfits.Pixie),
            ("Wizard", EverydayOutfits.Wizard),
            ("Clown", EverydayOutfits.Clown),
            ("Candycane", ChristmasOutfits.CandyCane),
            ("Knight", EverydayOutfits.Knight),
            ("Pumpkin", HalloweenOutfits.PumpkinHead),
            ("Mummy", HalloweenOutfits.Mummy),
            ("Dracula", HalloweenOutfits.Vampire),
            ("Witch", HalloweenOutfits.Witch),
            ("Elf", ChristmasOutfits.Elf),
            ("ReinDeer", ChristmasOutfits.Reindeer),
            ("Gingerbread", ChristmasOutfits.Gingerbread),
            ("Santa", ChristmasOutfits.Santa),
        ];

    /// <summary>
    /// With no match, FirstOrDefault gives a tuple whose Dress is null, which becomes the
    /// exception. Case counts, so "monkey" throws where "Monkey" does not.
    /// </summary>
    public static Action<FigureDraft> Outfit(string skinId) =>
        Skins.FirstOrDefault(skin => skin.Id == skinId).Dress
        ?? throw new ArgumentException($"There is no outfit for the skin \"{skinId}\".", nameof(skinId));
}
