/*
 * Turns dug blocks into gold: each block's own gold times the current multiplier goes to the
 * settings through AddGold. A single block is paid at its own place, while a batch is summed into
 * one payment with one effect.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Simulation;

/// <summary>Pays the gold of every dug block.</summary>
public sealed class CurrencyController : AbstractConstructionDepender
{
    private static SecuredDouble Multiplier => Parameters.Instance.GoldMultiplierFinal.Value;

    /// <summary>Credits gold and, given a place in the world, shows the amount rising from it.</summary>
    public void AddGold(SecuredDouble gold, Vector3? position)
    {
        Settings.AddGold(gold);
        if (position is { } place)
            UIParticle.Current?.SpawnGoldEffect(gold, place);
    }

    public void AddDiamond(SecuredDouble diamond, Vector3? position) => Settings.AddDiamond(diamond);

    protected override void OnBlockDestroyed(Construction construction, BlockData block) =>
        AddGold(block.Gold * Multiplier, block.StandPosition);

    protected override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
        // An empty batch has no middle, and the division below would be by zero.
        if (blocks.Count == 0)
            return;

        SecuredDouble gold = 0;
        var places = Vector3.Zero;
        foreach (var block in blocks)
        {
            gold += block.Gold;
            places += block.StandPosition;
        }
        // Blocks worth 2 and 3 under a multiplier of 2 pay 10, shown midway between them.
        AddGold(gold * Multiplier, places / blocks.Count);
    }
}
