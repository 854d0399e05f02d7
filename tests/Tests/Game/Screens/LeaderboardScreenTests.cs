/*
 * Opens the leaderboard screen on boards made up by the tests and checks the listed rows, the
 * player's pinned entry, scrolling, tabs and avatars. Board builds a ranked list together with the
 * player's own entry, and Open shows two of them, with names starting with P on the score board
 * and X on the extra-words board. ListedNames and Pinned then read the two places where a player
 * can appear. xUnit creates the class anew for each case, so no state passes from one to the next.
 */
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Ranking;
using Quillon.Game.Services.Leaderboards;

namespace Quillon.Tests.Game.Screens;

public sealed class LeaderboardScreenTests : IDisposable
{
    readonly GameHarness game = new GameHarness().StartInLobby();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The player's entry is pinned when the list is empty, when it holds just two rows, and when
    /// the rank (200 of 30) has no row at all. From 8 entries on, a rank within the list is
    /// expected in view without the pin.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(8, 8, false)]
    [InlineData(9, 9, false)]
    [InlineData(15, 15, false)]
    [InlineData(30, 4, false)]
    [InlineData(30, 30, false)]
    [InlineData(30, 200, true)]
    public void EveryEntryIsListedAndThePlayersOwnIsInView(int entries, int ownRank, bool isPinned)
    {
        var screen = Open(Board("P", entries, ownRank), Board("X", 0, 1));
        game.Run(1);

        // ListedNames leaves the pinned entry out, so the player's row must be in the list even
        // while a copy of it is pinned.
        Assert.Equal(Names("P", entries), ListedNames(screen));
        Assert.Equal(isPinned, Pinned(screen).ActiveSelf);
    }

    [Fact]
    public void ScrollingAwayFromThePlayersRowPinsIt()
    {
        var screen = Open(Board("P", 30, ownRank: 10), Board("X", 0, 1));
        game.Wheel(screen, -4);
        game.Run(1);

        // The pinned entry shows rank, name and score; Board gives rank 10 a score of 100 - 10 =
        // 90.
        Assert.Equal(["10", "P10", "90"], game.Texts(Pinned(screen)));
    }

    [Fact]
    public void TheRowsFadeAtTheListsEdgesAndThePlayersOpensClearOfThem()
    {
        var screen = Open(Board("P", 30, ownRank: 12), Board("X", 0, 1));
        game.Run(1);
        var list = screen.Node.GetComponentInChildren<ScrollView>()!;
        var fades = list.Node.Children.Where(node => node.Name == "EdgeFade").ToList();
        // Single also fails when the player's row is missing or listed twice.
        var own = list.Content.Children.Single(row => game.Texts(row).Contains("P12"));

        Assert.Equal([Top(list.Node), Bottom(list.Node)], [Top(fades[0]), Bottom(fades[1])]);
        // The row's top may lie up to one row height below the upper fade, but not inside it, so
        // the list has to open already scrolled to rank 12.
        Assert.InRange(Top(own), Bottom(fades[0]) - RankItem.Height, Bottom(fades[0]));

        // Y grows upwards and CanvasPosition is the pivot's place. A node 100 high with its pivot
        // at 0.5 and Y at 0 has its top at 50 and its bottom at -50.
        static float Top(Node node) => node.CanvasPosition.Y + (1 - node.Pivot.Y) * node.Height;
        static float Bottom(Node node) => node.CanvasPosition.Y - node.Pivot.Y * node.Height;
    }

    /// <summary>
    /// Rank 29 or 27 is still in view at the end of the list, rank 12 has been scrolled away, and
    /// rank 200 has no row. Both shapes of window are tried with and without the pin.
    /// </summary>
    [Theory]
    [InlineData(29, 540, 960, false)]
    [InlineData(27, 360, 1000, false)]
    [InlineData(12, 540, 960, true)]
    [InlineData(200, 360, 1000, true)]
    public void EndGoesDownToTheLastRowAndNoFurther(int ownRank, int width, int height, bool isPinned)
    {
        game.Resize(width, height);
        var screen = Open(Board("P", 30, ownRank), Board("X", 0, 1));
        game.Run(1);
        game.PressKey(Key.End);
        game.Run(1);

        var list = screen.Node.GetComponentInChildren<ScrollView>()!;
        var last = CanvasBounds.Of(list.Content.Children[^1]);
        Assert.Equal(isPinned, Pinned(screen).ActiveSelf);
        // Under the last row lies either the player's pinned entry or only the list's own margin.
        var floor = isPinned ? CanvasBounds.Of(Pinned(screen)).Max.Y : CanvasBounds.Of(list.Node).Min.Y;
        // A negative gap would mean that the last row is partly covered, and a large one that the
        // list scrolled past its end.
        Assert.InRange(last.Min.Y - floor, 0, isPinned ? RankItem.Height / 2 : 30);
    }

    [Fact]
    public void TwentyExtraWordsUnlockTheirTabWhichReplacesTheWholeBoard()
    {
        // One word short of the 20 needed, so the click must bring the notice and leave the score
        // board in place.
        game.ScoreRoad.extraWordGetNumber = 19;
        var screen = Open(Board("P", 30, 10), Board("X", 2, 1));
        game.Click("Extra Words");
        game.Run(0.5f);
        Assert.True(game.Shows("Collect 20 extra words to unlock the leaderboard."));
        Assert.Equal(Names("P", 30), ListedNames(screen));

        // The count changes while the screen is open, so the tab has to look at it again on the
        // next click.
        game.ScoreRoad.extraWordGetNumber = 20;
        game.ClickWhenReady("Extra Words");
        Assert.Equal(Names("X", 2), ListedNames(screen));
        // The screen is passed along because the lobby has a button called Score too.
        game.Click("Score", screen);
        Assert.Equal(Names("P", 30), ListedNames(screen));
    }

    [Fact]
    public void TheLobbyOpensTheLoadedBoardAndThePlayerKeepsTheirAvatar()
    {
        // 100 points are the least that unlock the leaderboard from the lobby.
        game.User.Score = 100;
        var avatars = new HashSet<int>();
        for (var visit = 0; visit < 3; visit++)
        {
            game.Click("Ranking");
            Assert.Contains("Ada", game.Texts(game.WaitFor<UIRankingAndroidPanel>()));
            avatars.Add(game.User.AllDataAddImageNumber);
            game.Escape();
            game.WaitFor<UILobby>();
        }

        // The set keeps distinct numbers, so Single proves that all three visits found the same
        // avatar.
        Assert.InRange(Assert.Single(avatars), 0, 9);
    }

    /// <summary>
    /// Loads the picture for each choice; two choices that share a picture name fail as well.
    /// </summary>
    [Fact]
    public void EveryFaceThatThePlayerCanDrawExists() =>
        Assert.Distinct(Enumerable.Range(0, Avatars.Choices).Select(choice => Avatars.OfPlayer(choice).Name));

    /// <summary>
    /// The player's entry comes from the same function as the rows, so a rank within the list gives
    /// it the same id, name and score as its row. A rank beyond the list, such as 200 of 30, gives
    /// an entry without a row.
    /// </summary>
    static LeaderboardData Board(string prefix, int entries, int ownRank)
    {
        return new()
        {
            MyPlayerData = Entry(ownRank),
            LeaderboardPlayerDatas = [.. Enumerable.Range(1, entries).Select(Entry)],
        };

        LeaderboardPlayerData Entry(int rank) =>
            new()
            {
                UserId = $"{rank}",
                UserName = prefix + rank,
                Score = 100 - rank,
                Ranking = rank,
            };
    }

    static IEnumerable<string> Names(string prefix, int count) =>
        Enumerable.Range(1, count).Select(rank => prefix + rank);

    /// <summary>
    /// The node is found whether it is active or not, so callers check ActiveSelf to learn if the
    /// entry is pinned.
    /// </summary>
    static Node Pinned(UIRankingAndroidPanel screen) =>
        screen.Node.Descendants().Single(node => node.Name == "OwnEntry");

    /// <summary>
    /// Picks names by their first letter alone. Another text on the screen that begins with P or X
    /// would be counted as a row.
    /// </summary>
    IEnumerable<string> ListedNames(UIRankingAndroidPanel screen) =>
        game.Labels(screen)
            .Where(label => label.Text[0] is 'P' or 'X' && !label.Node.IsUnder(Pinned(screen)))
            .Select(label => label.Text);

    UIRankingAndroidPanel Open(LeaderboardData score, LeaderboardData extraWords) =>
        game.Open<UIRankingAndroidPanel>(data: UIRankingAndroidPanelData.Of(score, extraWords));
}
