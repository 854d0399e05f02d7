/*
 * Plays the coins of a collected chest: they scatter, fly to the counter while it counts up, and
 * after a pause the chest closes.
 */
using Quillon.Game.Screens.Coins;

namespace Quillon.Game.Screens.LevelComplete;

public sealed partial class BoxPanelController
{
    const float FlightScale = 0.8f;
    const float HopHeight = 5;
    const float LingerSeconds = 0.8f;
    const float DoubledLingerSeconds = 1.2f;

    readonly CoinBurst m_TmpAllCoinItem = new();

    void Collect()
    {
        // Blocks a second collect until BoxInit enables the buttons again.
        SetButtons(false);
        m_TmpAllCoinItem.Scatter(m_SemolItemF, SemolItem);
        // Tied to this controller, so that BoxInit can kill it before a new opening; otherwise its
        // Close would hide that one.
        Tween
            .Sequence(this)
            .AppendInterval(CoinBurst.FlightDelay)
            .AppendCallback(FlyToCounter)
            .AppendInterval(CoinBurst.TurnsSeconds + (BoxDoubleGet ? DoubledLingerSeconds : LingerSeconds))
            .AppendCallback(Close);
    }

    void FlyToCounter()
    {
        m_TmpAllCoinItem.FlyInTurn(m_Coin, FlightScale, hop: BoxDoubleGet ? HopHeight : 0);
        CoinBurst.CountUp(m_ShowCoin, m_TmpOldCoin, () => Balance);
    }
}
