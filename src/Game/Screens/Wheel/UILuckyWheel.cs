using Quillon.Game.Screens.Lobby;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Screens.Wheel;

/// <summary>What <see cref="UILuckyWheel"/> is opened with.</summary>
public sealed class UILuckyWheelData : UIPanelData
{
    /// <summary>For openers; the wheel does not act on it.</summary>
    public bool CanLogEventDont;

    /// <summary>Runs each time the wheel hides.</summary>
    public Action? ShowOut;
}

/// <summary>The lucky wheel: one free spin a day, and more for videos. A prize is drawn and paid as its spin starts.</summary>
public sealed partial class UILuckyWheel : UIPanel
{
    /// <summary>The segments, counter-clockwise from the one that starts under the pointer.</summary>
    static readonly IReadOnlyList<TableDailyBonus> m_tableDailyBonusList =
    [
        new(WheelPrize.Coins, 10, probability: 35),
        new(WheelPrize.Coins, 30, probability: 30),
        new(WheelPrize.Hint, 1, probability: 2),
        new(WheelPrize.Coins, 120, probability: 2),
        new(WheelPrize.MagicWand, 1, probability: 1),
        new(WheelPrize.Coins, 80, probability: 5),
        new(WheelPrize.TwoHints, 2, probability: 1),
        new(WheelPrize.Rocket, 1, probability: 1),
    ];

    UILuckyWheelData mData = null!;
    TableDailyBonus? m_DataToShow;

    public void StartRoll()
    {
        LogManager.LogEvent(EventConst.spin_wheel);
        var index = WeightedRandom.GetRandomWithWeight([
            .. m_tableDailyBonusList.Select(segment => segment.probability),
        ]);
        StartRoll(index, m_tableDailyBonusList.Count);
        m_DataToShow = m_tableDailyBonusList[index];
        AddTemp(m_DataToShow.propType, m_DataToShow.count);
        RefreshButton();
    }

    public void RefreshButton()
    {
        var isIdle = m_rollState == ERollState.None;
        m_ShowMeSpin.Shown(Player.FreeSpineCount > 0);
        m_ShowAd.Shown(Player.FreeSpineCount <= 0);
        // A spin begun on a turning wheel would keep the first prize from ever being shown.
        m_ShowMeSpin.Interactable = m_ShowAd.Interactable = isIdle;
        m_ShowMeDown.SetActive(isIdle);
    }

    public void RefreshProps()
    {
        m_OneCoin.Text = $"{Player.Coin}";
        foreach (var (goods, stock) in m_Stocks)
            stock.Amount.Text = $"{goods.Held(this)}";
    }

    public void CloseMe()
    {
        CloseButton.Interactable = false;
        Hide();
        Orvo.UI.OpenPanel<UILobby>();
    }

    public override void OnEscape() => CloseMe();

    protected override void OnInit(IUIData? uiData) => mData = TakeData<UILuckyWheelData>(uiData);

    protected override void OnOpen(IUIData? uiData) => InitLuck();

    protected override void OnHide()
    {
        ClearPrize();
        ClearRoll();
        mData.ShowOut?.Invoke();
    }

    void InitLuck()
    {
        CloseButton.Interactable = true;
        RecordOpening();
        ClearPrize();
        m_TmpQCoin = Player.Coin;
        RefreshButton();
        RefreshProps();
    }

    void RecordOpening()
    {
        // A clock set back does not move the day back, or setting it right again would bring a second free spin.
        if (Player.OpenDailyLucky.Date >= Clock.Today)
            return;
        // The start-up grants the day's spin too, but a day can begin while the game runs.
        Player.FreeSpineCount = Math.Max(Player.FreeSpineCount, 1);
        Player.OpenDailyLucky = Clock.Now;
        Checkpoint.Request();
    }

    void AddTemp(WheelPrize Nome, int NomeNumber) => TableDailyBonus.GoodsOf(Nome).Credit(this, NomeNumber);

    void ClickFreeSpin()
    {
        if (Player.FreeSpineCount <= 0)
            return;
        Player.FreeSpineCount--;
        StartRoll();
    }

    void ClickVideoSpin() => this.SendCommand(new ShowRvCommand(EventConst.RV_respin, StartRoll));
}
