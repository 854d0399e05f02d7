namespace Quillon.Engine.Core;

/// <summary>The wall clock: the one source of dates, so that a test can move the calendar.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime Today => Now.Date;

    static TimeProvider Provider => AppLocals.Current.Application?.Platform.Time ?? TimeProvider.System;

    /// <summary>The whole periods of 24 hours that have passed.</summary>
    public static int DaysSince(DateTime time) => (Now - time).Days;

    /// <summary>How often the date has changed: a minute before midnight is one day ago a minute after it.</summary>
    public static int CalendarDaysSince(DateTime time) => (Today - time.Date).Days;
}
