using Brindlemoor.Content.Sites;
using Brindlemoor.Driver;
using Brindlemoor.Simulation;

namespace Brindlemoor.Playtest;

/// <summary>Every site in the running game: untouched, half dug, finished, and by night with all its ornaments.</summary>
internal sealed class SiteScene : IGalleryScene
{
    private const int Crew = 6;

    public string Name => "site";

    public void Shoot(Studio studio)
    {
        foreach (var site in SiteCatalog.Designs.Select(design => design.Name).Where(studio.Wants))
            Shoot(studio, site);
    }

    private static void Shoot(Studio studio, string site)
    {
        using var game = studio.Start(location: site);
        // Workers who never tire and deposits that burst at once keep offers and hints out of the pictures.
        OreGroup.ShouldShowAds = false;
        game.With("StaminaUpgrade", double.MaxValue).WithWorkers(2).Wait(2);
        studio.Save($"{site}-1-untouched");

        // Whole layers go, so that the workers open the next one at the stair, where they can be seen.
        var ground = game.Ground;
        ground.DestroyBulks(
            [.. ground.remainBlocks.Where(block => block.Coords.Y > ground.TotalHeight / 2)],
            isRestoring: false
        );
        game.WithWorkers(Crew).Wait(20);
        Save("2-half-dug");

        game.DigAway(1).Wait(20);
        Save("3-finished");

        foreach (var ornament in game.Construction.Data.ornaments)
            ornament.Unlock();
        game.Wait(35);
        var cycle = game.Construction.GetInChildren<DayNightCycle>();
        cycle?.Switch(day: true, immediately: true);
        Save("4-adorned");

        cycle?.Switch(day: false, immediately: true);
        Save("5-night");

        void Save(string shot)
        {
            for (game.Wait(0.1); game.Popup is { } popup; game.Wait(1))
                popup.Dismiss();
            studio.Save($"{site}-{shot}");
        }
    }
}
