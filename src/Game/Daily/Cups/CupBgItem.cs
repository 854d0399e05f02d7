/*
 * Builds one year's page of cups under a ribbon with the year. OnAttach creates the ribbon and the
 * grid that Init then fills, one CupItem for each month on offer. Init adds to m_AllList without
 * emptying it, so it is meant to run once for a page.
 */
using Quillon.Game.Board.Rules;

namespace Quillon.Game.Daily.Cups;

/// <summary>One year's page of cups.</summary>
public sealed class CupBgItem : ViewControllerBase
{
    const int Columns = 3;
    const float LoneCupScale = 2.6f;

    Label m_NameText = null!;
    GridLayout m_ItemBg = null!;

    public List<CupItem> m_AllList { get; } = [];

    /// <param name="allTrueWin">Which cups are earned, from January to December.</param>
    public void Init(int year, IReadOnlyList<bool> allTrueWin)
    {
        m_NameText.Text = $"{year}";
        // The challenge's first year begins with its opening month. If that were November, the
        // page would hold two cups, read from indexes 10 and 11 of allTrueWin, which still counts
        // from January.
        var firstMonth = year == GameConst.ChallengeGameDay.Year ? GameConst.ChallengeGameDay.Month : 1;
        for (var month = firstMonth; month <= MonthNames.Count; month++)
            m_AllList.Add(Item(year, month, allTrueWin[month - 1]));
        m_ItemBg.With(m_AllList);
        // Happens when the challenge began in the last month of a year.
        if (m_AllList.Count == 1)
            SpotlightLoneCup();
    }

    static CupItem Item(int year, int month, bool isEarned)
    {
        var cup = Node.Create<CupItem>();
        cup.Init(year, month, MonthNames.GetMonthByNum(month), isEarned);
        return cup;
    }

    void SpotlightLoneCup()
    {
        var page = m_ItemBg.Node.Parent!;
        var light = Effects.Sunburst(960, Color.White).At(0, 140);
        page.Add(
            light,
            Column(
                    6,
                    Texts.Heading("The very first cup", 60),
                    Texts.Body("Solve every day of a month to win its cup.", 38)
                )
                .Padded(64, 40)
                .OnCard()
                .Dock(Anchor.Bottom, y: 60)
        );
        // Added after the grid, the light would otherwise be drawn over the cup.
        light.SetAsFirstSibling();
        m_ItemBg.Scaled(LoneCupScale).At(0, 100).Columns = 1;
    }

    protected override void OnAttach() =>
        Node.Add(
            Surface(Sprite.Rounded(56))
                .Tinted(Palette.Shade)
                .Sized(980, 1520)
                .At(0, -36)
                .With(
                    Ribbon("Art/RibbonRed", Texts.Outlined("", 70, Tone.Red).Out(out m_NameText), 640)
                        .At(Anchor.Top, 0, -6),
                    Cells(Columns, CupItem.Size, 10).At(0, -24).Out(out m_ItemBg)
                )
        );
}
