/*
 * Pictures the shop, then the wheel at rest and in a free spin, all in one game with the hints
 * skipped.
 */
using Brindlemoor.Driver;

namespace Brindlemoor.Playtest;

internal sealed class ShopScene : IGalleryScene
{
    public string Name => "shop";

    public void Shoot(Studio studio)
    {
        using var game = studio.Start(earthLevel: 7, gold: 900, diamonds: 40, arrange: Shortcuts.SkipHints);
        game.Click("Shop");
        studio.Save("shelves");
        game.Escape().Click("Wheel");
        studio.Save("wheel");
        // Two seconds in, the wheel is still turning.
        game.Click("FreeSpin").Wait(2);
        studio.Save("wheel-turning");
    }
}
