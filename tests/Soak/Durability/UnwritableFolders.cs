/*
 * Four trials run at once, one for each pairing of a mount script (read-only or full) with a
 * player (veteran or new). Play writes the saves before anything is mounted, then starts the game
 * through a shell that mounts over the home folder in a private namespace. The game must read its
 * saves and win a level while the files stay as they were. On the full disk the trial then makes
 * room, and waits until everything held in memory has been written.
 */
using Newtonsoft.Json.Linq;
using Quillon.Framework.Util;
using Quillon.Game.Services.Leaderboards;

namespace Quillon.Soak.Durability;

/// <summary>
/// Plays the real executable on a data folder that is truly read-only or full. The mounts live in a namespace of the
/// game's own, and vanish with it.
/// </summary>
static class UnwritableFolders
{
    /// <summary>
    /// The Full script makes this file and Play deletes it to free the disk, so both must use the
    /// same name.
    /// </summary>
    const string Filler = "filler";
    const double Curiosity = 0.02;
    const string LeaderboardsFile = "leaderboards";

    /// <summary>
    /// Needs a harness of its own to read the ID. The trials share the value, and Lazy builds it
    /// once even when two threads ask together.
    /// </summary>
    static readonly Lazy<string> sScoreBoard = new(() =>
    {
        using var game = new GameHarness();
        return LeaderboardConst.ScoreLeaderboardID;
    });

    // In both scripts $1 is the folder that holds the data folder.
    const string ReadOnly = """mount --bind "$1" "$1" && mount -o remount,bind,ro "$1" """;
    /// <summary>
    /// The shell enters the folder before the mount hides it, so "." still means the old files and
    /// cp can carry them onto the 2 MB disk. cat then writes zeros until no room is left and so
    /// ends in an error, which "!" turns into success; otherwise the &amp;&amp; chain would stop
    /// before the game starts.
    /// </summary>
    const string Full =
        $"""cd "$1" && mount -t tmpfs -o size=2m none "$1" && cp -r . "$1" && ! cat /dev/zero >"$1/{Filler}" 2>/dev/null""";

    public static void Run(int seed)
    {
        var veteran = PlayedSaves.At(GameProcess.Now.AddHours(-1), level: 12, seed);
        var trials =
            from mount in new[] { ReadOnly, Full }
            from saves in new[] { veteran, null }
            select Task.Factory.StartNew(() => Play(mount, saves, seed), TaskCreationOptions.LongRunning);
        // Waits for all the trials, even when one fails early, and then throws the first failure
        // itself, not an AggregateException.
        Task.WhenAll(trials).GetAwaiter().GetResult();
    }

    static void Play(string mount, SaveSet? saves, int seed)
    {
        var who =
            $"{(saves is null ? "a new player" : "a veteran")} on a {(mount == Full ? "full" : "read-only")} disk";
        var home = Directory.CreateTempSubdirectory("quillon-unwritable-").FullName;
        var folder = GameProcess.DataFolderIn(home);
        saves?.Write(folder);
        // Taken before the mount, as the state that the disk must still have after a win.
        var before = Ledger.OfFolder(folder);

        // sh takes the word after the script as $0 and home as $1, so $2 is the next argument
        // after the launcher's own. With exec the game replaces the shell and keeps its process
        // ID, which the /proc path below relies on.
        var script = $"{mount} && exec \"$2\"";
        string[] launcher = ["unshare", "--mount", "--map-root-user", "sh", "-c", script, "sh", home];
        using var game = new GameProcess(home, seed, Curiosity, launcher: launcher);
        // The mounts cannot be seen from this process. The path through /proc looks at the folder
        // as the game sees it; the plain path would show the files beneath the mount.
        var mountedFolder = $"/proc/{game.Id}/root{folder}";

        game.WaitUntil(() => game.Held is not null, $"{who} starts");
        var start = game.Held!;
        if (start.Level != before.Level)
            throw new HarnessException($"The saves of {who} were not read.");
        // The win comes first because it gives the game something new to save. Without it,
        // unchanged files would prove nothing.
        game.WaitUntil(() => game.Held!.Wins > start.Wins, $"{who} wins a level");
        if ($"{Ledger.OfFolder(mountedFolder)}" != $"{before}")
            throw new HarnessException($"The saves of {who} are not as they were.");

        if (mount == Full)
        {
            // Every try on the full disk makes a draft that it cannot fill, and must take it away again.
            game.WaitUntil(() => Drafts(mountedFolder).Length == 0, $"{who} leaves no draft on the full disk");
            File.Delete(Path.Join(Path.GetDirectoryName(mountedFolder), Filler));
            game.WaitUntil(
                () => IsSaved(game.Held!) && BestScore(mountedFolder) == game.Held!.Entries["score"],
                $"{who} is saved, and the best score with the rest, once there is room"
            );
        }
        game.Kill(folder);
        Directory.Delete(home, recursive: true);
        Console.WriteLine($"{who} won a level");

        bool IsSaved(Ledger held) => $"{Ledger.OfFolder(mountedFolder)}" == $"{held}";
    }

    static string[] Drafts(string folder) => Directory.GetFiles(folder, "*" + FileReplacer.DraftSuffix);

    static int? BestScore(string folder)
    {
        var file = Path.Join(folder, LeaderboardsFile);
        // Null both when there is no file and when it has no entry for the board, so the wait in
        // Play goes on instead of failing.
        return File.Exists(file) ? (int?)JObject.Parse(File.ReadAllText(file))[sScoreBoard.Value] : null;
    }
}
