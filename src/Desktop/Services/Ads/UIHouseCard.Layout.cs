using Quillon.Game.Ui;
using static Quillon.Game.Ui.Kit;

namespace Quillon.Desktop.Services.Ads;

public sealed partial class UIHouseCard
{
    Image m_Picture = null!;
    Label m_Heading = null!;
    Label m_Text = null!;
    Node m_Countdown = null!;
    Label m_TimeLeft = null!;
    ProgressBar m_Progress = null!;
    Button m_Continue = null!;
    Button m_Collect = null!;
    Button m_Anywhere = null!;

    protected override void BuildLayout()
    {
        FadeInOnShow();
        Root.Add(
            Landscape("Landscape/Dusk").Solid(),
            Column(0, Ribbon("Art/RibbonBlue", Texts.Outlined("Playing tip", 72), 760), TipCard()).At(0, 170),
            Buttons.Of(CloseSelf, Group()).Named("Anywhere").Having(new FillScreen()).Out(out m_Anywhere),
            TopBar(null, null, Buttons.Close(CloseSelf)),
            Group(
                    Buttons.Primary("Continue", CloseSelf).Out(out m_Continue),
                    Buttons.Primary("Collect", CloseSelf).PoppingIn().Out(out m_Collect),
                    Countdown().OutNode(out m_Countdown)
                )
                .At(Anchor.Bottom, 0, BannerHeight + 270)
        );
    }

    ColumnLayout TipCard() =>
        Column(
                28,
                Well(780, 460, Palette.Mist)
                    .With(Effects.Sunburst(450, Color.White), Surface().Sized(300).Bobbing(12).Out(out m_Picture)),
                Texts.Heading(size: 72).Boxed(780, 96).Out(out m_Heading),
                Texts.Body(size: 46).Boxed(760, 200, wrap: true).Aligned(Anchor.Top).Out(out m_Text)
            )
            .Padded(44, 44)
            .OnCard();

    ColumnLayout Countdown() =>
        Column(
            22,
            Texts.Outlined(size: 64, tone: Tone.Navy).Out(out m_TimeLeft),
            Progress(640, tone: Tone.Orange).Out(out m_Progress),
            Texts.Outlined("Closing now gives no reward.", 40, Tone.Navy)
        );
}
