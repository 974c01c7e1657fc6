/*
 * Loads wheel.json into the SpinItemManager, with ToItem choosing the class and icons of each
 * sector. The attributes are checked while the JSON is read, so a wrong number of sectors throws
 * before any is converted, and the items keep the order of the file.
 */
using System.ComponentModel.DataAnnotations;
using Brindlemoor.Content.Interface;
using Brindlemoor.Economy;

namespace Brindlemoor.Content.Loading;

/// <summary>The prize wheel's sectors and its refill.</summary>
public sealed class WheelFile
{
    [Range(1, 86_399)]
    public required int resetSpinInterval;

    [Range(1, int.MaxValue)]
    public required int defaultSpinCount;

    [Length(SpinPopup.SectorCount, SpinPopup.SectorCount)]
    public required Sector[] sectors;

    internal static SpinItemManager Read(ContentFolder folder)
    {
        var file = folder.Read<WheelFile>("wheel.json");
        return new()
        {
            resetSpinInterval = file.resetSpinInterval,
            defaultSpinCount = file.defaultSpinCount,
            datas = Array.ConvertAll(file.sectors, ToItem),
        };
    }

    private static SpinItemData ToItem(Sector sector)
    {
        // An increment that is absent, zero or negative gives an ordinary item. A Diamond sector
        // with an increment of 50 becomes a jackpot showing Icons.Gems, while one with 0 shows
        // Icons.Gem; for the other types the increment changes the class but not the icons.
        var item = sector.increment > 0 ? new SpinItemJackpotData { increment = sector.increment } : new SpinItemData();
        (item.type, item.value, item.probability) = (sector.type, sector.value, sector.probability);
        (item.icon, item.bonusIcon) = sector.type switch
        {
            SpinItemData.SpinItemType.Diamond => (sector.increment > 0 ? Icons.Gems : Icons.Gem, Icons.Gem),
            SpinItemData.SpinItemType.TimeTravel => (Icons.Coins, Icons.Coin),
            _ => (Icons.Chest, Icons.Coin),
        };
        return item;
    }

    public sealed class Sector
    {
        public required SpinItemData.SpinItemType type;

        [Range(1, double.MaxValue)]
        public required double value;

        [Range(0, double.MaxValue)]
        public required double probability;

        /// <summary>Above 0, the sector is a jackpot that grows by this much at every miss.</summary>
        public double increment;
    }
}
