/*
 * Runs the word rules on a small made-up repository in a temporary folder, so that no result
 * depends on the real lists. The constructor writes the three packages, Words adds the four text
 * files and returns the content folder beside them, and the tests read the lists through it. xUnit
 * makes a new instance for each case, so a case may overwrite files without touching another.
 */
using Quillon.Content;
using Quillon.Content.Words;

namespace Quillon.Tests.Content;

/// <summary>The obscenity lists, each in its package's form, and the files that say what becomes of their words.</summary>
public sealed class WordRulesTests : IDisposable
{
    readonly DirectoryInfo mRoot = Directory.CreateTempSubdirectory("quillon-words-");

    public WordRulesTests()
    {
        // Spaces and hyphens drop out, so "strap on" is expected as STRAPON and "mo-fo" as MOFO,
        // while "2g1c" and "a55", which hold digits, are expected nowhere. "fcuk" stands in two
        // packages but must come out once.
        Write("node_modules/naughty-words/en.json", """["strap on", "pawn", "butt", "2g1c"]""");
        Write("node_modules/badwords-list/lib/array.js", """module.exports = ["fcuk", "a55", "Hoar", "mo-fo"];""");
        Write("node_modules/leo-profanity/dictionary/default.json", """["fucked", "fcuk"]""");
    }

    public void Dispose() => mRoot.Delete(recursive: true);

    [Fact]
    public void TheBoardsAvoidAllTheListsButTheOrdinaryWordsAndTheJarRefusesAllButTheInnocentOnesToo()
    {
        var sources = Words(offensive: "pedo paedo", innocent: "butt", ordinary: "pawn\nhoar", unwelcome: "meth");

        // PAWN and HOAR are ordinary and missing from both results. BUTT is innocent, so only the
        // boards avoid it, and METH is unwelcome, which again concerns only the boards.
        Assert.Equal(
            ["BUTT", "FCUK", "FUCKED", "METH", "MOFO", "PAEDO", "PEDO", "STRAPON"],
            BlockList.ForBoards(sources).Words.Order()
        );
        Assert.Equal(
            ["FCUK", "FUCKED", "MOFO", "PAEDO", "PEDO", "STRAPON"],
            BlockList.ForWordLists(sources).Words.Order()
        );
    }

    [Theory]
    [InlineData("", "zap", "", "", "innocent.txt:1: ZAP is on no obscenity list")]
    [InlineData("", "", "pawn\nlust", "", "ordinary.txt:2: LUST is on no obscenity list")]
    [InlineData("", "butt", "pawn butt", "", "ordinary.txt:1: BUTT is in words/innocent.txt too")]
    [InlineData("pawn", "", "pawn", "", "ordinary.txt:1: PAWN is in words/offensive.txt too")]
    [InlineData("", "", "", "meth fcuk", "unwelcome.txt:1: FCUK is on an obscenity list")]
    [InlineData("pedo\n# a comment\npedo", "", "", "", "offensive.txt:3: PEDO is already on line 1")]
    public void AWordInTwoPlacesOrInNoneStopsTheBuildAtItsLine(
        string offensive,
        string innocent,
        string ordinary,
        string unwelcome,
        string expected
    )
    {
        var sources = Words(offensive, innocent, ordinary, unwelcome);

        var error = Assert.Throws<ContentException>(() => WordRules.Read(sources));
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void AListThatIsNotAnArrayOfWordsIsRefusedWithItsFile()
    {
        // Replaces the constructor's good list with valid JSON of the wrong shape, an object
        // around the array.
        Write("node_modules/leo-profanity/dictionary/default.json", """{"words": ["fucked"]}""");

        var error = Assert.Throws<ContentException>(() => ObscenityLists.Read(Words("", "", "", "")));
        Assert.Contains("default.json: expected a list of words", error.Message);
    }

    SourceFolder Words(string offensive, string innocent, string ordinary, string unwelcome)
    {
        Write("content/words/offensive.txt", offensive);
        Write("content/words/innocent.txt", innocent);
        Write("content/words/ordinary.txt", ordinary);
        Write("content/words/unwelcome.txt", unwelcome);
        return new SourceFolder(Path.Combine(mRoot.FullName, "content"));
    }

    void Write(string path, string text)
    {
        var file = Path.Combine(mRoot.FullName, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
