using Quillon.Game.Services.Leaderboards;

namespace Quillon.Game.Screens.Ranking;

// Fills the podium and the rows from one board.
public sealed partial class UIRankingAndroidPanel
{
    const float RowGap = 25;
    const float RowPitch = RankItem.Height + RowGap;

    /// <summary>Room under the last row, for the player's own entry to lie over.</summary>
    const float RoomUnderRows = 184;

    /// <summary>How many rows follow the player's own in the scrolling list; null when it has none of theirs.</summary>
    int? m_RowsAfterOwn;

    /// <summary>The height of the list's window that its room under the rows was last fitted to.</summary>
    float m_FittedTo = float.NaN;

    /// <summary>Room over the first row: a row scrolled to the top leaves the one before it under the faded edge.</summary>
    const float ListPadding = RowGap;

    /// <summary>A board too short to scroll has no faded edges, and needs all its room.</summary>
    const float ShortListPadding = 16;
    const int MostFixedRows = 5;

    /// <summary>Entries further down get a face at random.</summary>
    const int EntriesWithFixedAvatar = 9;

    /// <summary>The player's row, unless they are on the podium or off the board.</summary>
    RankItem? InMapItem;
    int m_FillerScore = 10088;

    public void ShowMeNow(LeaderboardPlayerData my, IReadOnlyList<LeaderboardPlayerData> rows)
    {
        ItemToMeBlue.ShowMe(my, isMyself: true, Avatars.OfPlayer(Player.AllDataAddImageNumber));
        m_GridLayout.DestroyChildren();
        ShowMeTwo.DestroyChildren();
        InMapItem = null;
        LoadShowUndick(rows, my);
        PosRest();
    }

    /// <summary>Shows a made-up board of this many entries, to try the layout with.</summary>
    public void LoadShowUndick(int tmpAllData)
    {
        const int ownIndex = 15;
        var score = m_FillerScore++;
        ShowMeNow(Entry(ownIndex), [.. Enumerable.Range(0, tmpAllData).Select(Entry)]);

        LeaderboardPlayerData Entry(int i) =>
            new()
            {
                UserId = $"{i}",
                UserName = $"Tester{i}",
                Score = score + i,
                Ranking = i + 1,
            };
    }

    // The player's entry is pinned under the list for as long as their own row is not in view.
    protected override void LateUpdate()
    {
        if (m_GridLayoutParent.Node.Height != m_FittedTo)
            FitRoomUnderRows();
        var y = InMapItem?.Node.Position.Y;
        ItemToMeBlue.Shown(y is null || y > Up.Position.Y || y < Down.Position.Y);
    }

    void LoadShowUndick(IReadOnlyList<LeaderboardPlayerData> rows, LeaderboardPlayerData my)
    {
        ShowPodium(rows);
        var rowCount = Math.Max(0, rows.Count - PodiumStep.Count);
        var scrolls = rowCount > MostFixedRows;
        m_GridLayoutParent.Shown(scrolls);
        ShowMeTwo.SetActive(!scrolls);
        m_NoRows.SetActive(rowCount == 0);

        var list = scrolls ? m_GridLayout : ShowMeTwo;
        list.Height = RowsHeight(rowCount) + RoomUnderRows;
        foreach (var (index, entry) in rows.Index().Skip(PodiumStep.Count))
            list.Add(RankRow(index, entry, isMyself: entry.UserId == my.UserId));
        m_RowsAfterOwn = scrolls && InMapItem is not null ? rowCount - 1 - InMapItem.Node.SiblingIndex : null;
        FitRoomUnderRows();
    }

    static float RowsHeight(int rows) => ListPadding + RowPitch * rows - RowGap;

    /// <summary>
    /// The scrolling list ends with room for the pinned entry, unless its end shows the player's own row, which
    /// hides that entry: then the list stops at its last row.
    /// </summary>
    void FitRoomUnderRows()
    {
        m_FittedTo = m_GridLayoutParent.Node.Height;
        if (!m_GridLayoutParent.Node.ActiveSelf)
        {
            ShowMeTwo.RebuildLayout();
            return;
        }
        var rows = m_GridLayout.Children.Count;
        var ownMiddleAtEnd = m_RowsAfterOwn is { } after
            ? ListPadding + RowPitch * after + RankItem.Height / 2
            : float.PositiveInfinity;
        m_GridLayout.Height = RowsHeight(rows) + (ownMiddleAtEnd <= m_FittedTo ? ListPadding : RoomUnderRows);
        m_GridLayout.RebuildLayout();
    }

    void ShowPodium(IReadOnlyList<LeaderboardPlayerData> rows)
    {
        foreach (var (index, (step, score)) in m_Podium.Index())
        {
            if (index < rows.Count)
            {
                step.Seat(rows[index].UserName).Sprite = Avatars.Get(index);
                score.Text = $"{rows[index].Score}";
            }
            else
            {
                step.Vacate();
            }
        }
    }

    RankItem RankRow(int index, LeaderboardPlayerData entry, bool isMyself)
    {
        var row = Node.Create<RankItem>();
        var avatar = isMyself
            ? Avatars.OfPlayer(Player.AllDataAddImageNumber)
            : Avatars.Get(index < EntriesWithFixedAvatar ? index : Rng.Range(0, Avatars.Choices));
        row.ShowMe(entry, isMyself, avatar);
        if (isMyself)
            InMapItem = row;
        return row;
    }

    /// <summary>Scrolls the player's row to the top of the list, or as near to it as the list goes.</summary>
    void PosRest()
    {
        var rowsAbove = InMapItem?.Node.SiblingIndex ?? 0;
        m_GridLayoutParent.StopMovement();
        m_GridLayoutParent.Offset = Math.Min(RowPitch * rowsAbove, m_GridLayoutParent.Range);
    }
}
