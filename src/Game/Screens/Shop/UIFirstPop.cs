using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Screens.Shop;

/// <summary><see cref="UIFirstPop"/> is opened without arguments.</summary>
public sealed class UIFirstPopData : UIPanelData;

/// <summary>The first-purchase offer. It records its showings and closings, from which the lobby tells when it is due.</summary>
public sealed partial class UIFirstPop : UIPop
{
    public const string ProductId = "quillon.12";

    /// <summary>After this many closings the offer rests for some days.</summary>
    public const int ClosingsBeforeRest = 5;

    public void ClickClose() => Hide();

    public override void OnEscape() => Hide();

    protected override void OnOpen(IUIData? uiData)
    {
        Player.OpenFirstShowOut = Clock.Now;
        Checkpoint.Request();
    }

    protected override void OnEnable() =>
        this.RegisterEvent<PurchaseSuccessEvent>(OnPurchaseSuccess).UnRegisterWhenDisabled(this);

    protected override void OnHide()
    {
        if (++Player.FirstTimeDate >= ClosingsBeforeRest)
            Player.OpenFirstShowOutClose = Clock.Now;
        Checkpoint.Request();
    }

    void OnPurchaseSuccess(PurchaseSuccessEvent purchase)
    {
        Player.FirstShopGetFirstOut = true;
        Hide();
    }
}
