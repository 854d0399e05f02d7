/*
 * Stacks the background's full-size layers: the sky in the theme's dark tone, the landscape, a
 * shade and the fireworks. The fireworks node starts hidden because its component launches as soon
 * as it is enabled, and ShowFireworks activates it when wanted.
 */
namespace Quillon.Game.Screens.Themes;

public sealed partial class UIBackground
{
    Image m_OutBg = null!;
    Image m_BlackMask = null!;
    Node m_GoFireworks = null!;

    /// <summary>Shows through while one screen fades into the next.</summary>
    Image m_Sky = null!;

    protected override void BuildLayout() =>
        Node.Add(
            Surface()
                .Tinted(Tone.Blue.Dark)
                .Having(new ThemeColorAdjust { ThemeColors = ThemeCatalog.ByTone(tone => tone.Dark) })
                .Stretch()
                .Out(out m_Sky),
            Surface(ThemeCatalog.CoverOf(0)).Named("GameBackground").Covering().Stretch().Out(out m_OutBg),
            Surface().Tinted(Palette.Shade).Stretch().Out(out m_BlackMask),
            Node.Create<Fireworks>().Stretch().Hidden().OutNode(out m_GoFireworks)
        );
}
