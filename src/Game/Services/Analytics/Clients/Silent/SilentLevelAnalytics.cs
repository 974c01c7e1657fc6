namespace Korvel;

/// <summary>A silent client whose service would also follow levels. These calls do nothing either.</summary>
public abstract class SilentLevelAnalytics : SilentAnalytics
{
    public void StartLevel(string level) { }

    public void FinishLevel(string level) { }

    public void FailLevel(string level) { }
}
