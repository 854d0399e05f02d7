/*
 * Builds a coin heap and a balance counter, both hidden, inside the given parent, and animates
 * them only when the owner calls. The heap must first Grow; LightUp and ShowCounter follow, and
 * FlyToCounter comes after ShowCounter, because it aims at the counter's icon. FadeOut works on
 * the group around both. No coins are paid here: the counter's two texts come from the numbers
 * given to the constructor.
 */
namespace Quillon.Game.Screens.SevenDays;

/// <summary>A heap of coins with its amount and a light behind it, and the balance counter into which it then flies.</summary>
sealed class FlyingReward
{
    const float LightUpSeconds = 0.25f;
    const float FlightSeconds = 0.5f;
    const float LandedScale = 0.3f;

    readonly AlphaGroup m_Light = new() { Alpha = 0 };
    readonly AlphaGroup m_Whole = new();
    readonly AlphaGroup m_Amount = new();
    readonly Node m_ItemIcon;

    readonly Node GetRewardItem;
    readonly Node m_CounterIcon;
    readonly Label m_Balance;
    /// <summary>
    /// Passed in because the player's balance already holds the coins by now. With 100 before and
    /// 20 coins, the counter shows 100 and turns to 120 on landing.
    /// </summary>
    readonly int m_BalanceBefore;
    readonly int m_Coins;

    public FlyingReward(Node parent, string picture, int coins, int balanceBefore)
    {
        (m_Coins, m_BalanceBefore) = (coins, balanceBefore);
        GetRewardItem = CoinCounter(out m_Balance, out m_CounterIcon).Hidden();
        RewardItem = Group(
                Effects.Sunburst(760).Having(m_Light),
                Picture(picture, 340).OutNode(out m_ItemIcon),
                Row(0, Texts.Golden($"+ {coins}")).OnPlaque().At(0, -250).Having(m_Amount)
            )
            .Hidden();
        parent.Add(
            Group(TopBar(null, null, GetRewardItem).Named("GetRewardLayout"), RewardItem).Stretch().Having(m_Whole)
        );
    }

    public Node RewardItem { get; }

    public void Grow(float seconds) => RewardItem.Shown(true).Scaled(0).TweenScale(1, seconds);

    public void LightUp() => m_Light.TweenFade(1, LightUpSeconds);

    public void ShowCounter()
    {
        m_Balance.Text = $"{m_BalanceBefore}";
        // The layout is rebuilt here so that FlyToCounter, called next, reads the icon's position
        // in the finished bar.
        GetRewardItem.Shown(true).Parent!.RebuildLayout();
    }

    public void FlyToCounter()
    {
        // Only the picture flies; the light and the amount fade where they are. Land changes the
        // total when the picture arrives.
        m_ItemIcon.TweenMove(m_CounterIcon.Position, FlightSeconds).OnComplete(Land);
        m_ItemIcon.TweenScale(LandedScale, FlightSeconds);
        m_Light.TweenFade(0, FlightSeconds);
        m_Amount.TweenFade(0, FlightSeconds);
    }

    public void FadeOut(float seconds) => m_Whole.TweenFade(0, seconds);

    void Land()
    {
        m_ItemIcon.SetActive(false);
        m_Balance.Text = $"{m_BalanceBefore + m_Coins}";
    }
}
