using Quillon.Game.Screens.Rating;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Shop;

/// <summary>What <see cref="UIPurchaseSuccess"/> is opened with.</summary>
public sealed class UIPurchaseSuccessData : UIPanelData
{
    /// <summary>In the order of <see cref="Payout.Kinds"/>.</summary>
    public int[] Payouts = [];
}

/// <summary>Pays a completed purchase as it opens, shows what was paid, and goes away by itself.</summary>
public sealed partial class UIPurchaseSuccess : UIPop
{
    const float ShownSeconds = 2;
    const float LoneItemScale = 1.2f;

    ActionHandle m_Leaving;

    protected override void OnOpen(IUIData? uiData)
    {
        var payouts = TakeData<UIPurchaseSuccessData>(uiData).Payouts;
        var scale = payouts.Count(amount => amount > 0) == 1 ? LoneItemScale : 1;
        foreach (var (index, (item, caption)) in m_Items.Index())
        {
            var amount = payouts.ElementAtOrDefault(index);
            if (amount > 0)
                Payout.Kinds[index].Credit(this, amount);
            item.Shown(amount > 0).Scaled(scale);
            caption.Text = $"x {amount}";
        }

        m_Leaving.Deinit();
        m_Leaving = ActionKit.Delay(ShownSeconds, Hide).Start(this);
    }

    protected override void OnHide()
    {
        if (Player.PurchaseRateCount > 0)
            return;
        Player.PurchaseRateCount++;
        Orvo.UI.OpenPanel<UIRate>(UILayer.Popup);
    }
}
