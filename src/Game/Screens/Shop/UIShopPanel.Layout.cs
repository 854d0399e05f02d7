/*
 * Builds the shop as one scrolling list, with the video offer on top, then a grid of coin packs,
 * then the bundles; the awning, top bar and coin panel are added after it and lie over it. The two
 * tables below decide which products appear and in what order. Names and amounts come from
 * TableProduct, while each UIShopItem finds its own price and starts its own purchase. The fields
 * kept here let the panel refresh the balance and scroll back to the top.
 */
using Quillon.Game.Screens.Coins;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Screens.Shop;

public sealed partial class UIShopPanel
{
    protected override float TallestColumn => float.PositiveInfinity;

    const float ShelfWidth = 1000;
    /// <summary>
    /// Also used between the grid's columns: each of the three cells is (1000 - 2 * 22) / 3, about
    /// 318.7 wide, so a row fills the shelf exactly.
    /// </summary>
    const float Gap = 22;

    /// <summary>
    /// Each id must have a row in the product table, because Bundle uses its name and payouts
    /// straight away.
    /// </summary>
    static readonly (string ProductId, string Picture, Tone Tone)[] s_Bundles =
    [
        ("quillon.7", "Art/GiftGreenOpen", Tone.Teal),
        ("quillon.8", "Art/GiftBlueOpen", Tone.Blue),
        ("quillon.13", "Art/GiftPurpleOpen", Tone.Purple),
    ];

    /// <summary>
    /// Each pack needs at least one payout, as CoinPack shows the first as its amount.
    /// </summary>
    static readonly (string ProductId, string Picture)[] s_CoinPacks =
    [
        ("quillon.1", "Art/Coins1"),
        ("quillon.2", "Art/Coins2"),
        ("quillon.3", "Art/Coins3"),
        ("quillon.4", "Art/Coins4"),
        ("quillon.5", "Art/Coins5"),
        ("quillon.6", "Art/Coins6"),
    ];

    UICoinPanel m_CoinPanel = null!;
    Label m_TextCoin = null!;
    /// <summary>
    /// Stretched between the top bar and the banner, so the shelves scroll in the space that these
    /// leave.
    /// </summary>
    ScrollView m_Shelves = null!;

    protected override void BuildLayout() =>
        Root.Add(
            Landscape("Landscape/Dusk").Solid(),
            ScrollList(
                    out _,
                    Gap,
                    [
                        Space(56),
                        VideoOffer(),
                        Cells(3, new Vector2((ShelfWidth - 2 * Gap) / 3, 390), Gap, s_CoinPacks.Select(CoinPack)),
                        .. s_Bundles.Select(Bundle),
                    ]
                )
                .Stretch(0, TopBarHeight, 0, BannerHeight)
                .Out(out m_Shelves),
            Picture("Art/Awning", 3840, 280).Dock(Anchor.Top),
            TopBar(Buttons.Back(Hide), Texts.Outlined("Shop", 96, Tone.Red), CoinCounter(out m_TextCoin)),
            UICoinPanel.Create().Out(out m_CoinPanel)
        );

    /// <summary>
    /// The amount comes from the constant that PayForVideo grants, so the promise and the payment
    /// change together.
    /// </summary>
    Image VideoOffer() =>
        Card(ShelfWidth, 170)
            .With(
                Picture("Stock/clapper-board", 116).At(Anchor.Left, 110),
                CoinAmount(Texts.Heading($"+{VideoCoins}", 68)).Dock(Anchor.Left, 220),
                Buttons.Video("Free", ClickRvCoin).Sized(310, 120).Dock(Anchor.Right, -26)
            );

    /// <summary>
    /// The card has no size of its own, because the grid gives each cell its width and its height
    /// of 390.
    /// </summary>
    static Image CoinPack((string ProductId, string Picture) pack) =>
        Card(0, 0)
            .With(
                Picture("Art/Glow", 300).Tinted(Palette.Gold).Faded(0.6f).At(0, 78),
                Picture(pack.Picture, 200).At(0, 84),
                Texts.Heading($"{TableProduct.Instance.Get(pack.ProductId).Payouts[0]}", 58).At(0, -42),
                UIShopItem.Create(pack.ProductId, 270, 100).Dock(Anchor.Bottom, 0, 18)
            );

    /// <summary>
    /// Payouts are paired with Payout.Kinds by position, so the product's amounts must be in that
    /// order. Pairing stops at the shorter list, and an amount of zero is still shown.
    /// </summary>
    static Image Bundle((string ProductId, string Picture, Tone Tone) bundle)
    {
        var product = TableProduct.Instance.Get(bundle.ProductId);
        return Surface(bundle.Tone.Frame with { Radius = 48 })
            .Sized(ShelfWidth, 320)
            .With(
                Picture("Art/Glow", 320).Faded(0.7f).At(Anchor.Left, 150, 10),
                Picture(bundle.Picture, 250).At(Anchor.Left, 150, 12),
                Texts.Outlined(product.ProductName, 46, bundle.Tone).Boxed(400, 70).Aligned(Anchor.Left).At(0, 82),
                UIShopItem.Create(bundle.ProductId, 250, 104).At(352, 82),
                Well(680, 140, Palette.Cream).At(138, -56).With(Row(28, Payout.Kinds.Zip(product.Payouts, Goods)))
            );
    }

    static ISceneItem Goods(Payout kind, int amount) =>
        Row(8, Picture(kind.Picture, 76), Texts.Heading($"{amount}", 46));
}
