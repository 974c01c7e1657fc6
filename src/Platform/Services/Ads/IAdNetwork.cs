namespace Brindlemoor.Platform;

/// <summary>An outside supplier of full-screen ads. It reports on the main thread.</summary>
public interface IAdNetwork
{
    event Action? Started;
    event Action<AdError>? StartFailed;
    event Action<AdImpression>? ImpressionRecorded;

    /// <summary>Connects to the network, which answers with <see cref="Started"/> or <see cref="StartFailed"/>.</summary>
    void Start(string appKey, string? userId);

    IAdSlot CreateSlot(AdFormat format, string unitId);

    /// <summary>Runs the network's own check of the integration.</summary>
    void RunDiagnostics();
}
