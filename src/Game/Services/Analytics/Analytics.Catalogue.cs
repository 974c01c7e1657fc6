/*
 * Turns moments in the game into event names and passes them to the LogEvent overloads. Most
 * methods go through Send, Numbered, Interstitial or Video, which write a log line under the
 * calling method's name and then send. Interstitial and video events use DefaultAdFlags, and the
 * others that are sent go to all clients. Numbers and purposes are formatted without regard to the
 * device's culture, so a name is the same on every device.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Purpose = Brindlemoor.Services.Mediation.VideoHandler.Type;

namespace Brindlemoor.Services;

// Every event that the game sends, by the moment at which it is sent. Reports are built on these names.
public static partial class Analytics
{
    public const string EventRewardedAttempt = "rewarded_attempt";
    public const string EventRewardedError = "rewarded_error";
    public const string EventRewardedNoFilled = "rewarded_no_filled";
    public const string EventRewardedNotCompleted = "rewarded_not_complete";
    public const string EventEarnCurrency = "Earn {0}";
    public const string EventSpendCurrency = "Spend {0}";

    public static void OnInterstitialStarted(string? context = null) => Interstitial("interstitial_started", context);

    public static void OnInterstitialClicked(string? context = null) => Interstitial("interstitial_clicked", context);

    public static void OnInterstitialFinished(string? context = null) => Interstitial("interstitial_finished", context);

    /// <summary>
    /// Sent when the video appears, as "started". The name with "shown" belongs to
    /// OnVideoCompleted.
    /// </summary>
    public static void OnVideoShown(Purpose type) => Video($"rewarded_{Lower(type)}_started", "rewarded_started");

    /// <summary>Unlike its neighbours, this event keeps the capitals of the purpose.</summary>
    public static void OnVideoClicked(Purpose type) => Video($"rewarded_{type}_clicked", "rewarded_clicked");

    /// <summary>
    /// Sent when the reward is received, although the name says "shown".
    /// </summary>
    public static void OnVideoCompleted(Purpose type, int count) =>
        Video($"rewarded_{Lower(type)}_shown", "rewarded_shown");

    /// <summary>Does nothing: only videos that play are reported.</summary>
    public static void OnVideoAttempt(Purpose type) { }

    /// <inheritdoc cref="OnVideoAttempt"/>
    public static void OnVideoNotComplete(Purpose type) { }

    /// <inheritdoc cref="OnVideoAttempt"/>
    public static void OnNoVideoFilled(Purpose type) { }

    /// <inheritdoc cref="OnVideoAttempt"/>
    public static void OnVideoError(Purpose type) { }

    public static void OnLocationCompleted(LocationData location) => Numbered("complete_location_", Number(location));

    public static void OnLocationUnlocked(LocationData location) => Numbered("unlock_location_", Number(location));

    public static void OnLevelUp(int level, World world)
    {
        Log(nameof(OnLevelUp), "World {0} => {1}", world.Index, level);
        // The first world keeps the bare name. World index 1 sends "level_up_world_2", and the
        // level travels as data in both cases.
        LogEvent(world.Index == 0 ? "level_up" : "level_up_world_" + Digits(world.Index + 1), "level", Digits(level));
    }

    /// <summary>Only logged: upgrades are far too many to send.</summary>
    public static void OnUpgraded(Upgradable upgradable) =>
        Log(nameof(OnUpgraded), "{0} => {1}", upgradable.name, upgradable.CurrentLevel);

    /// <summary>
    /// Rows count from 0 and event names from 1, so the first row sends "buy_timewarp_1".
    /// </summary>
    public static void OnBuyTimeWrap(IShopRow data) => Numbered("buy_timewarp_", data.Index + 1);

    public static void OnBuySpeedBoost(IShopRow data) => Numbered("buy_speed_boost_", data.Index + 1);

    public static void OnBuyPowerBoost(IShopRow data) => Numbered("buy_power_boost_", data.Index + 1);

    /// <summary>
    /// Button events take Send's default mask, not the ad mask that the video events use.
    /// </summary>
    public static void OnAdButtonShown(Purpose type) => Send($"ad_btn_{Lower(type)}_shown");

    public static void OnAdButtonClicked(Purpose type) => Send($"ad_btn_{Lower(type)}_clicked");

    public static void OnOfflineGemClicked(bool gemSpent) => Send("btn_offline_gem_clicked", Spent(gemSpent));

    public static void OnLevelUpGemClicked(bool gemSpent) => Send("btn_levelup_gem_clicked", Spent(gemSpent));

    /// <summary>
    /// The popup's name goes in unchanged, so renaming a popup starts a new event.
    /// </summary>
    public static void OnPopupShown(string popup) => Send($"popup_{popup}_shown");

    public static void OnClickInstagram() => Send("instagram");

    public static void LogCompletedRegistration(string method) =>
        Send("Completed Registration", new() { ["method"] = method });

    public static void LogCompletedTutorial(string step) => Send("Completed Tutorial", new() { ["step"] = step });

    public static void LogUnlockAchievement(string id, string description, int stars) =>
        Send(
            "Unlock Achievement",
            new()
            {
                ["achievement"] = id,
                ["description"] = description,
                ["stars"] = Digits(stars),
            }
        );

    /// <summary>
    /// The compiler fills operation with the caller's name, which only labels the log line. Helpers
    /// that wrap Send pass their own operation on, or the log would name the helper instead.
    /// </summary>
    private static void Send(
        string name,
        Dictionary<string, string>? data = null,
        ClientFlags mask = ClientFlags.All,
        [CallerMemberName] string operation = ""
    )
    {
        Log(operation, "{0}", name);
        LogEvent(mask, name, null, data);
    }

    /// <summary>
    /// Puts the number into the event name rather than its data, so each number becomes an event of
    /// its own.
    /// </summary>
    private static void Numbered(string prefix, int number, [CallerMemberName] string operation = "")
    {
        Log(operation, "{0}", number);
        LogEvent(prefix + Digits(number));
    }

    /// <summary>
    /// A null context sends no data at all, while an empty one still sends the field.
    /// </summary>
    private static void Interstitial(string name, string? context, [CallerMemberName] string operation = "") =>
        Send(name, context is null ? null : new() { ["context"] = context }, DefaultAdFlags, operation);

    /// <summary>
    /// Sends two events for one moment, one for the purpose and one for the total over all
    /// purposes. Both need the same mask, or the two counts would drift apart within a service.
    /// </summary>
    private static void Video(string forPurpose, string forAll, [CallerMemberName] string operation = "")
    {
        Send(forPurpose, null, DefaultAdFlags, operation);
        LogEvent(DefaultAdFlags, forAll);
    }

    private static Dictionary<string, string> Spent(bool spent) => new() { ["Spent"] = spent ? "1" : "0" };

    /// <summary>
    /// Joins world and location into one number that starts at 1: world 0, location 4 gives 5, and
    /// world 1, location 0 gives 101. Numbers stay distinct only while a world has at most 100
    /// locations, since location 100 of world 0 would also give 101.
    /// </summary>
    private static int Number(LocationData location) => location.World.Index * 100 + location.Index + 1;

    private static string Lower(Purpose type) => type.ToString().ToLowerInvariant();

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
