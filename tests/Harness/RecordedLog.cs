namespace Quillon.Harness;

/// <summary>One thing that the application logged.</summary>
public sealed record LogLine(LogLevel Level, string Message, Exception? Exception);

/// <summary>The platform log of a test. An exception in it fails the test unless the test takes it out.</summary>
public sealed class RecordedLog : ILogSink
{
    readonly List<LogLine> mLines = [];

    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (mLines)
                return [.. mLines];
        }
    }

    public IEnumerable<string> Messages(LogLevel level) =>
        Lines.Where(line => line.Level == level).Select(line => line.Message);

    public void Write(LogLevel level, string message, Exception? exception)
    {
        lock (mLines)
            mLines.Add(new LogLine(level, message, exception));
    }

    /// <summary>Removes and returns the exceptions, for a test that expects some.</summary>
    public List<Exception> TakeExceptions()
    {
        lock (mLines)
        {
            var exceptions = mLines.Select(line => line.Exception).OfType<Exception>().ToList();
            mLines.RemoveAll(line => line.Exception is not null);
            return exceptions;
        }
    }

    public void ThrowIfAnyException()
    {
        if (TakeExceptions() is [var first, ..] exceptions)
            throw new HarnessException($"The game logged {exceptions.Count} exception(s); the first was {first}");
    }

    public void Clear()
    {
        ThrowIfAnyException();
        lock (mLines)
            mLines.Clear();
    }
}
