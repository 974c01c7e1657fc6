namespace Brindlemoor.Playtest;

/// <summary>What one bench run measured. Times are in milliseconds.</summary>
internal sealed record BenchResult(
    double UpdateMs,
    double UpdateP99Ms,
    double BytesPerFrame,
    double FrameMs,
    double FrameP99Ms,
    double EmptyFrameMs,
    double PlayableMs,
    double SwitchMs,
    double MemoryMb
);
