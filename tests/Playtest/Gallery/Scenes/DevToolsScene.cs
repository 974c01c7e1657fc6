/*
 * Walks one developer's game through its debug menu, debug panel and quality panel, saving a
 * picture at each stop. The steps share that game and build on each other: each click relies on
 * the menu or panel that an earlier step opened, so they can't be reordered freely.
 */
using Brindlemoor.Driver;

namespace Brindlemoor.Playtest;

/// <summary>What a developer's run adds: the debug panel, the debug menu and the quality panel.</summary>
internal sealed class DevToolsScene : IGalleryScene
{
    public string Name => "dev";

    public void Shoot(Studio studio)
    {
        using var game = studio.Start(earthLevel: 4, gold: 5000, dev: true);
        game.Wait(4);
        studio.Save("start");

        game.Press(Key.F1);
        studio.Save("menu");
        game.Click("Debug menu/Show gizmos");
        game.Click("Debug menu/Search").Host.Engine.Input.Type("giant");
        game.Wait(0.5);
        studio.Save("commands");
        game.Press(Key.Escape).Click("Debug menu/Tools/Show").Press(Key.F1);
        studio.Save("panel");

        game.Click("Debug panel/Quality");
        studio.Save("quality");
        game.Click("Quality/Shadows/Dropdown");
        studio.Save("dropdown");
        // Both settings change before the picture, so it shows the two together.
        game.Click("Off").Click("Quality/Creases/Switch");
        studio.Save("quality low");
    }
}
