/*
 * Builds the level editor's screen and fits it to the window. OnAttach makes the main column of
 * header, level card, map card and actions, then the word list and the guide, and puts the preview
 * bar on the UI root. The builder methods assign the input fields, labels and parent nodes in
 * passing, so these are null until OnAttach has run. LateUpdate then docks the column, the word
 * list and the guide anew in each frame, which is why their final places and the word list's size
 * are not set where they are built.
 */
namespace Quillon.Tools.Editor;

// The word list stands beside the map in a wide window, and under it in a tall one.
public sealed partial class LevelEditorController
{
    const float Gap = 20;
    const float DeleteStrip = 60;
    /// <summary>
    /// Two cards side by side, with a gap between them and one at each outer edge.
    /// </summary>
    const float WideCanvas = 2 * CardWidth + 3 * Gap;
    const float MapCardHeight = 1004;
    const float WordsHeadHeight = 124;
    const float WordRowHeight = 88;
    const int NormalWorkbook = 1;
    const int LongestTitle = 40;

    InputField m_InputLevelId = null!;
    InputField m_InputTitle = null!;
    InputField m_InputRow = null!;
    InputField m_InputCol = null!;
    InputField m_InputAddWord = null!;
    Label m_TextSeed = null!;
    GridLayout m_LayoutMap = null!;
    Node m_ParentWords = null!;
    Node m_ParentDeleteRowButtons = null!;
    Node m_ParentDeleteColButtons = null!;
    Dropdown m_LevelModeDropdown = null!;
    Label m_OutPlayingLevelId = null!;

    /// <summary>The buttons that need a level.</summary>
    readonly List<Button> m_LevelButtons = [];

    Node m_Desk = null!;
    Node m_MainColumn = null!;
    Node m_WordsCard = null!;
    Node m_Guide = null!;
    ScrollView m_WordList = null!;
    Node m_NoLevel = null!;
    Node m_NoWords = null!;
    Label m_TextWordCount = null!;
    Label m_TextSaveState = null!;
    Node m_PreviewBar = null!;

    protected override void OnAttach()
    {
        // Header, LevelCard, MapCard and Actions run here, and assign most of the fields above.
        m_MainColumn = Column(Gap, Header(), LevelCard(), MapCard(), Actions()).Node;
        m_Desk = Group(Landscape("Landscape/Theme0_0"), m_MainColumn, WordsCard(), Guide()).Stretch();
        Node.Add(m_Desk);
        // Hangs on the UI root and not on the desk, so hiding the desk leaves the bar as it is.
        Orvo.UI.Root.Add(PreviewBar().Hidden().OutNode(out m_PreviewBar));
        // Has to follow the main column, since Header creates the dropdown.
        m_LevelModeDropdown.Value = NormalWorkbook;
        // LateUpdate computes with the column's height, so the column is laid out before the first
        // frame needs it.
        m_MainColumn.RebuildLayout();
    }

    protected override void LateUpdate()
    {
        // Checked in each frame, so the layout follows a window that is resized.
        bool isWide = Node.Width >= WideCanvas;
        // Half a card and half a gap to each side of the centre leave exactly one gap between the
        // two cards.
        float side = isWide ? (CardWidth + Gap) / 2 : 0;
        // Centres the main column, the guide and the gap between them as one block. In a tall
        // window the column starts at the top edge.
        float top = isWide ? (Node.Height - m_MainColumn.Height - m_Guide.Height - Gap) / 2 : 0;
        float mainBottom = top + m_MainColumn.Height + Gap;
        // In a wide window the list starts one gap below the column's top and ends level with the
        // guide. In a tall one it takes what is left under the column, down to one gap above the
        // lower edge.
        float wordsTop = isWide ? top + Gap : mainBottom;
        float wordsBottom = isWide ? mainBottom + m_Guide.Height : Node.Height - Gap;

        // Offsets from the top anchor are negative downwards, so the distances computed above
        // change sign here.
        m_MainColumn.Dock(Anchor.Top, -side, -top);
        m_Guide.Shown(isWide).Dock(Anchor.Top, -side, -mainBottom);
        m_WordsCard.Sized(CardWidth, wordsBottom - wordsTop).Dock(Anchor.Top, side, -wordsTop);
        var rows = m_ParentWords.GetComponent<GridLayout>()!;
        rows.Columns = isWide ? 1 : 2;
        // The list is a card less a gap on each side, as WordsCard stretches it. Each cell gives
        // up a whole grid gap, so two cells with the gap between them stay one gap narrower than
        // the list.
        rows.CellSize = new Vector2((CardWidth - 2 * Gap) / rows.Columns - rows.Gap.X, WordRowHeight);
    }

    /// <summary>
    /// The options keep the order of s_Workbooks, so the place of an option is also the place of
    /// its workbook.
    /// </summary>
    Node Header() =>
        Group(
                Masthead("Stock/pencil", "Level editor").Dock(Anchor.Left, 8, -8),
                DropdownList("Workbook", 360, [.. s_Workbooks.Select(book => Legible(book.Caption, book.English))])
                    .Dock(Anchor.Right, 0, -8)
                    .Out(out m_LevelModeDropdown)
            )
            .Sized(CardWidth, 108);

    /// <summary>
    /// Load and New stay usable without a level, since they are the ways to get one; only Refill is
    /// tied to an open level. The seed is a label and not a field, so it can be read here but not
    /// typed.
    /// </summary>
    Image LevelCard() =>
        Card(CardWidth, 300)
            .With(
                Column(
                    10,
                    Controls(
                        Captioned("Level", m_InputLevelId = Field("Level", 180, "Id")),
                        SmallButton(Tone.Blue, "Load", LoadLevel, 204, "Glyph/folder-open-fill"),
                        Captioned("Columns", m_InputCol = Field("Columns", 160)),
                        Captioned("Rows", m_InputRow = Field("Rows", 160)),
                        SmallButton(Tone.Blue, "New", CreateLevel, 204, "Glyph/file-plus-fill")
                    ),
                    Controls(
                        Captioned("Title", m_InputTitle = Field("Title", 576, "What the words share", LongestTitle)),
                        Captioned("Seed", Box(160).With(Texts.Strong("", 36).Boxed(140, 60).Out(out m_TextSeed))),
                        NeedingLevel(SmallButton(Tone.Purple, "Refill", RandomSeed, 204, "Glyph/dice-five-fill"))
                    )
                )
            );

    /// <summary>
    /// Captioned controls are taller than bare buttons, so lining up the lower edges keeps the
    /// buttons level with the fields.
    /// </summary>
    static RowLayout Controls(params IEnumerable<ISceneItem> controls) => Row(16, controls).Gathered(Anchor.Bottom);

    /// <summary>
    /// The map is shifted by a third of the delete strip, 20 to the left and 24 upwards. The grid
    /// and both strips start out empty.
    /// </summary>
    Image MapCard() =>
        Card(CardWidth, MapCardHeight)
            .With(
                new Node("Map")
                    .At(-DeleteStrip / 3, DeleteStrip / 3 + 4)
                    .AddComponent(m_LayoutMap = new GridLayout { FromBottom = true }),
                Node.Create<ColumnLayout>("DeleteRows").Sized(DeleteStrip).OutNode(out m_ParentDeleteRowButtons),
                Node.Create<RowLayout>("DeleteColumns").Sized(DeleteStrip).OutNode(out m_ParentDeleteColButtons),
                Column(
                        24,
                        Picture("Stock/puzzle-piece", 240),
                        Texts.Heading("No level is open"),
                        Note("Type a level's id and press Load,\nor give it a size as well and press New.", 38)
                    )
                    .OutNode(out m_NoLevel)
            );

    /// <summary>
    /// Despite its name, makes a new cell at each call, not a template to copy.
    /// </summary>
    static LevelEditorGrid PrefabGrid() => Node.Create<LevelEditorGrid>();

    /// <summary>A button in a slot as long as a cell.</summary>
    static Node PrefabDeleteButton(string line, int index, Action<int> delete, float cell) =>
        Group(
                QuietButton("Glyph/x-bold", Tone.Red.Dark, () => delete(index), Math.Min(44, cell - 4))
                    .Named($"Delete{line}{index}")
            )
            .Sized(cell);

    /// <summary>
    /// The save state has no text yet when it is built. Preview and Save both act on an open level,
    /// so both are registered through NeedingLevel.
    /// </summary>
    RowLayout Actions() =>
        Row(
            16,
            Pill(300, 76).With(Texts.Heading("", 38).Tinted(Color.White).Out(out m_TextSaveState)),
            NeedingLevel(SmallButton(Tone.Blue, "Preview", Preview, 350, "Glyph/play-fill")),
            NeedingLevel(SmallButton(Tone.Green, "Save", SaveLevel, 350, "Glyph/floppy-disk-fill"))
        );

    Image WordsCard()
    {
        // Made before the card, because the scroll view below takes this node. One column and
        // square cells are only a start: LateUpdate sets both in each frame.
        m_ParentWords = Cells(1, new Vector2(WordRowHeight), 6).Named("Words").Dock(Anchor.Top).Node;
        m_InputAddWord = Field("AddWord", 560, "Add a word", LongestSide);
        // The height of 0 lasts only until LateUpdate sizes the card to the window.
        return Card(CardWidth, 0)
            .OutNode(out m_WordsCard)
            .With(
                m_InputAddWord.Dock(Anchor.TopLeft, 30, -24),
                // Leaving the field adds its word, so the button only has to hand the field back for the next one.
                Buttons
                    .Round("Glyph/plus-bold", () => Application.Current.Input.Focus(m_InputAddWord), Tone.Green, 80)
                    .Named("Add")
                    .Dock(Anchor.TopLeft, 606, -26),
                Note("", 34).Dock(Anchor.TopRight, -40, -44).Out(out m_TextWordCount),
                new Node("WordList")
                    .Stretch(Gap, WordsHeadHeight, Gap, Gap)
                    .With(Note("The level's words will be listed here.", 36).OutNode(out m_NoWords))
                    .AddComponent(m_WordList = new ScrollView(m_ParentWords)),
                Notice().Dock(Anchor.Bottom, 0, Gap)
            );
    }

    /// <summary>
    /// Shown only in a wide window, where LateUpdate counts its height in when it centres the
    /// block.
    /// </summary>
    Image Guide() =>
        Card(CardWidth, 250)
            .OutNode(out m_Guide)
            .With(
                Column(
                        14,
                        KeyHint("Place", "Click a word, then the cell of its first letter."),
                        KeyHint("Unplace", "Click a word, then its bin."),
                        KeyHint("Left, Right", "Preview the level before or after this one.")
                    )
                    .Gathered(Anchor.Left)
                    .Dock(Anchor.Left, 40)
            );

    /// <summary>
    /// The level id has a label of its own beside the fixed words, so only that label has to change
    /// from level to level.
    /// </summary>
    Image PreviewBar() =>
        Surface()
            .Tinted(Tone.Navy.Deep)
            .Solid()
            .Named("PreviewBar")
            .Band(Anchor.Bottom, BannerHeight)
            .With(
                Row(
                    16,
                    SmallButton(Tone.Green, "Back to the editor", ExitPreview, 440, "Glyph/arrow-left-bold"),
                    Space(24),
                    Texts.Heading("Preview of level", 38).Tinted(Color.White),
                    Texts.Heading("", 38).Tinted(Palette.Gold).Out(out m_OutPlayingLevelId)
                )
            );

    /// <summary>
    /// Returns the same button, so a call can be wrapped around it in the middle of a layout. A
    /// button that is not passed through here is missing from the list of those that need a level.
    /// </summary>
    Button NeedingLevel(Button button)
    {
        m_LevelButtons.Add(button);
        return button;
    }
}
