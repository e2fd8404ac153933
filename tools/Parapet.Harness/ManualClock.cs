namespace Parapet.Harness;

/// <summary>A wall clock that moves only when it is told to, in a time zone that is the same on every machine.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset _now = new(2030, 6, 1, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Playtest", TimeSpan.FromHours(2), null, null);

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>A negative span sets the clock back.</summary>
    public void Advance(TimeSpan span) => _now += span;
}
