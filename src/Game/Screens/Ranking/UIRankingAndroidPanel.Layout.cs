/*
 * Builds the leaderboard screen: backdrop, podium, sheet with the rows, top bar and the two tabs.
 * BuildLayout runs once the tones are known and leaves the nodes in fields, which ShowMeNow later
 * fills and LateUpdate reads. The sheet holds two row lists, a plain one and a scrolling one, and
 * each board uses one of them.
 */
namespace Quillon.Game.Screens.Ranking;

public sealed partial class UIRankingAndroidPanel
{
    protected override float TallestColumn => float.PositiveInfinity;

    /// <summary>
    /// The sheet starts this far down, and the podium's band ends 44 lower, at 740, so the sheet
    /// has to be added after the podium to cover its foot.
    /// </summary>
    const float SheetTop = 696;

    /// <summary>The list keeps clear of the sheet's round corners, so that its faded edges lie on its straight ones.</summary>
    const float SheetRadius = 48;
    /// <summary>
    /// Shared by the pinned entry and the Down marker, so that the pinned entry gives way just as
    /// the middle of the player's own row rises to its height.
    /// </summary>
    const float OwnEntryY = 94;

    /// <summary>How much of the podium is hidden behind the list, so that it shows no lower corners.</summary>
    const float PodiumSunk = 44;

    /// <summary>
    /// In order of place, one podium step for each tone. The rows start after PodiumStep.Count
    /// entries, so a different number of tones here would leave out or repeat entries.
    /// </summary>
    static readonly Tone[] s_PodiumTones = [Tone.Orange, Tone.Blue, Tone.Pink];

    (PodiumStep Step, Label Score)[] m_Podium = [];
    Button CloseButton = null!;
    Node LeftBgOn = null!;
    Node RightBgOn = null!;

    /// <summary>Holds the rows of a board that is too short to scroll.</summary>
    Node ShowMeTwo = null!;
    Node m_GridLayout = null!;
    ScrollView m_GridLayoutParent = null!;
    Node m_NoRows = null!;
    RankItem ItemToMeBlue = null!;

    // A row counts as in view while its middle lies between these two.
    Node Up = null!;
    Node Down = null!;

    protected override void BuildLayout()
    {
        // Stored as an array before use, because ShowPodium must write to the same steps and
        // labels that are added to the screen.
        m_Podium = [.. s_PodiumTones.Select(Step)];
        Root.Add(
            Landscape("Landscape/Dusk").Solid(),
            Effects.Sunburst(760).At(Anchor.Top, 0, -SheetTop + 290),
            Group(m_Podium.Select(place => place.Step)).Band(Anchor.Top, SheetTop + PodiumSunk),
            Sheet(),
            TopBar(
                Buttons.Back(CloseMe).Out(out CloseButton),
                Texts.Outlined("Leaderboard", 80, Tone.Purple),
                Buttons.Share(ShareOut)
            ),
            Row(
                    0,
                    Tab("Score", true, out LeftBgOn).Named("LeftBgButton"),
                    Tab("Extra Words", false, out RightBgOn).Named("RightBgButton")
                )
                .Padded(8, 8)
                .Backed(Sprite.Capsule, Palette.Shade)
                .At(Anchor.Top, 0, -212)
        );
    }

    /// <summary>
    /// The score label is returned beside its step so that ShowPodium can set its text. The index
    /// counts from zero, so index 0 becomes place 1.
    /// </summary>
    static (PodiumStep, Label) Step(Tone tone, int index)
    {
        var score = Texts.Outlined("", 52, tone).Boxed(270, 64);
        return (PodiumStep.Create(index + 1, width: 310, score, raise: 32).Painted(tone), score);
    }

    Image Sheet() =>
        Surface(
                new Plate
                {
                    Radius = SheetRadius,
                    Top = Palette.Cream,
                    Bottom = Palette.Sand,
                    Shadow = 14,
                }
            )
            .Stretch(30, SheetTop, 30, BannerHeight)
            .With(
                RowList(ShortListPadding).Dock(Anchor.Top).OutNode(out ShowMeTwo),
                new Node("Rows")
                    .AddComponent(new ScrollView(RowList(ListPadding).Dock(Anchor.Top).OutNode(out m_GridLayout).Node))
                    .Stretch(0, SheetRadius, 0, SheetRadius)
                    .Out(out m_GridLayoutParent)
                    .FadingEdges(SheetAt(SheetRadius), SheetAt(-SheetRadius), depth: ListPadding - 5),
                Column(
                        24,
                        Picture("Stock/trophy", 240),
                        Texts.Heading("There is room at the top!", 60),
                        Texts.Body("Keep finding words to make it yours.").Tinted(Palette.SoftInk)
                    )
                    .At(0, 90)
                    .OutNode(out m_NoRows),
                Group().At(Anchor.Top).OutNode(out Up),
                Group().At(Anchor.Bottom, 0, OwnEntryY).OutNode(out Down),
                Node.Create<RankItem>("OwnEntry").At(Anchor.Bottom, 0, OwnEntryY).Out(out ItemToMeBlue)
            );

    // The sheet's colour this far below its top, or above its bottom when negative, on a screen of the usual height.
    static Color SheetAt(float depth)
    {
        const float sheetHeight = 1920 - SheetTop - BannerHeight;
        // A negative depth counts up from the bottom. On a sheet 1000 high, 48 gives a share of
        // 0.048, close to cream, and -48 gives 0.952, close to sand.
        var share = (depth < 0 ? sheetHeight + depth : depth) / sheetHeight;
        return Color.Lerp(Palette.Cream, Palette.Sand, share);
    }

    static ColumnLayout RowList(float padding)
    {
        var list = Column(RowGap).Padded(0, padding).Gathered(Anchor.Top);
        // The list must not fit itself to its rows: its height is set from the row count plus the
        // room under the last row.
        list.Fit = Axes.None;
        return list.Sized(ColumnWidth, 0);
    }

    /// <summary>
    /// A tap does not light the tab by itself. UpdateLeftOrRight switches the highlight, so a
    /// refused tab stays unlit.
    /// </summary>
    Button Tab(string caption, bool isScore, out Node selected) =>
        Buttons.Of(
            () => UpdateLeftOrRight(isScore),
            Group(Surface(Tone.Blue.Round).Stretch().OutNode(out selected), Texts.Outlined(caption, 44, Tone.Navy))
                .Sized(350, 84)
        );
}
