using Quillon.Game.Board.Commands;
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Prompts;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Lobby;

/// <summary>What <see cref="UILobby"/> is opened with.</summary>
public sealed class UILobbyData : UIPanelData
{
    /// <summary>Set by the screens that a player returns from. The lobby does not act on it.</summary>
    public bool OutUIDailyBonusPanel;
    public bool FadeIn;
}

/// <summary>The main screen: the player's progress, the way into every feature, and the pop-ups that greet a visit.</summary>
public sealed partial class UILobby : UIPanel
{
    const float CaptionBesideBadge = -41;

    IUnRegister? m_CoinListener;
    DateTime m_ShownDay;

    IScoreUserDataModel ScoreRoad => this.GetModel<IScoreUserDataModel>();

    public override void OnEscape() => Orvo.UI.OpenPanel<UIQuitGame>(UILayer.Popup);

    protected override void OnOpen(IUIData? uiData)
    {
        var data = TakeData<UILobbyData>(uiData);
        HideScoreMask();
        UpdateLevelScore();
        Appear(data.FadeIn);
        ChestProgress.Show(Player, m_FillImage, m_FillText);
        m_LevelText.Text = $"Level {Player.LevelId}";
        // The player is likely to play it next.
        this.GetSystem<GameSystem>().ReadAheadLevel(EGameMode.Normal, Player.LevelId);
        this.SendCommand(new BgOutOrCloseCommand(false));
        RefreshDailyChallengeButton();
        Player.RefreshDailyRewardDay();
        RefreshQuizDot();
        ShowRedNew(false);
    }

    protected override void OnShow()
    {
        this.SendCommand(new CheckDayRefreshCommand());
        // A new day brings a new question.
        RefreshQuizDot();
        this.SendCommand(new BgOutOrCloseCommand(false));
        RefreshCoin();
        m_CoinListener ??= this.RegisterEvent<CoinChangeEvent>(OnCoinChangeEvent);
        RunPopUpChain();
    }

    protected override void Update()
    {
        CatchUpWithTheDay();
        if (m_ScoreIconAnt)
            UpdateScoreIcon();
    }

    protected override void OnHide() => StopListening();

    protected override void OnDestroy() => StopListening();

    protected override void ClearUIComponents()
    {
        base.ClearUIComponents();
        Up = MaskScorePanel = UpDataPage = ScoreRect = UpData = null!;
    }

    void RefreshDailyChallengeButton()
    {
        m_ShownDay = Clock.Today;
        m_DailyChallengPanelB.Shown(TodaysChallenge.IsLocked);
        if (!TodaysChallenge.IsLocked)
            StartMotherText();
    }

    /// <summary>A lobby left open over midnight greets the new day as a visit would, and dates its button anew.</summary>
    void CatchUpWithTheDay()
    {
        if (Clock.Today == m_ShownDay)
            return;
        this.SendCommand(new CheckDayRefreshCommand());
        RefreshDailyChallengeButton();
        RefreshQuizDot();
    }

    /// <summary>Shows today's date on the challenge button, until today's challenge is won.</summary>
    void StartMotherText()
    {
        var today = Clock.Today;
        m_ChallengeMonth.Text = MonthNames.Short(today.Month);
        m_ChallengeDay.Text = $"{today.Day}";
        m_ChallengeText.AnchoredPosition = m_ChallengeText.AnchoredPosition with
        {
            X = TodaysChallenge.IsDone ? 0 : CaptionBesideBadge,
        };
        m_MonthImage.Shown(!TodaysChallenge.IsDone);
    }

    void RefreshQuizDot() => m_OpenRed.Shown(!this.GetModel<IRoriDailyDataModel>().DayNow);

    void RefreshCoin() => m_TextCoin.Text = $"{Player.Coin}";

    void OnCoinChangeEvent(CoinChangeEvent _) => RefreshCoin();

    void StopListening()
    {
        m_CoinListener?.UnRegister();
        m_CoinListener = null;
    }
}
