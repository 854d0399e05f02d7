/*
 * Carries out the buttons and links of the settings popup. Leaving for home or the daily puzzle
 * runs the callbacks that the opener passed in, while the other actions go to the native layer or
 * the ad manager.
 */
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Screens.Settings;

public sealed partial class UISetting
{
    const float PrivacyFormDelay = 0.5f;

    void SettingHome() => this.SendCommand(new ShowInterAdCommand(EventConst.inter_home, "home_setting", GoHome));

    void GoHome()
    {
        LogManager.LogEvent(EventConst.click_home);
        mPrivateData.Home?.Invoke();
        Hide();
    }

    void SettingDailyPuzzle()
    {
        if (TodaysChallenge.IsLocked)
            TodaysChallenge.ExplainLock();
        else
            OpenDailyPuzzle();
        Hide();
    }

    /// <summary>
    /// The opener is taken down first, so if the puzzle cannot be entered the lobby is opened to
    /// give the player a screen.
    /// </summary>
    void OpenDailyPuzzle()
    {
        mPrivateData.ClosPanel?.Invoke();
        if (!TodaysChallenge.TryEnter("play_daily_setting"))
            Orvo.UI.OpenPanel<UILobby>(UILayer.Common);
    }

    static void SettingShare() => NativeLogic.Instance.Share();

    static void SettingContactUs() => NativeLogic.Instance.SendMail();

    static void SettingPrivacepolicy() => NativeLogic.Instance.OpenUrl(ServiceSettings.Current.PrivacyPolicyUrl);

    static void SettingTermsofservice() => NativeLogic.Instance.OpenUrl(ServiceSettings.Current.TermsOfServiceUrl);

    static void ClickPrivacySettings()
    {
        AdsManager.Instance.SetAdPaused();
        // The veil stays up through the delay and the form, until OnPrivacyFormClosed takes it
        // down.
        Veil.Open();
        ActionKit
            .Delay(PrivacyFormDelay, () => AdsManager.Instance.ShowPrivacyOptionForm(OnPrivacyFormClosed))
            .StartGlobal();
    }

    /// <summary>
    /// Runs with null when the form closed without an error; the veil is closed in either case.
    /// </summary>
    static void OnPrivacyFormClosed(string? error)
    {
        Veil.Close();
        if (error is not null)
            Toast.Show("Please try it later.");
    }
}
