namespace Emberlorn.Platform.Services;

/// <summary>
/// A clock that stands at one moment in UTC and never moves: the default of a run that was given none, so that nothing
/// in it reads the machine's time. The executable passes the real clock.
/// </summary>
public sealed class StillClock(DateTimeOffset moment) : TimeProvider
{
    public static readonly StillClock Default = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => moment;

    public override long GetTimestamp() => 0;
}
