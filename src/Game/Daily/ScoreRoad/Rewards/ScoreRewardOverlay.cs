using Quillon.Game.Screens.Coins;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>
/// Pays a step's prize and plays it over the road: pieces scatter, fly to a counter, and the overlay fades. The prize
/// is paid before anything moves, so leaving early loses nothing.
/// </summary>
public abstract class ScoreRewardOverlay : ViewControllerBase
{
    const float FlightSeconds = 0.5f;
    const float FadeSeconds = 0.5f;

    protected Label m_ShowCoinBig = null!;
    protected Image m_BoxHandImage = null!;

    readonly CoinBurst m_TmpAllCoinItem = new();
    readonly AlphaGroup m_Mask = new();
    Label m_ShowCoin = null!;
    int m_TmpOldCoin;
    Payout m_Goods = Payout.Coins;
    ActionHandle m_Play;

    /// <summary>Where the pieces burst from.</summary>
    protected abstract Node m_SemolItemF { get; }

    /// <summary>Makes one flying piece.</summary>
    protected abstract Node SemolItem();

    protected abstract ISceneItem BuildStage();

    /// <param name="leadIn">The steps before the pieces scatter.</param>
    protected void Grant(Payout goods, int amount, ISequence leadIn)
    {
        m_Goods = goods;
        m_TmpOldCoin = Balance();
        goods.Credit(this, amount);

        m_Play.Deinit();
        m_TmpAllCoinItem.Clear();
        m_ShowCoin.KillTweens();
        m_ShowCoin.Text = $"{m_TmpOldCoin}";
        m_ShowCoinBig.Text = $"{amount}";
        m_Mask.KillTweens();
        m_Mask.Shown(true).Alpha = 1;
        m_Play = leadIn
            .Callback(() => m_TmpAllCoinItem.Scatter(m_SemolItemF, SemolItem))
            .Delay(CoinBurst.FlightDelay, FlyToCounter)
            .Delay(CoinBurst.CountSeconds, () => m_Mask.TweenFade(0, FadeSeconds))
            .Delay(FadeSeconds, m_Mask.Hide)
            .Start(this);
    }

    protected sealed override void OnAttach() =>
        Node.Stretch()
            .Add(
                Group(PrizeStage(), TopBar(null, null, GoodsCounter()), BuildStage()).Stretch().Having(m_Mask).Hidden()
            );

    // The icon is as large as the prize's own picture, and scaled to fit.
    Node GoodsCounter() => Counter(m_BoxHandImage = Picture("Art/Coin", 234, 239).Scaled(0.38f), out m_ShowCoin);

    int Balance() => m_Goods.Held(this);

    void FlyToCounter()
    {
        m_TmpAllCoinItem.FlyTogether(m_BoxHandImage.Node, FlightSeconds);
        CoinBurst.CountUp(m_ShowCoin, m_TmpOldCoin, Balance);
    }
}
