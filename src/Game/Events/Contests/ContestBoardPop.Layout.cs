/*
 * Builds the fixed parts of a contest's board, which Fill later loads with the standings. The
 * stage with the podium comes first, then the tip, the scrolling list and the player's own row.
 * That row stands outside the list, so it stays in view while the list scrolls.
 */
using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Contests;

public abstract partial class ContestBoardPop<TData, TRow>
{
    readonly ContestPodium m_Podium = Node.Create<ContestPodium>();
    readonly TRow m_MyLeaderboardItem = PrefabLeaderboardItem().Named("OwnRow");

    /// <summary>
    /// Index 0 is the first place below the podium. With three steps that is place 4, so Fill finds
    /// place 7 at index 3 and hides the rows that have no standing.
    /// </summary>
    readonly List<TRow> m_LeaderboardItems =
    [
        .. Enumerable.Range(0, EventStandings.ShownPlaces - PodiumStep.Count).Select(_ => PrefabLeaderboardItem()),
    ];

    ScrollView m_List = null!;
    Label m_TextTips = null!;

    private protected override ISceneItem[] BuildContent() =>
        [
            EventKit.Stage(m_Backdrop, out m_TextTimer, m_Podium.Stretch()),
            Texts.Body("", 38).Out(out m_TextTips),
            ScrollList(out _, 10, m_LeaderboardItems)
                .FadingEdges(Palette.Cream, Palette.Cream)
                .Sized(EventKit.StageWidth + 24, 560)
                .Out(out m_List),
            m_MyLeaderboardItem,
        ];
}
