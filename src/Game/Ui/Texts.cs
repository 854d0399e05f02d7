namespace Quillon.Game.Ui;

/// <summary>Labels in the game's styles. Each is as large as its text until it is <c>Boxed</c> or <c>Wrapped</c>.</summary>
public static class Texts
{
    /// <summary>White and outlined, for landscapes and coloured plates.</summary>
    public static Label Outlined(string text = "", float size = 64, Tone? tone = null) =>
        Of(TextStyles.Outlined(tone ?? Tone.Blue), text, size);

    /// <summary>Gold and outlined, for praise and prizes.</summary>
    public static Label Golden(string text = "", float size = 110) =>
        Outlined(text, size, Tone.Orange).Tinted(Palette.Gold);

    public static Label Heading(string text = "", float size = 56) => Of(TextStyles.Heading, text, size);

    public static Label Strong(string text = "", float size = 44) => Of(TextStyles.Strong, text, size);

    public static Label Body(string text = "", float size = 42) => Of(TextStyles.Body, text, size);

    public static Label Of(TextStyle style, string text, float size) =>
        new Node("Text").AddComponent(new Label(style with { Size = size }, text) { Fit = Axes.Both });

    extension<T>(T label)
        where T : Label
    {
        /// <summary>Gives the label a fixed box, in which a long text shrinks.</summary>
        public T Boxed(float width, float height, bool wrap = false) => label.Filling(wrap).Sized(width, height);

        /// <summary>Makes the label take the size that its anchors give it, in which a long text shrinks.</summary>
        public T Filling(bool wrap = false)
        {
            (label.Fit, label.Wrap) = (Axes.None, wrap);
            return label;
        }

        /// <summary>Breaks the text into lines of this width, and grows in height.</summary>
        public T Wrapped(float width)
        {
            (label.Fit, label.Wrap, label.Node.Width) = (Axes.Vertical, true, width);
            return label;
        }

        public T Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }
}
