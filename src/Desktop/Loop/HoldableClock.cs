namespace Brindlemoor.Desktop;

/// <summary>The wall clock, which can be held at an earlier time to tell the game of something that happened then.</summary>
internal sealed class HoldableClock(TimeProvider source) : TimeProvider
{
    public DateTimeOffset? HeldAt { get; set; }

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;
    public override long TimestampFrequency => source.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => HeldAt ?? source.GetUtcNow();

    public override long GetTimestamp() => source.GetTimestamp();
}
