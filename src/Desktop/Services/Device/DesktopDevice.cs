/*
 * Backs sharing, links and reviews with the two calls of the system bridge, and shows a toast when
 * one fails. A review is only a link: RequestFlow wraps the configured address at once, and
 * LaunchFlow passes the one it is given to OpenUrl.
 */
using Quillon.Framework.Util;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services;
using Quillon.Game.Services.Native;

namespace Quillon.Desktop.Services.Device;

/// <summary>Shares through the clipboard, and hands links and reviews to the system's opener. A desktop has no haptics.</summary>
public sealed class DesktopDevice(ISystemBridge system) : IDevice, IReviewService
{
    public void Share(string title, string text)
    {
        if (system.TryCopy(text))
            Toast.Note("An invitation is on your clipboard. Paste it to a friend!");
        else
            Toast.Show("The invitation could not be copied to the clipboard.");
    }

    public void OpenUrl(string url)
    {
        // What does not parse as an absolute address is taken as a path below the resource folder,
        // and gives null if no such file exists.
        var address = Uri.TryCreate(url, UriKind.Absolute, out var absolute) ? absolute : ShippedPage(url);
        if (address != null && system.TryOpen(address.AbsoluteUri))
            return;

        Log.Warning($"Could not open {url}");
        Toast.Show(
            address?.Scheme == Uri.UriSchemeMailto
                ? $"No mail program could be opened. Please write to {address.UserInfo}@{address.Host}."
                : "The page could not be opened in your browser."
        );
    }

    public void PlaySuccessHaptic() { }

    public void Vibrate() { }

    public Task<ReviewRequest> RequestFlow() => Task.FromResult(new ReviewRequest(ServiceSettings.Current.ReviewUrl));

    public Task LaunchFlow(string reviewInfo)
    {
        OpenUrl(reviewInfo);
        return Task.CompletedTask;
    }

    static Uri? ShippedPage(string path)
    {
        var file = Path.GetFullPath(Path.Join(Resources.Current.Folder, path));
        return File.Exists(file) ? new Uri(file) : null;
    }
}
