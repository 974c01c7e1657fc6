/*
 * Puts the title screen alone into an empty engine, runs one step and saves the picture under the
 * scene's bare name.
 */
using Brindlemoor.Content;

namespace Brindlemoor.Playtest;

internal sealed class TitleScene : IGalleryScene
{
    public string Name => "title";

    public void Shoot(Studio studio)
    {
        using var host = studio.Boot();
        Scenes.Add(TitleScreen.Build());
        host.Step();
        studio.Save();
    }
}
