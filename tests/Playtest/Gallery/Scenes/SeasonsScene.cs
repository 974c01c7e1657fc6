/*
 * Starts a game on a date chosen for each season, then pictures the event's button and the popup
 * that it opens.
 */
using Brindlemoor.Economy;

namespace Brindlemoor.Playtest;

/// <summary>The button and the popup of each seasonal event.</summary>
internal sealed class SeasonsScene : IGalleryScene
{
    public string Name => "season";

    public void Shoot(Studio studio)
    {
        Shoot(studio, "Halloween", new(2027, 10, 20), location: null);
        Shoot(studio, "Christmas", new(2026, 12, 24, 9, 0, 0), location: "Elf Palace");
        Shoot(studio, "NewYear", new(2027, 2, 27, 15, 0, 0), location: null);
    }

    private static void Shoot(Studio studio, string season, DateTime date, string? location)
    {
        // Asked before the game starts, which is the slow part: with the prefix "season-Christmas"
        // the other two seasons return here.
        if (!studio.Wants(season))
            return;
        using var game = studio.Start(4, location, date: date, arrange: () =>
            WorldManager.Instance.worlds[0].workerUpgradable.CurrentLevel = 4
        );
        studio.Save($"{season} button");
        game.Click(season);
        studio.Save(season);
    }
}
