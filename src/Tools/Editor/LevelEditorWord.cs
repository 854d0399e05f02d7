/*
 * Shows one GridWord as a row and forwards the user's actions to LevelEditorController, which owns
 * the changes. OnAttach builds the controls that Init then fills. Turning a word makes the
 * controller replace the rows, so a row does not update its own arrow or colour.
 */
using Quillon.Game.Board.Grid;
using Quillon.Game.Board.Levels;

namespace Quillon.Tools.Editor;

/// <summary>One row of the editor's word list: the word, its direction, and buttons to turn and to delete it.</summary>
public sealed class LevelEditorWord : ViewControllerBase, IClickHandler
{
    const float SelectedAlpha = 0.5f;
    const float ButtonSize = 64;
    const float ControlsWidth = 236;

    static readonly Color s_PlacedColor = Color.Hex(0x00A200);

    InputField m_Input = null!;
    Label m_Text = null!;
    Image m_BgSelected = null!;
    Label m_TextDirection = null!;
    Node m_Arrow = null!;

    /// <summary>
    /// This is the very object in the controller's list, not a copy, so a change the controller
    /// makes to it is seen here too.
    /// </summary>
    public GridWord Data { get; private set; } = null!;

    static LevelEditorController Editor => LevelEditorController.Instance;

    public void Init(GridWord gridWord, bool inMap)
    {
        Data = gridWord;
        m_Input.Text = gridWord.Word;
        m_Text.Color = inMap ? s_PlacedColor : Color.Black;
        // The arrow picture points right at rotation 0, so direction (1, 0) gives 0 degrees, (0,
        // 1) gives 90 and (-1, 0) gives 180.
        m_Arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(gridWord.Direction.Y, gridWord.Direction.X));
        // A direction without a code leaves the label's text as it was.
        if (LevelConfig.CodeOf(gridWord.Direction) is { } code)
            SetDirectionText(code);
    }

    public void SetSelected(bool isSelected) => m_BgSelected.Alpha = isSelected ? SelectedAlpha : 0;

    public void SetDirectionText(string str) => m_TextDirection.Text = str;

    public void ClickRotate() => Editor.RotateWord(Data);

    public void ClickDelete() => Editor.DeleteWord(Data);

    /// <summary>
    /// The controller compares rows, so a second click on the selected row deselects it.
    /// </summary>
    void IClickHandler.OnPointerClick(PointerEvent pointer) => Editor.SelectWordItem(this);

    protected override void OnAttach()
    {
        Node.Add(
            Surface(Sprite.Rounded(24)).Tinted(Palette.Mist).Faded(0.45f).Stretch(),
            Surface(Sprite.Rounded(24)).Tinted(Palette.Gold).Faded(0).Stretch().Out(out m_BgSelected),
            m_Input = Editable(
                new Node("Word").Stretch(0, 0, ControlsWidth - 14, 0),
                out m_Text,
                "",
                LevelEditorController.LongestSide
            ),
            Row(
                    8,
                    Picture("Glyph/arrow-right-bold", 30).Tinted(Palette.SoftInk).OutNode(out m_Arrow),
                    Note().Boxed(38, 44).Aligned(Anchor.Left).Out(out m_TextDirection),
                    QuietButton("Glyph/arrow-clockwise-bold", Palette.Link, ClickRotate, ButtonSize).Named("Rotate"),
                    QuietButton("Glyph/trash-fill", Tone.Red.Dark, ClickDelete, ButtonSize).Named("Delete")
                )
                .Dock(Anchor.Right, -12)
        );
        m_Input.EndEdit += Rename;
    }

    /// <summary>
    /// The field is reset from Data whether or not the change was accepted. Typing " cat " for an
    /// unplaced word shows CAT, while a refused text, or any edit of a placed word, returns to the
    /// old word.
    /// </summary>
    void Rename(string text)
    {
        Editor.ChangeWord(Data, text);
        m_Input.Text = Data.Word;
    }
}
