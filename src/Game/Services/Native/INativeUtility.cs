namespace Quillon.Game.Services.Native;

/// <summary>The device-specific half of <see cref="NativeLogic"/>.</summary>
public interface INativeUtility : IUtility
{
    /// <summary>Schedules a notification <paramref name="day"/> days from now.</summary>
    void AddNotification(string title, string content, float day, string intentData);

    void RemoveAllNotifications();

    /// <summary>The intent data of the notification that opened the game, once; otherwise empty.</summary>
    string GetLastNotificationIntent();

    void Share(string url, string content);

    void SendMail(string email, string subject, string body);

    void UpdateConversionValue(int conversionValue);
}
