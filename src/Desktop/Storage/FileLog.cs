namespace Quillon.Desktop.Storage;

/// <summary>The platform log, as a rolling file in the data folder, or in a spare folder while that cannot take it.</summary>
/// <param name="echo">Gets a copy of every line.</param>
public sealed class FileLog(string dataFolder, TextWriter? echo = null, string? spareFolder = null) : ILogSink
{
    public const string FileName = "platform.log";

    readonly RollingFile mFile = new(Path.Combine(dataFolder, FileName));
    readonly RollingFile? mSpare = spareFolder is null ? null : new(Path.Combine(spareFolder, FileName));

    /// <summary>
    /// The system's temporary folder, which a user can write to on every system even when their own folders are
    /// full, read-only or in the way, and where one looks for what a program left behind. It is shared by the users
    /// of a computer, so each has a folder of their own.
    /// </summary>
    public static string SpareFolder(string name) => Path.Combine(Path.GetTempPath(), $"{name}-{Environment.UserName}");

    public static bool IsException(string line) => line.Contains($"[{nameof(Exception)}]");

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var kind = exception is null ? level.ToString() : nameof(Exception);
        var line = $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} [{kind}] {message}";
        echo?.WriteLine(line);
        // A full disk must neither stop the game nor hide its faults.
        if (!mFile.TryAppendLine(line) && mSpare?.TryAppendLine(line) != true && exception is not null && echo is null)
            Console.Error.WriteLine(line);
    }
}
