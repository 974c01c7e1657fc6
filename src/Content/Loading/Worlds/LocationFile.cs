using System.ComponentModel.DataAnnotations;
using Brindlemoor.Content.Sites;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Loading;

/// <summary>A file of content/locations. Its name is the location's key in the player's save, so it must never be renamed.</summary>
public sealed class LocationFile
{
    /// <summary>The name of the <see cref="SiteDesign"/>, which decides how many layers and blocks there are.</summary>
    public required string site;
    public required string nameKey;
    public string customCompleteDes = "";
    public required LayerRamp blockHP;
    public required LayerRamp blockGold;
    public required LayerRamp blockXP;
    public required Caps caps;

    /// <summary>One for each ornament of the design, which also decides when it is ready.</summary>
    public required Ornament[] ornaments;

    internal static string FileOf(string id) => $"locations/{id}.json";

    internal static LocationData Read(ContentFolder folder, string id) =>
        folder.Read<LocationFile>(FileOf(id)).ToLocation(id);

    private LocationData ToLocation(string id)
    {
        var design = SiteCatalog.Find(site)
            ?? throw new ContentException(FileOf(id), nameof(site), $"There is no site named \"{site}\".");
        OrnamentData[] forSale = [.. ornaments.Select(ornament => ornament.ToData(id))];
        return new()
        {
            AssetName = ContentFolder.Describe(FileOf(id)),
            id = id,
            name = nameKey.Split('/')[^1],
            site = site,
            nameKey = nameKey,
            customCompleteDes = customCompleteDes,
            icon = new Sprite(SiteCatalog.Picture(site)),
            construction = ConstructionBuilder.Template(site, forSale),
            layerData = new()
            {
                layerDatas =
                [
                    .. Enumerable.Range(0, design.DigHeight).Select(layer => LayerAt(layer, design.DigHeight)),
                ],
            },
            moneyMaxLevel = caps.money,
            speedMaxLevel = caps.speed,
            workerMaxLevel = caps.worker,
            powerMaxLevel = caps.power,
            criticalMaxLevel = caps.critical,
            staminaMaxLevel = caps.stamina,
            toolMaxLevel = caps.tool,
            ornaments = forSale,
        };
    }

    // Currencies only move in whole numbers, so a block's pay is rounded here, where the income model sees it too.
    private LayerData LayerAt(int layer, int layers) =>
        new()
        {
            blockHP = Math.Round(blockHP.At(layer, layers), 2),
            blockGold = Math.Round(blockGold.At(layer, layers)),
            blockXP = Math.Round(blockXP.At(layer, layers)),
        };

    /// <summary>The highest level of each upgrade while the location is played.</summary>
    public sealed class Caps
    {
        [Range(1, int.MaxValue)]
        public required int money,
            speed,
            worker,
            power,
            critical,
            stamina,
            tool;
    }

    public sealed class Ornament
    {
        /// <summary>As the design calls it, and as its text key does after "ORNAMENT/".</summary>
        public required string name;

        [Range(0, 1e60)]
        public double cost;

        /// <summary>Appears without being bought.</summary>
        public bool autoShow;

        internal OrnamentData ToData(string locationId) =>
            new()
            {
                id = $"{locationId}/{name}",
                name = name,
                nameKey = $"ORNAMENT/{name}",
                cost = cost,
                autoShow = autoShow,
            };
    }
}
