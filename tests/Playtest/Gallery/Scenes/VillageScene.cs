/*
 * Alters the first ornaments of a running game so that their rows differ, then pictures the
 * ornament list and the worker popup.
 */
using Brindlemoor.Economy;

namespace Brindlemoor.Playtest;

/// <summary>The ornament list and the worker popup, each with rows in every state.</summary>
internal sealed class VillageScene : IGalleryScene
{
    public string Name => "village";

    public void Shoot(Studio studio)
    {
        using var game = studio.Start(earthLevel: 4, location: "Jungle 2", gold: 900);
        var ornaments = LocationManager.Instance.CurrentLocation.SortedOrnaments;
        // Row 0 is already unlocked, row 1 is free and row 2 costs 500 of the 900 gold; row 3
        // keeps its own cost.
        ornaments[0].Unlocked = true;
        ornaments[1].cost = 0;
        ornaments[2].cost = 500;
        ornaments[..4].ForEach(ornament => ornament.ChangeReady(true));
        game.Click("Ornaments");
        studio.Save("ornaments");
        game.Escape().Click("Workers");
        studio.Save("workers");
    }
}
