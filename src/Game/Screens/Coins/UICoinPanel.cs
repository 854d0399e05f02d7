using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Coins;

/// <summary>
/// The coin reward: coins burst from the middle of the screen and fly to a counter, which counts up to the balance.
/// A screen embeds it last in its layout with <see cref="Create"/>.
/// </summary>
public sealed partial class UICoinPanel : ViewControllerBase
{
    const float FadeInSeconds = 0.5f;
    const float FlightScale = 0.8f;
    const float FadeOutSeconds = 0.65f;

    readonly CoinBurst CoinOutTrue = new();
    ActionHandle m_Flight;

    /// <summary>Credits the coins now, and plays the reward.</summary>
    public void Grant(int coins, Action? onClosed = null)
    {
        var before = Player.Coin;
        this.SendCommand(new AddCoinCommand(coins));
        JumpShow(onClosed, before);
    }

    /// <summary>Plays the reward for coins that have been credited already. The callback runs once it has faded away.</summary>
    public void JumpShow(Action? CloseAct, int CoinNumberOld)
    {
        FadeIn(CoinNumberOld);
        CoinOutTrue.Scatter(Node, CoinItem);
        CoinBurst.CountUp(m_CoinText, CoinNumberOld, () => Player.Coin);
        m_Flight = ActionKit
            .Sequence()
            .Delay(CoinBurst.FlightDelay, () => CoinOutTrue.FlyTo(m_CoinRectPos, FlightScale))
            .Callback(() => FadeOut(CloseAct))
            .Start(this);
    }

    /// <summary>Brings in the counter alone, for a screen that leads up to the burst with an animation of its own.</summary>
    public void FadeIn(int shownCoins)
    {
        m_CoinText.Text = shownCoins.ToString();
        m_CoinPanel.Alpha = 0;
        Node.SetActive(true);
        m_CoinPanel.TweenFade(1, FadeInSeconds);
    }

    // A run that its screen has left behind would otherwise resume in the middle of the next one, and cut it short.
    protected override void OnDisable() => m_Flight.Deinit();

    void FadeOut(Action? onClosed) =>
        m_CoinPanel
            .TweenFade(0, FadeOutSeconds)
            .OnComplete(() =>
            {
                Node.SetActive(false);
                onClosed?.Invoke();
            });
}
