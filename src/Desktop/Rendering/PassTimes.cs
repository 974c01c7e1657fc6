using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>
/// How long each pass of a frame takes, for the bench. A software driver draws only when it must, so each lap waits
/// for it to finish; that wait costs a little, which is why the game never times its passes. Besides the time that
/// passed, a lap counts the processor time of all the driver's threads, which other programs on the machine disturb
/// far less.
/// </summary>
public sealed class PassTimes(GL gl)
{
    private readonly Dictionary<string, List<(double Ms, double CpuMs)>> laps = [];
    private readonly Dictionary<string, (double Ms, double CpuMs)> frame = [];
    private long lapStarted;
    private TimeSpan cpuAtLap;
    private int frames;

    /// <summary>Each pass in the order first timed, with its means over all frames and the share of frames it ran in.</summary>
    public IEnumerable<(string Pass, double Ms, double CpuMs, double Share)> Summary =>
        laps.Select(pass =>
            (
                pass.Key,
                pass.Value.Sum(lap => lap.Ms) / frames,
                pass.Value.Sum(lap => lap.CpuMs) / frames,
                (double)pass.Value.Count / frames
            )
        );

    public void BeginFrame()
    {
        gl.Finish();
        frame.Clear();
        (lapStarted, cpuAtLap) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
    }

    /// <summary>Charges the time since the last lap to a pass; a pass met twice in a frame is charged for both.</summary>
    public void Lap(string pass)
    {
        gl.Finish();
        var (now, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        var (ms, cpuMs) = frame.GetValueOrDefault(pass);
        frame[pass] = (
            ms + Stopwatch.GetElapsedTime(lapStarted, now).TotalMilliseconds,
            cpuMs + (cpu - cpuAtLap).TotalMilliseconds
        );
        (lapStarted, cpuAtLap) = (now, cpu);
    }

    public void EndFrame()
    {
        frames++;
        foreach (var (pass, lap) in frame)
        {
            if (!laps.TryGetValue(pass, out var times))
                laps[pass] = times = [];
            times.Add(lap);
        }
    }
}
