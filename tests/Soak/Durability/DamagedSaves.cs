/*
 * Runs numbered trials in parallel, each of which starts a headless game on a played save set with
 * one file corrupted. Run derives a trial's player, file, damage and moves from the seed and the
 * trial's number, so a failing trial can be repeated alone. Try loads the files, plays through
 * Visit and WinLevel, shuts the game down and then inspects its folder. A broken expectation is
 * thrown as an exception, which Run records before going on with the other trials. Only when all
 * have finished does Run throw for those that failed.
 */
using System.Collections.Concurrent;
using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Lobby;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Durability;

/// <summary>Damages one save file at a time, starts the game on it, visits the screens that show it and wins a level.</summary>
static class DamagedSaves
{
    const int DaysOfSaves = 14;
    const int MovesPerVisit = 10;
    const int DrawnOneIn = 10;
    const float ResultSeconds = 4;
    /// <summary>
    /// Limits the details on the console only; the final exception still names every failed trial.
    /// </summary>
    const int MostFaultsShown = 30;

    /// <summary>
    /// Zero stands twice, which gives an immediate return more weight than either absence.
    /// </summary>
    static readonly TimeSpan[] sAbsences = [TimeSpan.Zero, TimeSpan.Zero, TimeSpan.FromDays(1), TimeSpan.FromDays(9)];

    /// <summary>The lobby's buttons that lead to what a file holds.</summary>
    static readonly Dictionary<string, string[]> sEntrances = new()
    {
        ["user_data"] = ["Spin", "Chest", "CoinCounter", "Settings", "DailyChallenge", "Ranking", "Score"],
        ["game_data"] = ["DailyChallenge", "Trophies", "WorldTour"],
        ["ScoreData"] = ["Score"],
        ["activity"] = ["Event"],
        ["world_tour"] = ["WorldTour"],
        ["world_RoriDaily"] = ["Quiz"],
    };

    public static void Run(Options options)
    {
        var (seed, first, count) = (options["seed"], options["first"], options["count"]);
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(options["threads"], 1) };
        // A player's saves are built when a trial first picks them, and then shared. Other threads
        // that want the same player wait for that one build, and a short run plays only the days
        // it draws.
        var players = Enumerable
            .Range(0, DaysOfSaves)
            .Select(day => new Lazy<SaveSet>(() => PlayerOf(day, seed)))
            .ToList();
        var faults = new ConcurrentQueue<string>();
        var setAside = 0;
        var setAsideInPart = 0;

        // Without buffering, a thread takes one number at a time, so a slow trial does not hold
        // back others queued behind it.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(first, count), EnumerablePartitionerOptions.NoBuffering),
            parallel,
            number =>
            {
                // The product may overflow and wrap, which is harmless for a seed. Seed 2 and
                // trial 5 give 2,000,011, whatever thread runs the trial.
                var random = new Random(unchecked(seed * 1_000_003 + number));
                var sound = random.Pick(players).Value;
                // Trials take the files in turn: with eight names, trial 10 damages index 2, which
                // is ScoreData.
                var file = SaveSet.Names[number % SaveSet.Names.Length];
                var damage = Damage.Draw(sound, file, random);
                try
                {
                    switch (Try(sound, file, damage, random))
                    {
                        case Kept.Whole:
                            Interlocked.Increment(ref setAside);
                            break;
                        case Kept.Copy:
                            Interlocked.Increment(ref setAsideInPart);
                            break;
                    }
                }
                catch (Exception fault)
                {
                    faults.Enqueue($"{number}");
                    if (faults.Count <= MostFaultsShown)
                        Console.Error.WriteLine(
                            $"--first {number} --count 1: {file}, {damage.Description}\n{fault.Message}"
                        );
                }
                if ((number + 1) % 1000 == 0)
                    Console.WriteLine($"{number + 1} saves tried");
            }
        );

        Console.WriteLine(
            $"{count} damaged saves: {count - faults.Count} played, {setAside} of them set aside whole, "
                + $"{setAsideInPart} read but for some values"
        );
        if (!faults.IsEmpty)
            throw new HarnessException($"These damaged saves failed: {string.Join(' ', faults)}");
        // Reached only when no damaged save failed, because the throw above comes first.
        if (options["folders"] > 0)
            UnwritableFolders.Run(seed);
    }

    /// <summary>
    /// Levels rise with the square of the day: 12 on day 0, 21 on day 3 and 181 on day 13, so the
    /// sets differ in progress as well as in date.
    /// </summary>
    static SaveSet PlayerOf(int day, int seed) =>
        PlayedSaves.At(HeadlessApp.DefaultStart.AddDays(day).AddHours(3), level: 12 + day * day, seed + day);

    /// <summary>What the game kept of the damaged file: nothing, the file set aside whole, or a copy beside what it read.</summary>
    enum Kept
    {
        Nothing,
        Whole,
        Copy,
    }

    /// <summary>
    /// Returns what was kept when every check holds and throws otherwise. The damage may be an
    /// empty file, which need not be kept.
    /// </summary>
    static Kept Try(SaveSet sound, string file, Damage damage, Random random)
    {
        var saves = sound.With(file, damage.Bytes) with { Time = sound.Time + random.Pick(sAbsences) };
        using var game = saves.Load(random.Next());
        game.Start();
        // Compared before any play, since a win would raise the level legitimately.
        if (file != "user_data" && game.User.LevelId != (int)sound.Parse("user_data")!["LevelId"]!)
            throw new HarnessException("The player's level changed with the damage to another file.");

        var way = new Wayfinder(game, new ScreenTally());
        // Shuffles the entrances and visits at most two. A file without an entry, such as
        // log_data, gets no visit and goes straight to the level.
        foreach (var entrance in sEntrances.GetValueOrDefault(file, []).OrderBy(_ => random.Next()).Take(2))
            Visit(game, way, entrance, random);
        WinLevel(game, way);

        // The folder is read after the shutdown, so the checks see what the game leaves behind.
        game.App.Shutdown();
        var written = SaveSet.Read(game.DataFolder, game.Now);
        // Parse looks the name up among the files that were read, so a missing file throws here
        // and fails the trial as well.
        if (SaveSet.Names.FirstOrDefault(name => written.Parse(name) is null) is { } broken)
            throw new HarnessException($"{broken} is not whole after the game.");
        if ((int)written.Parse("user_data")!["LevelId"]! != game.User.LevelId)
            throw new HarnessException("The won level was not saved.");

        var kept = Directory.GetFiles(game.DataFolder, "*.unreadable-*");
        // Either the game refused the file, or it has bytes that do not parse here. A file cut off
        // in the middle of its object must therefore leave exactly one unreadable copy with
        // identical bytes.
        var isUnreadable = kept.Length > 0 || (damage.Bytes.Length > 0 && saves.Parse(file) is null);
        if (isUnreadable && !(kept is [var copy] && File.ReadAllBytes(copy).SequenceEqual(damage.Bytes)))
            throw new HarnessException("The unreadable file's bytes were not kept.");
        // Only the damaged file can have values that do not read, and its copy is the file as it was.
        var copies = Directory.GetFiles(game.DataFolder, "*.damaged-*");
        if (copies.Length > 0 && !(copies is [var only] && Path.GetFileName(only) == $"{file}.damaged-1"))
            throw new HarnessException($"Copies were kept of {string.Join(", ", copies.Select(Path.GetFileName))}.");
        if (copies is [var asRead] && !File.ReadAllBytes(asRead).SequenceEqual(damage.Bytes))
            throw new HarnessException("The copy of the damaged file is not the file as it was.");
        // A file set aside whole counts as that even if a damaged copy exists too.
        return isUnreadable ? Kept.Whole
            : copies.Length > 0 ? Kept.Copy
            : Kept.Nothing;
    }

    // A tour or an event has its button on some days only.
    static void Visit(GameHarness game, Wayfinder way, string entrance, Random random)
    {
        way.GoToLobby();
        if (!way.TryPress(entrance))
            return;

        way.Wait(1);
        if (random.OneIn(DrawnOneIn))
            game.Draw();
        var player = new QuickPlayer(random);
        // Stops early once play has led back to the lobby.
        for (var move = 0; move < MovesPerVisit && game.Top is not UILobby; move++)
        {
            player.Play(curiosity: 0.7);
            game.Step(QuickPlayer.FramesPerMove);
        }
    }

    static void WinLevel(GameHarness game, Wayfinder way)
    {
        way.GoToLobby();
        // Read before playing, because the check after the win expects exactly one level more.
        var level = game.User.LevelId;
        // Past the last level, the daily challenge is what there is to play.
        var isPastTheEnd = game.Rules.LoadLevelData(EGameMode.Normal, level) is null;
        if (isPastTheEnd)
        {
            // Today's may have been won already.
            game.Minimize(TimeSpan.FromDays(1));
            way.Press<UILobby>("DailyChallenge");
        }

        way.GoToBoard();
        way.WinBoard();
        if (!isPastTheEnd && game.User.LevelId != level + 1)
            throw new HarnessException($"A win led from level {level} to {game.User.LevelId}.");
        way.Wait(ResultSeconds);
    }
}
