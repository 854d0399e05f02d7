using Quillon.Game.Services.Native;

namespace Quillon.Harness.Services;

/// <summary>Records shares, links, haptics, notifications and reviews.</summary>
public sealed class FakeDevice : IDevice, INotificationCenter, IReviewService
{
    public Answer RequestingReview { get; } = new();

    public List<string> SharedTexts { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public List<LocalNotification> Scheduled { get; } = [];
    public HashSet<NotificationChannel> Channels { get; } = [];
    public int Haptics { get; private set; }
    public int Vibrations { get; private set; }
    public int Reviews { get; private set; }

    public LocalNotification? LastOpened { get; set; }

    public void Share(string title, string text) => SharedTexts.Add(text);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void PlaySuccessHaptic() => Haptics++;

    public void Vibrate() => Vibrations++;

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

    public void CancelAll() => Scheduled.Clear();

    public Task<ReviewRequest> RequestFlow() =>
        RequestingReview.Give(new ReviewRequest("review"), new ReviewRequest("", "StoreNotFound"));

    public Task LaunchFlow(string reviewInfo)
    {
        Reviews++;
        return Task.CompletedTask;
    }
}
