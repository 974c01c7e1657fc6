namespace Brindlemoor.Driver;

/// <summary>How far a player has come, as the saves that a robot starts from.</summary>
public enum Milestone
{
    /// <summary>A first game: the first site of Earth, no gold, every hint still to be shown.</summary>
    Early,

    /// <summary>Earth's fifth site, with the giant and the elder about.</summary>
    Middle,

    /// <summary>Earth's last site, rich, with every hint seen.</summary>
    Late,
}

public static class Milestones
{
    extension(TestGame)
    {
        /// <summary>Starts a game from the save of a player who has come that far.</summary>
        public static TestGame StartAt(Milestone milestone, int seed = 1) =>
            milestone switch
            {
                Milestone.Early => TestGame.Start(seed: seed),
                Milestone.Middle => TestGame.Start(
                    earthLevel: 5,
                    location: "Frozen Land",
                    gold: 40_000,
                    diamonds: 60,
                    seed: seed,
                    arrange: Shortcuts.SkipHints
                ),
                _ => TestGame.Start(
                    earthLevel: 12,
                    location: "Green Palace",
                    gold: 5e7,
                    diamonds: 900,
                    seed: seed,
                    arrange: Shortcuts.SkipHints
                ),
            };
    }
}
