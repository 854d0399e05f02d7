using System.Diagnostics;

namespace Quillon.Soak.Durability;

/// <summary>The real executable, in a window on the current display, played by a <see cref="Stowaway"/>. Linux only.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>Names another executable than the one that was built with this program, such as a published one.</summary>
    const string ExecutableVariable = "QUILLON_EXECUTABLE";

    static readonly TimeSpan sPatience = TimeSpan.FromMinutes(5);

    readonly Process mProcess;
    readonly Task<string> mTerminal;
    readonly Thread mListener;
    readonly List<string> mLines = [];
    bool mIsSilent;

    /// <param name="home">Where the game keeps its data folder.</param>
    /// <param name="launcher">A command that ends by turning into the executable, which it is given as its last word.</param>
    public GameProcess(string home, int seed, double curiosity, string errand = "", string[]? launcher = null)
    {
        string[] command = [.. launcher ?? [], Executable];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = home,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                // The links that get pressed must not open a browser.
                ["BROWSER"] = "true",
                ["XDG_DATA_DIRS"] = home,
                ["XDG_CURRENT_DESKTOP"] = "X-Generic",
                ["DOTNET_STARTUP_HOOKS"] = typeof(Stowaway).Assembly.Location,
                [Stowaway.OrdersVariable] = $"{seed} {curiosity} {errand}".TrimEnd(),
            },
        };
        mProcess = Process.Start(start)!;
        mTerminal = mProcess.StandardError.ReadToEndAsync();
        (mListener = new Thread(Listen)).Start();
    }

    /// <summary>The executable keeps the machine's time.</summary>
    public static DateTime Now => TimeProvider.System.GetLocalNow().DateTime;

    public int Id => mProcess.Id;

    /// <summary>What the player held at the end of the last frame that changed it, or null before the first.</summary>
    public Ledger? Held
    {
        get
        {
            lock (mLines)
                return mLines.FindLast(line => line.StartsWith(Stowaway.Holding)) is { } line ? Parse(line) : null;
        }
    }

    /// <summary>
    /// The ledger that the files were last known to hold, and after it that of every frame and every file handed to
    /// the writer since: empty until the files have held one.
    /// </summary>
    public List<Ledger> Ledgers
    {
        get
        {
            lock (mLines)
            {
                var lastSaved = mLines.FindLastIndex(line => line.StartsWith(Stowaway.Saved));
                return lastSaved < 0 ? [] : [.. mLines.Skip(lastSaved).Where(line => line.Contains('=')).Select(Parse)];
            }
        }
    }

    static string Executable =>
        Environment.GetEnvironmentVariable(ExecutableVariable)
        ?? Path.GetFullPath(
            $"../../App/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Quillon",
            AppContext.BaseDirectory
        );

    public static string DataFolderIn(string home) => Path.Join(home, "Quillon");

    static Ledger Parse(string line) => Ledger.Parse(line.Split(' ', 2)[1]);

    /// <summary>How often the stowaway has said a word.</summary>
    public int Count(string word)
    {
        lock (mLines)
            return mLines.Count(line => line.StartsWith(word));
    }

    /// <summary>Returns as soon as something that the stowaway says makes the condition true.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        lock (mLines)
        {
            while (!condition())
            {
                if (mIsSilent)
                    throw new HarnessException($"The game ended before {what}. {mTerminal.Result}");
                if (waited.Elapsed > sPatience)
                    throw new HarnessException($"After {sPatience} it is still not true that {what}.");
                Monitor.Wait(mLines, TimeSpan.FromSeconds(1));
            }
        }
    }

    /// <summary>Sends SIGKILL. A game that had already ended, or that had logged an exception, fails the trial.</summary>
    public void Kill(string dataFolder)
    {
        var hadEnded = mProcess.HasExited;
        Dispose();
        if (hadEnded)
            throw new HarnessException($"The game ended by itself. {mTerminal.Result}");

        // Exceptions go to the terminal when the log cannot be written.
        var logs = Directory.Exists(dataFolder) ? Directory.GetFiles(dataFolder, "platform*.log") : [];
        var said = string.Concat(logs.Select(File.ReadAllText)) + mTerminal.Result;
        if (said.IndexOf("[Exception]") is >= 0 and var start)
            throw new HarnessException($"The game logged {string.Join('\n', said[start..].Split('\n').Take(12))}");
    }

    public void Dispose()
    {
        mProcess.Kill();
        mProcess.WaitForExit();
        mListener.Join();
    }

    void Listen()
    {
        while (!mIsSilent)
        {
            var line = mProcess.StandardOutput.ReadLine();
            lock (mLines)
            {
                if (line is null)
                    mIsSilent = true;
                else
                    mLines.Add(line);
                Monitor.PulseAll(mLines);
            }
        }
    }
}
