namespace Grubkin.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    public DateTime utcNow { get; set; } = DateTime.SpecifyKind(start, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void advance(TimeSpan span) => utcNow += span;

    public override DateTimeOffset GetUtcNow() => new(utcNow.Ticks, TimeSpan.Zero);
}
