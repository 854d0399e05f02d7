namespace Quillon.Desktop.Storage;

/// <summary>The platform log, as a rolling file in the data folder.</summary>
/// <param name="echo">Gets a copy of every line.</param>
public sealed class FileLog(string dataFolder, TextWriter? echo = null) : ILogSink
{
    public const string FileName = "platform.log";

    readonly RollingFile mFile = new(Path.Combine(dataFolder, FileName));

    public static bool IsError(string line) => line.Contains($"[{LogLevel.Error}]");

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var line = $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}";
        echo?.WriteLine(line);
        // A full disk must neither stop the game nor hide its errors.
        if (!mFile.TryAppendLine(line) && level == LogLevel.Error && echo is null)
            Console.Error.WriteLine(line);
    }
}
