namespace Brindlemoor.Platform;

/// <summary>The way to the outside analytics and attribution services.</summary>
public interface IAnalyticsGateway
{
    /// <summary>The service of that name. The key identifies the game to it and must never be recorded.</summary>
    IAnalyticsService Reach(string name, string key);
}
