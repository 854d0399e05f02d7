namespace Quillon.Desktop.Storage;

/// <summary>The platform log, as a rolling file in the data folder.</summary>
/// <param name="echo">Gets a copy of every line.</param>
public sealed class FileLog(string dataFolder, TextWriter? echo = null) : ILogSink
{
    public const string FileName = "platform.log";

    readonly RollingFile mFile = new(Path.Combine(dataFolder, FileName));

    public static bool IsException(string line) => line.Contains($"[{nameof(Exception)}]");

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var kind = exception is null ? level.ToString() : nameof(Exception);
        var line = $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} [{kind}] {message}";
        echo?.WriteLine(line);
        // A full disk must neither stop the game nor hide its faults.
        if (!mFile.TryAppendLine(line) && exception is not null && echo is null)
            Console.Error.WriteLine(line);
    }
}
