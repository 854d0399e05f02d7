using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Shop;

/// <summary>A pop-up that gives coins for one small favour, once for each opening, and then hides.</summary>
public abstract partial class CoinGiftPop : UIPop
{
    const int GiftCoins = 100;

    int m_CoinOld;

    public override void OnEscape() => CloseSelf();

    protected override void OnOpen(IUIData? uiData)
    {
        m_CoinOld = Player.Coin;
        m_GiftButton.Interactable = true;
        m_CoinGetPanel.Hide();
    }

    protected void Give()
    {
        this.SendCommand(new AddCoinCommand(GiftCoins));
        m_GiftButton.Interactable = false;
        m_CoinGetPanel.JumpShow(Hide, m_CoinOld);
    }
}
