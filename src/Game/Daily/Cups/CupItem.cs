/*
 * Draws one month's cup, coloured and shining when earned, grey on a navy shelf when not. OnAttach
 * builds the parts and Init dresses them, and both the yearly cup pages and the trophy list use
 * the result.
 */
namespace Quillon.Game.Daily.Cups;

/// <summary>A month's trophy standing on a shelf that bears the month's name.</summary>
public sealed class CupItem : ViewControllerBase
{
    /// <summary>
    /// Both grids take their cell size from here, so a change resizes the cells on both screens.
    /// </summary>
    public static readonly Vector2 Size = new(300, 344);

    static readonly Vector2 s_CupSize = new(212.8f, 280);

    Node m_Shine = null!;
    Image m_Shelf = null!;
    Label m_MothText = null!;

    /// <summary>
    /// Open to readers because the trophy list dims the cup of an unearned month after Init.
    /// </summary>
    public Image m_CupImage { get; private set; } = null!;

    /// <param name="trueOrFalse">The cup has been earned.</param>
    public void Init(int year, int moth, string mothStr, bool trueOrFalse)
    {
        var tone = trueOrFalse ? Tone.Orange : Tone.Navy;
        // The loader's flag asks for the grey picture, hence the negation.
        m_CupImage.Sprite = ChallengeTrophyLoader.Instance.LoadTrophyFace(year, moth, gary: !trueOrFalse);
        m_Shine.Shown(trueOrFalse);
        m_Shelf.Sprite = tone.Button with { Radius = 22, Lip = 8, Gloss = 0, Shadow = 6 };
        (m_MothText.Text, m_MothText.OutlineColor) = (mothStr, tone.Deep);
    }

    protected override void OnAttach() =>
        Node.Sized(Size.X, Size.Y)
            .Add(
                Picture("Art/Glow", 380).Tinted(Palette.Gold).At(0, 50).OutNode(out m_Shine),
                Surface()
                    .Sized(280, 70)
                    .Dock(Anchor.Bottom)
                    .Out(out m_Shelf)
                    .With(Texts.Outlined("", 38).Boxed(256, 56).At(0, 4).Named("Month").Out(out m_MothText)),
                m_CupImage = Surface().Named("Cup").Sized(s_CupSize.X, s_CupSize.Y).Dock(Anchor.Top, y: -4)
            );
}
