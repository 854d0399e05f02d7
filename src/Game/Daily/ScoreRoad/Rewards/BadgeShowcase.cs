/*
 * Presents one badge at a time on a stage that OnAttach builds once. Present fills in the picture
 * and name and shows the stage; ButtonCloseBage only hides it, so the same component serves the
 * next badge.
 */
namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>A badge shown large over the whole screen, with its name on a ribbon.</summary>
public sealed class BadgeShowcase : Component
{
    Image m_BageShowBig = null!;
    Label m_BageShowBigName = null!;

    public AlphaGroup Opacity { get; } = new();

    /// <summary>Hidden until it presents a badge.</summary>
    public static BadgeShowcase Create() => Node.Create<BadgeShowcase>().Stretch().Hidden();

    public void Present(string? badgeName)
    {
        m_BageShowBig.Sprite = ScoreBadgeLoader.Instance.LoadTrophyFace(badgeName);
        m_BageShowBig.Enabled = m_BageShowBig.Sprite is not null;
        m_BageShowBigName.Text = badgeName ?? "";
        // A fade still running, or one that has ended, would leave the new badge faint.
        Opacity.KillTweens();
        Opacity.Alpha = 1;
        this.Show();
    }

    public void ButtonCloseBage() => this.Hide();

    protected override void OnAttach() =>
        Node.Having(Opacity)
            .Add(
                PrizeStage(),
                Effects.Sunburst(1200).At(0, 80),
                m_BageShowBig = Surface()
                    .Named("Badge")
                    .Sized(680)
                    .At(0, 80)
                    .PoppingIn()
                    .With(
                        Ribbon(
                                "Art/RibbonRed",
                                Texts.Outlined("", 76, Tone.Red).Named("TextBadgeName").Out(out m_BageShowBigName)
                            )
                            .At(0, -460)
                    ),
                Effects.Twinkle(760, 700).At(0, 80)
            );
}
