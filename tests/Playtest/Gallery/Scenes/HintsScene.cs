/*
 * Photographs four hints in one new game, waiting for each in turn, so the list has to follow the
 * order in which the game shows them.
 */
using Brindlemoor.Driver;

namespace Brindlemoor.Playtest;

internal sealed class HintsScene : IGalleryScene
{
    public string Name => "hints";

    public void Shoot(Studio studio)
    {
        using var game = studio.Start();
        foreach (var hint in new[] { "TapToDigFast", "TapToUpgrade", "X2Gold", "ZZButton" })
        {
            game.WaitUntil(() => game.Shows($"{hint} hint"), 300).Wait(1);
            studio.Save(hint);
        }
    }
}
