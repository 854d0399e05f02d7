/*
 * Checks the two quiz tables and the text sources behind them. Some tests start a HeadlessApp and
 * read the tables through their Instance; others read quiz/words.txt and quiz/choices.txt line by
 * line, so that a failure can name the file and line. StandsOut judges whether a right option
 * betrays itself, and a theory with hand-written questions pins its verdicts. OptionsOf links a
 * row's answer letter to its option by position.
 */
using Quillon.Content;
using Quillon.Engine.Assets;
using Quillon.Engine.Text;
using Quillon.Game.Shell.Tables;
using Quillon.Game.Ui;

namespace Quillon.Tests.Content;

public sealed class QuizContentTests
{
    /// <summary>
    /// A minimum for each table; CheckQuestions sets no upper bound.
    /// </summary>
    const int QuestionsOfEachKind = 200;
    const int LongestQuestion = 80;
    const int LongestOption = 24;

    static readonly SourceFolder sSources = new(Repository.Find().Content);

    [Fact]
    public void AWordQuestionFitsTheSlotsAndDoesNotGiveItsAnswerAway()
    {
        using var app = new HeadlessApp();
        var rows = TableRoriQuestion.Instance.ToList();

        CheckQuestions([.. rows.Select(row => row.Question)]);
        Assert.Distinct(rows.Select(row => row.ID));
        Assert.Distinct(rows.Select(row => row.Answer));
        foreach (var row in rows)
        {
            // Spaces are taken out first, so an answer of two words passes if its letters together
            // number 3 to 12.
            Assert.Matches("^[A-Z]{3,12}$", row.Answer.Replace(" ", ""));
            // Answers are in capitals and questions are not, so the search has to ignore case.
            Assert.DoesNotContain(row.Answer, row.Question, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void AChoiceQuestionHasFourDifferentOptionsAndNoLetterIsABetterGuess()
    {
        using var app = new HeadlessApp();
        var rows = TableAnswerQuestion.Instance.ToList();

        CheckQuestions([.. rows.Select(row => row.Question)]);
        Assert.Distinct(rows.Select(row => row.ID));
        foreach (var options in rows.Select(OptionsOf))
        {
            Assert.Distinct(options, StringComparer.OrdinalIgnoreCase);
            Assert.All(options, option => Assert.InRange(option.Length, 1, LongestOption));
        }

        // CountBy leaves out a letter that is never right, so the keys are checked before the
        // spread: such a letter would not show up as a zero in Min. For 202 rows, counts of 51,
        // 51, 50 and 50 pass, while 52, 50, 50 and 50 fail.
        var timesRight = rows.CountBy(row => row.Answer).ToDictionary();
        Assert.Equal(["a", "b", "c", "d"], timesRight.Keys.Order());
        Assert.InRange(timesRight.Values.Max() - timesRight.Values.Min(), 0, 1);
    }

    [Fact]
    public void TheMarkedOptionIsTheOneThatTheSourceCallsRight()
    {
        using var app = new HeadlessApp();
        var lines = new SourceFolder(Repository.Find().Content).Lines("quiz/choices.txt");

        // Field 1 of a source line is the right option, whatever slot the table gives it. An
        // answer of "c" becomes index 2 of OptionsOf. The two sequences are compared in order, so
        // the table has to keep the rows in the order of the source lines.
        Assert.Equal(
            lines.Select(line => line.Fields(5)[1]),
            TableAnswerQuestion.Instance.Select(row => OptionsOf(row)[row.Answer[0] - 'a'])
        );
    }

    [Fact]
    public void TheQuizTypefaceHasEveryLetterOfTheQuestionsAndOptions()
    {
        using var app = new HeadlessApp();
        var font = Resources.Current.Require<Font>(TextStyles.Strong.Font);
        IEnumerable<string> texts =
        [
            .. TableRoriQuestion.Instance.Select(row => row.Question),
            .. TableAnswerQuestion.Instance.SelectMany(row => OptionsOf(row).Prepend(row.Question)),
        ];

        // Comparing with an empty list, rather than asserting a flag, makes the failure show the
        // texts that the font cannot draw.
        Assert.Equal([], texts.Where(text => !font.CanShow(text)));
    }

    /// <summary>
    /// Field 0 is the question and field 1 the answer. The answer is joined into one word before
    /// Giveaway looks for parts of it in the question; null means that nothing was heard.
    /// </summary>
    [Fact]
    public void NoWordQuestionHoldsARootOrAPartOfItsAnswer() =>
        AssertNone(
            from line in sSources.Lines("quiz/words.txt")
            let fields = line.Fields(2)
            let heard = WordRoots.Everyday.Giveaway(fields[1].Replace(" ", ""), fields[0])
            where heard != null
            select $"{line.File}:{line.Number}: {fields[1]} is given away by {heard}"
        );

    /// <summary>
    /// Here the fields are the question, the right option and then the wrong ones, which is the
    /// order that StandsOut takes.
    /// </summary>
    [Fact]
    public void NoRightOptionStandsOutByItsWords() =>
        AssertNone(
            from line in sSources.Lines("quiz/choices.txt")
            let fields = line.Fields(5)
            let fault = StandsOut(fields[0], fields[1], fields[2..])
            where fault != null
            select $"{line.File}:{line.Number}: {fault}"
        );

    /// <summary>
    /// The first option is the right one, and the last argument is the word that StandsOut must
    /// report, or null if nothing gives the option away. The rows also pin near misses: "Bat"
    /// passes because "Colugo" is a single word too, whereas "Eel" is caught because its three
    /// rivals all have several words.
    /// </summary>
    [Theory]
    [InlineData("Into which sea does the Nile flow?", "Mediterranean|Red Sea|Black Sea|Arabian Sea", "sea")]
    [InlineData("Into which sea does the Nile flow?", "Mediterranean Sea|Red Sea|Black Sea|Arabian Sea", null)]
    [InlineData("Which words open the cave for Ali Baba?", "Open sesame|Abracadabra|Hocus pocus|Presto", "open")]
    [InlineData("Which lake is the deepest?", "Lake Baikal|Lake Superior|Lake Victoria|Loch Ness", null)]
    [InlineData("How many events make up a decathlon?", "Ten|Five|Seven|Twelve", "decathlon")]
    [InlineData("How many wheels has a tricycle?", "3|2|4|1", "tricycle")]
    [InlineData("How many lines does a sonnet have?", "Fourteen|Eight|Ten|Twenty", null)]
    [InlineData("Who painted the Mona Lisa?", "Leonardo da Vinci|Raphael|Rembrandt|Botticelli", "Leonardo da Vinci")]
    [InlineData("Which of these can truly fly?", "Bat|Flying squirrel|Sugar glider|Colugo", null)]
    [InlineData("Which of these is a fish?", "Eel|Sea lion|Killer whale|Sea cow", "Eel")]
    [InlineData("Who painted \"The Starry Night\"?", "Vincent van Gogh|Claude Monet|Pablo Picasso|Paul Gauguin", null)]
    public void ARightOptionStandsOutByTheWordsThatSetItApart(string question, string options, string? word)
    {
        string[] all = options.Split('|');
        Assert.Equal(word, StandsOut(question, all[0], all[1..])?.Word);
    }

    /// <summary>How the right option stands out, and by which word.</summary>
    sealed record Tell(string How, string Word)
    {
        public override string ToString() => $"the right option {How} \"{Word}\"";
    }

    /// <summary>
    /// How the right option stands out from the wrong ones: it alone lacks a word that they share (Mediterranean
    /// among Red Sea, Black Sea and Arabian Sea), it alone is a name of several words among single ones (Leonardo da
    /// Vinci among Raphael, Rembrandt and Botticelli) or the other way about, it alone shares a word with the question,
    /// or it is the number that a Greek or Latin prefix in the question spells (Ten for a decathlon).
    /// </summary>
    static Tell? StandsOut(string question, string right, string[] wrong)
    {
        // The checks run in a fixed order and the first hit is returned, so an option with two
        // tells reports only the earlier one. The theory's expected words depend on this order.
        var roots = WordRoots.Everyday;
        var words = WordRoots.Tokens(right).ToHashSet();
        // Keeps the words found in every wrong option. Aggregate has no seed and throws on an
        // empty sequence, so at least one wrong option is required.
        var shared = wrong
            .Select(option => WordRoots.Tokens(option).ToHashSet())
            .Aggregate((a, b) => [.. a.Intersect(b)]);
        var lacked = shared.Except(words).FirstOrDefault();
        if (lacked != null)
            return new("alone lacks", lacked);
        // True only if the wrong options all agree with each other and differ from the right one;
        // a single wrong option of the same kind as the right one is enough to pass.
        if (wrong.All(option => IsSeveralWords(option) != IsSeveralWords(right)))
            return new(IsSeveralWords(right) ? "alone has several words" : "alone is one word", right);

        // Roots that a wrong option also holds are taken away, as they no longer single out the
        // right one. For the deepest lake, "Lake Superior" removes the roots of "lake" from "Lake
        // Baikal", so the question's "lake" finds no match.
        HashSet<string> heardInWrong = [.. wrong.SelectMany(WordRoots.Tokens).SelectMany(roots.RootsOf)];
        HashSet<string> heardInRight = [.. words.SelectMany(roots.RootsOf).Except(heardInWrong)];
        // Short tokens and function words are dropped before roots are compared, so that a word
        // such as "the" cannot count as an echo.
        var echoed = WordRoots
            .Tokens(question)
            .Where(token => token.Length >= WordRoots.ShortestPart && !sFunctionWords.Contains(token))
            .FirstOrDefault(token => roots.RootsOf(token).Overlaps(heardInRight));
        if (echoed != null)
            return new("alone shares with the question", echoed);

        // Numbers are matched as whole tokens. "Ten" selects "deca" and "deci", and "decathlon"
        // starts with the first, so it is reported. "Fourteen" is not "four", so it selects no
        // prefixes and the result is null.
        var prefixes = sNumberPrefixes
            .Where(number => number.Numbers.Overlaps(words))
            .SelectMany(number => number.Prefixes);
        var spelled = WordRoots
            .Tokens(question)
            .FirstOrDefault(token => prefixes.Any(prefix => token.StartsWith(prefix, StringComparison.Ordinal)));
        return spelled == null ? null : new("is spelled by", spelled);
    }

    /// <summary>
    /// Only a space divides words here, so a hyphenated option counts as one.
    /// </summary>
    static bool IsSeveralWords(string option) => option.Contains(' ');

    /// <summary>Words that every kind of question and option uses, and that tell nothing.</summary>
    static readonly HashSet<string> sFunctionWords =
    [
        "a",
        "an",
        "and",
        "are",
        "as",
        "at",
        "by",
        "do",
        "does",
        "for",
        "from",
        "has",
        "have",
        "his",
        "her",
        "how",
        "in",
        "is",
        "it",
        "its",
        "many",
        "much",
        "of",
        "on",
        "or",
        "the",
        "their",
        "these",
        "this",
        "to",
        "was",
        "what",
        "which",
        "who",
        "whose",
        "with",
    ];

    /// <summary>The Greek and Latin prefixes that spell a number, with the ways an option writes it.</summary>
    static readonly (HashSet<string> Numbers, string[] Prefixes)[] sNumberPrefixes =
    [
        (["one", "1"], ["mono"]),
        (["two", "2"], ["duo", "bicycle", "biped"]),
        (["three", "3"], ["tri"]),
        (["four", "4"], ["quad", "quart", "tetra"]),
        (["five", "5"], ["penta", "quint"]),
        (["six", "6"], ["hexa", "sext"]),
        (["seven", "7"], ["hepta", "sept"]),
        (["eight", "8"], ["octa", "octo"]),
        (["nine", "9"], ["nona", "novem"]),
        (["ten", "10"], ["deca", "deci"]),
        (["twelve", "12"], ["dodeca"]),
        (["hundred", "100"], ["cent"]),
        (["thousand", "1000"], ["kilo", "milli"]),
    ];

    static void AssertNone(IEnumerable<string> faults)
    {
        // Stops the lazy query at 50 faults, which keeps the failure message readable.
        var found = faults.Take(50).ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    /// <summary>
    /// The order has to stay a to d, because callers turn the answer letter into an index.
    /// </summary>
    static string[] OptionsOf(DRAnswerQuestion row) => [row.OptionA, row.OptionB, row.OptionC, row.OptionD];

    static void CheckQuestions(List<string> questions)
    {
        Assert.InRange(questions.Count, QuestionsOfEachKind, int.MaxValue);
        Assert.Distinct(questions);
        Assert.All(questions, question => Assert.EndsWith("?", question));
        Assert.All(questions, question => Assert.InRange(question.Length, 1, LongestQuestion));
    }
}
