/*
 * Plays the ad network, the ad quality service and the publisher signals for the game under test.
 * Starting, loading and showing each pass through an Answer, so a test can hold or fail them; left
 * alone, they succeed on the next frame. Banners and full-screen ads raise their events from those
 * answers and note on the network what was shown, where a test can read it.
 */
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.AdUsage;

namespace Quillon.Harness.Services;

/// <summary>An ad network whose ads load, pay, reward and close without anybody watching.</summary>
public sealed class FakeAdNetwork : IAdNetwork, IAdQualityService, IPublisherSignals
{
    public Answer Starting { get; } = new();

    /// <summary>
    /// Banners and full-screen ads draw on the same table, so holding or failing one format leaves
    /// the others alone.
    /// </summary>
    public IReadOnlyDictionary<EAdFormat, Answer> Loading { get; } =
        Enum.GetValues<EAdFormat>().ToDictionary(format => format, _ => new Answer());

    /// <summary>The end of a full-screen ad: while this is held, the ad stays on screen.</summary>
    public Answer Showing { get; } = new();

    public RewardTiming Reward { get; set; }
    public long RevenueMicros { get; set; }

    public List<EAdFormat> Shown { get; } = [];
    public List<(string Key, object Value)> Signals { get; } = [];
    public bool IsBannerVisible { get; private set; }
    public int InspectorOpenings { get; private set; }

    /// <summary>
    /// Built anew at each payment, so RevenueMicros can still be changed while a load or a showing
    /// is held.
    /// </summary>
    AdValue Revenue => new(RevenueMicros, "USD");

    // A network has no way to report a failed start: it never answers.
    public void Start(Action onStarted) =>
        Starting.Give(started =>
        {
            if (started)
                onStarted();
        });

    public IBannerView CreateBanner(string adUnitId) => new Banner(this);

    public void Load(EAdFormat format, string adUnitId, Action<IFullScreenAd?> onDone) =>
        Loading[format].Give(loaded => onDone(loaded ? new FullScreenAd(this, format) : null));

    public void OpenInspector() => InspectorOpenings++;

    void IAdQualityService.Start(string appKey) { }

    void IPublisherSignals.Put(string key, object value) => Signals.Add((key, value));

    sealed class Banner(FakeAdNetwork network) : IBannerView
    {
        public event Action? Loaded;
        public event Action? LoadFailed;
        public event Action<AdValue>? Paid;

        public void Load() =>
            network
                .Loading[EAdFormat.Banner]
                .Give(loaded =>
                {
                    (loaded ? Loaded : LoadFailed)?.Invoke();
                    // Payment follows a successful load at once, whether or not the banner is
                    // visible.
                    if (loaded)
                        Paid?.Invoke(network.Revenue);
                });

        public void Show() => network.IsBannerVisible = true;

        public void Hide() => network.IsBannerVisible = false;

        public void Destroy() => Hide();
    }

    sealed class FullScreenAd(FakeAdNetwork network, EAdFormat format) : IFullScreenAd
    {
        public event Action? Opened;
        public event Action<AdValue>? Paid;
        public event Action? Closed;
        public event Action? Failed;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? onRewarded)
        {
            // Cleared on the request, not on its answer, so an ad that is held or fails no longer
            // reports itself ready.
            CanShow = false;
            network.Shown.Add(format);
            network.Showing.Give(played =>
            {
                if (played)
                    Play(onRewarded);
                else
                    Failed?.Invoke();
            });
        }

        void Play(Action? onRewarded)
        {
            // The handlers run one after another within the same answer: AfterClose gives Opened,
            // Paid, Closed, then the reward, while Never leaves the reward callback uncalled.
            Opened?.Invoke();
            Paid?.Invoke(network.Revenue);
            if (network.Reward == RewardTiming.BeforeClose)
                onRewarded?.Invoke();
            Closed?.Invoke();
            if (network.Reward == RewardTiming.AfterClose)
                onRewarded?.Invoke();
        }
    }
}

/// <summary>When a fake rewarded video reports its reward.</summary>
public enum RewardTiming
{
    /// <summary>
    /// The first value, and so what Reward holds until a test sets it.
    /// </summary>
    BeforeClose,
    AfterClose,
    Never,
}
