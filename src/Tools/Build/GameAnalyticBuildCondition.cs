namespace Brindlemoor.Tools;

/// <summary>The analytics keys of a variant. They are set by the publisher and never logged.</summary>
public sealed class GameAnalyticBuildCondition : IBuildCondition
{
    public bool enabled;
    public string key = "";
    public string secret = "";

    public override string ToString() => $"{nameof(GameAnalyticBuildCondition)} (enabled: {enabled})";
}
