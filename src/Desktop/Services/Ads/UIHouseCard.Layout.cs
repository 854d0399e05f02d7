/*
 * Builds the node tree of the tip card and fills the fields through which the other half of the
 * class writes to it. Those fields are set only by the Out and OutNode calls here, so BuildLayout
 * has to run before OnInit sets the picture and texts. Continue, Collect, the close button and the
 * full-screen button all just call CloseSelf; whether a reward is due depends on the finished
 * countdown, not on the button pressed.
 */
using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Desktop.Services.Ads;

public sealed partial class UIHouseCard
{
    Image mPicture = null!;
    Label mHeading = null!;
    Label m_Text = null!;
    Node mCountdown = null!;
    Label mTimeLeft = null!;
    ProgressBar m_Progress = null!;
    Button mContinue = null!;
    Button mCollect = null!;
    Button mAnywhere = null!;

    /// <summary>
    /// Continue, Collect and the countdown share one group at the bottom, and OnInit and CountDown
    /// choose which of them shows.
    /// </summary>
    protected override void BuildLayout()
    {
        FadeInOnShow();
        Root.Add(
            Landscape("Landscape/Dusk").Solid(),
            Column(0, Ribbon("Art/RibbonBlue", Texts.Outlined("Playing tip", 72), 760), TipCard()).At(0, 170),
            Buttons.Of(CloseSelf, Group()).Named("Anywhere").Having(new FillScreen()).Out(out mAnywhere),
            TopBar(null, null, Buttons.Close(CloseSelf)),
            Group(
                    Buttons.Primary("Continue", CloseSelf).Out(out mContinue),
                    Buttons.Primary("Collect", CloseSelf).PoppingIn().Out(out mCollect),
                    Countdown().OutNode(out mCountdown)
                )
                .At(Anchor.Bottom, 0, BannerHeight + 270)
        );
    }

    ColumnLayout TipCard() =>
        Column(
                28,
                Well(780, 460, Palette.Mist)
                    .With(Effects.Sunburst(450, Color.White), Surface().Sized(300).Bobbing(12).Out(out mPicture)),
                Texts.Heading(size: 72).Boxed(780, 96).Out(out mHeading),
                Texts.Body(size: 46).Boxed(760, 200, wrap: true).Aligned(Anchor.Top).Out(out m_Text)
            )
            .Padded(44, 44)
            .OnCard();

    ColumnLayout Countdown() =>
        Column(
            22,
            Texts.Outlined(size: 64, tone: Tone.Navy).Out(out mTimeLeft),
            Progress(640, tone: Tone.Orange).Out(out m_Progress),
            Texts.Outlined("Closing now gives no reward.", 40, Tone.Navy)
        );
}
