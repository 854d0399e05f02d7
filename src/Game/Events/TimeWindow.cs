namespace Quillon.Game.Events;

/// <summary>The window of an event includes its start and excludes its end.</summary>
static class TimeWindow
{
    public static bool IsWithin(this DateTime time, DateTime start, DateTime end) => start <= time && time < end;
}
