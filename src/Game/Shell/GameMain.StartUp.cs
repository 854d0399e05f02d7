/*
 * Brings the game up in the order that Start lists: screen, services, player data, first screens,
 * audio. The steps share the player's data, and several use a stored flag or marker value to tell
 * a first run from a later one. The user group is set before the new session is logged, and the
 * score is settled before the lobby opens.
 */
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Prompts;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.AdUsage;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Shell;

public sealed partial class GameMain
{
    const int FrameRate = 60;
    /// <summary>
    /// Marks a score that has not been set yet, and a video background when none is left to offer.
    /// </summary>
    const int NeverSet = -1;

    /// <summary>A theme that old saves may have selected, and that is no longer offered.</summary>
    const int RetiredTheme = 4;

    static readonly Vector2 s_ReferenceResolution = new(1080, 1920);
    static readonly int[] s_VideoBackgrounds = [11, 12, 13, 14, 15, 16];

    protected override void Start()
    {
        InitScreen();
        SDKManager.Instance.InitFirebase();
        AdsController.Instance.Initialize();
        InitPayment();
        InitUserGroup();
        DataSaveManager.Instance.Batch(ResetAdUsage);
        InitLeaderboard();
        GrantDailySpin();
        if (Player.ThemeID == RetiredTheme)
            Player.ThemeID = 0;
        LogManager.LogEvent(EventConst.new_session);
        this.SendCommand<CheckDayRefreshCommand>();
        InitScore();
        OpenFirstScreens();
        RegisterNewPlayer();
        InitAudio();
        this.RegisterEvent<SavingFailsEvent>(OnSavingFails);
        TellOfDamage();
        Checkpoint.Request();
    }

    static void InitScreen()
    {
        CanvasAdapter.Fit(s_ReferenceResolution);
        Application.Current.TargetFrameRate = FrameRate;
        Application.Current.RunInBackground = false;
    }

    void InitUserGroup()
    {
        // Group 0 means not yet assigned. The even draw between 1 and 2 and its event happen once,
        // while LogManager is told the group at each start.
        if (Player.UserGroup == 0)
        {
            Player.UserGroup = Rng.Value < 0.5f ? 1 : 2;
            LogManager.LogEvent(Player.UserGroup == 1 ? EventConst.PlayID_1 : EventConst.PlayID_2);
        }

        Log.Info($"User group: {Player.UserGroup}");
        LogManager.SetUserGroup(Player.UserGroup);
    }

    void ResetAdUsage()
    {
        var usage = this.GetModel<IInmobiDataModel>();
        // Runs at each start, whatever the day.
        usage.DayUseBanner = usage.DayUseInter = usage.DayUseRv = 0;
    }

    void GrantDailySpin()
    {
        // Only dates are compared, so nothing happens on the same day or with the clock set back.
        // The count is set to 1 and not raised, so missed days do not add up to more spins.
        if (Clock.Today <= Player.OpenDailyLucky.Date)
            return;
        Player.FreeSpineCount = 1;
        GetNowLevelImage();
    }

    /// <summary>Draws the special background that is offered for a video.</summary>
    void GetNowLevelImage()
    {
        // Backgrounds in GetBgNumberToOut are left out: with 11 and 13 in it, the draw is among
        // 12, 14, 15 and 16. With all six in it, BgId_RV becomes -1.
        var candidates = s_VideoBackgrounds.Except(Player.GetBgNumberToOut).ToList();
        Player.BgId_RV_Bool = false;
        Player.BgId_RV = candidates.Count > 0 ? candidates.GetRandomItem() : NeverSet;
    }

    void InitScore()
    {
        var scoreRoad = this.GetModel<IScoreUserDataModel>();
        // A player's file that was damaged must not take the score road's score with it.
        if (Player.Score == NeverSet)
            Player.Score = Math.Max(Player.LevelId - 1, scoreRoad.Score);
        // The player's score wins from here on, even over a higher one on the score road.
        scoreRoad.Score = Player.Score;
    }

    void OpenFirstScreens()
    {
        Orvo.UI.OpenPanel<UIBackground>(UILayer.Bg, new UIBackgroundData { FadeIn = true });
        Orvo.UI.OpenPanel<UILobby>(UILayer.Common, new UILobbyData { FadeIn = true });
        // True means that the privacy panel is still to be shown. The flag is cleared as the panel
        // opens, not when the player answers it.
        if (!Player.HasPrivacy)
            return;
        Player.HasPrivacy = false;
        Orvo.UI.OpenPanel<UIPrivacyPanel>(UILayer.Popup);
    }

    void RegisterNewPlayer()
    {
        // Despite its name, the flag is true once the player has been registered, so the rest runs
        // on the first start only.
        if (Player.IsNewregister)
            return;
        // GrantDailySpin may already have drawn a background in this start; this draw then
        // replaces it.
        GetNowLevelImage();
        LogManager.LogEvent(EventConst.Newregister);
        Player.IsNewregister = true;
        NativeLogic.Instance.UpdateConversionValue(0);
    }

    void InitAudio()
    {
        // Both switches are set before the music is started, so that it begins under the player's
        // own settings.
        Orvo.Audio.IsMusicOn = Player.MusicOn;
        Orvo.Audio.IsSoundOn = Player.SoundOn;
        Orvo.Audio.PlayMusic(Music);
    }
}
