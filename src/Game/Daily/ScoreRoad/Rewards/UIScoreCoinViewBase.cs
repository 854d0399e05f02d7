/*
 * Awards the coins of a coin step by handing Grant an empty lead-in, so the coins scatter without
 * a wait from the middle of the stage that BuildStage lays out. The overlay must be attached
 * before AddCoin, because Grant writes to its labels.
 */
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>Pays the coins of a coin step, which burst from a heap.</summary>
public sealed class UIScoreCoinViewBase : ScoreRewardOverlay
{
    protected override Node m_SemolItemF { get; } = Group();

    public void AddCoin(int Coin) => Grant(Payout.Coins, Coin, ActionKit.Sequence());

    protected override Node SemolItem() => Picture("Art/Coin", 110).Node;

    protected override ISceneItem BuildStage() =>
        Group(
            Effects.Sunburst(1000),
            PrizeTitle("Coin Reward").At(0, 610),
            Picture("Art/Coins3", 480).Named("m_BoxHandImageBig").PoppingIn(),
            Row(0, Texts.Golden("+", 150), m_ShowCoinBig = Texts.Golden("", 150)).OnPlaque().At(0, -380).PoppingIn(),
            m_SemolItemF
        );
}
