/*
 * Builds the wheel screen from the segment list, and collects the nodes that the rest of the class
 * moves or refreshes. Segments are children of the disc, so turning LuckRoll carries them round,
 * while the rim and the pointer stay still as its siblings. Stock counters and captions are
 * recorded in m_Stocks and m_Captions as they are built. Amounts and prize texts start empty and
 * are filled in by RefreshProps and Announce.
 */
using Quillon.Game.Screens.Coins;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.Wheel;

public sealed partial class UILuckyWheel
{
    const float WheelY = 70;

    static readonly Plate s_Medallion = new()
    {
        Bottom = Palette.Sand,
        Border = 18,
        BorderColor = Tone.Orange.Light,
        Shadow = 40,
        ShadowColor = Tone.Navy.Deep,
    };

    /// <summary>
    /// Holds an entry for each kind in Payout.Kinds except coins. GetBooster looks its prize up
    /// here without a check, so a booster on the wheel must be among those kinds.
    /// </summary>
    readonly Dictionary<Payout, (Label Amount, Node Icon)> m_Stocks = [];
    readonly List<Node> m_Captions = [];
    Label m_OneCoin = null!;
    Node m_Coin = null!;
    Node LuckRoll = null!;
    /// <summary>
    /// Shares its place with m_ShowAd; RefreshButton shows one or the other, by whether free spins
    /// are left.
    /// </summary>
    Button m_ShowMeSpin = null!;
    Button m_ShowAd = null!;
    Button CloseButton = null!;
    Node m_ShowMeDown = null!;

    /// <summary>The banner that names the prize.</summary>
    Node HandAll = null!;
    Label m_PrizeText = null!;
    Image m_PrizePicture = null!;
    Image m_ShowIcon = null!;
    /// <summary>
    /// Sits at the wheel's centre, the starting point of both the flying booster icon and the
    /// scattered coins.
    /// </summary>
    Node m_PanelCoin = null!;

    protected override void BuildLayout() =>
        Root.Add(
            Landscape("Landscape/Night").Solid(),
            Effects.Sunburst(1500, Tone.Blue.Light).At(0, WheelY),
            Picture("Art/WheelStand", 640, 260).At(0, WheelY - 475),
            Picture("Art/WheelDisc", 840)
                .With(m_tableDailyBonusList.Select(Segment))
                .At(0, WheelY)
                .OutNode(out LuckRoll),
            Picture("Art/WheelRim", 960).At(0, WheelY),
            Picture("Art/WheelPointer", 112, 150).Named("Pointer").At(0, WheelY + 452),
            Effects.Twinkle(1000, 1000).At(0, WheelY).OutNode(out m_ShowMeDown),
            Ribbon("Art/RibbonPurple", Texts.Outlined("Lucky Wheel", 84, Tone.Purple), 860).At(0, 690),
            TopBar(Buttons.Back(CloseMe).Out(out CloseButton), null, CoinCounter(out m_OneCoin, out m_Coin)),
            Buttons.Primary("Free Spin", ClickFreeSpin).Sized(600, 160).At(0, -645).Out(out m_ShowMeSpin),
            Buttons.Video("Spin Again", ClickVideoSpin).Sized(600, 160).At(0, -645).Out(out m_ShowAd),
            Row(36, Payout.Kinds.Where(kind => !kind.IsCoins).Select(Stock)).At(0, -796),
            PrizeBanner().At(0, WheelY - 120).PoppingIn().OutNode(out HandAll),
            Group(Surface().Sized(200).Out(out m_ShowIcon)).At(0, WheelY).OutNode(out m_PanelCoin)
        );

    /// <summary>
    /// The group turns by the opposite of the angle that brings it under the pointer. With 8
    /// segments, index 2 has the angle -90, so the group is rotated by +90 and its caption by -90,
    /// which leaves the caption level.
    /// </summary>
    Node Segment(TableDailyBonus segment, int index)
    {
        var angle = GetAngleZByIndex(index, m_tableDailyBonusList.Count);
        var caption = Texts
            .Outlined(segment.Goods.IsCoins ? $"{segment.count}" : $"x{segment.count}", 62, Tone.Navy)
            .At(0, 188)
            .Rotated(angle)
            .OutNode(out var captionNode);
        // Kept so that the captions can be levelled again after the disc has turned.
        m_Captions.Add(captionNode);
        return Group(
                Picture("Art/Glow", 210).Faded(0.6f).At(0, 305),
                Picture(PictureOf(segment), segment.Goods.IsCoins ? 168 : 140).At(0, 312),
                caption
            )
            .Named($"Segment{index}")
            .Rotated(-angle);
    }

    /// <summary>
    /// The first arm takes the boosters, so the counts are compared for coins only. The limits are
    /// exclusive: 10 coins give Coins1, 30 give Coins2, 80 give Coins3 and 120 give Coins4.
    /// </summary>
    static string PictureOf(TableDailyBonus segment) =>
        segment switch
        {
            { Goods.IsCoins: false } => segment.Goods.Picture,
            { count: < 30 } => "Art/Coins1",
            { count: < 80 } => "Art/Coins2",
            { count: < 120 } => "Art/Coins3",
            _ => "Art/Coins4",
        };

    Image Stock(Payout booster)
    {
        var amount = Texts.Heading("", 46).Tinted(Color.White).Boxed(100, 64).At(30, 0);
        var icon = Disc(Tone.Blue, booster.Picture, 96).At(Anchor.Left, 40);
        // The label is rewritten by RefreshProps, and the icon's position is where a won booster
        // flies to.
        m_Stocks[booster] = (amount, icon.Node);
        return Pill(210, 76, Tone.Navy.Light).With(icon, amount);
    }

    /// <summary>
    /// Built once and reused: Announce sets the picture and amount before the banner is activated.
    /// </summary>
    Image PrizeBanner() =>
        Surface(s_Medallion)
            .Sized(540)
            .With(
                Effects.Confetti().At(0, 270),
                Effects.Sunburst(500),
                Surface().Sized(250).At(0, 96).Out(out m_PrizePicture),
                Texts.Golden("", 120).At(0, -84).Out(out m_PrizeText),
                PrizeTitle("You won!", 72, 760).At(Anchor.Bottom, 0, 10)
            );

    static Node CoinShow() => FlippingCoin.Create(110, Ease.InOutSine, 0.18f);
}
