/*
 * Converts skins.json into the WorkerSkinManager. Read runs every entry through ToSkin, which is
 * an instance method because an entry only names its rank, and the rank objects stand in the same
 * file. An outfit's id ties together its figure, its pictures and its text key, so it has to match
 * in all of them.
 */
using System.ComponentModel.DataAnnotations;
using Brindlemoor.Economy;

namespace Brindlemoor.Content.Loading;

/// <summary>content/skins.json: the workers' outfits. Their order decides when each is offered, and the first is free.</summary>
public sealed class SkinsFile
{
    private const string FileName = "skins.json";

    /// <summary>
    /// Skins of equal rank share one ItemRank object, and where two ranks have the same name the
    /// first is used.
    /// </summary>
    public required ItemRank[] ranks;

    [MinLength(1)]
    public required Entry[] skins;

    internal static WorkerSkinManager Read(ContentFolder folder)
    {
        var file = folder.Read<SkinsFile>(FileName);
        return new() { skins = [.. file.skins.Select(file.ToSkin)], iconNotReach = FigurePictures.UnknownSkin };
    }

    /// <summary>
    /// The position is the entry's index in the file, so moving another entry to the top also moves
    /// the default skin.
    /// </summary>
    private WorkerSkin ToSkin(Entry entry, int position)
    {
        // Checked before the pictures are asked for, since those are chosen by this id.
        if (!Figures.SkinIds.Contains(entry.id))
            throw new ContentException(FileName, $"skins[{position}].id", $"There is no outfit named \"{entry.id}\".");

        return new()
        {
            AssetName = $"{ContentFolder.Describe(FileName)}, {entry.id}",
            id = entry.id,
            nameKey = "WORKER/" + entry.id,
            rank = Array.Find(ranks, rank => rank.name == entry.rank)
                ?? throw new ContentException(
                    FileName,
                    $"skins[{position}].rank",
                    $"There is no rank named \"{entry.rank}\"."
                ),
            icon = FigurePictures.Skin(entry.id),
            icon2 = FigurePictures.SkinCheering(entry.id),
            defaultSkin = position == 0,
            skinRequired = new() { worldType = entry.world, houseIndex = entry.buildings },
        };
    }

    public sealed class Entry
    {
        public required string id;
        public required string rank;
        public required WorldType world;

        /// <summary>How many of that world's locations must be completed.</summary>
        [Range(0, int.MaxValue)]
        public required int buildings;
    }
}
