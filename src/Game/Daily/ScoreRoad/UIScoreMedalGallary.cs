using Quillon.Game.Daily.ScoreRoad.Rewards;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Native;

namespace Quillon.Game.Daily.ScoreRoad;

/// <summary><see cref="UIScoreMedalGallary"/> is opened without arguments.</summary>
public sealed class UIScoreMedalGallaryData : UIPanelData;

/// <summary>The screen of the score road. It lies over its caller, and plays what the road's steps announce as claimed.</summary>
public sealed partial class UIScoreMedalGallary : UIPanel
{
    const float BadgeSeconds = 3;
    const float BadgeFadeSeconds = 0.25f;

    ActionHandle m_BadgePlay;

    public override void OnEscape() => CloseMe();

    public void CloseMe()
    {
        Orvo.UI.GetPanel<UILobby>()?.ShowRedNew(nextPlayButton: true);
        CloseSelf();
    }

    public static void ShareOut()
    {
        LogManager.LogEvent(EventConst.click_share);
        NativeLogic.Instance.Share();
    }

    // Tied to being shown rather than to opening, so that a second opening cannot pay a step twice.
    protected override void OnEnable()
    {
        EventManager.Instance.Register<ScoreGetBageEvent>(AddBage).UnRegisterWhenDisabled(this);
        EventManager.Instance.Register<ScoreGetBoxEvent>(AddBox).UnRegisterWhenDisabled(this);
        EventManager.Instance.Register<ScoreGetCoinEvent>(AddCoin).UnRegisterWhenDisabled(this);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UIScoreMedalGallaryData>(uiData);
        var score = this.GetModel<IScoreUserDataModel>().Score;
        m_ScoreText.Text = $"{score}";
        m_Levelcycle.OnStart(ScoreSteps.StandingAt(score).Reached);
    }

    void AddBage(ScoreGetBageEvent e)
    {
        m_BadgePlay.Deinit();
        m_BadgePanel.Present(e.BageName);
        m_BadgePlay = ActionKit
            .Sequence()
            .Delay(BadgeSeconds, () => m_BadgePanel.Opacity.TweenFade(0, BadgeFadeSeconds))
            .Delay(BadgeFadeSeconds, m_BadgePanel.Hide)
            .Start(this);
        LogManager.LogEvent(EventConst.medal_medal);
    }

    void AddBox(ScoreGetBoxEvent e)
    {
        m_BoxGet.AddBox(e.ID, e.Coin);
        LogManager.LogEvent(EventConst.medal_box);
    }

    void AddCoin(ScoreGetCoinEvent e)
    {
        m_CoinGet.AddCoin(e.Coin);
        LogManager.LogEvent(EventConst.medal_coin);
    }
}
