/*
 * Takes level building through its stages on small themes: reading them, drawing words, laying out
 * a board, proofreading it and compiling the glossary. Themes writes its text to a temporary
 * folder and reads it back, and Composer sets up a LevelComposer whose only blocked word is ZAP.
 * Faults are expected as a ContentException whose message names the place, or the level, that is
 * wrong.
 */
using System.Text;
using Quillon.Content;
using Quillon.Content.Levels;
using Quillon.Content.Words;
using Quillon.Game.Board.Levels;
using Quillon.Game.Board.Rules;

namespace Quillon.Tests.Content;

public sealed class LevelBuilderTests : IDisposable
{
    /// <summary>
    /// Ten words are enough here, because ThemeReader.Read does not ask for the twenty that ReadAll
    /// demands.
    /// </summary>
    const string Farm = "# Farm\nCOW\nPIG\nHEN\nHAY\nBARN\nGOAT\nSILO\nSHEEP\nHORSE\nFIELD";

    readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("quillon-themes-");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public void APlanAlwaysGivesTheSameLevelAndAThemeNeverRepeatsItsWords()
    {
        var theme = Themes(Farm)[0];
        // Each call makes a new composer, so nothing remembered from the first run can affect the
        // second. Within a run, one composer serves all eight plans in turn.
        List<string> Build()
        {
            var composer = Composer(theme);
            var plans = Enumerable
                .Range(1, 8)
                .Select(id => new LevelPlan(EGameMode.Normal, id, Difficulty.Ladder[0], theme));
            var levels = plans.Select(composer.Compose).ToList();
            // Levels may share single words; it is the whole list, joined in order, that must
            // differ.
            Assert.Distinct(levels.Select(level => string.Concat(level.Words.Select(word => word.Word))));
            // As JSON, two levels are compared by their content and not by reference.
            return levels.ConvertAll(Newtonsoft.Json.JsonConvert.SerializeObject);
        }

        Assert.Equal(Build(), Build());
    }

    /// <summary>
    /// A theme with barely enough long words for the largest board, whose last visit took most of them: the draw must
    /// still reach the letters that the board needs, and bring more new words than it repeats.
    /// </summary>
    [Fact]
    public void AThemeWhoseLongWordsWereUsedLastTimeStillFillsTheLargestBoard()
    {
        const string Words =
            "MENU FRIES TIP ORDER CHECK GRAVY STOOL HASH MILKSHAKE COUNTER JUKEBOX SPECIAL REFILL MEATLOAF "
            + "GRIDDLE WAITRESS BISCUIT PIE BURGER PANCAKE COFFEE OMELET SPATULA WAFFLE SUNDAE SODA";
        // The theme has 26 words and the last visit below took 15 of them, which leaves 11 that
        // are new since then.
        var theme = Themes("# Diner\n" + Words.Replace(' ', '\n'))[0];
        // The theme's last six visits, the latest last.
        string[] visits =
        [
            "CHECK COFFEE COUNTER FRIES GRAVY GRIDDLE OMELET ORDER REFILL SPECIAL TIP",
            "BISCUIT COUNTER GRIDDLE JUKEBOX MEATLOAF MENU MILKSHAKE OMELET PIE SODA SPECIAL STOOL SUNDAE WAFFLE WAITRESS",
            "BISCUIT BURGER CHECK COFFEE FRIES GRAVY HASH JUKEBOX MEATLOAF MILKSHAKE ORDER PANCAKE REFILL SPATULA WAITRESS",
            "BURGER COFFEE COUNTER GRIDDLE MEATLOAF MENU MILKSHAKE PANCAKE REFILL SPATULA SPECIAL STOOL SUNDAE TIP WAFFLE",
            "BISCUIT CHECK COUNTER FRIES GRAVY GRIDDLE JUKEBOX MILKSHAKE OMELET ORDER PANCAKE PIE SODA SPATULA WAITRESS",
            "BISCUIT BURGER GRAVY HASH JUKEBOX MEATLOAF MILKSHAKE OMELET REFILL SPECIAL STOOL SUNDAE TIP WAFFLE WAITRESS",
        ];
        // The visits are marked oldest first, so that the picker knows the last one as the most
        // recent.
        var picker = new WordPicker(theme, new HashSet<string>());
        foreach (string visit in visits)
            picker.MarkUsed(visit.Split(' '));
        var board = Difficulty.Ladder[^1];

        // The seed is fixed, so the same draw is tested every time. Null would mean that the
        // picker found no draw at all.
        var words = picker.Draws(board, new SubtractiveRandom(1878)).FirstOrDefault();

        Assert.NotNull(words);
        Assert.InRange(words.Sum(word => word.Length), board.LeastLetters, board.MostLetters);
        // Repeats must be less than half: a draw of 15 words may hold 7 from the last visit, but
        // not 8.
        Assert.True(2 * words.Intersect(visits[^1].Split(' ')).Count() < words.Count, string.Join(' ', words));
    }

    [Fact]
    public void TheSearchGivesUpOnWordsThatCannotBeLaidOut()
    {
        var theme = Themes(Farm)[0];
        // TRACTOR has seven letters and no line of a 5x5 board has more than five cells, so no
        // layout can exist.
        var plan = new LevelPlan(EGameMode.Normal, 2, Difficulty.Ladder[0], theme, ["TRACTOR"]);
        var composer = Composer(theme);

        Assert.Contains(
            "themes.txt:1: Normal level 2 (Farm): no layout found for 5x5",
            Assert.Throws<ContentException>(() => composer.Compose(plan)).Message
        );
    }

    /// <summary>
    /// A blocked word inside a single target is let through, as in ZAPS, or backward in SPAZ. SZ
    /// and AP side by side spell ZAP across two targets, so it is a stray. In the 3x3 board ZAP
    /// runs up the diagonal from the last corner. DTAC holds a second CAT from right to left, while
    /// EYE read backward covers the same cells and is no second copy.
    /// </summary>
    [Theory]
    [InlineData("r-0,0-ZAPS", "4x1", "")]
    [InlineData("r-0,0-SPAZ", "4x1", "")]
    [InlineData("r-0,0-SZ|r-2,0-AP", "4x1", "ZAP")]
    [InlineData("r-0,0-PCD|r-0,1-EAF|r-0,2-GHZ", "3x3", "ZAP")]
    [InlineData("r-0,0-CAT|r-0,1-DTAC", "4x2", "CAT")]
    [InlineData("r-0,0-EYE", "3x1", "")]
    public void TheProofreaderFindsBlockedWordsAndSecondCopies(string words, string size, string expected)
    {
        var level = new LevelConfig { w = words, s = size }.ParseToLevelData();
        var strays = new Proofreader(new BlockList(["zap"])).FindStrays(level);

        Assert.Equal(expected, string.Concat(strays.Select(stray => stray.Word)));
    }

    /// <summary>
    /// The place in the message is where the stray begins: ZAPE has ZAP from column 0, and DTAC has
    /// CAT from column 3 going left.
    /// </summary>
    [Theory]
    [InlineData("r-0,0-ZA|r-2,0-PE", "4x1", "the blocked word ZAP at r-0,0")]
    [InlineData("r-0,0-CAT|r-0,1-DTAC", "4x2", "a second copy of CAT at l-3,1")]
    public void AHandLaidBoardThatSpellsAStrayIsRefusedWithItsIdAndTheWord(string words, string size, string expected)
    {
        var level = new LevelConfig
        {
            l = 7,
            c = "Farm",
            w = words,
            s = size,
        }.ParseToLevelData();
        var proofreader = new Proofreader(new BlockList(["zap"]));

        var error = Assert.Throws<ContentException>(() => proofreader.Require(EGameMode.Normal, level));
        Assert.Contains($"Normal level 7 (Farm) spells {expected}", error.Message);
    }

    [Fact]
    public void AWordIsDefinedOnceInEachOfItsSensesAndTheMainOneComesFirst()
    {
        // BARK comes without a sense, with the same verb sense twice, and with a noun sense marked
        // by a star. The repeated sense must appear once, and the starred one must come first
        // although it is read later.
        var themes = Themes("# A\nBARK v To yap.\n# B\nBARK\n# C\nBARK n* A tree's skin.\n# D\nBARK v To yap.");

        Assert.Equal(["1. (noun) A tree's skin.", "2. (verb) To yap."], Assert.Single(Glossary.Compile(themes)).Lines);
    }

    [Theory]
    [InlineData("COW n A beast.", ":1: a title must come")]
    [InlineData("# A\nCOW noun A beast.", ":2: expected 3 to 12 capitals")]
    [InlineData("# A\nCOW n A beast.\nCOW", ":3: COW is already in this theme")]
    [InlineData("# A\nCOW n A beast.\n# A", ":3: there is already a theme")]
    [InlineData("# A\nCOW", ":2: COW is defined nowhere")]
    public void AFaultInAThemeIsReportedWithItsPlace(string text, string expected)
    {
        // Reading and compiling both happen inside the lambda, since either may report the fault.
        // ToList walks the result to its end, in case the fault only shows up there.
        var error = Assert.Throws<ContentException>(() => Glossary.Compile(Themes(text)).ToList());
        Assert.Contains(expected, error.Message);
    }

    [Theory]
    [InlineData(
        "# Sea\n{20}\n# Empty Shelf\n\n# Farm\n{20}",
        "a.txt:22: Empty Shelf has 0 words, and a theme needs at least 20"
    )]
    [InlineData(
        "# Farm\nCOW\nPIG\nHEN\nHAY\nGOAT\n# Sea\n{20}",
        "a.txt:1: Farm has 5 words, and a theme needs at least 20"
    )]
    [InlineData("# Sea\n{20}\n# Farm\n{19}", "a.txt:22: Farm has 19 words")]
    [InlineData("# Caf\u00e9\n{20}", "a.txt:1: the line is not UTF-8 text")]
    [InlineData("# Farm\nCOW\nPIG n A pink \u00e9 beast.\n{20}", "a.txt:3: the line is not UTF-8 text")]
    [InlineData("#\n{20}", "a.txt:1: a theme needs a title")]
    public void AThemeFileIsRefusedAtTheLineOfItsFault(string text, string expected)
    {
        // The words run from WORDA to WORDT, in letters only because an entry must be written in
        // capitals.
        var words = Enumerable.Range(0, 20).Select(i => $"WORD{(char)('A' + i)}").ToList();
        string source = text.Replace("{20}", string.Join('\n', words)).Replace("{19}", string.Join('\n', words[1..]));
        Directory.CreateDirectory(Path.Combine(mFolder.FullName, "themes"));
        // Latin-1 writes é as a single byte that is not valid UTF-8 here, which is the fault that
        // two of the cases need. The other texts are ASCII and come out the same in either
        // encoding.
        File.WriteAllText(Path.Combine(mFolder.FullName, "themes", "a.txt"), source, Encoding.Latin1);

        var error = Assert.Throws<ContentException>(() => ThemeReader.ReadAll(new SourceFolder(mFolder.FullName)));
        Assert.Contains(expected, error.Message);
    }

    static LevelComposer Composer(Theme theme) =>
        new(theme, new HashSet<string>(), new Proofreader(new BlockList(["zap"])));

    IReadOnlyList<Theme> Themes(string text)
    {
        // Each call overwrites the same file, so the line numbers in messages count from the start
        // of the text given.
        File.WriteAllText(Path.Combine(mFolder.FullName, "themes.txt"), text);
        return ThemeReader.Read(new SourceFolder(mFolder.FullName), "themes.txt");
    }
}
