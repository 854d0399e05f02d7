/*
 * Builds the nodes that the opening of a month box animates. Mask fades the stage, title and coin
 * counter as one, Reward is the chest that flies in, and Body is the chest that takes its place
 * and opens.
 */
namespace Quillon.Game.Daily.Challenge;

public sealed partial class BoxPanelToChallenge
{
    /// <summary>
    /// Shared by both chests, so that the swap in Land shows no jump in size.
    /// </summary>
    const float BoxSize = 600;

    AlphaGroup Mask = null!;
    Chest Reward = null!;
    Chest Body = null!;
    AlphaGroup BonusRoot = null!;
    Label BonusItem = null!;
    Node SemolItemF = null!;
    ParticleSystem ParticleOpenBox = null!;
    Node Coin = null!;
    Label ShowCoin = null!;

    /// <summary>Hidden, and as large as the screen's column: add it last.</summary>
    public static BoxPanelToChallenge Create() => Node.Create<BoxPanelToChallenge>().Stretch().Hidden();

    /// <summary>
    /// The chests lie outside the Mask group, so its alpha does not touch them. Their first look is
    /// only a filler until SetBox, and Reward gets no place because CanShowMe sets it. SemolItemF
    /// comes last to keep the coins on top.
    /// </summary>
    protected override void OnAttach() =>
        Node.Add(
            Group(
                    PrizeStage(),
                    Effects.Sunburst(1100).At(s_BoxPlace.X, s_BoxPlace.Y),
                    PrizeTitle("Monthly Gift").At(0, 520),
                    TopBar(null, null, CoinCounter(out ShowCoin, out Coin))
                )
                .Stretch()
                .Having(Mask = new AlphaGroup()),
            Chest.Create(MonthBox.All[0].Look, BoxSize).Out(out Reward),
            Chest.Create(MonthBox.All[0].Look, BoxSize).At(s_BoxPlace.X, s_BoxPlace.Y).Out(out Body),
            Effects.SparkleBurst(460).Out(out ParticleOpenBox),
            CoinAmount(Texts.Golden("", 150).Out(out BonusItem))
                .OnPlaque()
                .At(0, -480)
                .Having(BonusRoot = new AlphaGroup()),
            SemolItemF = Group()
        );

    static Node SemolItem() => Picture("Art/Coin", 104).Node;
}
