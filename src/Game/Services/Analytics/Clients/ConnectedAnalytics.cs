namespace Korvel;

/// <summary>A client with a real service behind it, which is ready as soon as it has connected.</summary>
public abstract class ConnectedAnalytics(string serviceName) : AbstractAnalytics
{
    public override bool Ready => true;

    /// <summary>Null until the client has connected, so a service that failed to start is sent nothing.</summary>
    protected IAnalyticsService? Service { get; private set; }

    protected abstract string Key { get; }

    public override void Initialize(Action<AbstractAnalytics> onComplete)
    {
        var service = App.Service<IAnalyticsGateway>().Reach(serviceName, Key);
        Connect(service);
        Service = service;
        onComplete(this);
    }

    protected abstract void Connect(IAnalyticsService service);
}
