namespace Brindlemoor.Services;

public static partial class Analytics
{
    /// <summary>Selects the services that get an event.</summary>
    [Flags]
    public enum ClientFlags
    {
        None = 0,
        Facebook = 1,
        Firebase = 2,
        GameAnalytics = 4,
        Tenjin = 8,
        Appsflyer = 16,
        KX = 32,
        Adjust = 64,
        DevToDev = 128,
        Flurry = 256,
        All = 65535,
        AllButTenjin = All & ~Tenjin,
        AllButAdjust = All & ~Adjust,
    }

    public enum ProgressStatus
    {
        None = 0,
        Start = 1,
        Fail = 2,
        Complete = 3,
    }

    /// <summary>A place in the game's progression, from the widest part to the narrowest. The later parts may be empty.</summary>
    public interface IProgress
    {
        string Progress01 { get; }
        string Progress02 { get; }
        string Progress03 { get; }
    }

    public interface ILevel : IProgress
    {
        string AnalyticsID { get; }
    }

    /// <summary>One row of a shop catalogue.</summary>
    public interface IShopRow
    {
        /// <summary>The row's position, from 0.</summary>
        int Index { get; }
    }
}
