namespace Korvel;

/// <summary>Stands for a service that this build is not linked with: ready at once, it sends nothing.</summary>
public abstract class SilentAnalytics : AbstractAnalytics
{
    public override bool Ready => true;

    public override void Initialize(Action<AbstractAnalytics> onComplete) => onComplete(this);

    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data) { }
}
