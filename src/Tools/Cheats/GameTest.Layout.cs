/*
 * Builds the debug panel's nodes on attach: a hidden group with the scrim and the cheat frame, a
 * row with the debug button and the level reading, and a box for the frame rate. The builder calls
 * store nodes and labels in fields as they go, and the rest of the class shows, hides and writes
 * to them, so those fields are null until OnAttach has run. In the frame, each caption is paired
 * with the method that its button runs, and a cheat that opens something is wrapped in Revealing.
 */
namespace Quillon.Tools.Cheats;

public sealed partial class GameTest
{
    /// <summary>
    /// The width that a full row of buttons takes, with the gaps between them but none at the ends.
    /// </summary>
    const float SectionWidth = 812;
    const float Gap = 12;

    readonly TextStyle m_FontStyle = TextStyles.Strong with { Size = 30, Color = Color.White };
    Node m_GoTestPanel = null!;
    Node m_GoDebug = null!;
    Label m_OutTextShow = null!;
    InputField m_InputField = null!;
    Label m_TextFrameRate = null!;

    protected override void OnAttach()
    {
        Node.Add(
            Group(Scrim(), CheatFrame()).Stretch().Hidden().OutNode(out m_GoTestPanel),
            Row(
                    8,
                    Buttons.Round("Glyph/bug-fill", ClickDebug, Tone.Purple, 80).Named("Debug").OutNode(out m_GoDebug),
                    Row(8, Reading("Lv"), m_OutTextShow = Reading())
                        .Padded(18, 10)
                        .Backed(Sprite.Capsule, Tone.Purple.Deep)
                )
                .Dock(Anchor.BottomLeft, 8, 8),
            Surface(Sprite.Rounded(20))
                .Named("FrameRate")
                .Tinted(Palette.Shade)
                .Sized(100, 80)
                .Pivoted(Anchor.TopLeft)
                .At(Anchor.Top)
                .With(Reading().Boxed(96, 50).Out(out m_TextFrameRate))
        );
        // CheatFrame assigns the input field while the arguments of Add are evaluated, so the
        // handler can only be attached after that call.
        m_InputField.EndEdit += OnInputScore;
    }

    Label Reading(string text = "") => Texts.Of(m_FontStyle, text, m_FontStyle.Size);

    /// <summary>
    /// The coins row passes its count of three by hand, because Cheats makes only buttons and this
    /// row also holds an input field. Another item there means changing the count in each of its
    /// calls.
    /// </summary>
    ColumnLayout CheatFrame() =>
        PopFrame(
            Tone.Purple,
            Texts.Outlined("Cheats", 74),
            ClickClose,
            Section(
                "Level",
                Cheats(
                    Tone.Blue,
                    ("-1", ClickDisLevel1),
                    ("+1", ClickAddLevel1),
                    ("+10", ClickAddLevel10),
                    ("+100", ClickAddLevel100),
                    ("+1000", ClickAddLevel1000)
                ),
                Cheats(Tone.Green, ("Win this level", Revealing(PassLevel)))
            ),
            Section(
                "Coins and score",
                Row(
                    Gap,
                    SmallButton(Tone.Orange, "Coins +1000", ClickAddCoin, WidthOfOne(3)),
                    SmallButton(Tone.Orange, "Score +500", OnAddScore, WidthOfOne(3)),
                    m_InputField = Field("Score", WidthOfOne(3), "Set score")
                )
            ),
            Section(
                "Event tokens",
                Cheats(
                    Tone.Pink,
                    ("Stars +49", ClickStartAdd),
                    ("Theme +100", ClickTemDayAdd),
                    ("Feather +100", ClickFeatherDayAdd)
                ),
                Cheats(Tone.Pink, ("Thursday +199", ClickThursdayAdd), ("Rainbow +180", ClickRainBowAdd))
            ),
            Section(
                "World tour",
                Cheats(
                    Tone.Teal,
                    ("Tour +1", ClickWordTour1),
                    ("Tour +10", ClickWordTour10),
                    ("Tour +20", ClickWordTour20),
                    ("Collect all", CollectAllWorldTour)
                )
            ),
            Section(
                "Screens and ads",
                Cheats(
                    Tone.Purple,
                    ("Ranking", Revealing(ClickRanking)),
                    ("Pack offer", Revealing(ClickFirstPop)),
                    ("Draw a pack", ClickOpinionsAdd)
                ),
                Cheats(Tone.Purple, ("Interstitial", Revealing(TestAds)), ("Ad inspector", Revealing(OutMaxImage)))
            ),
            Row(28, KeyHint("S", "Fill the jar"), KeyHint("Q", "Theme day"), KeyHint("W", "Purchase"))
        );

    /// <summary>
    /// Puts the heading before the rows, so that it becomes the first item of the column.
    /// </summary>
    static ColumnLayout Section(string title, params IEnumerable<ISceneItem> rows) =>
        Column(Gap, rows.Prepend(Texts.Heading(title, 38))).Gathered(Anchor.Left);

    /// <summary>
    /// The number of pairs sets the width of each button, so a cheat added to a row narrows its
    /// neighbours and the row still ends at the same edge.
    /// </summary>
    static RowLayout Cheats(Tone tone, params (string Caption, Action Run)[] cheats) =>
        Row(Gap, cheats.Select(cheat => SmallButton(tone, cheat.Caption, cheat.Run, WidthOfOne(cheats.Length))));

    /// <summary>
    /// Solves n widths + (n - 1) gaps = SectionWidth for one width. For four buttons, 824 / 4 - 12
    /// = 194, and 4 * 194 + 3 * 12 is 812 again. The count must be at least 1.
    /// </summary>
    static float WidthOfOne(int inRow) => (SectionWidth + Gap) / inRow - Gap;

    /// <summary>For a cheat that shows something which the panel would cover.</summary>
    Action Revealing(Action cheat) => ClickClose + cheat;
}
