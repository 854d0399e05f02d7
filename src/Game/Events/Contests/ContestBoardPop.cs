using Quillon.Game.Events.Weekly;

namespace Quillon.Game.Events.Contests;

/// <summary>A contest's board: a podium, the rest of the top places in a list, and the player's own row under it.</summary>
public abstract partial class ContestBoardPop<TData, TRow> : ContestPop<TData>
    where TData : ContestData, new()
    where TRow : ContestRow, new()
{
    /// <summary>Fills one of the podium's three places; any other ranking changes nothing.</summary>
    public void InitMeThree(int ranking, string userName, int score) => m_Podium.Seat(ranking, userName, score);

    private protected override void Fill(Contest contest, TData data)
    {
        m_TitleText.Text = contest.Look.Name;
        m_TextTips.Text = contest.BoardTip;

        var (top, player) = EventStandings.Of(data.Rivals, data.PlayerName, data.CollectedNumber);
        m_Podium.Dress(contest.Look, top.Count, player.Place);
        foreach (var leader in top.Take(PodiumStep.Count))
            InitMeThree(leader.Place, leader.Name, leader.ItemCount);
        foreach (var (index, row) in m_LeaderboardItems.Index())
            ShowRow(row, top.ElementAtOrDefault(PodiumStep.Count + index));
        ShowRow(m_MyLeaderboardItem, player);

        Root.RebuildLayout();
        var ownRow = m_LeaderboardItems.ElementAtOrDefault(player.Place - PodiumStep.Count - 1);
        m_List.Offset = ownRow is null ? 0 : m_List.OffsetToCenter(ownRow.Node);

        void ShowRow(TRow row, Standing? standing)
        {
            row.Shown(standing is not null);
            if (standing is null)
                return;
            row.Init(standing.Place, standing.Name, standing.ItemCount, contest.IconName);
            row.Highlight(standing.IsPlayer);
        }
    }

    static TRow PrefabLeaderboardItem() => Node.Create<TRow>();
}
