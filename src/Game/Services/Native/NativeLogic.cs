/*
 * Gathers the actions that lead out of the game. Sharing, mail, links and rating first call
 * SetAdPaused on the ads manager, then go on to the INativeUtility, the IDevice or the
 * ReviewManager. Vibration and the scheduling of reminders depend on switches in the player's
 * data. Reminder texts come from TableNotification, and each is scheduled by its row id.
 */
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Services.Native;

/// <summary>The game's front for what leaves it: sharing, mail, links, reviews, haptics and notifications.</summary>
public sealed class NativeLogic : Singleton<NativeLogic>, ICanGetUtility, ICanGetModel
{
    const int FirstDayNotificationId = 15;
    /// <summary>
    /// A fraction of a day: 0.33 is just under 8 hours.
    /// </summary>
    const float FirstDayNotificationDay = 0.33f;

    readonly string[] m_ShareContents =
    [
        " Have fun and train your brain now! Challenging Word Search puzzle is waiting for you!",
        " How many words can you find? Play this amazing word game with me now!",
        " This game is both fun and a brain exercise, come play with me!",
    ];

    NativeLogic() { }

    public static string StoreUrl => ServiceSettings.Current.StoreUrl;

    static IDevice Device => PlatformServices.Current.Device;
    INativeUtility Native => this.GetUtility<INativeUtility>();
    IUserDataModel Player => this.GetModel<IUserDataModel>();

    public IArchitecture GetArchitecture() => QuillonArchitecture.Interface;

    public void Share()
    {
        AdsManager.Instance.SetAdPaused();
        Native.Share(StoreUrl, m_ShareContents.GetRandomItem());
    }

    public void SendMail()
    {
        AdsManager.Instance.SetAdPaused();
        var settings = ServiceSettings.Current;
        Native.SendMail(settings.SupportEmail, settings.ProductName + " Android", "I need some help. My question is: ");
    }

    /// <summary>Opens one of the addresses of <see cref="ServiceSettings"/> in the system's browser.</summary>
    public void OpenUrl(string url)
    {
        AdsManager.Instance.SetAdPaused();
        Device.OpenUrl(url);
    }

    public void Rate()
    {
        AdsManager.Instance.SetAdPaused();
        LogManager.LogEvent(EventConst.rate_us);
        ReviewManager.Instance.OpenReview();
    }

    public void Vibrate()
    {
        if (!Player.VibrationOn)
            return;
        Device.PlaySuccessHaptic();
        Device.Vibrate();
    }

    public void UpdateConversionValue(int conversionValue) => Native.UpdateConversionValue(conversionValue);

    /// <summary>
    /// Schedules every text of the table once, from a random one on: daily while the player is new, then every other day.
    /// </summary>
    public void ScheduleNotifications()
    {
        if (!Player.NotifcationsOn)
            return;

        // The intent is the row id that AddNotification passed on as text, so the event names the
        // reminder that was tapped. The utility gives it out once, so a repeated call does not log
        // the same click again.
        if (Native.GetLastNotificationIntent() is { Length: > 0 } intent)
            LogManager.LogEvent(EventConst.click_noti, ("notiKey", intent));

        // A clock set back to before the first opening would give a negative number, which counts
        // as day 0.
        var daysPlayed = Math.Max(Clock.DaysSince(Player.FirstOpenTime), 0);
        if (daysPlayed == 0)
            AddNotification(FirstDayNotificationId, FirstDayNotificationDay);

        var count = TableNotification.Instance.Count;
        var start = count > 0 ? Rng.Range(0, count) : 0;
        var day = 0;
        for (var i = 0; i < count; i++)
        {
            // The step is 1 while the day reached plus the days played is below the number of
            // texts, then 2. With 5 texts and 2 days played, the reminders fall on days 1, 2, 3, 5
            // and 7.
            day += day + daysPlayed < count ? 1 : 2;
            // The remainder wraps round the table and the 1 is added because row ids are taken to
            // run from 1 to count. With 5 texts and start 3 the ids are 4, 5, 1, 2, 3.
            AddNotification((start + i) % count + 1, day);
        }
    }

    public void UnScheduleNotifications() => Native.RemoveAllNotifications();

    void AddNotification(int id, float day)
    {
        // An id without a row is skipped, and its day stays empty.
        if (TableNotification.Instance.Index.Get(id).FirstOrDefault() is { } text)
            Native.AddNotification(text.title, text.content, day, id.ToString());
    }
}
