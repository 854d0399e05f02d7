/*
 * Checks the lobby: where its buttons lead, what it says about locked features, and whether its
 * numbers follow the player's state. Most tests set the player's progress first and then open the
 * lobby, either through a full game start or directly with Open. Others change the state while it
 * is open, hidden or left overnight. The fixed clock, 7 June 2027, supplies the date expected on
 * the daily puzzle.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Screens.Lobby;

public sealed class LobbyTests : IDisposable
{
    readonly GameHarness game = new(new DateTime(2027, 6, 7, 9, 0, 0));

    public LobbyTests() => game.User.LastLoginDate = game.Now.Date;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last value tells pop-ups, which lie over the lobby, from full screens, which take its
    /// place and leave no lobby panel behind.
    /// </summary>
    [Theory]
    [InlineData("Settings", "UISetting", true)]
    [InlineData("CoinCounter", "UIShopPanel", true)]
    [InlineData("Score", "UIScoreMedalGallary", true)]
    [InlineData("Quiz", "UIDailyRori", true)]
    [InlineData("Invite", "UICoinsShare", true)]
    [InlineData("Chest", "UILobbyBoxPop", true)]
    [InlineData("ChestProgress", "UILobbyBoxPop", true)]
    [InlineData("Spin", "UILuckyWheel", false)]
    [InlineData("Trophies", "UIBadgePanel", false)]
    [InlineData("Ranking", "UIRankingAndroidPanel", false)]
    [InlineData("Play", "UIGamePanel", false)]
    [InlineData("DailyChallenge", "UIGamePanel", false)]
    public void EveryButtonLeadsToItsScreen(string button, string screen, bool lobbyStays)
    {
        (game.User.HasPrivacy, game.User.LevelId, game.User.Score) = (false, 16, 100);
        // Level 16 and 100 points clear the thresholds of the daily challenge (15) and the
        // leaderboard (100), where a click would otherwise bring only a notice.
        game.ScoreRoad.extraWordGetNumber = 20;
        game.Start();
        game.ClickWhenReady(button);

        game.RunUntil(() => game.Top?.PanelName == screen, mostSeconds: 3);
        Assert.Equal(lobbyStays, Orvo.UI.GetPanel<UILobby>() is not null);
    }

    [Fact]
    public void EnterPressesAPopUpsOnlyAnswerAndThenTheLobbysPlay()
    {
        (game.User.HasPrivacy, game.User.LevelId) = (false, 16);
        game.Start();
        game.ClickWhenReady("Chest");
        game.WaitFor<UILobbyBoxPop>();

        // The key must go to the pop-up alone. If it reached the lobby as well, the game would
        // start and the wait below would not find the lobby on top.
        game.PressKey(Key.Enter);
        game.RunUntil(() => game.Top is UILobby && game.CanClick("Play"));
        game.PressKey(Key.Enter);
        game.WaitFor<UIGamePanel>();
    }

    /// <summary>
    /// Level 14 and 99 points are each one short of their threshold. With 100 points the
    /// leaderboard is unlocked, so the notice is about the failure to open it.
    /// </summary>
    [Theory]
    [InlineData("DailyChallenge", 99, "Unlocked at level 15.")]
    [InlineData("Ranking", 99, "Score 100 points to unlock the leaderboard.")]
    [InlineData("Ranking", 100, "Something went wrong.")]
    [InlineData("Event", 100, "Unlocked at level 20.")]
    public void WhatIsNotAvailableSaysWhy(string button, int score, string reason)
    {
        (game.User.LevelId, game.User.Score) = (14, score);
        game.Open<UILobby>();
        game.Click(button);
        game.Run(1);

        Assert.True(game.Shows(reason));
        Assert.True(game.IsShown<UILobby>());
    }

    [Fact]
    public void AChallengeThatCannotStartLeavesTheLobbyOpen()
    {
        // An empty object in place of the challenge's level leaves nothing to play, although level
        // 15 has unlocked it.
        game.ReplaceResource("LevelsChallenge/level_0", new { });
        game.User.LevelId = 15;
        game.Open<UILobby>();
        game.Click("DailyChallenge");
        game.Run(1);
        Assert.True(game.Shows("Reach max level"));

        // The failed start must not leave the lobby blocked.
        game.RunUntil(() => game.CanClick("Play"));
    }

    [Fact]
    public void ALobbyLeftOpenOverMidnightDatesTheDailyPuzzleAnew()
    {
        game.User.LevelId = 15;
        // One minute before midnight on 7 June. Two minutes later it is the 8th, and a single
        // frame has to be enough to change the date.
        game.Now = game.Now.Date.AddDays(1).AddMinutes(-1);
        var lobby = game.Open<UILobby>();
        Assert.Contains("7", game.Texts(lobby));

        game.Now += TimeSpan.FromMinutes(2);
        game.Step();

        Assert.Contains("8", game.Texts(lobby));
        Assert.DoesNotContain("7", game.Texts(lobby));
    }

    [Fact]
    public void ReopeningShowsThePresentState()
    {
        var lobby = game.Open<UILobby>();
        (game.User.LevelId, game.User.Score, game.User.CurrentBoxLevel) = (15, 55, 4);
        // The state has changed since the first opening, so values kept from then would show up
        // here.
        Orvo.UI.HidePanel<UILobby>();
        game.Open<UILobby>();
        // Sent after the reopening: 200 + 7 = 207 appears only if the lobby listens again.
        game.Architecture.SendCommand(new AddCoinCommand(7));

        // The first argument is the larger set: the lobby may show more texts, but must show
        // these.
        Assert.Subset(game.Texts(lobby).ToHashSet(), new HashSet<string> { "Lv.4", "5/20", "207", "4/9", "June", "7" });
    }

    [Fact]
    public void HoweverOftenItWasShownAHiddenLobbyStopsListening()
    {
        var lobby = game.Open<UILobby>();
        // The label is picked while it still shows the starting balance, and the same object is
        // read after the lobby is hidden.
        var balance = game.Labels(lobby).Single(label => label.Text == "200");
        // Shows a lobby that is already open. If that added a second listener and hiding removed
        // only one, the label would change to 207.
        Orvo.UI.ShowPanel<UILobby>();
        Orvo.UI.HidePanel<UILobby>();
        game.Architecture.SendCommand(new AddCoinCommand(7));

        Assert.Equal("200", balance.Text);
    }

    [Fact]
    public void TheScoreBlockCallsUntilEveryReachedStepIsClaimed()
    {
        game.User.Score = game.ScoreRoad.Score = 20;
        game.ScoreRoad.IsLobbyUpdate = true;
        // Step 2 is marked as claimed first, so step 1 is still open and the block must go on
        // calling.
        game.ScoreRoad.AddIdToLoadGetAward(2, new ScoreItemData());
        var lobby = game.Open<UILobby>();
        var block = game.Button("Score").Node;
        var dot = block.Descendants().Single(node => node.Name == "RedDot");
        game.Run(3);
        Assert.True(dot.ActiveSelf);
        Assert.True(IsMoving());

        game.ScoreRoad.AddIdToLoadGetAward(1, new ScoreItemData());
        // With both steps claimed, this makes the block look at its state again; the time after it
        // lets the motion come to rest.
        lobby.ShowRedNew(nextPlayButton: true);
        game.Run(0.6f);
        Assert.False(dot.ActiveSelf);
        Assert.False(IsMoving());

        // Looks at one moment only: a node counts as moving while its scale differs from 1.
        bool IsMoving() => block.Descendants().Any(node => node.Scale.X != 1);
    }
}
