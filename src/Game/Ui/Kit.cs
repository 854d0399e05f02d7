namespace Quillon.Game.Ui;

/// <summary>The pieces that every layout is made of.</summary>
public static partial class Kit
{
    /// <summary>The strip at the bottom of the window that belongs to the banner.</summary>
    public const float BannerHeight = 96;

    /// <summary>The white plate of a letter tile.</summary>
    public static readonly Plate TilePlate = new()
    {
        Radius = 30,
        Lip = 10,
        LipColor = Palette.Mist,
        Shadow = 10,
    };

    /// <summary>Under a few words that are laid over a screen: a toast, a lesson, a tip.</summary>
    public static readonly Plate NoticePlate = new()
    {
        Radius = 52,
        Top = Color.White,
        Bottom = Palette.Cream,
        Border = 8,
        BorderColor = Tone.Blue.Light,
        Lip = 12,
        LipColor = Tone.Blue.Dark,
        Shadow = 16,
    };

    static readonly Plate s_Card = new() { Radius = 48, Shadow = 14 };

    public static Node Group(params IEnumerable<ISceneItem> children) => new Node("Group").Add(children);

    /// <summary>Side by side, and as large as its children.</summary>
    public static RowLayout Row(float gap, params IEnumerable<ISceneItem> children) =>
        new Node("Row").Add(children).AddComponent(new RowLayout { Gap = gap, Fit = Axes.Both });

    /// <summary>One under another, and as large as its children.</summary>
    public static ColumnLayout Column(float gap, params IEnumerable<ISceneItem> children) =>
        new Node("Column").Add(children).AddComponent(new ColumnLayout { Gap = gap, Fit = Axes.Both });

    /// <summary>A column against an edge of the screen, clear of the banner.</summary>
    public static ColumnLayout Column(Vector2 edge, float gap, params IEnumerable<ISceneItem> children) =>
        Column(gap, children).Dock(edge, y: edge.Y == 0 ? BannerHeight + gap : 0);

    public static GridLayout Cells(int columns, Vector2 cell, float gap, params IEnumerable<ISceneItem> children) =>
        new Node("Cells")
            .Add(children)
            .AddComponent(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Gap = new(gap),
                    Fit = Axes.Both,
                }
            );

    /// <summary>Extra room in a row or a column.</summary>
    public static Node Space(float size) => new Node("Space").Sized(size);

    /// <summary>A picture that keeps its proportions inside a box.</summary>
    public static Image Picture(string path, float width, float height) =>
        Surface(Sprite.Load(path)).Named(path).Sized(width, height);

    public static Image Picture(string path, float size) => Picture(path, size, size);

    /// <summary>An image for any sprite or plate; without one, a rectangle to be tinted.</summary>
    public static Image Surface(Sprite? sprite = null) => new Node("Image").AddComponent(new Image { Sprite = sprite });

    /// <summary>White, with a soft shadow.</summary>
    public static Image Card(float width, float height) => Surface(s_Card).Named("Card").Sized(width, height);

    /// <summary>A sunken area on a card or in a pop-up.</summary>
    public static Image Well(float width, float height, Color? color = null) =>
        Surface(Sprite.Rounded(36)).Tinted(color ?? Palette.Sand).Sized(width, height);

    /// <summary>A dark capsule to put white text on.</summary>
    public static Image Pill(float width, float height, Color? color = null) =>
        Surface(Sprite.Capsule).Tinted(color ?? Palette.Shade).Sized(width, height);

    /// <summary>A landscape over the whole window, however wide, from wherever it is put in a layout.</summary>
    public static Image Landscape(string path) => Picture(path, 0).Covering().Having(new FillScreen());

    /// <summary>Darkens and blocks the whole window, behind something that is laid over a screen.</summary>
    public static Image Scrim() =>
        Surface().Named("Scrim").Tinted(Tone.Navy.Deep.WithAlpha(0.7f)).Solid().Having(new FillScreen());

    /// <summary>Unseen, and keeps the pointer from the whole window while something plays.</summary>
    public static Image InputShield() => Surface().Faded(0).Solid().Having(new FillScreen());

    /// <summary>A list that scrolls vertically. Rows are added to the content, which grows with them.</summary>
    public static ScrollView ScrollList(out Node content, float gap, params IEnumerable<ISceneItem> rows) =>
        new Node("ScrollList").AddComponent(
            new ScrollView(content = Column(gap, rows).Padded(0, gap).Dock(Anchor.Top).Node)
        );

    /// <summary>
    /// Lets the rows of a list fade into what lies behind it at its top and bottom edges, where they would otherwise
    /// be cut off sharp, and keeps its first and last rows clear of the fades when it is scrolled to its end. The
    /// colours are those of the backing at each edge.
    /// </summary>
    public static ScrollView FadingEdges(this ScrollView list, Color top, Color bottom, float depth = 24)
    {
        list.Node.Add(EdgeFade(top, Anchor.Top, depth), EdgeFade(bottom, Anchor.Bottom, depth));
        if (list.Content.GetComponent<Layout>() is { } rows)
            rows.Padding = rows.Padding with { Y = Math.Max(rows.Padding.Y, depth + 2) };
        return list;
    }

    static Image EdgeFade(Color color, Vector2 edge, float depth)
    {
        var (near, far) = (color, color.WithAlpha(0));
        var plate = new Plate
        {
            Radius = 0,
            Top = edge == Anchor.Top ? near : far,
            Bottom = edge == Anchor.Top ? far : near,
        };
        return Surface(plate).Named("EdgeFade").Band(edge, depth);
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Faded(float alpha) => graphic.Tinted(graphic.Color.WithAlpha(alpha));

        /// <summary>Keeps the pointer from whatever lies beneath.</summary>
        public T Solid()
        {
            graphic.RaycastTarget = true;
            return graphic;
        }
    }

    extension<T>(T layout)
        where T : Layout
    {
        public T Padded(float x, float y)
        {
            layout.Padding = new Vector2(x, y);
            return layout;
        }

        public T Gathered(Vector2 alignment)
        {
            layout.Alignment = alignment;
            return layout;
        }

        /// <summary>Puts a plate behind the layout, which grows with it.</summary>
        public T Backed(Sprite plate, Color? tint = null) =>
            layout.Having(new Image { Sprite = plate, Color = tint ?? Color.White });

        public T OnCard() => layout.Backed(s_Card);
    }

    public static Image Covering(this Image image)
    {
        image.Fit = ImageFit.Cover;
        return image;
    }
}
