namespace Brindlemoor.Data;

/// <summary>
/// Where the remote tuning lives. Empty until a publisher fills it in, which keeps the game off the network; never
/// logged. A content folder may publish its own under <see cref="PATH"/>.
/// </summary>
public sealed class RemoteAddresses : Asset
{
    public const string PATH = "RemoteAddresses";

    /// <summary>The https address of the tuning document.</summary>
    public string configuration = "";

    public static RemoteAddresses Instance => Assets.Find<RemoteAddresses>(PATH) ?? new();
}
