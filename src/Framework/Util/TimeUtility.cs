using System.Globalization;

namespace Quillon.Framework.Util;

/// <summary>Dates as whole seconds since 1970 on the local wall clock. No time zone is ever applied.</summary>
public static class TimeUtility
{
    static readonly DateTime Epoch = new(1970, 1, 1);

    public static DateTime GetDateTime(long timeStamp) => Epoch + TimeSpan.FromSeconds(timeStamp);

    public static long GetTimeStamp(DateTime dateTime) => (dateTime - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime StringToDateTime(string? dateTimeStr) =>
        Convert.ToDateTime(dateTimeStr, CultureInfo.InvariantCulture);
}
