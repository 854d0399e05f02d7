namespace Quillon.Tools.Editor;

// Whatever the editor refuses is logged, and stands over the word list until it is clicked or something succeeds.
public sealed partial class LevelEditorController
{
    const float NoticeHeight = 190;

    Node m_Notice = null!;
    Label m_TextNotice = null!;

    /// <param name="english">Shown in place of a message that the fonts have no glyphs for.</param>
    void Refuse(string message, string? english = null)
    {
        Log.Error(message);
        string shown = Legible(message, english ?? message);
        // A workbook's whole path would crowd out what is wrong with it.
        m_TextNotice.Text =
            WorkingFolder == "" ? shown : shown.Replace(WorkingFolder + Path.DirectorySeparatorChar, "");
        m_Notice.Shown(true);
    }

    void HideNotice() => m_Notice.Hide();

    Button Notice() =>
        Buttons
            .Of(
                HideNotice,
                Surface(Sprite.Rounded(28))
                    .Tinted(Tone.Red.Deep)
                    .Sized(CardWidth - 2 * Gap, NoticeHeight)
                    .With(
                        Picture("Glyph/warning-circle-fill", 72).At(Anchor.Left, 62),
                        Texts
                            .Strong("", 36)
                            .Tinted(Color.White)
                            .Filling(wrap: true)
                            .Aligned(Anchor.Left)
                            .Stretch(120, 10, 76, 10)
                            .Out(out m_TextNotice),
                        Picture("Glyph/x-bold", 34).At(Anchor.TopRight, -40, -40)
                    )
            )
            .Named("Notice")
            .Hidden()
            .OutNode(out m_Notice);
}
