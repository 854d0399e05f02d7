/*
 * Turns the game's requests for reminders, sharing and mail into calls on the notification centre
 * and the device, which are looked up in PlatformServices at each call. Conversion values end in
 * the log here. The only changing state is the fire time of the notification reported last, which
 * keeps one opening from being reported twice in a row.
 */
namespace Quillon.Game.Services.Native;

/// <summary>The native utility of the shipped game, on every platform: it works through <see cref="PlatformServices"/>.</summary>
public sealed class AndroidNativeUtility : INativeUtility
{
    static readonly NotificationChannel s_Channel = new(
        "channel_common",
        "Common Channel",
        "Common notifications for the game",
        IsHighImportance: true
    );

    DateTime lastClickNotiTime = Clock.Now;

    static INotificationCenter Notifications => PlatformServices.Current.Notifications;
    static IDevice Device => PlatformServices.Current.Device;

    public void AddNotification(string title, string content, float day, string intentData)
    {
        Notifications.RegisterChannel(s_Channel);
        Notifications.Schedule(new LocalNotification(s_Channel.Id, title, content, Clock.Now.AddDays(day), intentData));
        Log.Info($"Add notification:{intentData}, fire time {day} days");
    }

    public void RemoveAllNotifications() => Notifications.CancelAll();

    public string GetLastNotificationIntent()
    {
        // The fire time serves as the notification's identity: a second call with the same
        // LastOpened finds it equal to the noted time and returns empty.
        if (Notifications.LastOpened is not { } opened || opened.FireTime == lastClickNotiTime)
            return "";
        lastClickNotiTime = opened.FireTime;
        return opened.IntentData;
    }

    public void Share(string url, string content) =>
        Device.Share(ServiceSettings.Current.ProductName, content + "\n" + url);

    public void SendMail(string email, string subject, string body) =>
        Device.OpenUrl(MailLink.To(email, subject, body));

    public void UpdateConversionValue(int conversionValue) =>
        Log.Info("Android Update conversion value: " + conversionValue);
}
