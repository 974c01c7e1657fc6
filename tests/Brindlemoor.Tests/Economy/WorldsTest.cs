/*
 * Gives economy tests a loaded set of worlds for each test, with Visit to move the player,
 * Complete to finish locations and Restart to load everything again as a new run would.
 */
using Brindlemoor.Content;
using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Tests.Economy;

/// <summary>The shipped worlds, woken and loaded, with no scene around them.</summary>
public abstract class WorldsTest : EngineTest
{
    protected WorldsTest() => LoadWorlds();

    protected static World Earth => WorldManager.Instance.worlds[0];

    protected static void Visit(LocationData location)
    {
        LocationManager.Instance.CurrentLocation = location;
        UpgradableManager.Instance.Setup(location);
        WorldManager.Instance.BindParameters();
    }

    protected static void Complete(params IEnumerable<LocationData> locations)
    {
        // A height of -1 means nothing is left to dig, whereas 0 still stands for a layer.
        foreach (var location in locations)
            location.data.remainHeight = -1;
    }

    protected void Restart()
    {
        Host.Boot();
        LoadWorlds();
    }

    private static void LoadWorlds()
    {
        GameContent.Register();
        Parameters.InitializeInstance();
        WorldManager.Instance.Wakeup();
        WorldManager.Instance.LoadAll();
    }
}
