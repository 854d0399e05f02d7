using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Daily.Quiz;

/// <summary>What <see cref="UIDailyRori"/> is opened with.</summary>
public sealed class UIDailyRoriData : UIPanelData
{
    /// <summary>The opener stays: closing the quiz runs <see cref="CallBick"/> instead of opening the lobby.</summary>
    public bool OpenLobbyOrNext;

    public Action? CallBick;
}

/// <summary>The daily quiz: a strip of the streak's days, each with its coins, and the selected day's question.</summary>
public sealed partial class UIDailyRori : UIPop
{
    const int TallScreenPixels = 1920;

    static readonly Vector2 s_TallScreenCoin = new(340, -169);

    UIDailyRoriData mPrivateData = new();

    /// <summary>Paid already, but left out of the counter until their coin has landed on it.</summary>
    int m_CoinsInFlight;

    /// <summary>The hint or the retry, whichever the question on show has.</summary>
    Action? m_OnVideoButton;

    IRoriDailyDataModel Quiz => this.GetModel<IRoriDailyDataModel>();

    public override void OnEscape() => ClickCloseMeToLobby();

    public override void OnKey(Key key)
    {
        if (key != Key.Backspace || !TakeBackLastLetter())
            base.OnKey(key);
    }

    /// <summary>Pays today's coins and adds the day to the streak, in one frame. The counter waits for <see cref="FlyCoins"/>.</summary>
    internal void ClaimToday(DailyRoriItemDayController day)
    {
        m_CoinsInFlight = day.Coins;
        this.SendCommand(new AddCoinCommand(day.Coins));
        // In one write: a streak grown without today's mark would let a restart claim the date again.
        DataSaveManager.Instance.Batch(() =>
        {
            Quiz.AnswerDay++;
            Quiz.DayNow = true;
            Quiz.GetTimeDay = Clock.Now;
        });
    }

    /// <summary>Shows a claim: the streak grows and the day's coin flies to the counter.</summary>
    internal void FlyCoins(DailyRoriItemDayController day)
    {
        RefreshStreak();
        day.AddCoinUpdate(m_ScoreIcon, LandCoins);
    }

    protected override void OnInit(IUIData? uiData)
    {
        if (Screen.Current.Height <= TallScreenPixels)
            return;
        Log.Error($"Screen.width----{Screen.Current.Width}");
        Coin.AnchoredPosition = s_TallScreenCoin;
    }

    protected override void Awake() =>
        this.RegisterEvent<CoinChangeEvent>(_ => RefreshCoin()).UnRegisterWhenObjectDestroyed(this);

    protected override void OnOpen(IUIData? uiData)
    {
        mPrivateData = TakeData<UIDailyRoriData>(uiData);
        CorrectParticle.Hide();
        InitTextToPanel();
    }

    void InitTextToPanel()
    {
        RefreshStreak();
        RefreshCoin();
        InitUpItem();
    }

    void RefreshStreak() => TextDay.Text = $"{Quiz.AnswerDay}";

    void RefreshCoin() => CoinText.Text = $"{Player.Coin - m_CoinsInFlight}";

    void LandCoins()
    {
        m_CoinsInFlight = 0;
        RefreshCoin();
        Motion.Punch(m_ScoreIcon);
    }

    /// <summary>A day whose record or question is lost shows neither puzzle nor options, least of all another day's.</summary>
    void ShowDay(DailyRoriItemDayController day)
    {
        foreach (var part in (ReadOnlySpan<ISceneItem>)[DownPlaying, DownPlaying2, ButtonHint])
            part.Hide();
        TextQuestion.Text = Month.Text = DayText.Text = m_TextAdvice.Text = "";
        if (day.Record is not { } record)
            return;

        StartMotherText(record.MyTime);
        if (record.AnswerType == DayToData.WordQuestion)
            UpdateIdToNow(day, record);
        else
            UpdateIdToNowTypeTwo(day, record);
    }

    void StartMotherText(DateTime date) => (Month.Text, DayText.Text) = (MonthNames.Short(date.Month), $"{date.Day}");

    /// <summary>Shows the hint or retry button, or else a line of advice in its place.</summary>
    void OfferVideo(bool isOffered)
    {
        ButtonHint.Shown(isOffered);
        m_TextAdvice.Shown(!isOffered).Text =
            !Quiz.GetAnswerTrue(SelectedDay.MyId) ? "Choose an answer."
            : Quiz.DayNow ? "Solved! A new question comes tomorrow."
            : "Solved! Today's question is waiting.";
    }

    void ClickCloseMeToLobby()
    {
        if (mPrivateData.OpenLobbyOrNext)
            mPrivateData.CallBick?.Invoke();
        else
            Orvo.UI.OpenPanel<UILobby>(UILayer.Common);
        CloseSelf();
    }

    void ClickShop()
    {
        // In this order and on this layer, or the lobby or one of its greetings would cover the shop.
        ClickCloseMeToLobby();
        Orvo.UI.OpenPanel<UIShopPanel>(UILayer.Popup);
    }
}
