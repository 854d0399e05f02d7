namespace Quillon.Tools.Ui;

/// <summary>The widgets that only the tools need, in the game's look.</summary>
public static class ToolKit
{
    public const float ControlHeight = 84;
    public const float CardWidth = 1032;

    const float TextSize = 38;
    const float TextInset = 22;

    static readonly Plate s_Box = new()
    {
        Radius = 24,
        Top = Color.Lerp(Palette.Mist, Color.White, 0.6f),
        Border = 3,
        BorderColor = Tone.Slate.Light,
    };

    /// <summary>The text if the game's fonts have all its glyphs, and otherwise its English form.</summary>
    public static string Legible(string text, string english) =>
        Resources.Current.Require<Font>(TextStyles.Strong.Font).CanShow(text) ? text : english;

    /// <summary>A tool's name with its picture.</summary>
    public static RowLayout Masthead(string picture, string title, float size = 64) =>
        Row(20, Picture(picture, size * 1.3f), Texts.Outlined(title, size));

    /// <summary>A small caption over a control.</summary>
    public static ColumnLayout Captioned(string caption, ISceneItem control) =>
        Column(4, Row(0, Space(10), Note(caption)), control).Gathered(Anchor.Left);

    public static Label Note(string text = "", float size = 30) => Texts.Strong(text, size).Tinted(Palette.SoftInk);

    /// <summary>A chunky button as high as a field.</summary>
    public static Button SmallButton(Tone tone, string caption, Action onClick, float width, string? icon = null)
    {
        var plate = tone.Button with { Radius = 28, Lip = 8, Shadow = 5 };
        var content = icon is null ? Row(0) : Row(10, Picture(icon, 42));
        content.With(Buttons.Caption(caption, tone, 36)).At(0, plate.Lip / 2);
        return Buttons.Of(onClick, Surface(plate).Sized(width, ControlHeight).With(content));
    }

    /// <summary>A glyph on a flat disc, for what is repeated down a list.</summary>
    public static Button QuietButton(string glyph, Color color, Action onClick, float size) =>
        Buttons.Of(onClick, Pill(size, size, color.WithAlpha(0.14f)).With(Picture(glyph, size * 0.56f).Tinted(color)));

    /// <summary>The frame of a field, a list or a value.</summary>
    public static Image Box(float width) => Surface(s_Box).Sized(width, ControlHeight);

    public static InputField Field(string name, float width, string hint = "", int limit = 9) =>
        Editable(Box(width).Named(name).Node, out _, hint, limit);

    /// <summary>Makes a node a text field, without a frame.</summary>
    public static InputField Editable(Node node, out Label text, string hint, int limit)
    {
        var caret = Pill(4, TextSize * 1.2f, Palette.Link).Node;
        var placeholder = Line(Texts.Body(hint, TextSize).Tinted(Tone.Slate.Dark));
        node.Add(placeholder, text = Line(Texts.Strong("", TextSize)).With(caret));
        return node.AddComponent(new InputField(text, caret, placeholder.Node) { CharacterLimit = limit });
    }

    public static Dropdown DropdownList(string name, float width, IReadOnlyList<string> options)
    {
        var caption = Line(Texts.Strong("", TextSize));
        var face = Box(width)
            .With(caption, Picture("Glyph/caret-down-bold", 38).Tinted(Palette.Link).At(Anchor.Right, -42));
        var dropdown = new Dropdown(caption, OpenList, Option) { Face = face.Node, Options = options };
        return new Node(name).Sized(width, ControlHeight).With(face.Stretch()).AddComponent(dropdown);

        static Node OpenList(IEnumerable<Button> rows) =>
            Column(4, rows).Padded(12, 12).Backed(new Plate { Radius = 30, Shadow = 20 }).Node;

        Button Option(string text, bool isChosen) =>
            Buttons.Of(
                static () => { },
                Surface(Sprite.Rounded(20))
                    .Tinted(isChosen ? Palette.Mist : Color.White)
                    .Sized(width - 24, ControlHeight)
                    .With(Line(Texts.Strong(text, TextSize)))
            );
    }

    public static RowLayout KeyCap(string key) =>
        Row(0, Texts.Strong(key, 30)).Padded(18, 6).Backed(s_Box with { Radius = 14 });

    /// <summary>A key or a move, and what it does.</summary>
    public static RowLayout KeyHint(string key, string meaning) => Row(14, KeyCap(key), Note(meaning, 32));

    static Label Line(Label label) => label.Filling().Aligned(Anchor.Left).Stretch(TextInset, 0, TextInset, 0);
}
