namespace Quillon.Game.Ui;

/// <summary>The game's buttons. All of them click audibly and answer to the pointer; <c>Sized</c> changes any of them.</summary>
public static class Buttons
{
    public const string VideoGlyph = "Glyph/monitor-play-fill";
    public const string ShareGlyph = "Glyph/share-network-fill";

    static readonly Vector2 s_Large = new(640, 180);
    static readonly Vector2 s_Medium = new(560, 140);

    /// <summary>The screen's one main action, which Enter presses too.</summary>
    public static Button Primary(string caption, Action onClick) =>
        Chunky(Tone.Green, onClick, Caption(caption, Tone.Green, 80)).Sized(s_Large.X, s_Large.Y).Answering(Key.Enter);

    public static Button Primary(out Label caption, Action onClick) =>
        Chunky(Tone.Green, onClick, caption = Caption("", Tone.Green, 80))
            .Sized(s_Large.X, s_Large.Y)
            .Answering(Key.Enter);

    public static Button Secondary(string caption, Action onClick, string? icon = null) =>
        Chunky(Tone.Blue, caption, onClick, icon);

    public static Button Reward(string caption, Action onClick, string? icon = null) =>
        Chunky(Tone.Orange, caption, onClick, icon);

    /// <summary>A reward that takes a video.</summary>
    public static Button Video(string caption, Action onClick) => Reward(caption, onClick, VideoGlyph);

    public static Button Chunky(Tone tone, string caption, Action onClick, string? icon = null) =>
        icon is null
            ? Chunky(tone, onClick, Caption(caption, tone))
            : Chunky(tone, onClick, Picture(icon, 72), Caption(caption, tone));

    /// <summary>A chunky button with any content, in a row.</summary>
    public static Button Chunky(Tone tone, Action onClick, params IEnumerable<ISceneItem> content) =>
        Of(
            onClick,
            Surface(tone.Button).Sized(s_Medium.X, s_Medium.Y).With(Row(18, content).At(0, tone.Button.Lip / 2))
        );

    public static Label Caption(string text, Tone tone, float size = 56) => Texts.Outlined(text, size, tone);

    public static Button Round(string picture, Action onClick, Tone? tone = null, float size = 116) =>
        Of(onClick, Disc(tone ?? Tone.Blue, picture, size));

    public static Button Close(Action onClick) =>
        Round("Glyph/x-bold", onClick, Tone.Red, 108).Named("ButtonClose").Answering(Key.Escape);

    public static Button Back(Action onClick) =>
        Round("Glyph/arrow-left-bold", onClick).Named("ButtonBack").Answering(Key.Escape);

    /// <summary>Lets a key press the button, as the pointer would, while its screen is on top.</summary>
    public static Button Answering(this Button button, Key key)
    {
        button.Shortcut = key;
        return button;
    }

    public static Button Settings(Action onClick) => Round("Glyph/gear-six-fill", onClick).Named("Settings");

    public static Button Share(Action onClick) => Round(ShareGlyph, onClick).Named("ButtonShare");

    /// <summary>To stand under a main action.</summary>
    public static Button WideShare(Action onClick) => Secondary("Share", onClick, ShareGlyph).Sized(400, 130);

    /// <summary>Plain text, for the choice that a screen does not press on the player.</summary>
    public static Button Link(Label text, Action onClick) =>
        Of(onClick, Group(text).Sized(text.Node.Width + 60, text.Node.Height + 40));

    public static Button Link(string text, Action onClick) =>
        Link(Texts.Strong(text, 38).Tinted(Palette.Link), onClick);

    /// <summary>A white tile with a picture and a caption under it, as at the sides of the lobby.</summary>
    public static Button Tile(Image picture, out Label caption, Action onClick) =>
        Of(
            onClick,
            Group(
                    Surface(
                            new Plate
                            {
                                Radius = 42,
                                Lip = 8,
                                LipColor = Palette.Mist,
                                Shadow = 10,
                            }
                        )
                        .Sized(172)
                        .At(0, 16)
                        .With(picture.Sized(118).At(0, 14)),
                    Surface(new Plate { Top = Tone.Blue.Deep, Border = 4 })
                        .Sized(200, 56)
                        .At(Anchor.Bottom, 0, 28)
                        .With(Texts.Heading("", 32).Tinted(Color.White).Boxed(176, 50).Out(out caption))
                )
                .Sized(180, 204)
        );

    public static Button Tile(string picture, string caption, Action onClick)
    {
        var tile = Tile(Picture(picture, 0), out var label, onClick);
        label.Text = caption;
        return tile;
    }

    /// <summary>Makes a button of anything: the face gives the button its size, and then fills it.</summary>
    public static Button Of(Action onClick, ISceneItem face)
    {
        face.Node.RebuildLayout();
        var button = Node.Create<CommonButton>("Button").Sized(face.Node.Width, face.Node.Height).With(face.Stretch());
        button.Face = face.Node;
        button.Clicked += onClick;
        return button;
    }
}
