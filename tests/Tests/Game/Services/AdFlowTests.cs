/*
 * Follows ads from consent and network start through loading and showing to the callback that lets
 * the game go on. Start sets the level and starts the services, so failures and holds that concern
 * the start are set on the fakes before it. Requests go out as commands, and ShowsAd tells whether
 * one led to an ad by comparing the length of Ads.Shown. All waiting is in game time.
 */
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Native;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Services;

public sealed class AdFlowTests : IDisposable
{
    const string NotReady = "Ad is not ready.";

    readonly GameHarness game = new();
    /// <summary>
    /// Interstitial and video callbacks are counted together, so a test that sends both has to know
    /// whose it expects.
    /// </summary>
    int callbacks;

    FakeAdNetwork Ads => game.Services.Ads;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("update fails")]
    [InlineData("form fails")]
    [InlineData("consent refused")]
    public void WithoutConsentThereAreNoAdsButEveryRequestEnds(string trouble)
    {
        var consent = game.Services.Consent;
        consent.Updating.Fails = trouble == "update fails";
        consent.Form.Fails = trouble == "form fails";
        consent.CanRequestAds = trouble != "consent refused";
        Start();

        Assert.False(AdsController.Instance.Inited);
        Assert.False(Ads.IsBannerVisible);
        Assert.Single(game.Services.Attribution.Starts);

        RequestInterstitial();
        Assert.True(game.IsShown<UILoading>());
        game.Run(1);
        RequestVideo();
        game.Run(1);
        // The one callback is the interstitial's: it goes on without an ad, while the video gives
        // its notice and pays nothing.
        Assert.Equal(1, callbacks);
        Assert.True(game.Shows(NotReady));
        Assert.False(game.IsShown<UILoading>());
    }

    [Fact]
    public void AdsComeOnWhenTheNetworkStartsLate()
    {
        Ads.Starting.Hold();
        Start();
        RequestInterstitial();
        game.Run(1);
        Assert.Equal(1, callbacks);

        Ads.Starting.Release();
        RequestInterstitial();
        game.Run(1);
        Assert.Equal(2, callbacks);
        // One ad for two requests: the earlier one, made before the network was up, was not kept
        // for later.
        Assert.Equal([EAdFormat.Inter], Ads.Shown);
        Assert.True(Ads.IsBannerVisible);
    }

    [Fact]
    public void InterstitialsBeginAtLevelNineAndRestAfterALevelStart()
    {
        Start(level: 8);
        Assert.False(ShowsInterstitial("inter_play"));

        game.User.LevelId = 9;
        Assert.True(ShowsInterstitial("inter_home"));
        Assert.True(ShowsInterstitial("inter_play"));
        // With the second that ShowsAd runs, 29 seconds have passed since the inter_play request
        // when the next is refused, and 31 when the one after that is shown.
        game.Run(28);
        Assert.False(ShowsInterstitial("inter_home"));
        game.Run(1);
        Assert.True(ShowsInterstitial("inter_home"));
        // All five requests called back, the two refused ones included.
        Assert.Equal(5, callbacks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVeilStaysUntilTheInterstitialEndsHoweverItEnds(bool fails)
    {
        Start();
        Ads.Showing.Hold();
        // The failure takes effect only on the release, so in both cases the veil has to last the
        // same five seconds.
        Ads.Showing.Fails = fails;
        RequestInterstitial();
        game.Run(5);
        Assert.True(game.IsShown<UILoading>());
        Assert.Equal(0, callbacks);

        Ads.Showing.Release();
        game.Step(3);
        Assert.False(game.IsShown<UILoading>());
        Assert.Equal(1, callbacks);
        Assert.True(AdsManager.Instance.IsInterReady());
        Assert.Equal(
            ["Inter_times", "inter_play", "inter_over"],
            game.Services.Analytics.Names.Where(name => name is "Inter_times" or "inter_play" or "inter_over")
        );
    }

    [Fact]
    public void ACallbackThatThrowsDoesNotLeaveTheScreenBlocked()
    {
        Start();
        game.Architecture.SendCommand(
            new ShowInterAdCommand("inter_home", "test", () => throw new InvalidOperationException())
        );
        game.Run(1);

        Assert.False(game.IsShown<UILoading>());
        Assert.NotEmpty(game.Log.TakeExceptions());
    }

    [Theory]
    [InlineData(RewardTiming.BeforeClose, false, 1)]
    [InlineData(RewardTiming.AfterClose, false, 0)]
    [InlineData(RewardTiming.Never, false, 0)]
    [InlineData(RewardTiming.BeforeClose, true, 0)]
    public void AVideoPaysOnlyWhenItsRewardComesBeforeItsEnd(RewardTiming reward, bool showFails, int expected)
    {
        Start();
        (Ads.Reward, Ads.Showing.Fails) = (reward, showFails);
        RequestVideo();
        game.Run(1);

        Assert.Equal(expected, callbacks);
        Assert.False(game.IsShown<UILoading>());
        Assert.False(game.Shows(NotReady));
        Assert.True(AdsManager.Instance.IsRvReady());
    }

    [Theory]
    [InlineData(EAdFormat.Banner)]
    [InlineData(EAdFormat.Inter)]
    [InlineData(EAdFormat.Rv)]
    [InlineData(EAdFormat.AppOpen)]
    public void FailedLoadsBackOffToAboutAMinute(EAdFormat format)
    {
        Ads.Loading[format].Fails = true;
        Start();

        // The wait doubles with each failure in a row and stops at 64 seconds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad(format)).ToList());
    }

    [Fact]
    public void TheBannerRefreshesEveryTenSecondsAndForgetsOldFailures()
    {
        var loading = Ads.Loading[EAdFormat.Banner];
        loading.Fails = true;
        Start();
        SecondsToNextLoad(EAdFormat.Banner);
        // The next load has just been requested, and the flag set now decides how it ends. Success
        // gives the 10 seconds; a second failure would have given 4.
        loading.Fails = false;
        Assert.Equal(10, SecondsToNextLoad(EAdFormat.Banner));

        loading.Fails = true;
        // Back at 2 rather than 4, as the success in between cleared the count.
        Assert.Equal(2, SecondsToNextLoad(EAdFormat.Banner));
    }

    [Fact]
    public void AnAppOpenAdGreetsOnlyAReturnThatTheGameDidNotCause()
    {
        Start();
        // The first return after the start shows nothing, and the third is the one that follows
        // the ad itself.
        Assert.False(ReturnShowsAd());
        Assert.True(ReturnShowsAd());
        Assert.False(ReturnShowsAd());

        NativeLogic.Instance.Share();
        Assert.False(ReturnShowsAd());
        Ads.Showing.Fails = true;
        // Ads.Shown also counts an ad whose showing fails, so this is true.
        Assert.True(ReturnShowsAd());
    }

    [Fact]
    public void AnExpiredAppOpenAdIsReplaced()
    {
        Start();
        // Uses up the first return, which shows no ad anyway, so that the next refusal can be put
        // down to the expiry.
        ReturnShowsAd();
        game.Now += TimeSpan.FromHours(4);

        Assert.False(ReturnShowsAd());
        Assert.Equal(2, Ads.Loading[EAdFormat.AppOpen].Requests);
        Assert.True(ReturnShowsAd());
    }

    void Start(int level = 9)
    {
        game.User.LevelId = level;
        game.StartServices();
    }

    void RequestInterstitial(string name = "inter_play") =>
        game.Architecture.SendCommand(new ShowInterAdCommand(name, "test", () => callbacks++));

    void RequestVideo() => game.Architecture.SendCommand(new ShowRvCommand("RV_coin", () => callbacks++));

    bool ShowsInterstitial(string name) => ShowsAd(() => RequestInterstitial(name));

    bool ReturnShowsAd() => ShowsAd(() => AdsController.Instance.OnPauseChanged(paused: false));

    bool ShowsAd(Action request)
    {
        var before = Ads.Shown.Count;
        request();
        game.Run(1);
        // The veil has to be down after a second, whether or not an ad was shown.
        Assert.False(game.IsShown<UILoading>());
        return Ads.Shown.Count > before;
    }

    int SecondsToNextLoad(EAdFormat format)
    {
        var (requests, start) = (Ads.Loading[format].Requests, game.Now);
        game.RunUntil(() => Ads.Loading[format].Requests > requests, mostSeconds: 70);
        // 70 seconds leave room for the longest wait, which is 64.
        return (int)Math.Round((game.Now - start).TotalSeconds);
    }
}
