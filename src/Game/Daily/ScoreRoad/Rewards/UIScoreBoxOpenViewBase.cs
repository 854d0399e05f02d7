/*
 * Awards a box step's prize in front of a chest. AddBox picks the payout for the prize kind, puts
 * its picture on both the big prize and the counter icon, and passes Grant a lead-in that raises
 * the prize before the pieces scatter. Grant credits the payout and starts that sequence, and the
 * chest and its sound then run beside it. AddBox uses nodes that BuildStage and the base class
 * make on attaching, so the overlay must be attached first.
 */
using Quillon.Game.Screens.Coins;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>Pays the prize of a box step, which rises out of a chest.</summary>
public sealed class UIScoreBoxOpenViewBase : ScoreRewardOverlay
{
    public const string ChestLook = Chest.Gold;

    const float RevealDelay = 1.6f;
    const float ScatterDelay = 0.15f;
    const float PieceScale = 0.3f;

    /// <summary>The chest's lid comes off just before the prize appears.</summary>
    const float OpenSeconds = 2.2f;

    static readonly Vector2 s_CoinSize = new(234, 239);
    static readonly Vector2 s_BoosterSize = new(208, 284);

    static readonly Dictionary<BoxPrizeKind, Payout> s_Goods = new()
    {
        [BoxPrizeKind.Coins] = Payout.Coins with { Picture = "Art/Coin" },
        [BoxPrizeKind.Hint] = Payout.Hints,
        [BoxPrizeKind.Rocket] = Payout.Rockets,
        [BoxPrizeKind.Wand] = Payout.Wands,
    };

    Chest m_Chest = null!;
    Node m_Coins = null!;
    Image m_BoxBigImage = null!;

    protected override Node m_SemolItemF { get; } = Group();

    /// <param name="Id">A <see cref="BoxPrizeKind"/>.</param>
    /// <param name="Coin">How many coins or boosters.</param>
    public void AddBox(int Id, int Coin)
    {
        // A kind without an entry throws here, before anything is credited or shown.
        var goods = s_Goods[(BoxPrizeKind)Id];
        m_BoxHandImage.Sprite = m_BoxBigImage.Sprite = Sprite.Load(goods.Picture);
        m_BoxHandImage.Node.Size = m_BoxBigImage.Node.Size = goods.IsCoins ? s_CoinSize : s_BoosterSize;
        // Keeps the prize out of sight until RaisePrize runs at 1.6 s; the pieces scatter 0.15 s
        // later, at 1.75 s.
        m_Coins.Hide();

        Grant(goods, Coin, ActionKit.Sequence().Delay(RevealDelay, RaisePrize).Delay(ScatterDelay));
        m_Chest.Open(OpenSeconds);
        Orvo.Audio.PlaySound(Sounds.ChestOpen);
    }

    protected override Node SemolItem()
    {
        // Uses the size AddBox has just set: a coin of 234 by 239 gives pieces of 70.2 by 71.7.
        var size = m_BoxBigImage.Node.Size * PieceScale;
        return Surface(m_BoxBigImage.Sprite).Sized(size.X, size.Y).Node;
    }

    protected override ISceneItem BuildStage() =>
        Group(
                Effects.Sunburst(1100),
                PrizeTitle("Mystery Chest").At(0, 770),
                m_Chest = Chest.Create(ChestLook, 560).PoppingIn(),
                m_Coins = Row(
                    24,
                    m_BoxBigImage = Surface(),
                    Row(0, Texts.Golden("+", 150), m_ShowCoinBig = Texts.Golden("", 150))
                ).Node,
                m_SemolItemF.At(0, 120)
            )
            .At(0, -160);

    void RaisePrize() => ChestOpening.Raise(m_Coins);
}
