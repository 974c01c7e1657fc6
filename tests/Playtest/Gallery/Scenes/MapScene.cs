/*
 * Plays two games in turn, one at "Jungle 2" with Mars still locked and one at "Desert" that flies
 * there, and saves a picture at each stop.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Playtest;

/// <summary>The map before and after Mars opens, and the flight there.</summary>
internal sealed class MapScene : IGalleryScene
{
    public string Name => "map";

    public void Shoot(Studio studio)
    {
        using (var game = studio.Start(location: "Jungle 2"))
        {
            LocationNotification.Instance?.Show();
            game.Wait(1);
            studio.Save("notice");
            game.Wait(20).Click("Map");
            studio.Save("mars locked");
        }

        using (var game = studio.Start(location: "Desert"))
        {
            game.Click("Map");
            studio.Save("mars open");
            // 0.6 s in, the flight is still under way; the 3 s after the picture let it end before
            // the map is opened again.
            game.Click("ToMars").Wait(0.6);
            studio.Save("flight");
            game.Wait(3).Click("Map");
            studio.Save("on mars");
        }
    }
}
