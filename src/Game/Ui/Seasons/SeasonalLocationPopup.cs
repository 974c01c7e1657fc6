using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>Lists a seasonal world's locations, with the way in at the top and the ways out at the end.</summary>
public abstract class SeasonalLocationPopup(WorldType world) : WorldListPopup
{
    /// <summary>Whether the player is in the world that is listed.</summary>
    public bool IsHere => CurrentWorld == world;

    public override void Setup()
    {
        List(world);
        ButtonTo(world).Transform.SiblingIndex = 0;
    }

    protected override bool Offers(WorldType season) =>
        season == world ? !IsHere : IsHere && IsOpenAfterItsEvent(season);
}
