namespace Zorvex.Testing.Basics;

/// <summary>A device clock that moves only with the frames, or when a test sets it. It starts outside every season.</summary>
public sealed class TestClock : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2026, 9, 8, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => UtcNow += span;
}
