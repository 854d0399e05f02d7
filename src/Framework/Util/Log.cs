namespace Quillon.Framework.Util;

/// <summary>Writes free text to the platform log, exactly as given.</summary>
public static class Log
{
    public static void Info(object? message) => PlatformLog.Info($"{message}");

    public static void Warning(object? message) => PlatformLog.Warning($"{message}");

    public static void Error(object? message) => PlatformLog.Error($"{message}");

    public static void Exception(Exception exception) => PlatformLog.Exception(exception);

    /// <summary>States an expectation for the reader. It is neither checked nor logged.</summary>
    public static void Assert(bool condition, object? message = null) { }
}
