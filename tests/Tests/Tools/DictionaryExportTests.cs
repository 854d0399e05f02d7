/*
 * Runs the dictionary export tool against a loopback server and checks the workbooks, log and
 * requests it produces. Start writes a level workbook and builds the tool; Space then collects the
 * levels' words and sends requests, and A steps through the answers and writes them out. RunToEnd
 * carries that second stage to its end. Answer picks the server's reply from the word in the
 * request path, so the words in a level decide which outcome a test sees.
 */
using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json;
using Quillon.Content.Workbooks;
using Quillon.Tools;
using Quillon.Tools.Dictionary;

namespace Quillon.Tests.Tools;

public sealed class DictionaryExportTests : IDisposable
{
    /// <summary>
    /// Serves both as the key in each request and as the body of the junk answer, so one search of
    /// the log covers leaks from either.
    /// </summary>
    const string Secret = "s3cret";

    readonly GameHarness game = new();
    readonly LoopbackServer mServer = new(Answer);
    /// <summary>
    /// Stays null until Start has run, so a test must call Start before touching it.
    /// </summary>
    DictionaryOutTest mExport = null!;

    IEnumerable<string> Errors => game.Log.Messages(LogLevel.Error);

    public void Dispose()
    {
        mServer.Dispose();
        game.Dispose();
    }

    [Fact]
    public void EachKindOfAnswerIsRecordedOnceAndOnlyFailuresAreAskedForAgain()
    {
        Start("r-0,0-CAT|d-3,4-DOG", "r-0,0-ZZZ|r-0,1-DOWN|r-0,2-JUNK", "r-0,0-CAT");

        game.PressKey(Key.Space);
        // Words are collected in level order and lower case, and the repeated cat stays in this
        // list; duplicates are dropped when rows are written.
        Assert.Equal(["cat", "dog", "zzz", "down", "junk", "cat"], mExport.tmpALLAddwords);
        RunToEnd();
        // Another pass after the end must not write the same rows again.
        game.PressKey(Key.A);

        // The server sends seven senses for cat, and the row keeps the first five.
        Assert.Equal(
            [
                "ID;Word;WordData",
                "int;string;string",
                "ID;单词;解析",
                "1;cat;1. (noun) sense 1|2. (noun) sense 2|3. (noun) sense 3|4. (noun) sense 4|5. (noun) sense 5",
                "2;dog;1. (noun) sense 1|2. (noun) sense 2",
            ],
            Rows("DataDictionary3")
        );
        Assert.Equal(["ID;Word", "int;string", "ID;单词", "1;zzz"], Rows("NotDataDictionary"));
        Assert.Equal(["The answer for \"junk\" is not a list of definitions."], Errors);
        Assert.DoesNotContain(game.Log.Lines, line => line.Message.Contains(Secret));
        game.PressKey(Key.Space);
        // Words found in either workbook are skipped, so cat, dog and zzz are gone, while the 500
        // answer and the malformed one are tried again.
        Assert.Equal(["down", "junk"], mExport.tmpALLAddwords);

        mExport.DisWorksheetRow("zzz");
        Assert.Null(mExport.AllNotGetDataOutPlaying());
    }

    [Fact]
    public void AServerThatIsDownCostsNothingAndItsAddressStaysOutOfTheLog()
    {
        // A port that is bound but not listening refuses connections, and no other test can take it meanwhile.
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port.
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Start(
            new DictionarySettings { BaseAddress = $"http://{closed.LocalEndPoint}", SecondKey = Secret },
            "r-0,0-CAT|r-0,1-DOG"
        );

        game.PressKey(Key.Space);
        RunToEnd();

        Assert.Equal(2, game.Texts().Count(text => text == "No answer"));
        // Comparing the whole log shows that neither the address nor the key was written to it.
        Assert.Equal(["2"], game.Log.Lines.Select(line => line.Message));
        Assert.False(Directory.Exists(Path.GetDirectoryName(PathOf("NotDataDictionary"))));
    }

    [Fact]
    public void DefinitionsThatMeetALockedWorkbookAreWrittenTheNextTime()
    {
        new WordWorkbook(PathOf("DataDictionary3")).Append("cat", "known");
        Start("r-0,0-CAT|d-3,4-DOG");
        game.PressKey(Key.Space);
        // The lock lasts just for this run, so the write fails here and the press of A below finds
        // the file free.
        using (File.Open(PathOf("DataDictionary3"), FileMode.Open, FileAccess.Read, FileShare.None))
            RunToEnd();
        Assert.Contains("DataDictionary3.xlsx", Assert.Single(Errors));

        game.PressKey(Key.A);

        // The first three rows are headers. The row for cat keeps its earlier text, and dog takes
        // the next id.
        Assert.Equal(["1;cat;known", "2;dog;1. (noun) sense 1|2. (noun) sense 2"], Rows("DataDictionary3")[3..]);
    }

    [Fact]
    public void AScanStopsAt300WordsAndSteppingKeepsOnePaceHoweverOftenItIsToggled()
    {
        // The levels hold 225 × 2 = 450 words, well past the limit, and repeated words count
        // towards it.
        Start([.. Enumerable.Repeat("r-0,0-CAT|r-0,1-DOG", 225)]);
        game.PressKey(Key.Space);
        Assert.Equal(300, mExport.tmpALLAddwords.Count);
        Assert.Empty(game.Log.Lines);

        // An odd number of presses leaves stepping on, and Point must show a single pace rather
        // than one for each press.
        for (int press = 0; press < 3; press++)
            game.PressKey(Key.A);
        game.Run(3.2f);
        Assert.Equal(5, mExport.Point);
        game.Click("Pause");
        game.Run(5);
        // Five seconds after Pause, Point has moved by one step at most.
        Assert.Equal(6, mExport.Point);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("r-0,0-CAT|DOG")]
    public void ABadLevelRowStopsTheScanBeforeAnyRequest(string? words)
    {
        Start("r-0,0-OWL", words);

        game.PressKey(Key.Space);

        // Three header rows put the second level in row 5, and the words are the sixth column, F.
        // The valid OWL row before it is not kept either.
        Assert.Contains("LevelsNormal.xlsx: cell F5", Assert.Single(Errors));
        Assert.Equal((0, 0), (mExport.tmpALLAddwords.Count, mExport.OpenRequests));
    }

    [Fact]
    public void WithoutItsSettingsTheToolSaysWhatToSet()
    {
        Start(DictionarySettings.Read(_ => null), "r-0,0-CAT");

        game.PressKey(Key.Space);

        Assert.EndsWith("Set QUILLON_DICTIONARY_URL and QUILLON_DICTIONARY_KEY_2.", Errors.Last());
        Assert.Empty(mExport.tmpALLAddwords);
    }

    [Theory]
    [InlineData("1", "webster", "first")]
    [InlineData(null, "all", "second")]
    public void TheSourceChoosesTheQueryAndTheKey(string? source, string dictionaries, string key)
    {
        var variables = new Dictionary<string, string?>
        {
            [DictionarySettings.AddressVariable] = mServer.Address,
            [DictionarySettings.FirstKeyVariable] = "first",
            [DictionarySettings.SecondKeyVariable] = "second",
            [DictionarySettings.SourceVariable] = source,
        };
        // The slash and question mark must be escaped, or they would split the path or begin the
        // query.
        Start(DictionarySettings.Read(variables.GetValueOrDefault), "r-0,0-A/B?");

        game.PressKey(Key.Space);
        game.Await(() => mExport.OpenRequests == 0);

        Assert.Equal(
            $"/v4/word.json/a%2Fb%3F/definitions?limit=200&includeRelated=false&sourceDictionaries={dictionaries}"
                + $"&useCanonical=false&includeTags=false&api_key={key}",
            Assert.Single(mServer.Requests)
        );
    }

    /// <summary>
    /// Splitting "/v4/word.json/cat/definitions" at the slashes leaves the word at index 3. The
    /// reply for down has a well-formed body, so its status alone marks the failure; junk is the
    /// reverse, a good status with a JSON list of the wrong shape.
    /// </summary>
    static (int, string) Answer(string request) =>
        request.Split('/')[3] switch
        {
            "cat" => (200, Senses(7)),
            "dog" => (200, Senses(2)),
            "down" => (500, Senses(1)),
            "junk" => (200, $"[\"{Secret}\"]"),
            _ => (404, ""),
        };

    static string Senses(int count) =>
        JsonConvert.SerializeObject(
            Enumerable.Range(1, count).Select(n => new { partOfSpeech = "noun", text = $"sense {n}" })
        );

    void Start(params string?[] levels) =>
        Start(new DictionarySettings { BaseAddress = mServer.Address, SecondKey = Secret }, levels);

    /// <summary>
    /// Each argument becomes one level row with the same id and size, since these tests vary
    /// nothing but the words. The workbook is written before the tool is built.
    /// </summary>
    void Start(DictionarySettings settings, params string?[] levels)
    {
        Spreadsheets.WriteLevels(
            Path.Combine(game.DataFolder, LevelEditorConst.LevelsNormalExcelPath),
            [.. levels.Select(words => new object?[] { 1, 5, 5, 0, "Title", words })]
        );
        mExport = ToolScenes.Dictionary(game.DataFolder, settings);
        game.Step();
    }

    /// <summary>
    /// Waits for open requests before starting to step, and again on each round, so that slow
    /// answers cannot be passed over. The loop ends when the tool itself clears CanNextTrue.
    /// </summary>
    void RunToEnd()
    {
        game.Await(() => mExport.OpenRequests == 0);
        game.PressKey(Key.A);
        while (mExport.CanNextTrue)
        {
            game.Await(() => mExport.OpenRequests == 0);
            game.Run(0.5f);
        }
    }

    string PathOf(string workbook) => Path.Combine(game.DataFolder, $"Assets/ExcelToOut/WordData/{workbook}.xlsx");

    List<string> Rows(string workbook) => Spreadsheets.Read(PathOf(workbook), "Data1");
}
