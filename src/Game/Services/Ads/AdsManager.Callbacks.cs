/*
 * Turns the callbacks of the ad adapters into events and keeps each full-screen format supplied
 * with an ad. A successful load resets that format's backoff, a failed one schedules another try,
 * and an ad that closed or failed to show is replaced by a new load. In each case the event goes
 * out first.
 */
namespace Quillon.Game.Services.Ads;

// What the adapters report.
public sealed partial class AdsManager
{
    /// <summary>
    /// Each format has its own backoff, so failures of one do not lengthen the waits of another.
    /// </summary>
    readonly LoadBackoff _loadInterRetry = new();
    readonly LoadBackoff _loadRvRetry = new();
    readonly LoadBackoff _loadAppOpenRetry = new();

    public void OnSdkInited(EAdsSdkType sdkType) => SendEvent(new AdsEvents.SdkInited(sdkType));

    public void OnSdkInitFailed(EAdsSdkType sdkType) => SendEvent(new AdsEvents.SdkInitFailed(sdkType));

    /// <summary>
    /// The adapter does not say which SDK it is; the type is looked up from the ad's format.
    /// </summary>
    public void OnAdRevenuePaid(double revenue, string currency, EAdFormat adFormat, string adNetwork) =>
        SendEvent(new AdsEvents.RevenuePaid(revenue, currency, adFormat, adNetwork, GetSdkTypeByAdFormat(adFormat)));

    public void OnInterLoaded() => Loaded(new AdsEvents.Inter.Loaded(), _loadInterRetry);

    public void OnInterLoadFailed() => LoadFailed(new AdsEvents.Inter.LoadFailed(), _loadInterRetry, LoadInter);

    public void OnInterShown() => SendEvent(new AdsEvents.Inter.Shown());

    public void OnInterShowFailed() => Spent(new AdsEvents.Inter.ShowFailed(), LoadInter);

    public void OnInterClosed() => Spent(new AdsEvents.Inter.Closed(), LoadInter);

    public void OnRvLoaded() => Loaded(new AdsEvents.Rv.Loaded(), _loadRvRetry);

    public void OnRvLoadFailed() => LoadFailed(new AdsEvents.Rv.LoadFailed(), _loadRvRetry, LoadRv);

    public void OnRvRewarded() => SendEvent(new AdsEvents.Rv.Rewarded());

    public void OnRvShowFailed() => Spent(new AdsEvents.Rv.ShowFailed(), LoadRv);

    public void OnRvClosed() => Spent(new AdsEvents.Rv.Closed(), LoadRv);

    public void OnAppOpenLoaded() => Loaded(new AdsEvents.AppOpen.Loaded(), _loadAppOpenRetry);

    public void OnAppOpenLoadFailed() => LoadFailed(new AdsEvents.AppOpen.LoadFailed(), _loadAppOpenRetry, LoadAppOpen);

    public void OnAppOpenShowFailed() => Spent(new AdsEvents.AppOpen.ShowFailed(), LoadAppOpen);

    public void OnAppOpenClosed() => Spent(new AdsEvents.AppOpen.Closed(), LoadAppOpen);

    void Loaded<T>(T e, LoadBackoff backoff)
    {
        SendEvent(e);
        backoff.Reset();
    }

    /// <summary>
    /// Each failure takes the next delay from the backoff, and retries go on until a load succeeds.
    /// </summary>
    void LoadFailed<T>(T e, LoadBackoff backoff, Action load)
    {
        SendEvent(e);
        ActionKit.Delay(backoff.NextDelay(), load).StartGlobal();
    }

    /// <summary>
    /// Loads without delay, because a used ad says nothing about whether loading works; only failed
    /// loads wait.
    /// </summary>
    void Spent<T>(T e, Action load)
    {
        SendEvent(e);
        load();
    }
}
