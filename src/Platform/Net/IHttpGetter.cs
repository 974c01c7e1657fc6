namespace Brindlemoor.Platform;

/// <summary>Downloads small texts. Reach it through <see cref="Http"/>, which picks the host's own when it has one.</summary>
public interface IHttpGetter
{
    /// <summary>
    /// Never throws and never runs past the time-out: a refused address, a network failure, an error status and a
    /// time-out all come back as a failed reply. The task may end on another thread.
    /// </summary>
    Task<HttpReply> Get(Uri address, TimeSpan timeout, CancellationToken cancel = default);
}
