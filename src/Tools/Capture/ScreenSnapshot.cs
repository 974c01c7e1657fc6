namespace Brindlemoor.Tools;

/// <summary>Prepares where snapshots would go; taking one is not part of the game's tools.</summary>
public sealed class ScreenSnapshot : Component
{
    public int size = 1024;
    public Camera? cam;
    public string PATH1 = "";

    /// <summary>Does nothing: only the file pattern is prepared.</summary>
    public void TakeSnapShot() { }

    protected override void OnStart()
    {
        cam = Owner.Get<Camera>();
        PATH1 = App.DataFolder + "/Recordings/{0}.png";
    }
}
