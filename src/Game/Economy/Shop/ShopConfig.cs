/*
 * Holds the free gifts and three priced shelves: time warps, speed boosts and strength boosts.
 * Init must run before a row's Index is used, as until then each one reads 0.
 */
using System.ComponentModel.DataAnnotations;
using Brindlemoor.Services;

namespace Brindlemoor.Economy;

/// <summary>What the shop sells.</summary>
public sealed class ShopConfig : Asset
{
    // Countdowns drop whole days.
    private const int LongestBoostSeconds = 86_399;

    public required FreeValueConfig freeValueConfig;
    public required Shelf<Item> timeWarpConfig;
    public required Shelf<BoostItem> boosterConfig;
    public required Shelf<BoostItem> strengthConfig;

    /// <summary>Numbers the rows of each shelf.</summary>
    public void Init()
    {
        // BoostItem derives from Item, so the boost lists can be walked as sequences of Item
        // beside the time warps.
        foreach (
            var shelf in new IEnumerable<Item>[] { timeWarpConfig.items, boosterConfig.items, strengthConfig.items }
        )
        {
            // Counting restarts at 0 on each shelf, so an Index identifies a row only together
            // with its shelf.
            foreach (var (index, item) in shelf.Index())
                item.Index = index;
        }
    }

    /// <summary>The two gifts for a video.</summary>
    public sealed class FreeValueConfig
    {
        public required BoostSpeedConfig boostSpeedConfig;
        public required DiamondConfig diamondConfig;
    }

    public sealed class BoostSpeedConfig
    {
        public required int factor;

        /// <summary>
        /// The upper limit is 23:59:59; one second more would make a whole day, and a countdown
        /// would show zero.
        /// </summary>
        [Range(1, LongestBoostSeconds)]
        public required int seconds;
    }

    public sealed class DiamondConfig
    {
        [Range(1, int.MaxValue)]
        public required int diamond;
    }

    public sealed class Shelf<TItem>
    {
        public required List<TItem> items;
    }

    /// <summary>A length of time for a price in diamonds.</summary>
    public class Item : Analytics.IShopRow
    {
        [Range(1, LongestBoostSeconds)]
        public required int second;

        [Range(1, int.MaxValue)]
        public required int diamond;

        public int Index { get; internal set; }
    }

    public sealed class BoostItem : Item
    {
        /// <summary>
        /// PaidBoostCell passes this on as the row's value, which is both shown as the multiplier
        /// and given to the boost.
        /// </summary>
        public required int factor;
    }
}
