/*
 * Builds the export's screen and keeps it in step with the work. OnAttach lays out the queue card
 * with its tallies, the answers card and the two buttons. Report then takes each result, whether
 * from a request or from a workbook that failed: it raises the tally, puts the answer on top of
 * the list and calls ShowProgress. ShowProgress works out its texts afresh from the queue, Point
 * and the written count, so it can be called after any change to them.
 */
namespace Quillon.Tools.Dictionary;

public sealed partial class DictionaryOutTest
{
    /// <summary>
    /// The card's width less the padding of 36 on each side that QueueCard sets.
    /// </summary>
    const float InnerWidth = CardWidth - 72;
    const int ShownAnswers = 9;
    const int LongestDetail = 38;

    /// <summary>
    /// The order of the tallies from left to right. An outcome missing here has no label, and
    /// Report would throw on it.
    /// </summary>
    readonly Outcome[] m_Outcomes = [Outcome.Defined, Outcome.NotFound, Outcome.Failed];
    readonly Dictionary<Outcome, int> m_Tallies = [];
    readonly Dictionary<Outcome, Label> m_TallyTexts = [];
    ProgressBar m_Progress = null!;
    Label m_TextState = null!;
    Label m_TextRun = null!;
    Node m_Answers = null!;
    Node m_NoAnswers = null!;

    protected override void OnAttach() =>
        Node.Add(
            Landscape("Landscape/Theme1_0"),
            Column(28, Masthead("Stock/open-book", "Dictionary export", 80), QueueCard(), AnswersCard(), Keys())
        );

    ColumnLayout QueueCard() =>
        Column(
                26,
                Texts.Heading("", 48).Boxed(InnerWidth, 64).Out(out m_TextState),
                m_Progress = Progress(InnerWidth, 60),
                Row(18, m_Outcomes.Select(Tally))
            )
            .Padded(36, 36)
            .OnCard();

    /// <summary>
    /// Three tiles and two gaps of 18 fill the inner width, hence 36 and 3; a fourth outcome
    /// changes both numbers. The label is stored by outcome for Report to find.
    /// </summary>
    Image Tally(Outcome outcome) =>
        Well((InnerWidth - 36) / 3, 160, outcome.Tone.Light.WithAlpha(0.2f))
            .With(
                Column(
                    0,
                    m_TallyTexts[outcome] = Texts.Heading("0", 72).Tinted(outcome.Tone.Deep),
                    Note(outcome.Name, 32)
                )
            );

    /// <summary>
    /// The message in the empty card is chosen once, when the screen is built. The first report
    /// hides it, whichever it was.
    /// </summary>
    Image AnswersCard() =>
        Card(CardWidth, 940)
            .With(
                Column(12).Dock(Anchor.Top, y: -40).OutNode(out m_Answers),
                (settings.Missing.Any() ? SettingsNeeded() : NothingAskedYet()).OutNode(out m_NoAnswers)
            );

    ColumnLayout SettingsNeeded() =>
        Column(
            24,
            [
                Picture("Stock/key", 220),
                Texts.Heading("The service is not set up"),
                Note("Set these environment variables and start again:", 36),
                .. settings.Missing.Select(variable => Box(700).With(Texts.Strong(variable, 38))),
            ]
        );

    static ColumnLayout NothingAskedYet() =>
        Column(
            24,
            Picture("Stock/magnifying-glass-tilted-left", 220),
            Texts.Heading("Nothing asked yet"),
            Note(
                "Scan finds the words that have no definition.\nRun asks for them, and writes them out at the end.",
                36
            )
        );

    RowLayout Keys()
    {
        var scan = Buttons.Secondary("Scan", OutExcelToLoading, "Glyph/magnifying-glass-bold");
        // The caption starts empty, and ShowProgress, which Start calls, writes "Run" or "Pause"
        // into it.
        var run = Buttons.Chunky(Tone.Green, ToggleStepping, m_TextRun = Buttons.Caption("", Tone.Green));
        scan.Interactable = run.Interactable = !settings.Missing.Any();
        return Row(28, WithKey(scan, "Space"), WithKey(run, "A"));

        static ColumnLayout WithKey(Button button, string key) => Column(14, button.Sized(500, 140), KeyCap(key));
    }

    /// <summary>
    /// A detail of 38 characters is shown whole, and one of 39 is cut to its first 38 and an
    /// ellipsis. The word's box ends at 92 + 250 = 342, just short of the detail at 352.
    /// </summary>
    static Image Answer(Outcome outcome, string word, string detail) =>
        Well(InnerWidth, 85, Palette.Mist.WithAlpha(0.45f))
            .With(
                Disc(outcome.Tone, outcome.Glyph, 60).At(Anchor.Left, 46),
                Texts.Strong(word, 36).Boxed(250, 60).Aligned(Anchor.Left).Dock(Anchor.Left, 92),
                Texts
                    .Body(detail.Length > LongestDetail ? $"{detail[..LongestDetail]}…" : detail, 30)
                    .Boxed(590, 60)
                    .Aligned(Anchor.Left)
                    .Dock(Anchor.Left, 352)
            );

    void Report(Outcome outcome, string word, string detail)
    {
        // An outcome with no tally yet counts as 0, so its first report shows 1.
        m_TallyTexts[outcome].Text = $"{m_Tallies[outcome] = m_Tallies.GetValueOrDefault(outcome) + 1}";
        m_NoAnswers.Hide();
        // The answer just added is the last child; moving it to the front keeps the newest on top.
        m_Answers.Add(Answer(outcome, word, detail)).Children[^1].SetAsFirstSibling();
        // With the newest in front, index 9 is the tenth and oldest answer, so nine remain. With
        // fewer there is nothing at that index, and nothing is removed.
        m_Answers.Children.ElementAtOrDefault(ShownAnswers)?.DestroyImmediate();
        ShowProgress();
    }

    void ShowProgress()
    {
        int queued = tmpALLAddwords.Count;
        int unwritten = IsWordDataOutAdd.Count - m_WrittenCount;
        // Point counts from 0 and passes the end when the queue is done, hence the + 1 and the
        // cap: in a queue of 300, Point 0 shows 1 and Point 300 still shows 300. An empty queue
        // shows 0 of 0.
        m_Progress.Show(Math.Min(Point + 1, queued), queued);
        m_TextRun.Text = CanNextTrue ? "Pause" : "Run";
        // Definitions not yet written come first, as they exist only in memory.
        m_TextState.Text =
            unwritten > 0 ? $"Definitions waiting to be written: {unwritten}"
            : m_WrittenCount > 0 ? $"Definitions written: {m_WrittenCount}"
            : $"Words in the queue: {queued}";
    }

    /// <summary>What came of a request, and how that looks.</summary>
    sealed record Outcome(string Name, Tone Tone, string Glyph)
    {
        /// <summary>
        /// The outcomes serve as dictionary keys and, being records, are compared by value, so two
        /// with the same name, tone and glyph would share a tally.
        /// </summary>
        public static readonly Outcome Defined = new("Defined", Tone.Green, "Glyph/check-bold");
        public static readonly Outcome NotFound = new("Not found", Tone.Orange, "Glyph/question-mark-bold");
        public static readonly Outcome Failed = new("Failed", Tone.Red, "Glyph/x-bold");
    }
}
