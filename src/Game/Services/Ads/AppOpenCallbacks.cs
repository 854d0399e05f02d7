/*
 * Each lower-case method is an entry point for the plug-in and invokes the property whose name
 * differs only in the case of its first letter. A hook that is not set is skipped, and a set one
 * runs synchronously on the thread that made the callback.
 */
namespace Quillon.Game.Services.Ads;

/// <summary>Receives the callbacks of a native app-open plug-in, under that plug-in's names, and passes them to hooks.</summary>
public sealed class AppOpenCallbacks
{
    public Action? OnAdDismissedFullScreenContent { get; set; }
    public Action? OnAdFailedToShowFullScreenContent { get; set; }
    public Action? OnAdShowedFullScreenContent { get; set; }
    public Action? OnAdShowFailed { get; set; }
    public Action<string, long>? OnPaid { get; set; }

    public void onAdDismissedFullScreenContent() => OnAdDismissedFullScreenContent?.Invoke();

    public void onAdFailedToShowFullScreenContent() => OnAdFailedToShowFullScreenContent?.Invoke();

    public void onAdShowedFullScreenContent() => OnAdShowedFullScreenContent?.Invoke();

    public void onAdShowFailed() => OnAdShowFailed?.Invoke();

    /// <summary>
    /// The amount is passed on in millionths, unconverted: 1500000 stands for 1.5 units of the
    /// currency.
    /// </summary>
    public void onPaid(string currencyCode, long valueMicros) => OnPaid?.Invoke(currencyCode, valueMicros);
}
