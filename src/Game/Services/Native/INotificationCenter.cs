namespace Quillon.Game.Services.Native;

/// <summary>The platform's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>The notification through which the game was last opened, if any.</summary>
    LocalNotification? LastOpened { get; }

    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    /// <summary>Removes every notification of the game, scheduled or shown.</summary>
    void CancelAll();
}

/// <summary>A group of notifications that the player can silence together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsHighImportance);

/// <summary>A reminder that shows at a local time and goes away when it is tapped.</summary>
public sealed record LocalNotification(
    string ChannelId,
    string Title,
    string Text,
    DateTime FireTime,
    string IntentData
);
