using Quillon.Game.Daily.Challenge;
using Quillon.Game.Services.Ads;

namespace Quillon.Game.Screens.Settings;

/// <summary>What <see cref="UISetting"/> is opened with.</summary>
public sealed class UISettingData : UIPanelData
{
    /// <summary>Opened from the board rather than from the lobby.</summary>
    public bool CanLobbyOrGame;

    /// <summary>Leaves the opener for the home screen.</summary>
    public Action? Home;

    /// <summary>Takes the opener down before the daily puzzle starts.</summary>
    public Action? ClosPanel;
}

/// <summary>The settings: four switches, the themes, and the ways to other screens and pages.</summary>
public sealed partial class UISetting : UIPop
{
    const int NoBackground = -1;

    UISettingData mPrivateData = new();

    public override void OnEscape() => Hide();

    internal void ShowThemes() => m_AllListToBg.ForEach(item => item.InitMe());

    protected override void OnInit(IUIData? uiData) => DropUnownedBackground();

    protected override void OnOpen(IUIData? uiData)
    {
        mPrivateData = TakeData<UISettingData>(uiData);
        ShowThemes();
        m_MusicOn.SetIsOnWithoutNotify(Player.MusicOn);
        m_SoundOn.SetIsOnWithoutNotify(Player.SoundOn);
        m_VibrationOn.SetIsOnWithoutNotify(Player.VibrationOn);
        m_NotifcationsOn.SetIsOnWithoutNotify(Player.NotifcationsOn);
        m_LockToDaily.Shown(TodaysChallenge.IsLocked);
        m_BtnPrivacySettings.Shown(AdsManager.Instance.NeedPrivacyButton());
    }

    /// <summary>A special background that was taken for a video lasts only as long as that offer.</summary>
    void DropUnownedBackground()
    {
        var selected = Player.BgId_Money;
        var isLent = selected == Player.BgId_RV && Player.BgId_RV_Bool;
        if (selected == NoBackground || isLent || Player.GetBgNumberToOut.Contains(selected))
            return;
        Player.BgId_Money = NoBackground;
        Player.BgMapName = null;
    }

    void SettingMusic(bool isOn)
    {
        Orvo.Audio.IsMusicOn = Player.MusicOn = isOn;
        if (isOn)
            Orvo.Audio.PlayMusic(GameMain.Music);
        else
            Orvo.Audio.StopMusic(GameMain.Music);
    }

    void SettingSound(bool isOn) => Orvo.Audio.IsSoundOn = Player.SoundOn = isOn;

    void SettingVibrations(bool isOn) => Player.VibrationOn = isOn;

    void SettingNotifcations(bool isOn) => Player.NotifcationsOn = isOn;
}
