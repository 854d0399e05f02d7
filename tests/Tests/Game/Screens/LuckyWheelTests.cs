/*
 * Checks that the wheel pays exactly what it shows, and when it grants a free spin. A spin is paid
 * as soon as it starts and the turning comes afterwards, so the tests compare holdings right after
 * the start and again after the stop or a kill. The remaining tests move the clock or withhold the
 * video reward to see that no extra spin is given.
 */
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Wheel;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Screens;

public sealed class LuckyWheelTests : IDisposable
{
    /// <summary>
    /// The index matches the node name Segment0 to Segment7, and Gain has the slot order of
    /// GainSince. Captions repeat ("x1" occurs three times) but no two gains are equal, so the gain
    /// alone identifies the segment.
    /// </summary>
    static readonly (string Caption, int[] Gain)[] sSegments =
    [
        ("10", [10, 0, 0, 0]),
        ("30", [30, 0, 0, 0]),
        ("x1", [0, 1, 0, 0]),
        ("120", [120, 0, 0, 0]),
        ("x1", [0, 0, 1, 0]),
        ("80", [80, 0, 0, 0]),
        ("x2", [0, 2, 0, 0]),
        ("x1", [0, 0, 0, 1]),
    ];

    readonly GameHarness game = new GameHarness().StartInLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySegmentStopsUnderThePointerWhenItIsTheOnePaid()
    {
        var wheel = OpenWheel();
        var unseen = Enumerable.Range(0, sSegments.Length).ToHashSet();
        for (var spins = 0; unseen.Count > 0 && spins < 1000; spins++)
        {
            var before = game.Holdings;
            wheel.StartRoll();
            // The gain is known before the wheel stops. An unknown gain yields -1, which is never
            // in the set, so it is skipped like a repeat and its segment stays in unseen to fail
            // the last assertion.
            var paid = Array.FindIndex(sSegments, segment => segment.Gain.SequenceEqual(game.GainSince(before)));
            if (!unseen.Remove(paid))
                continue;

            game.RunUntil(() => game.Shows("You won!"), mostSeconds: 11);
            var segments = wheel.Node.Descendants().Where(node => node.Name.StartsWith("Segment")).ToList();
            var top = segments.MaxBy(CaptionHeight)!;
            Assert.Equal($"Segment{paid}", top.Name);
            Assert.All(segments, segment => Assert.InRange(Tilt(segment.Children[^1]), -1, 1));
            Assert.Equal([sSegments[paid].Caption], game.Texts(top));
            Assert.InRange(top.Children[^1].CanvasPosition.X, -5, 5);
            // Waits past the win message to show that the stop does not pay a second time.
            game.Run(3);
            Assert.Equal(sSegments[paid].Gain, game.GainSince(before));
            Assert.Contains($"{game.User.Coin}", game.Texts(wheel));
        }

        Assert.Empty(unseen);

        static float CaptionHeight(Node segment) => segment.Children[^1].CanvasPosition.Y;
        // Maps any angle to the range from -180 up to 180, so that 350 becomes -10 and -350
        // becomes 10.
        static float Tilt(Node caption) => (caption.CanvasRotation % 360 + 540) % 360 - 180;
    }

    [Fact]
    public void ASpinCutShortByAKillIsPaidAndUsedUp()
    {
        var before = game.Holdings;
        OpenWheel();
        game.Click("Free Spin");
        var gain = game.GainSince(before);
        Assert.False(game.CanClick("Spin Again"));
        game.Kill();

        // Rules out an empty gain, with which the next comparison would pass even if nothing had
        // been paid.
        Assert.True(gain.Sum() > 0);
        Assert.Equal(gain, game.GainSince(before));
        Assert.Equal(0, game.User.FreeSpineCount);
    }

    [Fact]
    public void AWheelLeftWhileTurningOpensAtRestAndSpinsOnlyForAFinishedVideo()
    {
        OpenWheel();
        game.Click("Free Spin");
        game.Run(1);
        game.Escape();
        // Taken after the first spin was paid, so later differences come from the video spins
        // alone.
        var before = game.Holdings;
        OpenWheel();
        game.Services.Ads.Reward = RewardTiming.Never;
        game.Click("Spin Again");
        game.Run(11);
        Assert.False(game.Shows("You won!"));
        Assert.Equal(before, game.Holdings);

        game.Services.Ads.Reward = RewardTiming.BeforeClose;
        game.Click("Spin Again");
        game.RunUntil(() => game.Shows("You won!"));
        Assert.NotEqual(before, game.Holdings);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void ADayThatBeginsWhileTheGameRunsBringsOneFreeSpin(int daysLater, int spins)
    {
        game.User.FreeSpineCount = 0;
        game.Now = game.Now.AddDays(daysLater);
        OpenWheel();
        Assert.Equal(spins, game.User.FreeSpineCount);

        // Clearing the count and opening again on the same date shows that the day's spin is
        // granted once, not at every opening.
        game.User.FreeSpineCount = 0;
        game.Click("ButtonBack");
        Assert.True(game.IsShown<UILobby>());
        game.Open<UILuckyWheel>();
        Assert.Equal(0, game.User.FreeSpineCount);
    }

    [Fact]
    public void AClockSetBackAndForwardAgainBringsNoSecondFreeSpin()
    {
        game.User.FreeSpineCount = 0;
        game.Now = game.Now.AddDays(-2);
        OpenWheel();
        game.Click("ButtonBack");
        // Returns to the starting date. Opening the wheel two days earlier must not make this date
        // look new again.
        game.Restart(TimeSpan.FromDays(2));
        game.Run(2);

        Assert.Equal(0, game.User.FreeSpineCount);
        Assert.False(game.IsShown<UILuckyWheel>());
    }

    UILuckyWheel OpenWheel()
    {
        game.ClickWhenReady("Spin");
        return game.WaitFor<UILuckyWheel>();
    }
}
