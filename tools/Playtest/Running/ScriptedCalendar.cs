namespace Playtest;

/// <summary>A date that moves only when it is told to, in a time zone that is the same everywhere.</summary>
internal sealed class ScriptedCalendar(DateTimeOffset now) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
