namespace Brindlemoor.Ui;

/// <summary>The 15 seconds for which a passing offer stays in the left panel.</summary>
internal sealed class OfferClock
{
    private const float Seconds = 15;

    public float Waited { get; private set; }
    public bool HasRunOut => Waited >= Seconds;

    /// <summary>Falls from 1 to 0.</summary>
    public float Progress => 1 - Waited / Seconds;

    public void Restart() => Waited = 0;

    public void Advance() => Waited += Time.Delta;
}
