/*
 * Answers the presses on the lobby's buttons. Handlers that start a game close the lobby only if
 * the start succeeds. Those that open a pop-up leave the lobby in place beneath it, and LeaveFor
 * closes the lobby before it opens a screen on the Common layer. The medal gallery also opens on
 * that layer, but without closing the lobby.
 */
using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Daily.Cups;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Screens.Ranking;
using Quillon.Game.Screens.Settings;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Wheel;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Screens.Lobby;

public sealed partial class UILobby
{
    void ClickLevel()
    {
        Log.Info("click level");
        LogManager.LogEvent(EventConst.click_level);
        // If the command refuses, the lobby stays open and the player can try something else.
        if (StartGameCommand.TrySend(EGameMode.Normal, "play_lobby_normal"))
            CloseSelf();
    }

    void ClickDailyChallenge()
    {
        Log.Info("click daily challenge");
        // A locked challenge only explains itself; TryEnter is not called then.
        if (TodaysChallenge.IsLocked)
            TodaysChallenge.ExplainLock();
        else if (TodaysChallenge.TryEnter("play_lobby_daily"))
            CloseSelf();
    }

    static void ClickDailyQuiz()
    {
        LogManager.LogEvent(EventConst.click_daily);
        Orvo.UI.OpenPanel<UIDailyRori>(UILayer.Popup);
    }

    void ClickSpin()
    {
        Log.Info("click spin");
        LeaveFor<UILuckyWheel>();
    }

    static void ClickCoin()
    {
        Log.Info("click coin");
        Orvo.UI.OpenPanel<UIShopPanel>(UILayer.Popup);
    }

    void ClickSetting()
    {
        Log.Info("click setting.");
        // The settings get CloseSelf, so they can close the lobby beneath them.
        Orvo.UI.OpenPanel<UISetting>(UILayer.Popup, new UISettingData { ClosPanel = CloseSelf });
    }

    void ClickInvite()
    {
        Log.Info("click invite");
        if (Player.HasFriend())
            Orvo.UI.OpenPanel<UICoinsShare>(UILayer.Popup);
        else
            NativeLogic.Instance.Share();
    }

    void ClickBadge()
    {
        Log.Info("click badge");
        LeaveFor<UIBadgePanel>();
    }

    // The bar belongs to the chest above it, and says as much when it is pressed.
    static void ClickProgress()
    {
        Log.Info("click progress");
        Orvo.UI.OpenPanel<UILobbyBoxPop>(UILayer.Popup);
    }

    static void ClickScoreMedalGallary() => Orvo.UI.OpenPanel<UIScoreMedalGallary>(UILayer.Common);

    /// <summary>
    /// Opens the same pop-up as ClickProgress, but also logs an event.
    /// </summary>
    static void ShowPopToLobbyBoxPop()
    {
        LogManager.LogEvent(EventConst.lobby_box);
        Orvo.UI.OpenPanel<UILobbyBoxPop>(UILayer.Popup);
    }

    /// <summary>
    /// Passes two gates before it leaves the lobby: the minimum score, where exactly the minimum is
    /// enough, and both cached lists. If either list is null, a toast appears and the lobby stays,
    /// because LeaveFor comes last.
    /// </summary>
    void ShowLeadPanel()
    {
        if (Player.Score < LeaderboardConst.LeaderboardMinScore)
        {
            Toast.Show($"Score {LeaderboardConst.LeaderboardMinScore} points to unlock the leaderboard.");
            return;
        }
        var scores = LeaderboardManager.Instance.GetCachedLeaderboardData(LeaderboardConst.ScoreLeaderboardID);
        var extraWords = LeaderboardManager.Instance.GetCachedLeaderboardData(LeaderboardConst.ExtraLeaderboardID);
        if (scores is null || extraWords is null)
        {
            Toast.Show(LeaderboardConst.LoadFailedText);
            return;
        }
        LeaveFor<UIRankingAndroidPanel>(UIRankingAndroidPanelData.Of(scores, extraWords));
    }

    /// <summary>
    /// Data may be left out for screens that open without arguments, such as the wheel and the
    /// badges.
    /// </summary>
    void LeaveFor<TScreen>(IUIData? data = null)
        where TScreen : UIPanel
    {
        CloseSelf();
        Orvo.UI.OpenPanel<TScreen>(UILayer.Common, data);
    }
}
