namespace Quillon.Game.Shell.Player;

/// <summary>The coin balance has changed.</summary>
public readonly struct CoinChangeEvent;

/// <summary>Grants coins, or spends them when the amount is negative. The sender checks the balance first.</summary>
public sealed class AddCoinCommand(int coinCount) : AbstractCommand
{
    readonly int m_CoinCount = coinCount;

    protected override void OnExecute()
    {
        this.GetModel<IUserDataModel>().Coin += m_CoinCount;
        this.SendEvent<CoinChangeEvent>();
    }
}
