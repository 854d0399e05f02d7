using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Saving;

namespace Quillon.Desktop.Services.Device;

/// <summary>Keeps the scheduled notifications in a file. The desktop shows none of them.</summary>
public sealed class NotificationSchedule : INotificationCenter
{
    const string FileName = "notifications";

    readonly List<LocalNotification> m_Scheduled = [];

    public LocalNotification? LastOpened => null;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(LocalNotification notification)
    {
        m_Scheduled.Add(notification);
        Save();
    }

    public void CancelAll()
    {
        m_Scheduled.Clear();
        Save();
    }

    void Save() => DataSaveManager.Instance.Save(FileName, m_Scheduled);
}
