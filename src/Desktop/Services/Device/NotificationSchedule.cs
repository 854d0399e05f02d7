/*
 * Keeps scheduled notifications in a list and saves the whole list on every change, while
 * LastOpened stays null.
 */
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Saving;

namespace Quillon.Desktop.Services.Device;

/// <summary>Keeps the scheduled notifications in a file. The desktop shows none of them.</summary>
public sealed class NotificationSchedule : INotificationCenter
{
    const string FileName = "notifications";

    readonly List<LocalNotification> mScheduled = [];

    public LocalNotification? LastOpened => null;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(LocalNotification notification)
    {
        mScheduled.Add(notification);
        Save();
    }

    /// <summary>
    /// The emptied list is saved too, so that cancelled entries do not linger in the file.
    /// </summary>
    public void CancelAll()
    {
        mScheduled.Clear();
        Save();
    }

    void Save() => DataSaveManager.Instance.Save(FileName, mScheduled);
}
