using System.Text;

namespace Brindlemoor.Data;

/// <summary>
/// The player as the remote tuning sees them: an identifier and one of two segments drawn from it. The identifier is
/// personal and never logged.
/// </summary>
public sealed class User
{
    public const int SegmentCount = 2;
    public const string FallbackUserIDKey = "__FallbackUserID__";

    public static readonly string[] SegmentNames = ["Crown", "Stars", "Easy", "Very Hard"];

    private static readonly PerBoot<User> current = new(() => new(Services.Utils.VendorIdentifier));

    internal User(string? advertisingId)
    {
        ID = string.IsNullOrEmpty(advertisingId) ? FallbackID() : advertisingId;
        Log.Info(string.Format("Current User: {0}, Segment = {1}", "(not logged)", SegmentName));
    }

    public static User Current => current.Value;

    public string ID { get; }

    public int Segment => (int)(Hash & 1);

    public string SegmentName =>
        Segment >= 0 && Segment < SegmentNames.Length ? SegmentNames[Segment] : "(Unavailable)";

    public Dictionary<string, string> Properties => new() { ["segment"] = SegmentName };

    /// <summary>The same choice for the same player on every run and every machine.</summary>
    public int RandomChoice(int choices) => choices > 0 ? (int)(Hash % (uint)choices) : 0;

    // The runtime's string hash changes from run to run; this one does not.
    private uint Hash
    {
        get
        {
            var hash = 2166136261u;
            foreach (var b in Encoding.UTF8.GetBytes(ID))
                hash = (hash ^ b) * 16777619u;
            return hash;
        }
    }

    private static string FallbackID()
    {
        if (Prefs.GetString(FallbackUserIDKey) is { Length: > 0 } stored)
            return stored;
        var created = Guid.NewGuid().ToString();
        Prefs.SetString(FallbackUserIDKey, created);
        return created;
    }
}
