/*
 * Opens the level-complete screen and connects it with coins, quiz, events and lobby. OnOpen sets
 * the screen back to its starting look, reports the level, draws the values from before it and
 * starts the show that leads up to the present ones. Order matters: ReportLevel must read the
 * per-level counters before CountLevel clears them, and DuePrize must answer before StartShow
 * builds its steps. ReturnToLobby serves both a next game that could not start and the fade after
 * a new score level.
 */
using Quillon.Game.Board.Rules;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Screens.LevelComplete;

/// <summary><see cref="UINextPanel"/> is opened without arguments.</summary>
public sealed class UINextPanelData : UIPanelData;

/// <summary>
/// The screen after a won level. The board has already counted the level, its score and its step toward the chest;
/// this shows them, hands out what is due, and leads on to the next level.
/// </summary>
public sealed partial class UINextPanel : UIPanel
{
    /// <summary>The levels that are reported with an event of their own.</summary>
    static readonly int[] m_AllLevelList =
    [
        .. Enumerable.Sequence(1, 20, step: 1),
        .. Enumerable.Sequence(25, 50, step: 5),
        .. Enumerable.Sequence(60, 200, step: 10),
        .. Enumerable.Sequence(250, 500, step: 50),
        10000,
    ];

    int RoundScore => this.GetModel<GameModel>().RoundScore;

    /// <summary>Keeps the quiz button only while the quiz has something left to do.</summary>
    public void ShowDailyAnswerButton()
    {
        var quiz = this.GetModel<IRoriDailyDataModel>();
        // Three cases keep the button: no quiz day yet, DayNow false, or an open day so far. With
        // AnswerDay 3 and DayNow true, days 1, 2 and 3 are checked and one open day is enough.
        m_AnswerButton.Shown(quiz.AnswerDay == 0 || !quiz.DayNow || Enumerable.Range(1, quiz.AnswerDay).Any(IsOpen));

        // A day is open if it has no right answer, or if its record still has GetBoolRv set; a
        // null record does not count as open.
        bool IsOpen(int day) => !quiz.GetAnswerTrue(day) || quiz.ReturnAnswerTrue(day) is { GetBoolRv: true };
    }

    /// <summary>
    /// The registration ends when the panel is disabled, so enabling it again does not refresh the
    /// counter twice per event.
    /// </summary>
    protected override void OnEnable() =>
        this.RegisterEvent<CoinChangeEvent>(_ => RefreshCoin()).UnRegisterWhenDisabled(this);

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UINextPanelData>(uiData);
        var player = Player;
        RefreshQuizDot();
        (m_Whole.Alpha, m_Whole.BlocksRaycasts, m_Group.Alpha) = (1, true, 1);
        m_AmazingImage.Text = m_AllAmazImage.GetRandomItem();
        // ThemeID is used as an index, so it must stay within the four entries, 0 to 3.
        m_AddAddImageBg.Sprite = m_ActivityImageBg.Sprite = m_AddSprite[player.ThemeID];
        m_UIGetScore.Hide();
        m_BoxContor.Hide();
        // Nothing here may lead on while the show runs; EnableChoices switches the buttons on at
        // its end.
        SetButtons(false);

        ReportLevel(player);
        CountLevel(player);
        RefreshCoin();
        // The score already contains the round. With a total of 1250 and a round of 80, this shows
        // 1170 until ShowTotal writes 1250.
        m_VoyageText.Text = $"{player.Score - RoundScore}";
        ShowChestBeforeLevel(player);

        StartShow(DuePrize());
        UpdateButtonToNext(player);
        // Requested last, so that the counters changed above and the offer just taken come before
        // it.
        Checkpoint.Request();
    }

    void ReportLevel(IUserDataModel player)
    {
        // LevelId has already moved on, so the level just won is one less.
        var level = player.LevelId - 1;
        LogManager.LogEvent(
            EventConst.complete_level,
            (EventParamConst.levelid, level),
            (EventParamConst.booster, player.Numberbooster),
            (EventParamConst.extraword, player.Extraword),
            (EventParamConst.costTime, player.PlayTime),
            (EventParamConst.coins, player.Coin),
            (EventParamConst.coinspent, player.Coinspent),
            (EventParamConst.score, RoundScore),
            (EventParamConst.BgId, player.BgMapName ?? ""),
            (EventParamConst.total_score, player.Score)
        );
        // Levels 20 and 25 send this second event, for example, while 21 sends only the first.
        if (m_AllLevelList.Contains(level))
            LogManager.LogEventFormat(EventConst.complete_lv, level);
    }

    /// <summary>
    /// Clears what belonged to one level and moves the running counts. The last two count down:
    /// OfferTheme and StepBackground act when theirs reaches zero or less.
    /// </summary>
    static void CountLevel(IUserDataModel player)
    {
        player.Coinspent = player.Numberbooster = player.Extraword = player.PlayTime = 0;
        player.AddLevelToBest++;
        player.RateLevelWinNumber++;
        player.BgMapLevelId--;
        player.BgSpriteImageLevel--;
    }

    /// <summary>
    /// Activities are refreshed before the button is redrawn and the reward is checked, so both
    /// work on the current state. Two of the prizes are also logged with their item count; the
    /// others are just returned.
    /// </summary>
    EActivityType DuePrize()
    {
        var (events, state) = (this.GetSystem<ActivitySystem>(), this.GetModel<ActivityModel>());
        events.RefreshActivities();
        m_UIActivityButton.Refresh();
        var prize = (EActivityType)events.CheckAndShowReward();
        if (prize == EActivityType.ThemeDay)
            LogManager.LogEvent(
                EventConst.activity_ThemeDay,
                (EventParamConst.theme, state.ActivityThemeDayData.ItemCount)
            );
        else if (prize == EActivityType.FeatherDay)
            LogManager.LogEvent(
                EventConst.activity_FeatherDay,
                (EventParamConst.feather, state.ActivityFeatherDayData.ItemCount)
            );
        return prize;
    }

    // The chest pays as it opens; the counter keeps the secret until the chest is gone.
    void RefreshCoin()
    {
        if (!m_BoxContor.Node.ActiveSelf)
            m_CoinText.Text = $"{Player.Coin}";
    }

    void RefreshQuizDot() => m_OpenRed.Shown(!this.GetModel<IRoriDailyDataModel>().DayNow);

    /// <summary>
    /// The quiz gets RefreshQuizDot as its callback, so the red dot can be updated without
    /// reopening this screen.
    /// </summary>
    void ClickDailyQuiz()
    {
        LogManager.LogEvent(EventConst.click_daily);
        Orvo.UI.OpenPanel<UIDailyRori>(
            UILayer.Common,
            new UIDailyRoriData { OpenLobbyOrNext = true, CallBick = RefreshQuizDot }
        );
    }

    static void ClickCoin()
    {
        Log.Info("click coin");
        Orvo.UI.OpenPanel<UIShopPanel>(UILayer.Popup);
    }

    static void ClickScoreMedalGallary() => Orvo.UI.OpenPanel<UIScoreMedalGallary>(UILayer.Common);

    void ReturnToLobby()
    {
        Orvo.UI.OpenPanel<UILobby>(UILayer.Common, new UILobbyData { OutUIDailyBonusPanel = true });
        CloseSelf();
    }
}
