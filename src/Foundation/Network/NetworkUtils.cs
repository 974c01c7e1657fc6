using System.Globalization;
using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Whether an address answers. Nothing in the game asks, so with the default settings nothing is sent.</summary>
public static class NetworkUtils
{
    private static readonly PerBoot<DummyBehaviour?> pinger = new();

    /// <summary>Sends a HEAD request and reports, through the log and <paramref name="onDone"/>, whether it got a 200.</summary>
    public static void Ping(string url, float maxTimeout, string pingName, Action<bool>? onDone = null) =>
        Pinger.StartRoutine(Pinging(url, maxTimeout, pingName, onDone));

    // Made on first need, and again when a change of scene or a caller has destroyed it.
    private static DummyBehaviour Pinger =>
        pinger.Value = pinger.Value.OrNull() ?? DummyBehaviour.CreateLasting("Pinger", "pinger");

    private static IEnumerator<Wait> Pinging(string url, float maxTimeout, string pingName, Action<bool>? onDone)
    {
        using var request = WebCall.Head(url);
        request.Timeout = (int)maxTimeout;
        request.Send();
        yield return Wait.Until(() => request.IsDone);

        var succeeded = request.Error is null && request.ResponseCode == 200;
        var outcome = succeeded
            ? "succeeded"
            : string.Format(CultureInfo.InvariantCulture, "failed after {0:N2}", maxTimeout);
        SuperLog.Log($"Ping {pingName} {outcome}", prefix: "Ping", prefixColor: Color.Yellow);
        onDone?.Invoke(succeeded);
    }
}
