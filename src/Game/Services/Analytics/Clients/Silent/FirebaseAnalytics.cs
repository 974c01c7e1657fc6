namespace Korvel;

/// <summary>A silent client that is never ready.</summary>
public sealed class FirebaseAnalytics : SilentAnalytics
{
    public override bool Ready => false;

    /// <summary>The event name as this service spells them.</summary>
    public static string Firebasify(string name) => name.Replace(' ', '_').ToLowerInvariant();
}
