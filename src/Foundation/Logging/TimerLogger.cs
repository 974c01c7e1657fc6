namespace Brindlemoor.Foundation;

/// <summary>Log lines stamped with the real time since start-up, since the previous line and since the first.</summary>
public static class TimerLogger
{
    public const string Tag = "[Timer] ";

    private static readonly PerBoot<float?> t0 = new();
    private static readonly PerBoot<float?> tt = new();

    public static void Log(string format, params ReadOnlySpan<object?> args)
    {
        var now = (float)Time.RealNow;
        var sinceLast = now - (tt.Value ?? now);
        var sinceFirst = now - (t0.Value ??= now);
        Platform.Log.Info($"{Tag} [{now:0.###}, {sinceLast:0.###}, {sinceFirst:0.###}] {string.Format(format, args)}");
        tt.Value = now;
    }
}
