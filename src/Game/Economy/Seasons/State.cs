namespace Korvel.Events;

/// <summary>Where an event stands. The numbers are saved.</summary>
public enum State
{
    None = 0,
    Waiting = 1,
    Activated = 2,

    /// <summary>Over, for a player who had seen it coming or running. Final.</summary>
    Expired = 3,

    /// <summary>Over before the player first started the game. Final.</summary>
    NonEligible = 4,
}
