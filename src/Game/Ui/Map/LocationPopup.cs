using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>The map: the locations of the world being played, and the ways to the others.</summary>
public sealed class LocationPopup : WorldListPopup
{
    public required SceneObject comingSoonEarth;
    public required SceneObject comingSoonMars;

    public bool IsEarth => CurrentWorld == WorldType.Earth;
    public bool IsMars => CurrentWorld == WorldType.Mars;
    public bool IsHalloween => CurrentWorld == WorldType.Halloween;
    public bool IsChristmas => CurrentWorld == WorldType.Christmas;
    public bool IsNewYear => CurrentWorld == WorldType.NewYear;
    public bool ShowToMars => !IsMars;
    public bool ShowToEarth => !IsEarth;

    public override void Setup()
    {
        List(CurrentWorld);
        MoveToEnd(comingSoonEarth, comingSoonMars);

        // On Earth the way to Mars stands right after the buildings that open it.
        if (IsEarth)
            toMars.Transform.SiblingIndex = GameConfig.Instance.MarsRequired;
    }

    protected override bool Offers(WorldType season) => CurrentWorld != season && IsOpenAfterItsEvent(season);
}
