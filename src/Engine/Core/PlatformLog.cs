namespace Quillon.Engine.Core;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives the platform log, from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}

/// <summary>The log of the running application. Without one, errors go to the standard error stream.</summary>
public static class PlatformLog
{
    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString(), exception);

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    static void Write(LogLevel level, string message, Exception? exception)
    {
        if (AppLocals.Current.Application is { } application)
            application.Platform.Log.Write(level, message, exception);
        else if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
