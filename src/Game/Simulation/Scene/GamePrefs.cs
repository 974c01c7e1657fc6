/*
 * Wraps stored preferences in typed properties, so each read and write goes straight to the store
 * and no copy is held here. SpendCoin and AddCoin change the balance through Coin and ignore
 * amounts they cannot accept.
 */
namespace Brindlemoor.Simulation;

/// <summary>Small pieces of progress that are kept among the preferences.</summary>
public static class GamePrefs
{
    public const string ChestKeysLastGotKey = "PROGRESS_CHEST_KEYS_LAST_GOT";

    /// <summary>
    /// The text of a key is what finds the saved value; changing it makes existing progress read as
    /// the default.
    /// </summary>
    private const string UserRatedKey = "USER_RATED";
    private const string LastPlayedLevelKey = "LEVEL_LAST_PLAYED";
    private const string LastFinishedLevelKey = "LEVEL_LAST_FINISHED";
    private const string LastPlayedBonusLevelKey = "BONUS_LEVEL_LAST_PLAYED";
    private const string LastFinishedBonusLevelKey = "BONUS_LEVEL_LAST_FINISHED";
    private const string CoinKey = "COIN";
    private const string ChestKeysKey = "PROGRESS_CHEST_KEYS";
    private const string BonusLevelProgressKey = "PROGRESS_BONUS_LEVEL";

    public static bool UserRated
    {
        get => PrefsGetBool(UserRatedKey, false);
        set => PrefsSetBool(UserRatedKey, value);
    }

    public static int LastPlayedLevel
    {
        get => Prefs.GetInt(LastPlayedLevelKey);
        // Negative levels are stored as 0, so setting -1 reads back as 0.
        set => Prefs.SetInt(LastPlayedLevelKey, Math.Max(value, 0));
    }

    public static int LastFinishedLevel
    {
        // With nothing saved this gives -1, which stays distinct from having finished level 0. The
        // setter does not clamp, so -1 can also be written back.
        get => Prefs.GetInt(LastFinishedLevelKey, -1);
        set => Prefs.SetInt(LastFinishedLevelKey, value);
    }

    public static int LastPlayedBonusLevel
    {
        get => Prefs.GetInt(LastPlayedBonusLevelKey);
        set => Prefs.SetInt(LastPlayedBonusLevelKey, Math.Max(value, 0));
    }

    public static int LastFinishedBonusLevel
    {
        get => Prefs.GetInt(LastFinishedBonusLevelKey, -1);
        set => Prefs.SetInt(LastFinishedBonusLevelKey, value);
    }

    public static int Coin
    {
        get => Prefs.GetInt(CoinKey);
        set => Prefs.SetInt(CoinKey, value);
    }

    public static int ChestKeys
    {
        get => Prefs.GetInt(ChestKeysKey);
        set => Prefs.SetInt(ChestKeysKey, value);
    }

    public static float BonusLevelProgress
    {
        get => Prefs.GetFloat(BonusLevelProgressKey);
        set => Prefs.SetFloat(BonusLevelProgressKey, value);
    }

    public static void SpendCoin(int amount)
    {
        // A negative amount would add coins, and one above the balance would leave it below zero.
        // With 5 coins, spending 5 leaves 0, but spending 6 leaves 5, and the caller is not told.
        if (amount >= 0 && Coin >= amount)
            Coin -= amount;
    }

    public static void AddCoin(int amount)
    {
        // A negative amount is ignored, so this cannot lower the balance.
        if (amount >= 0)
            Coin += amount;
    }

    // Flags kept here are read and written as the settings keep their own.
    public static bool PrefsGetBool(string key, bool defaultValue) => Korvel.Settings.PrefsGetBool(key, defaultValue);

    public static void PrefsSetBool(string key, bool value) => Korvel.Settings.PrefsSetBool(key, value);
}
