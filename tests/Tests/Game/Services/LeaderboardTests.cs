/*
 * Checks the leaderboard manager against a fake service: signing in, reporting, loading and the
 * board it keeps in its cache. Load and Report each make one call and then run a second, in which
 * the answer arrives unless the service is held. Cached asks the manager again at each use, so it
 * shows what the latest answer left behind.
 */
using Quillon.Game.Services.Leaderboards;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Services;

public sealed class LeaderboardTests : IDisposable
{
    const string Board = "scores";

    readonly GameHarness game = new();

    FakeGameServices Service => game.Services.GameServices;
    static LeaderboardManager Manager => LeaderboardManager.Instance;
    static LeaderboardData? Cached => Manager.GetCachedLeaderboardData(Board);

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhileSignedOutAReportIsDroppedAndALoadFailsButBothSignInAgain()
    {
        var signIns = game.Record<LeaderboardAuthenticatedEvent>();
        var failures = game.Record<LeaderboardLoadScoresFailEvent>();
        // StartServices is not called here, so the report itself has to set off the sign-in, which
        // fails.
        Service.SigningIn.Fails = true;
        Manager.ReportScore(10, Board, _ => Assert.Fail("The report was dropped, so nothing may answer it."));
        game.Run(1);

        Service.SigningIn.Fails = false;
        Service.SigningIn.Hold();
        // This load fails because the sign-in is still held; the next one finds the player signed
        // in.
        Load();
        Assert.Equal("", Manager.GetUserName());
        Service.SigningIn.Release();
        Load();

        Assert.Equal([false, true], signIns.Select(signIn => signIn.Success));
        Assert.Single(failures);
        Assert.Empty(Service.Reports);
        Assert.NotNull(Cached);
    }

    [Fact]
    public void OnlyASuccessfulReportRefreshesItsBoard()
    {
        game.StartServices();
        Service.Reporting.Fails = true;
        Report(100);
        Assert.Null(Cached);

        Service.Reporting.Fails = false;
        Report(600);
        Assert.Equal(
            ("Robin", 600, 2),
            (Cached!.MyPlayerData.UserName, Cached.MyPlayerData.Score, Cached.MyPlayerData.Ranking)
        );
        Assert.Equal(["Ada", "Robin", "Ben", "Cleo", "Dev"], Cached.LeaderboardPlayerDatas.Select(row => row.UserName));
    }

    [Fact]
    public void AReportDuringASlowLoadIsNotLostToTheStaleAnswer()
    {
        game.StartServices();
        Service.LoadingScores.Hold();
        Load();
        Load();
        Manager.LoadExtra("extra");
        Report(600);
        // Two requests for four calls: the repeated load and the refresh after the report add none
        // of their own while the first is open.
        Assert.Equal(2, Service.LoadingScores.Requests);

        Service.LoadingScores.Release();
        game.Run(1);
        // The held load was asked for before the report, yet the cache has to end with the
        // reported score.
        Assert.Equal(600, Cached!.MyPlayerData.Score);
    }

    [Fact]
    public void ALoadThatBringsNothingKeepsTheCacheAndDoesNotBlockTheNext()
    {
        var failures = game.Record<LeaderboardLoadScoresFailEvent>();
        game.StartServices();
        Load();
        var first = Cached;

        Service.LoadingScores.Fails = true;
        Load();
        (Service.LoadingScores.Fails, Service.PlayerHasEntry) = (false, false);
        // This load succeeds without an entry for the player: the cached object stays the same,
        // and no second failure is raised.
        Load();
        Assert.Same(first, Cached);
        Assert.Single(failures);

        (Service.LoadingUsers.Fails, Service.PlayerHasEntry) = (true, true);
        Load();
        // Missing names do not stop a load; its rows are stored with empty ones.
        Assert.All(Cached!.LeaderboardPlayerDatas, row => Assert.Equal("", row.UserName));
    }

    void Load()
    {
        Manager.LoadScores(Board);
        game.Run(1);
    }

    void Report(int score)
    {
        Manager.ReportScore(score, Board);
        game.Run(1);
    }
}
