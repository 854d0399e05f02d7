/*
 * Lays out the score road's screen: the scrolling road behind a band of sky, the top bar and score
 * sign over it, and the overlays above them all. The order in which Root receives its children
 * decides what covers what. The overlays for boxes, coins and new medals are created here once and
 * kept in fields for the rest of the class to play.
 */
using Quillon.Game.Daily.ScoreRoad.Rewards;
using Quillon.Game.Daily.ScoreRoad.Track;

namespace Quillon.Game.Daily.ScoreRoad;

public sealed partial class UIScoreMedalGallary
{
    protected override float TallestColumn => float.PositiveInfinity;

    /// <summary>
    /// Taller than CloudLine by 46 units, so the sky overlaps the road's upper edge and hides where
    /// its rows are cut off.
    /// </summary>
    const float SkyHeight = 330;

    /// <summary>From the top of the window to where the road disappears behind the clouds.</summary>
    const float CloudLine = 284;

    LevelCycleToScore m_Levelcycle = null!;
    UIScoreBoxOpenViewBase m_BoxGet = null!;
    UIScoreCoinViewBase m_CoinGet = null!;
    /// <summary>
    /// A second showcase, apart from the enlargement that the road's badges open; this one carries
    /// a title and confetti.
    /// </summary>
    BadgeShowcase m_BadgePanel = null!;
    Label m_ScoreText = null!;

    protected override void BuildLayout()
    {
        // Made first because the road's rows need it, yet added after the road and the sign so
        // that it covers them.
        var enlargement = Enlargement();
        m_Levelcycle = new Node("Road").AddComponent(new LevelCycleToScore(enlargement));
        Root.Add(
            Group(
                    Surface().Tinted(Tone.Navy.Dark).Solid().Stretch(),
                    m_Levelcycle.Stretch(0, CloudLine, 0, BannerHeight),
                    Picture("ScoreRoad/Sky", 0).Covering().Band(Anchor.Top, SkyHeight)
                )
                .Having(new FillScreen()),
            TopBar(Buttons.Back(CloseMe), Texts.Outlined("Score Road", 78), Buttons.Share(ShareOut)),
            ScoreSign().At(Anchor.Top, 0, -222),
            enlargement,
            m_BoxGet = Node.Create<UIScoreBoxOpenViewBase>(),
            m_CoinGet = Node.Create<UIScoreCoinViewBase>(),
            m_BadgePanel = BadgeShowcase
                .Create()
                .With(Texts.Golden("New Medal!", 124).At(0, 580).PoppingIn(), Effects.Confetti().At(0, 80))
        );
    }

    RowLayout ScoreSign() =>
        Row(
                18,
                Picture("Art/Star", 64),
                Texts.Heading("Your score", 40).Tinted(Color.White),
                m_ScoreText = Texts.Heading("", 56).Tinted(Palette.Gold)
            )
            .Padded(40, 14)
            .Backed(Tone.Navy.Round);

    static BadgeShowcase Enlargement()
    {
        // Kept in a variable because both buttons below need this showcase's own close action: an
        // empty one that fills the screen, and the visible one in the bar above it.
        var showcase = BadgeShowcase.Create();
        return showcase.With(
            Buttons.Of(showcase.ButtonCloseBage, Group()).Having(new FillScreen()),
            TopBar(null, null, Buttons.Close(showcase.ButtonCloseBage))
        );
    }
}
