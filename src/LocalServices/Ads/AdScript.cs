namespace Brindlemoor.LocalServices;

/// <summary>Makes the local ad network misbehave as real ones do. A host offers it as a service; untouched, all goes well.</summary>
public sealed class AdScript
{
    private readonly Queue<AdSignal[]> shows = [];

    /// <summary>The network refuses to start.</summary>
    public bool FailsToStart { get; set; }

    /// <summary>While set, every load fails.</summary>
    public bool NoFill { get; set; }

    /// <summary>Makes the next show report exactly these signals, one a frame, and put no card on screen.</summary>
    public void NextShow(params AdSignal[] signals) => shows.Enqueue(signals);

    internal AdSignal[]? TakeShow() => shows.TryDequeue(out var signals) ? signals : null;
}
