namespace Korvel;

/// <summary>What is announced on the game-wide bus. An event has no payload unless it says so.</summary>
public enum EventType
{
    LanguageChanged = -5,
    None = 0,
    GdprChanged = 1,

    /// <summary>The ad network is ready.</summary>
    MopubInitialized = 2,
    RewardedAvailabilityChanged = 3,
    AdsAudioStart = 4,
    AdsAudioFinish = 5,
    FirstMoveTutorialCompleted = 6,
    Bootstraped = 12,
    GoldChanged = 13,
    LevelChanged = 14,
    XpChanged = 15,
    DiamondChanged = 16,

    /// <summary>Carries the location's data.</summary>
    LocationChanged = 17,

    /// <summary>Carries the construction.</summary>
    ConstructionCompleted = 19,
    BuyWorker = 20,
}
