/*
 * Lays out the first-run welcome, whose Play button is the way on, as the frame gets no close
 * handler.
 */
using Quillon.Game.Services;

namespace Quillon.Game.Screens.Prompts;

public sealed partial class UIPrivacyPanel
{
    Button m_PlayButton = null!;
    HyperText m_RegexHypertext = null!;

    /// <summary>
    /// The links must keep the form that RegexUrl matches: an unquoted address without spaces or a
    /// closing angle bracket, since OpenLinks takes its first group as the address.
    /// </summary>
    static string Agreement =>
        $"By playing, you agree to our\n<a href={ServiceSettings.Current.TermsOfServiceUrl}><b>Terms of Service</b></a> "
        + $"and <a href={ServiceSettings.Current.PrivacyPolicyUrl}><b>Privacy Policy</b></a>.";

    protected override void BuildLayout()
    {
        Root.Add(
            PopFrame(
                "Welcome!",
                onClose: null,
                Group(Effects.Sunburst(460), Picture("Art/AppIcon", 280).Bobbing(10), Effects.Twinkle(560, 300))
                    .Sized(370),
                Texts.Heading("Find the hidden words,\none swipe at a time.", 58),
                m_RegexHypertext = new Node("Agreement")
                    .AddComponent(new HyperText(TextStyles.Body with { Size = 40 }, Agreement))
                    .Wrapped(760),
                m_PlayButton = Buttons.Primary("Play", ClickClose).Pulsing(1.03f)
            )
        );
        // ClickClose disables the button to stop a second tap; this keeps its colours while the
        // panel goes away.
        m_PlayButton.GreyWhenDisabled = false;
    }
}
