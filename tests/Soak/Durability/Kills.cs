using System.Collections.Concurrent;
using Quillon.Framework.Util;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Durability;

/// <summary>
/// Kills the real executable again and again in the careers of a few players, and after each kill compares what the
/// files hold with what the player was last shown. The seed fixes the moves and the delays, but not the machine's pace.
/// </summary>
sealed class Kills
{
    const double Curiosity = 0.2;

    static readonly string[] sErrands =
    [
        "",
        "",
        "",
        "",
        "CoinCounter quillon.1",
        "CoinCounter quillon.2",
        "DailyChallenge",
        "Spin",
    ];

    static readonly TimeSpan sStartUp = TimeSpan.FromSeconds(2);
    static readonly TimeSpan sLongestPlay = TimeSpan.FromSeconds(10);
    static readonly TimeSpan sCheckpoint = 3 * Stowaway.WritePause;

    readonly ConcurrentDictionary<string, int> mTally = new();

    public static void Run(Options options)
    {
        var (trial, seed, players) = (new Kills(), options["seed"], Math.Max(options["players"], 1));
        var careers =
            from player in Enumerable.Range(0, players)
            let kills = (options["count"] + player) / players
            select Task.Factory.StartNew(() => trial.Follow(player, seed, kills), TaskCreationOptions.LongRunning);
        Task.WhenAll(careers).GetAwaiter().GetResult();
        Console.WriteLine(
            string.Join(", ", trial.mTally.OrderBy(count => count.Key).Select(count => $"{count.Key}: {count.Value}"))
        );
    }

    // The first player is new; a failed career's folder is left for a look.
    void Follow(int player, int seed, int kills)
    {
        var random = new Random(unchecked(seed * 1009 + player));
        var home = Directory.CreateTempSubdirectory("quillon-kill-").FullName;
        var folder = GameProcess.DataFolderIn(home);
        if (player > 0)
            PlayedSaves.At(GameProcess.Now.AddDays(-1), level: 20 * player * player, random.Next()).Write(folder);

        for (var kill = 1; kill <= kills; kill++)
        {
            try
            {
                PlayAndKill(home, random);
            }
            catch (HarnessException fault)
            {
                throw new HarnessException($"Kill {kill} in {folder}: {fault.Message}");
            }
        }
        Directory.Delete(home, recursive: true);
    }

    void PlayAndKill(string home, Random random)
    {
        var folder = GameProcess.DataFolderIn(home);
        var before = Ledger.OfFolder(folder);
        var started = GameProcess.Now;
        using var game = new GameProcess(home, random.Next(), Curiosity, random.Pick(sErrands));
        AwaitMoment(game, random);
        game.Kill(folder);

        var after = Ledger.OfFolder(folder);
        CheckNothingIsLost(before, game.Ledgers, after);

        Tally("kills", 1);
        Tally("kills inside a write", DraftsSince(folder, started) > 0 ? 1 : 0);
        Tally("files written", game.Count(Stowaway.Writing));
        Tally("purchases", game.Count(Stowaway.Bought));
        Tally("levels won", Math.Max(after.Wins - before.Wins, 0));
    }

    // Writing takes a few thousandths of the time, so chance alone would hardly ever hit it.
    static void AwaitMoment(GameProcess game, Random random)
    {
        var moment = random.Next(10);
        if (moment == 0)
        {
            Thread.Sleep(sStartUp * random.NextDouble());
            return;
        }

        game.WaitUntil(() => game.Count(Stowaway.Playing) > 0, "the curtain lifts");
        Thread.Sleep(sLongestPlay * random.NextDouble());
        if (moment % 2 == 0)
            return;

        var writes = game.Count(Stowaway.Writing);
        game.WaitUntil(() => game.Count(Stowaway.Writing) > writes, "a file is written");
        Thread.Sleep(sCheckpoint * random.NextDouble());
    }

    // Until the files are known to hold a state of its own, a game has spent nothing; all that it may have done is to
    // end last weekend's tour.
    static void CheckNothingIsLost(Ledger before, List<Ledger> told, Ledger after)
    {
        foreach (var (name, saved) in after.Entries)
        {
            var isKept =
                told.Count > 0
                    ? told.Exists(ledger => ledger.Entries[name] == saved)
                    : saved >= before.Entries[name] || name == Ledger.Tour;
            if (!isKept)
                throw new HarnessException(
                    $"The player had {told.FirstOrDefault(before)}, but the files hold {after}."
                );
        }
    }

    static int DraftsSince(string folder, DateTime time) =>
        SaveSet.Names.Count(name => File.GetLastWriteTime(Path.Join(folder, name + FileReplacer.DraftSuffix)) > time);

    void Tally(string what, int count) => mTally.AddOrUpdate(what, count, (_, sum) => sum + count);
}
