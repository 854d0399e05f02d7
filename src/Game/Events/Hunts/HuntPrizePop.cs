using Quillon.Game.Events.Entry;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Events.Hunts;

/// <summary>
/// The prize of a Thursday's event: free coins, or more of them from the store. It is offered until the player claims
/// it or closes it; a game that ends while it shows offers it again.
/// </summary>
public abstract partial class HuntPrizePop(EventLook look, string eventName) : UIPop
{
    const int FreeCoins = 100;
    const string OfferId = "zantrel.13";

    bool m_Rewarded;
    IUnRegister? m_Listening;

    public override void OnEscape() => Hide();

    /// <summary>Every way out, the close button, the back key, a purchase and the end of the claim, comes here.</summary>
    public override void Hide()
    {
        EndOffer();
        base.Hide();
    }

    protected abstract void MarkRewarded(ActivityModel model);

    protected override void OnOpen(IUIData? uiData)
    {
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
        EndOffer();
        m_CoinGetPanel.Grant(FreeCoins, Hide);
    }

    /// <summary>The prize is no longer offered. It is recorded with the coins it pays, if any, in the same frame.</summary>
    void EndOffer()
    {
        MarkRewarded(this.GetModel<ActivityModel>());
        Checkpoint.Request();
    }

    void Buy()
    {
        LogManager.LogEvent(EventConst.event_takeit, (EventParamConst.event_name, eventName));
        this.SendCommand(new StartPurchaseCommand(OfferId));
    }
}
