/*
 * Builds the level assets of three modes from the content sources. Build first settles a plan for
 * each level, then has the levels composed theme by theme on parallel tasks, and merges the fixed
 * and edited levels into the normal path. Every board is proofread before the first file is
 * written, so a refused board stops the step while its assets are still untouched. Plan must run
 * in order, because each theme it takes from the rota changes what the rota offers next.
 */
using Newtonsoft.Json;
using Quillon.Content.Tables;
using Quillon.Content.Words;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;

namespace Quillon.Content.Levels;

/// <summary>Builds the levels of the normal path, the daily challenge and the world tour.</summary>
public static class LevelsStep
{
    public static void Build(SourceFolder sources, AssetWriter assets)
    {
        var themes = ThemeReader.ReadAll(sources);
        var fixedLevels = FixedLevels.Read(sources);
        var tourPools = Pacing.TourPools(TourCalendar.Rows(sources));
        // Ids that a fixed level already holds leave the path before planning, so they take no
        // turn in the theme rota and no id is composed twice.
        var normalPath = Pacing.Normal().ExceptBy(fixedLevels.Select(level => level.LevelId), step => step.Id);
        // The array runs the lazy Plan iterators to their end here, once, on one thread.
        LevelPlan[] plans =
        [
            .. Plan(EGameMode.Normal, normalPath, themes, Opening.Read(sources, themes)),
            .. Plan(EGameMode.Challenge, Pacing.Challenge(), themes, []),
            .. Plan(EGameMode.Tour, Pacing.Tour(tourPools), themes, []),
        ];
        var proofreader = new Proofreader(BlockList.ForBoards(sources));
        var census = new FillerCensus();
        var levels = Compose(plans, sources, proofreader, census);
        var normal = EditedLevels.Merge(sources, [.. fixedLevels, .. levels[EGameMode.Normal]]);
        int boards =
            Proofread(proofreader, EGameMode.Normal, normal)
            + Proofread(proofreader, EGameMode.Challenge, levels[EGameMode.Challenge])
            + Proofread(proofreader, EGameMode.Tour, levels[EGameMode.Tour]);
        Console.WriteLine($"levels: {boards} boards checked, {census}");

        WriteTourPools(assets, tourPools);
        WriteLevels(assets, EGameMode.Normal, normal);
        WriteLevels(assets, EGameMode.Challenge, levels[EGameMode.Challenge]);
        WriteLevels(assets, EGameMode.Tour, levels[EGameMode.Tour]);
    }

    static IEnumerable<LevelPlan> Plan(
        EGameMode mode,
        IEnumerable<(int Id, Difficulty Difficulty)> steps,
        IReadOnlyList<Theme> themes,
        Dictionary<int, Opening> openings
    )
    {
        // Each mode has its own rota, so a change to the steps of one mode leaves the theme order
        // of the others alone.
        var rota = new ThemeRota(themes, seed: (int)mode);
        foreach (var (id, difficulty) in steps)
        {
            // A theme chosen by an editor also passes through the rota, which sends it to the back
            // of the queue, so it does not return by chance soon after.
            yield return openings.TryGetValue(id, out var opening)
                ? new LevelPlan(mode, id, difficulty, rota.Use(opening.Theme), opening.Words, opening.Line)
                : new LevelPlan(mode, id, difficulty, rota.Next(difficulty));
        }
    }

    // A level depends only on the earlier levels of its own theme, so the themes are composed side by side.
    static ILookup<EGameMode, LevelData> Compose(
        IEnumerable<LevelPlan> plans,
        SourceFolder sources,
        Proofreader proofreader,
        FillerCensus census
    )
    {
        var everydayWords = Vocabulary.Everyday(sources).ToHashSet();

        // One composer serves all the levels of a theme, one after another in plan order: normal,
        // then challenge, then tour. The word set, the proofreader and the census are shared
        // between the tasks, so a change to them must allow for calls from several threads.
        List<(EGameMode Mode, LevelData Level)> ComposeTheme(IGrouping<Theme, LevelPlan> themePlans)
        {
            var composer = new LevelComposer(themePlans.Key, everydayWords, proofreader, census);
            return [.. themePlans.Select(plan => (plan.Mode, composer.Compose(plan)))];
        }

        var themes = plans.GroupBy(plan => plan.Theme).Select(theme => Task.Run(() => ComposeTheme(theme)));
        // WhenAll returns results in the order of the tasks, not of their completion. GetResult
        // rethrows a task's own exception instead of an AggregateException, so a ContentException
        // still reaches the catch in the main program.
        var composed = Task.WhenAll(themes).GetAwaiter().GetResult();
        return composed.SelectMany(levels => levels).ToLookup(built => built.Mode, built => built.Level);
    }

    /// <summary>Holds every board to be shipped, laid out by the builder or by hand, to the same rule.</summary>
    static int Proofread(Proofreader proofreader, EGameMode mode, IEnumerable<LevelData> levels)
    {
        var all = levels.ToList();
        all.ForEach(level => proofreader.Require(mode, level));
        return all.Count;
    }

    static void WriteLevels(AssetWriter assets, EGameMode mode, IEnumerable<LevelData> levels)
    {
        string folder = LevelResources.FolderOf(mode);
        // Grouping keeps the sorted order, so ids ascend within each file and unchanged levels
        // give the same text on every build.
        var files = levels
            .OrderBy(level => level.LevelId)
            .GroupBy(level => LevelResources.LevelFile(folder, level.LevelId));
        foreach (var file in files)
            WriteObject(assets, file.Key, file.Select(level => (level.LevelId, LevelConfig.Of(level))));
        assets.RemoveStale(folder);
    }

    static void WriteTourPools(AssetWriter assets, IEnumerable<TourPool> pools) =>
        WriteObject(assets, "LevelsTour/LevelsConfig", pools.Select(pool => (pool.Rows, pool.Ids)));

    /// <summary>Writes a JSON object with one member to a line, so that a changed level is a one-line diff.</summary>
    static void WriteObject<T>(AssetWriter assets, string resource, IEnumerable<(int Key, T Value)> members)
    {
        // Keys must be distinct, as nothing here checks them. The joined text has no comma after
        // its last member, as JSON requires.
        var lines = members.Select(member => $"\"{member.Key}\":{JsonConvert.SerializeObject(member.Value)}");
        assets.WriteLines($"{resource}.json", ["{", string.Join(",\n", lines), "}"]);
    }
}
