namespace Brindlemoor.Platform;

/// <summary>One outside analytics or attribution service.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether the player lets this service record anything. True until it is cleared.</summary>
    bool OptedIn { get; set; }

    /// <summary>Sets one of the service's own options for the sessions that follow.</summary>
    void Configure(string option, object value);

    /// <summary>Opens a session; a service that attributes installs then answers to the listener.</summary>
    void Connect(IAttributionListener? listener = null);

    void Send(string eventName, IReadOnlyDictionary<string, string>? fields = null);
}
