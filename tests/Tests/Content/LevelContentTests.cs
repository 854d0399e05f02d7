/*
 * Tests the shipped content as a whole: levels of the normal, challenge and tour modes, their
 * themes, the tour's pools and the word lists. Normal and All load the levels, and most checks are
 * queries that yield one message for each fault, which AssertNone collects. Others measure blocks
 * of levels to see that difficulty rises. Where the built content must agree with its sources, the
 * word rules and block lists are read through sSources. Each test holds a GameHarness, on which
 * the word list test opens a real board.
 */
using Newtonsoft.Json;
using Quillon.Content;
using Quillon.Content.Words;
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Views;
using Quillon.Game.Events.Tour;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Tables;

namespace Quillon.Tests.Content;

/// <summary>Holds every shipped level, word list and definition to the rules of a fair puzzle.</summary>
public sealed class LevelContentTests : IDisposable
{
    static readonly SourceFolder sSources = new(Repository.Find().Content);

    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelOneHoldsTheWordsThatTheTutorialTeaches()
    {
        // ToDictionary throws on a repeated key, so a word that was listed twice would fail here
        // too.
        var words = Normal()[0].Data.Words.ToDictionary(word => word.Word, word => word.Direction);

        Assert.Equal(4, words.Count);
        Assert.Equal(GridDirection.Right, words["WORD"]);
        // The product is 0 for any word along a row or a column, so this asks for a diagonal.
        Assert.NotEqual(0, words["WIN"].X * words["WIN"].Y);
        Assert.Equal(GridDirection.Left, words["PLAY"]);
    }

    [Fact]
    public void BoardsGrowGentlyWithEasierOnesInBetween()
    {
        var levels = Normal().ConvertAll(level => level.Data);
        // The list starts at level 1, so this slice holds levels 2 to 14.
        var opening = levels[1..14].SelectMany(level => level.Words).ToList();
        GridDirection[] plain = [GridDirection.Right, GridDirection.Down];

        Assert.Equal((5, 5, 4), (levels[1].Width, levels[1].Height, levels[1].Words.Count));
        // Between half and three quarters of the opening's words read right or down: of 100 words,
        // 50 to 75.
        Assert.InRange(opening.Count(word => plain.Contains(word.Direction)), opening.Count / 2, opening.Count * 3 / 4);
        Assert.InRange(opening.Count(word => word.Direction.X * word.Direction.Y != 0), 5, int.MaxValue);
        Assert.InRange(
            opening.Count(word => word.Direction.X < 0 || word.Direction == GridDirection.Up),
            5,
            int.MaxValue
        );
        // Zip stops with the shorter list, so the pairs run from levels 1 and 2 to levels 29 and
        // 30. Sizes are compared by cells first and by words only when the cells are equal: a
        // larger board may have fewer words, but a board of the same size may not.
        Assert.All(
            levels[..30].Zip(levels[1..30]),
            pair => Assert.True(Size(pair.Second).CompareTo(Size(pair.First)) >= 0, $"level {pair.Second.LevelId}")
        );
        // Tuples compare from left to right: the widest board has 12 columns, the tallest of those
        // has 12 rows, and the fullest of these has 15 words.
        Assert.Equal((12, 12, 15), levels.Max(level => (level.Width, level.Height, level.Words.Count)));
        Assert.Equal(8, levels[^1].Words.DistinctBy(word => word.Direction).Count());

        var stretches = levels.Chunk(20).Select(stretch => stretch.Select(level => level.Width).ToList()).ToList();
        var cells = levels.Chunk(20).Select(stretch => stretch.Select(level => Size(level).Cells).ToList());
        // Every stretch of twenty levels must mix smaller boards with larger ones.
        Assert.All(cells, stretch => Assert.True(stretch.Min() < stretch.Max()));
        // From one stretch to the next, the greatest width stays the same or grows by one.
        Assert.All(
            stretches.Zip(stretches.Skip(1)),
            pair => Assert.InRange(pair.Second.Max() - pair.First.Max(), 0, 1)
        );

        static (int Cells, int Words) Size(LevelData level) => (level.Width * level.Height, level.Words.Count);
    }

    /// <summary>
    /// Each hundred levels is at least as hard as the hardest before it, in every way, give or take the luck of the draw,
    /// and the last five hundred are harder than the five hundred after level 1,000.
    /// </summary>
    [Theory]
    [InlineData("cells", 0, 10)]
    [InlineData("words", 0, 0.5)]
    [InlineData("letters a word", 0.12, 0.06)]
    [InlineData("share off the rows and columns", 0.03, 0.02)]
    [InlineData("share backward", 0.035, 0.01)]
    [InlineData("crossings a word", 0.06, 0.03)]
    public void TheNormalPathGrowsHarderToItsLastLevel(string measure, double luck, double riseAfter1000)
    {
        // The 2,000 levels make twenty blocks of a hundred, each reduced to one average.
        var hundreds = Normal().Chunk(100).Select(hundred => Measure(measure, hundred)).ToList();

        // A block is held against the best of all blocks before it, not just the last, so a slow
        // decline cannot slip through. With a luck of 0.12, a best of 5.50 letters allows 5.38 but
        // not 5.37.
        Assert.All(
            hundreds.Index().Skip(1),
            block =>
                Assert.True(
                    block.Item >= hundreds[..block.Index].Max() - luck,
                    $"{measure}: {string.Join(", ", hundreds)}"
                )
        );
        // Blocks 15 to 19 are levels 1,501 to 2,000, and blocks 10 to 14 are levels 1,001 to
        // 1,500.
        Assert.True(
            hundreds[15..].Average() - hundreds[10..15].Average() >= riseAfter1000,
            $"{measure}: {string.Join(", ", hundreds)}"
        );
    }

    /// <summary>
    /// The share of backward words climbs over the first hundred levels a few points from one ten to the next, from
    /// the opening's few to about the share of the hundred after, give or take the luck of the draw.
    /// </summary>
    [Fact]
    public void BackwardWordsComeInGentlyOverTheFirstHundredLevels()
    {
        var levels = Normal();
        var tens = levels[..100].Chunk(10).Select(ten => Measure("share backward", ten)).ToList();
        // Levels 101 to 200, the share that the climb should have reached by its end.
        double after = Measure("share backward", [.. levels[100..200]]);
        string shares = string.Join(", ", tens.Select(share => $"{share:P0}"));

        Assert.True(tens[0] is > 0.08 and < 0.2, shares);
        // From one ten to the next the share may drop by less than 6 points or rise by less than
        // 12: after 15%, anything between 9% and 27% will do.
        Assert.All(tens.Zip(tens.Skip(1)), pair => Assert.True(pair.Second - pair.First is > -0.06 and < 0.12, shares));
        Assert.True(Math.Abs(tens[^1] - after) < 0.05, $"{shares}; {after:P0} after them");
    }

    /// <summary>
    /// Cells and words are averaged over levels. The measures of single words pool all words of the
    /// block, so a level with 15 words weighs more than one with 4. An unknown measure throws, so a
    /// mistyped name in the test data cannot pass.
    /// </summary>
    static double Measure(string measure, ShippedLevel[] levels)
    {
        var words = levels.SelectMany(level => level.Data.Words).ToList();
        return measure switch
        {
            "cells" => levels.Average(level => level.Data.Width * level.Data.Height),
            "words" => levels.Average(level => level.Data.Words.Count),
            "letters a word" => words.Average(word => word.Word.Length),
            "share off the rows and columns" => words.Average(word => IsPlain(word.Direction) ? 0 : 1.0),
            "share backward" => words.Average(word => IsBackward(word.Direction) ? 1.0 : 0),
            "crossings a word" => levels.Sum(level => CrossingCells(level.Data)) / (double)words.Count,
            _ => throw new ArgumentException(measure),
        };
    }

    static bool IsPlain(GridDirection direction) => direction == GridDirection.Right || direction == GridDirection.Down;

    /// <summary>
    /// Up has no sideways part and needs its own test. A word that runs down and to the left counts
    /// as backward, but one that runs up and to the right does not.
    /// </summary>
    static bool IsBackward(GridDirection direction) => direction.X < 0 || direction == GridDirection.Up;

    /// <summary>
    /// Counts cells and not pairs of words: a cell where three words meet adds one.
    /// </summary>
    static int CrossingCells(LevelData level) =>
        level.Words.SelectMany(word => word.Cells()).CountBy(cell => cell).Count(cell => cell.Value > 1);

    [Fact]
    public void TheTourHasThreePoolsOfRisingDifficulty()
    {
        var pools = TourPools();
        var ids = pools.Values.SelectMany(pool => pool).ToList();
        double MeanWords(int key) =>
            ShippedLevel.Load(EGameMode.Tour, pools[key]).Average(level => level.Words.Count());

        // No level may stand in two pools, or twice in one.
        Assert.Distinct(ids);
        Assert.True(ids.Min() > 100);
        Assert.True(MeanWords(8) < MeanWords(9) && MeanWords(9) < MeanWords(10));
    }

    [Fact]
    public void APlayerOfEveryTourLevelMeetsNoneTwiceInThirteenWeekends()
    {
        const int Weekends = 13;
        var pools = TourPools();
        // Cities with the same id form one route, whose length is the sum of their level counts.
        // The order by id matters, because the weekends below are taken as runs of neighbouring
        // routes.
        var routes = TableWorldTour
            .Instance.GroupBy(city => city.Id)
            .OrderBy(route => route.Key)
            .Select(route => route.Sum(city => city.LevelCount))
            .ToList();

        var firstLevel = 1;
        foreach (var (upToLevel, rows) in WorldTourSystem.Pools)
        {
            // How many levels of each route fall into this band. If bands ended at 5 and 10, a
            // route of 12 levels would draw 5 from each, and a route of 4 would draw 4 from the
            // first; for the second it comes to 4 - 6 + 1 = -1, which is raised to 0.
            var drawn = routes.Select(levels => Math.Max(0, Math.Min(levels, upToLevel) - firstLevel + 1)).ToList();
            // Tries every run of 13 routes in a row and keeps the one that draws most; 20 routes
            // give 8 runs. With fewer than 13 routes this throws.
            var most = Enumerable
                .Range(0, routes.Count - Weekends + 1)
                .Max(start => drawn.GetRange(start, Weekends).Sum());
            // A pool that does not exist counts as empty, which fails as soon as any route draws
            // on it.
            Assert.True(
                pools.GetValueOrDefault(rows, []).Count >= most,
                $"Tour levels {firstLevel} on draw {most} records from pool {rows} in {Weekends} weekends."
            );
            // The next band starts right after this one, so the pools have to be listed by rising
            // upper level.
            firstLevel = upToLevel + 1;
        }
    }

    [Fact]
    public void ThemesAreManyAndFullAndNoneReturnsWithin100Levels()
    {
        var themes = ThemeReader.ReadAll(sSources);
        var levels = All();

        Assert.True(levels.DistinctBy(level => level.Data.Title).Count() >= 400);
        AssertNone(themes.Where(theme => theme.Entries.Count < 20).Select(theme => $"{theme.Title} is short of words"));
        // Grouping keeps the order of the levels, so zipping a group with itself less its first
        // gives each visit and the one after. Each mode is counted by itself. A theme of level 10
        // may return at 111, but not at 110.
        AssertNone(
            from visits in levels.GroupBy(level => (level.Mode, level.Data.Title))
            from pair in visits.Zip(visits.Skip(1))
            where pair.Second.Data.LevelId - pair.First.Data.LevelId <= 100
            select $"{pair.Second} comes too soon after {pair.First}"
        );
        // The words are sorted first, so the same set in another order is still found.
        AssertNone(
            from twins in levels.GroupBy(level => string.Join(' ', level.Words.Order()))
            where twins.Count() > 1
            select $"{string.Join(" and ", twins)} have the same words"
        );
    }

    /// <summary>
    /// Only the visit just before is compared, within the same mode. Repeating 5 of 10 words is a
    /// fault, and 4 of 10 is not.
    /// </summary>
    [Fact]
    public void AReturningThemeBringsMoreNewWordsThanItRepeats() =>
        AssertNone(
            from visits in All().GroupBy(level => (level.Mode, level.Data.Title))
            from pair in visits.Zip(visits.Skip(1))
            let repeated = pair.Second.Words.Intersect(pair.First.Words).Count()
            where 2 * repeated >= pair.Second.Data.Words.Count
            select $"{pair.Second} repeats {repeated} words of {pair.First}"
        );

    /// <summary>
    /// Swipes gives the places where the level's own words can be read on the board. A target is at
    /// fault if it is read nowhere, if it is read over any other cells, or if all its cells lie
    /// within another target. Cells are compared as sets, so a palindrome read from both ends still
    /// counts as one place.
    /// </summary>
    [Fact]
    public void EveryTargetReadsInExactlyOnePlaceAndNoneLiesInsideAnother() =>
        AssertNone(
            from level in All()
            let swipes = level.Swipes([.. level.Words]).ToList()
            from target in level.Data.Words
            let cells = target.Cells().ToHashSet()
            let readings = swipes.FindAll(swipe => swipe.Word == target.Word)
            where
                readings.Count == 0
                || readings.Exists(reading => !cells.SetEquals(reading.Cells()))
                || level.Data.Words.Exists(other => other != target && cells.IsSubsetOf(other.Cells()))
            select $"{level}: {target.Word}"
        );

    /// <summary>
    /// The boards are read against every pinned list, less its ordinary words, and against our own list of the
    /// misspellings and initials that stand for what the lists hold.
    /// </summary>
    [Fact]
    public void NoBoardSpellsABlockedWordOutsideAnInnocentTargetAndNoTargetIsRefused()
    {
        // Two lists with different uses: this one is searched for on the boards, while the one for
        // word lists, below, is what no target may be.
        HashSet<string> blocked = [.. BlockList.ForBoards(sSources).Words];
        var ordinary = WordRules.Read(sSources).Ordinary;
        var refused = BlockList.ForWordLists(sSources);
        var levels = All();

        // Subset takes the larger set first: every word of each file, less the ordinary ones, must
        // be blocked.
        Assert.All(
            ObscenityLists.PackageFiles,
            file => Assert.Subset(blocked, ObscenityLists.Read(sSources, file).Except(ordinary).ToHashSet())
        );
        string[] spelledBefore = ["STRAPON", "PEDO", "MOFO", "NIGS", "FCUK", "CNUT", "WANG", "SPAC", "DLCK", "TWUNT"];
        string[] spelledToo = ["PHUK", "PHUQ", "PUSSI", "PUSSE", "WILLY", "MUFF", "METH", "LMAO", "GTFO", "FAP", "VAG"];
        Assert.Subset(blocked, spelledBefore.Concat(spelledToo).ToHashSet());
        // A blocked word is excused only if a single target covers all of its cells. One that
        // takes even one cell from outside, be it filler or another target, is reported with its
        // first cell.
        AssertNone(
            from level in levels
            from swipe in level.Swipes(blocked)
            where !level.Data.Words.Exists(target => !swipe.Cells().Except(target.Cells()).Any())
            select $"{level}: {swipe.Word} at {swipe.CellAt(0)}"
        );
        AssertNone(levels.SelectMany(level => level.Words).Distinct().Where(refused.Contains));
    }

    [Fact]
    public void WordsCrossAndSpreadOverTheBoard()
    {
        var levels = All();
        AssertNone(levels.Where(level => !WordsCross(level)).Select(level => $"{level}: no words cross"));
        // Crossing alone would let the words huddle in one part of the board, so each quarter is
        // tested as well.
        AssertNone(levels.Where(HasBareQuarter).Select(level => $"{level}: a quarter of the board is bare"));
    }

    [Fact]
    public void EveryWordListFitsTheRealCardAtFont30OrLarger()
    {
        // The chips are measured on a real panel, so that the card's width and the fitting of the
        // text are those of the game.
        var panel = game.OpenBoard(level: 1);
        var card = panel.Node.Descendants().Single(node => node.Name == "WordList");
        // The chips of level 1 go back to the cache first, or they would share the card with those
        // under test.
        card.GetComponentsInChildren<TargetWordController>().ToList().ForEach(chip => chip.Recycle2Cache());

        AssertNone(All().Where(level => !Fits(level)).Select(level => $"{level}: the list is too long"));

        bool Fits(ShippedLevel level)
        {
            var chips = level.Data.Words.ConvertAll(_ => TargetWordController.Allocate());
            foreach (var (chip, word) in chips.Zip(level.Data.Words))
                chip.Init(word);
            // The sizes and places read below are only right after this layout.
            panel.LayoutTargetWord(chips);
            // A chip's position is taken as its centre, measured from the middle of the card. On a
            // card 600 wide, a chip 100 wide fits at 250, since 250 + 50 = 300, but not at 251.
            var fits = chips.TrueForAll(chip =>
                chip.GetTextComponent(0).ShownFontSize >= 30
                && Math.Abs(chip.Node.LocalPosition.X) + chip.Node.Width / 2 <= card.Width / 2
                && chip.Node.Height <= chip.Node.Parent!.Height
            );
            // This has to follow the measuring, and leaves the card empty for the next level.
            chips.ForEach(chip => chip.Recycle2Cache());
            return fits;
        }
    }

    [Fact]
    public void EveryTargetIsDefinedAndIsInTheWordLists()
    {
        // Each word is checked once, with the first level that uses it kept so that a failure can
        // show where it occurs.
        var uses = All().SelectMany(level => level.Words, (level, word) => (level, word)).DistinctBy(use => use.word);
        Assert.All(
            uses,
            use =>
            {
                Assert.True(GameUtility.LoadWordsVerify2Game(use.word));
                // The table is asked by length and lower-case word. One text holds all the senses,
                // with a bar between them.
                string[] lines = TableToDicData.Get(use.word.Length, use.word.ToLowerInvariant())!.WordData!.Split('|');
                Assert.InRange(lines.Length, 1, 5);
                // Line i must carry the number i + 1, then a part of speech in brackets, then 5 to
                // 90 characters with no angle bracket, as in "1. (noun) A tree's skin."
                Assert.All(lines, (line, i) => Assert.Matches($@"^{i + 1}\. \([a-z]+\) [^<>]{{5,90}}$", line));
            }
        );
    }

    [Fact]
    public void TheWordListsHoldEverydayEnglishInAllItsSpellingsAndNothingOffensive()
    {
        // The mixed case is deliberate: the lookup has to accept a word however it is written.
        string[] everyday = ["cat", "Cats", "RUNNING", "colors", "zebras", "neighborhood"];
        string[] otherSpellings = ["THEATRE", "amongst", "moustache", "colour", "harbours", "wifi", "vlog"];
        string[] innocent = ["BUTT", "SCAT", "ESCORT", "KILL", "HELL", "GRAPE", "CANAL", "BASEMENT"];
        string[] refusedByHand = ["RAPIST", "INCEST", "ORGASM", "PENIS", "CONDOM", "STRIPPER", "SWASTIKA", "GYPSY"];
        string[] refusedInflections = ["CRIPPLE", "SUICIDE", "RAPES", "RAPED", "ORGIES", "SEXIER", "SWASTIKAS"];
        string[] refusedSlurs = ["CRACKHEAD", "CRACKHEADS", "SCHIZO", "SCHIZOS", "CRETIN", "CRETINS", "MICK", "MICKS"];
        string[] refusedToo = ["FATSO", "FATSOS", "PSYCHO", "GIMP", "COITAL", "LABIA", "WILLY", "RANDY", "LUSTFUL"];
        string[] keptInnocent = ["BALLS", "BLOODY", "PRICK", "SHAG", "KNOCKERS", "BREASTS", "SEXES", "SEXUAL"];
        var lists = Directory.EnumerateFiles(
            Path.Combine(Repository.Find().Assets, "Words"),
            "StreamingAssets*",
            SearchOption.AllDirectories
        );

        // A range, so that small edits to the lists pass while a list that is lost or doubled does
        // not.
        Assert.InRange(lists.Sum(list => File.ReadLines(list).Count()), 74_000, 80_000);
        AssertNone(
            everyday
                .Concat(otherSpellings)
                .Concat(innocent)
                .Concat(keptInnocent)
                .Where(word => !GameUtility.LoadWordsVerify2Game(word))
        );
        // Here the words that the lookup accepts are the faults, the reverse of the check above.
        AssertNone(
            refusedByHand
                .Concat(refusedInflections)
                .Concat(refusedSlurs)
                .Concat(refusedToo)
                .Where(GameUtility.LoadWordsVerify2Game)
        );
        // The samples above are fixed by hand; this holds the lists to the whole of the block list
        // too.
        AssertNone(BlockList.ForWordLists(sSources).Words.Where(GameUtility.LoadWordsVerify2Game));
    }

    /// <summary>The ordinary words of the lists, such as PAWN and HOAR, count, and the filler may spell them.</summary>
    [Fact]
    public void TheOrdinaryWordsOfTheListsCountAndTheFillerMaySpellThem()
    {
        HashSet<string> ordinary = [.. WordRules.Read(sSources).Ordinary];
        string[] words = ["PAWN", "LUST", "COX", "NOB", "BUM", "KNOB", "ESCORT", "GOD"];

        Assert.Subset(ordinary, words.Append("HOAR").ToHashSet());
        // An ordinary word is an exception to the obscenity lists, so one that none of them holds
        // would have no effect there.
        Assert.Subset(ObscenityLists.Read(sSources).ToHashSet(), ordinary);
        AssertNone(words.Where(word => !GameUtility.LoadWordsVerify2Game(word)));
        // A word in both sets would be allowed and blocked at once.
        AssertNone(ordinary.Intersect(BlockList.ForBoards(sSources).Words));
        // At least one shipped board must really spell such a word, whether in a target or in the
        // filler.
        Assert.Contains(All(), level => level.Swipes(ordinary).Any());
    }

    /// <summary>
    /// Several tests slice this list by position, and so rely on level n being at index n - 1.
    /// </summary>
    static List<ShippedLevel> Normal() => ShippedLevel.Load(EGameMode.Normal, Enumerable.Range(1, 2000));

    /// <summary>
    /// The levels of a mode stay together and in order, which the tests of returning themes need to
    /// pair one visit with the next.
    /// </summary>
    static List<ShippedLevel> All() =>
        [
            .. Normal(),
            .. ShippedLevel.Load(EGameMode.Challenge, Enumerable.Range(1, UserDataConst.ChallengeMaxLevel)),
            .. ShippedLevel.Load(EGameMode.Tour, TourPools().Values.SelectMany(pool => pool)),
        ];

    /// <summary>
    /// The keys name the pools, and the values list the ids of the tour levels in each.
    /// </summary>
    static Dictionary<int, List<int>> TourPools() =>
        JsonConvert.DeserializeObject<Dictionary<int, List<int>>>(
            Orvo.Res.Load<TextAsset>("LevelsTour/LevelsConfig")!.Text
        )!;

    static bool WordsCross(ShippedLevel level) =>
        level.Data.Words.SelectMany(word => word.Cells()).CountBy(cell => cell).Any(cell => cell.Value > 1);

    /// <summary>
    /// True if some quarter has no cell of any target. A cell belongs to a corner's quarter when it
    /// is less than half the board away in both directions. With a width of 5, columns 0 to 2 go
    /// with the left and 2 to 4 with the right, so the middle one serves both; with 6, the halves
    /// are 0 to 2 and 3 to 5.
    /// </summary>
    static bool HasBareQuarter(ShippedLevel level)
    {
        var (width, height) = (level.Data.Width, level.Data.Height);
        var cells = level.Data.Words.SelectMany(word => word.Cells()).ToList();
        (int X, int Y)[] corners = [(0, 0), (width - 1, 0), (0, height - 1), (width - 1, height - 1)];
        return corners.Any(corner =>
            !cells.Exists(cell => 2 * Math.Abs(cell.X - corner.X) < width && 2 * Math.Abs(cell.Y - corner.Y) < height)
        );
    }

    static void AssertNone(IEnumerable<string> faults)
    {
        // Stops the query after 50 faults, so a rule that breaks on thousands of levels still
        // gives a short report.
        var found = faults.Take(50).ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }
}
