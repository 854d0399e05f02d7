/*
 * Answers the game's native calls without a device: sharing, mail and conversion values become log
 * lines, and reminders are dropped.
 */
namespace Quillon.Game.Services.Native;

/// <summary>A native utility for development, which only writes to the log.</summary>
public sealed class EditorNativeUtility : INativeUtility
{
    public void AddNotification(string title, string content, float day, string intentData) { }

    public void RemoveAllNotifications() { }

    /// <summary>
    /// With this answer NativeLogic.ScheduleNotifications logs no click event.
    /// </summary>
    public string GetLastNotificationIntent() => "";

    public void Share(string url, string content) => Log.Info("Share:\n" + content);

    public void SendMail(string email, string subject, string body) => Log.Info(MailLink.To(email, subject, body));

    public void UpdateConversionValue(int conversionValue) => Log.Info("Update conversion value: " + conversionValue);
}
