/*
 * Photographs the leaderboard for a long, a short and an empty list, and for a player in the
 * middle or near the end. Board makes up the entries, opens the screen on them and, for long
 * lists, scrolls to show the edges and the last row.
 */
using Quillon.Game.Screens.Ranking;
using Quillon.Game.Services.Leaderboards;

namespace Quillon.Gallery;

/// <summary>The leaderboard, from full to empty.</summary>
static class LeaderboardExhibits
{
    /// <summary>
    /// Picked by rank modulo seven, so rank 1 is Theo, rank 7 Marguerite, and names repeat down the
    /// list.
    /// </summary>
    static readonly string[] sNames = ["Marguerite", "Theo", "Priya", "Wordsmith Wendy", "Kofi", "Ingrid", "Mateo"];

    [Exhibit]
    static void Leaderboard(Camera camera)
    {
        Board(camera, "", entries: 30, ownRank: 12);
        Board(camera, ".NearTheEnd", entries: 30, ownRank: 29);
        Board(camera, ".Short", entries: 8, ownRank: 2);
        Board(camera, ".Empty", entries: 0, ownRank: 1);
    }

    static void Board(Camera camera, string state, int entries, int ownRank)
    {
        using var game = new GameHarness();
        // The player's own entry comes from the same function as the rows, so it matches its row
        // in the list. With no entries the range is empty, yet the player still has a rank.
        var board = new LeaderboardData
        {
            MyPlayerData = Entry(ownRank),
            LeaderboardPlayerDatas = [.. Enumerable.Range(1, entries).Select(Entry)],
        };
        var screen = game.Open<UIRankingAndroidPanel>(data: UIRankingAndroidPanelData.Of(board, board));
        camera.Shoot(game, nameof(UIRankingAndroidPanel) + state);
        // The short and empty lists get no scrolled pictures.
        if (entries <= 8)
            return;

        // Half a row up, so that one row is halfway under each edge of the list.
        game.Wheel(screen, 1);
        // Lets the wheel's scrolling finish before the offset is changed by hand.
        game.Run(1);
        screen.Node.GetComponentInChildren<ScrollView>()!.Offset -= RankItem.Height / 2;
        game.Run(0.1f);
        camera.Shoot(game, nameof(UIRankingAndroidPanel) + state + ".Scrolled");

        // End goes down to the last row and no further.
        screen.OnKey(Key.End);
        game.Run(1);
        camera.Shoot(game, nameof(UIRankingAndroidPanel) + state + ".End");

        // Dividing by the rank keeps the scores falling down the list: 128457 for rank 1, 64228
        // for rank 2, 4281 for rank 30.
        LeaderboardPlayerData Entry(int rank) =>
            new()
            {
                UserId = $"{rank}",
                UserName = rank == ownRank ? "You" : sNames[rank % sNames.Length],
                Score = 128_457 / rank,
                Ranking = rank,
            };
    }
}
