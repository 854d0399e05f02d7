using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Coins;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Events.Stars;

/// <summary>What <see cref="UIBoxToStar"/> is opened with.</summary>
public sealed class UIBoxToStarData : UIPanelData
{
    /// <summary>Set by the screen itself, from the number of boxes claimed before.</summary>
    public int CoinAdd;

    /// <summary>Whose chest is shown, from 0.</summary>
    public int BoxId;

    /// <summary>Runs when the screen has closed. The box is paid and counted by then.</summary>
    public Action? CallBick;
}

/// <summary>Opens a box of the star day and pays its coins.</summary>
public sealed partial class UIBoxToStar : UIPanel
{
    const float FadeSeconds = 0.5f;
    const float OpeningSeconds = 1.6f;
    const float FlightSeconds = 0.5f;
    const float FlightScale = 0.7f;

    readonly CoinBurst m_TmpAllCoinItem = new();
    UIBoxToStarData mData = null!;
    int m_TmpOldCoin;
    ActionHandle m_Flow;

    int Balance => Player.Coin;

    protected override void OnOpen(IUIData? uiData)
    {
        mData = TakeData<UIBoxToStarData>(uiData);
        if (StarBox.All.ElementAtOrDefault(this.GetModel<ActivityModel>().ActivityStarData.RewardedCount) is { } box)
        {
            mData.CoinAdd = box.Coins;
            LogManager.LogEvent(box.Report);
        }
        m_ShowCoinBig.Text = $"{mData.CoinAdd}";
        m_TmpOldCoin = Balance;
        m_ShowCoin.Text = $"{m_TmpOldCoin}";
        m_Button_Collect.Interactable = true;
        m_Mask.Alpha = 0;
        m_Mask.TweenFade(1, FadeSeconds);
        Orvo.Audio.PlaySound(Sounds.ChestOpen);

        m_TmpAllCoinItem.Clear();
        m_Coins.SetActive(false);
        m_Buttons.Hidden().Alpha = 0;
        m_Box.Look = StarBox.All[mData.BoxId].Look;
        m_Box.SetOpen(false);
        m_Flow.Deinit();
        m_Flow = ActionKit
            .Sequence()
            .Delay(FadeSeconds, () => m_Box.Open(OpeningSeconds - FadeSeconds))
            .Delay(OpeningSeconds - FadeSeconds, ShowPrize)
            .Start(this);
    }

    void ShowPrize()
    {
        ChestOpening.Raise(m_Coins);
        m_Buttons.Shown(true).TweenFade(1, 0.25f);
    }

    void ClickButtonCollect()
    {
        m_Button_Collect.Interactable = false;
        this.SendCommand(new AddCoinCommand(mData.CoinAdd));
        this.GetSystem<ActivitySystem>().CountStarBoxClaimed();

        m_TmpAllCoinItem.Scatter(m_SemolItemF, SemolItem);
        m_Flow = ActionKit
            .Sequence()
            .Delay(
                CoinBurst.FlightDelay,
                () => m_TmpAllCoinItem.FlyInTurn(m_Coin, FlightScale, dashSeconds: FlightSeconds)
            )
            .Delay(CoinBurst.TurnsSeconds, () => CoinBurst.CountUp(m_ShowCoin, m_TmpOldCoin, () => Balance))
            .Delay(CoinBurst.CountSeconds, Leave)
            .Start(this);
    }

    void Leave()
    {
        // The picture outlives the panel, so that it can fade while the screen beneath goes on.
        Root.SetParent(Node.Parent);
        m_Mask.BlocksRaycasts = false;
        m_Mask.TweenFade(0, FadeSeconds).OnComplete(Root.Destroy);
        CloseSelf();
        Orvo.UI.GetPanel<UIStarActivity>()?.AllBoxUpData(this.GetModel<ActivityModel>());
        mData.CallBick?.Invoke();
    }
}
