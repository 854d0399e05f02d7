/*
 * Builds the tabs, the invitation and the two stretched groups of the stamp panel, and stores in
 * fields what the panel's other half recolours, retitles, shows or hides. BuildLayout has to run
 * before ShowMeNewPanel, which writes to these fields without a null check.
 */
namespace Quillon.Game.Events.Tour.Album;

public sealed partial class UIStampPanel
{
    /// <summary>Dims the tab that is not shown.</summary>
    static readonly Color m_Color = Tone.Slate.Dark;

    Button m_ShowCloseMePanel = null!;
    Node m_NotGetPanel = null!;
    Node m_GetStampPanel = null!;
    Node m_GetBadgePanel = null!;
    Label m_TextToOutNow = null!;
    Image m_SpemtImageBg = null!;
    Label m_SpemtImageText = null!;
    Image m_BadgeImageBg = null!;
    Label m_BadgeImageText = null!;

    protected override void BuildLayout() =>
        Root.Add(
            AlbumKit.Frame(
                m_ShowCloseMePanel = Buttons.Back(ShowMeCloseToB),
                ShareToB,
                Tab("Stamps", StempShow, out m_SpemtImageBg, out m_SpemtImageText),
                Tab("Badges", BadgeShow, out m_BadgeImageBg, out m_BadgeImageText),
                m_NotGetPanel = AlbumKit.Invitation("WorldTour/Album", m_TextToOutNow = Texts.Heading()).Node,
                m_GetStampPanel = Group().Stretch(),
                m_GetBadgePanel = Group().Stretch()
            )
        );

    /// <summary>
    /// Hands out the plate and its caption because ShowMeNewPanel tints both with one colour, while
    /// the button itself needs no field.
    /// </summary>
    static Button Tab(string caption, Action onClick, out Image plate, out Label text)
    {
        text = Buttons.Caption(caption, Tone.Blue);
        plate = Surface(Tone.Blue.Round).Sized(AlbumKit.TabSize.X, AlbumKit.TabSize.Y).With(text);
        return Buttons.Of(onClick, plate);
    }
}
