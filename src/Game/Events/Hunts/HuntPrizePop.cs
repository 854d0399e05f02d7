using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Hunts;

/// <summary>
/// The prize of a Thursday's event: free coins, or more of them from the store. It is offered once, and is gone if
/// the player closes it.
/// </summary>
public abstract partial class HuntPrizePop(EventLook look, string eventName) : UIPop
{
    const int FreeCoins = 100;
    const string OfferId = "zantrel.13";

    bool m_Rewarded;
    IUnRegister? m_Listening;

    public override void OnEscape() => Hide();

    protected abstract void MarkRewarded(ActivityModel model);

    protected override void OnOpen(IUIData? uiData)
    {
        MarkRewarded(this.GetModel<ActivityModel>());
        Checkpoint.Request();
        m_Rewarded = false;
        m_CoinGetPanel.Hide();
        TextPrice.SetPrice(OfferId);
        m_Listening?.UnRegister();
        m_Listening = this.RegisterEvent<PurchaseSuccessEvent>(_ => Hide()).UnRegisterWhenDisabled(this);
    }

    void Claim()
    {
        if (m_Rewarded)
            return;
        m_Rewarded = true;
        LogManager.LogEvent(EventConst.event_claim100, (EventParamConst.event_name, eventName));
        m_CoinGetPanel.Grant(FreeCoins, Hide);
    }

    void Buy()
    {
        LogManager.LogEvent(EventConst.event_takeit, (EventParamConst.event_name, eventName));
        this.SendCommand(new StartPurchaseCommand(OfferId));
    }
}
