/*
 * Builds the day cells, the two groups of buttons, the box and the layers for the reward
 * animation, and keeps the nodes that OnOpen and the animation steps change. The order of the
 * children matters: the dimming panel follows the cells and buttons, so it covers them, while the
 * box, its label and the flying rewards come after it and stay bright. The input shield is last,
 * over everything.
 */
namespace Quillon.Game.Screens.SevenDays;

public sealed partial class UIDailyReward
{
    /// <summary>
    /// Seven days split into rows of four and three; the second row takes whatever the first
    /// leaves.
    /// </summary>
    const int DaysInFirstRow = 4;
    const float BoxY = -240;
    const string BoxShake = "OpenBoxDailyRotate";

    UIDailyRewardItem[] m_DailyItems = [];
    /// <summary>
    /// Shares its place with m_ComeBack, so OnOpen must activate exactly one of the two.
    /// </summary>
    Node m_ClaimButtons = null!;
    Node m_ComeBack = null!;
    /// <summary>
    /// Empty until OnOpen writes the week's sum; LandInBox writes it again after a claim.
    /// </summary>
    Label m_BoxCoins = null!;
    Image RewardPanel = null!;
    /// <summary>
    /// Parent of the FlyingReward groups, which are added at claim time and not here.
    /// </summary>
    Node RewardLayout = null!;
    Chest Box = null!;
    /// <summary>
    /// The shake's lambda reads Box only when it is played, so the animator can be created before
    /// Box is assigned.
    /// </summary>
    Animator BoxAnimator = null!;
    Label BoxRewardItem = null!;
    Node BoxEffect = null!;
    Node Blocker = null!;

    protected override void BuildLayout()
    {
        // The index is the zero-based day, by which OnOpen and ShowDailyReward find a cell.
        // DayCoins is the amount shown until a day has paid something else.
        m_DailyItems = [.. Enumerable.Range(0, Days).Select(day => UIDailyRewardItem.Create(day, DayCoins))];
        Root.Add(
            Landscape("Landscape/Theme1_2").Solid(),
            PrizeTitle("Daily Reward", 84).At(0, 720),
            Column(24, Row(18, m_DailyItems[..DaysInFirstRow]), Row(18, m_DailyItems[DaysInFirstRow..])).At(0, 280),
            Card(1000, 300)
                .At(0, BoxY)
                .With(
                    Column(
                            14,
                            Texts.Strong("On day 7 the box pays\nthe whole week again!", 46),
                            CoinAmount(Texts.Heading("", 68).Out(out m_BoxCoins))
                        )
                        .At(150, 0)
                ),
            Column(
                    26,
                    Buttons.Video($"Claim {VideoCoins}", OnButtonRvClick).Named("ButtonRv").Sized(640, 170),
                    Buttons
                        .Secondary($"Claim {DayCoins}", OnButtonClaimClick, "Art/Coin")
                        .Named("ButtonClaim")
                        .Sized(500, 130)
                )
                .At(0, -620)
                .OutNode(out m_ClaimButtons),
            Column(
                    30,
                    Texts.Outlined("Come back tomorrow!", 64, Tone.Navy),
                    Buttons.Primary("Continue", CloseSelf).Answering(Key.Escape)
                )
                .At(0, -620)
                .OutNode(out m_ComeBack),
            Surface().Tinted(Tone.Navy.Deep).Faded(0).Having(new FillScreen()).Out(out RewardPanel),
            Chest
                .Create(Chest.RedGift, 500)
                .Scaled(0.54f)
                .At(-320, BoxY)
                .Having(BoxAnimator = new() { [BoxShake] = () => Motion.Wiggle(Box.Node) })
                .Out(out Box),
            Texts.Golden("", 80).At(-320, BoxY + 160).Out(out BoxRewardItem),
            Group().Stretch().OutNode(out RewardLayout),
            Effects.Trail().Hidden().OutNode(out BoxEffect),
            InputShield().OutNode(out Blocker)
        );
    }
}
