namespace Quillon.Engine.Core;

/// <summary>The wall clock: the one source of dates, so that a test can move the calendar.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime Today => Now.Date;

    static TimeProvider Provider => AppLocals.Current.Application?.Platform.Time ?? TimeProvider.System;
}
