namespace Quillon.Game.Ui;

public static partial class Kit
{
    public const float TopBarHeight = 190;

    /// <summary>Where the number stands in a coin counter that has a plus sign.</summary>
    public const float CounterDigitsX = 8;

    /// <summary>Under a counter's number. The faint rim keeps its shape against a night sky.</summary>
    public static readonly Plate CounterPlate = new()
    {
        Top = Palette.Shade,
        Border = 3,
        BorderColor = Color.White.WithAlpha(0.3f),
    };

    /// <summary>Spreads its items along the top: the first at the left, the last at the right, a third in the middle.</summary>
    public static Node TopBar(ISceneItem? left, ISceneItem? middle, ISceneItem? right)
    {
        ISceneItem?[] items = [Inset(left, Anchor.Left), middle, Inset(right, Anchor.Right)];
        return Group(items.OfType<ISceneItem>()).Named("TopBar").Band(Anchor.Top, TopBarHeight, margin: 40);

        static ISceneItem? Inset(ISceneItem? item, Vector2 side) => item is null ? null : Row(0, item).Dock(side);
    }

    /// <summary>The balance; with a callback it is a button with a plus sign. Coins fly to its icon.</summary>
    public static Node CoinCounter(out Label amount, out Node icon, Action? onClick = null)
    {
        var counter = Counter(Picture("Art/Coin", 92).OutNode(out icon), out amount, leavesRoom: onClick is not null);
        if (onClick is not null)
            counter = Buttons
                .Of(onClick, counter.With(Disc(Tone.Green, "Glyph/plus-bold", 78).At(Anchor.Right, -39)))
                .Node;
        return counter.Named("CoinCounter");
    }

    public static Node CoinCounter(out Label amount, Action? onClick = null) => CoinCounter(out amount, out _, onClick);

    /// <summary>How many the player has of what the icon shows.</summary>
    /// <param name="leavesRoom">For a plus sign at its right end.</param>
    public static Node Counter(ISceneItem icon, out Label amount, bool leavesRoom = false)
    {
        var (plateWidth, plateX, digitsWidth, digitsX) = leavesRoom
            ? (250, 169, 150, CounterDigitsX)
            : (270, 179, 190, 40);
        return Group(
                Surface(CounterPlate).Sized(plateWidth, 76).At(Anchor.Left, plateX),
                icon.At(Anchor.Left, 46),
                Texts.Heading("0", 46).Tinted(Color.White).Boxed(digitsWidth, 70).At(digitsX, 0).Out(out amount)
            )
            .Sized(330, 100);
    }

    /// <summary>A coin with a number beside it.</summary>
    public static RowLayout CoinAmount(Label amount) =>
        Row(amount.FontSize * 0.2f, Picture("Art/Coin", amount.FontSize * 1.15f), amount);

    /// <summary>A round plate with a white rim and a picture on it.</summary>
    public static Image Disc(Tone tone, string picture, float size) =>
        Surface(tone.Round).Sized(size).With(Picture(picture, size * (picture.StartsWith("Glyph/") ? 0.54f : 0.68f)));

    /// <summary>The owl who explains things.</summary>
    public static Image Owl(float size) => Picture("Art/Owl", size);

    /// <summary>Says that something waits; it sits on its parent's upper right corner.</summary>
    public static Image RedDot() =>
        Surface(Tone.Red.Round with { Shadow = 4 }).Named("RedDot").Sized(46).At(Anchor.TopRight, -12, -12);

    /// <summary>A number on its parent's upper right corner.</summary>
    public static Image CountBadge(out Label count, Tone? tone = null) =>
        Surface((tone ?? Tone.Green).Round with { Shadow = 4 })
            .Sized(66)
            .At(Anchor.TopRight, -18, -18)
            .With(Texts.Heading("", 36).Tinted(Color.White).Boxed(56, 56).Out(out count));

    /// <summary>A title on one of the "Art/Ribbon" pictures.</summary>
    public static Image Ribbon(string picture, Label title, float width = 900) =>
        Picture(picture, width, width * 2 / 9).With(title.Boxed(width * 0.68f, width / 8).At(0, width * 0.024f));

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(Action<bool> onChange) => Node.Create<SwitchToggle>("Switch").Listening(onChange);

    public static ProgressBar Progress(float width, float height = 52, Tone? tone = null) =>
        new Node("Progress").Sized(width, height).AddComponent(new ProgressBar(tone ?? Tone.Green));

    /// <summary>
    /// The frame of a pop-up: a coloured head with the title, a close button if it can be closed, and a cream sheet
    /// with the content in a column. It is as high as its content.
    /// </summary>
    public static ColumnLayout PopFrame(Label title, Action? onClose, params IEnumerable<ISceneItem> content) =>
        PopFrame(Tone.Blue, title, onClose, content);

    public static ColumnLayout PopFrame(string title, Action? onClose, params IEnumerable<ISceneItem> content) =>
        PopFrame(Tone.Blue, title, onClose, content);

    public static ColumnLayout PopFrame(
        Tone tone,
        string title,
        Action? onClose,
        params IEnumerable<ISceneItem> content
    ) => PopFrame(tone, Texts.Outlined(title, 74), onClose, content);

    public static ColumnLayout PopFrame(Tone tone, Label title, Action? onClose, params IEnumerable<ISceneItem> content)
    {
        const float sheetWidth = 872;
        const float rim = 24;
        title.OutlineColor = tone.Deep;
        var sheet = Column(32, content).Padded(0, 44).Backed(Sprite.Rounded(44), Palette.Cream).Named("Sheet");
        (sheet.Fit, sheet.Node.Width) = (Axes.Vertical, sheetWidth);

        var frame = Column(0, title.Boxed(720, 104), Space(18), sheet, Space(tone.Frame.Lip))
            .Padded(rim, rim)
            .Backed(tone.Frame);
        if (onClose is not null)
            frame.With(Buttons.Close(onClose).Floating().At(Anchor.TopRight, -28, -28));
        return frame.Named("PopFrame").At(0, BannerHeight / 2);
    }

    static Toggle Listening(this Toggle toggle, Action<bool> onChange)
    {
        toggle.ValueChanged += onChange;
        return toggle;
    }
}
