/*
 * Builds the track, fill and caption on attaching, after which Show sets fill and caption
 * together.
 */
namespace Quillon.Game.Ui;

/// <summary>A capsule that fills from the left, with a caption over it.</summary>
public sealed class ProgressBar(Tone tone) : Component
{
    const float Rim = 6;

    public Image Fill { get; private set; } = null!;

    public Label Caption { get; private set; } = null!;

    /// <summary>Shows "3/9".</summary>
    public void Show(int done, int total)
    {
        // A tween still running on the fill could overwrite the amount set next.
        Fill.KillTweens();
        // The cast keeps the fraction, so 3 of 9 fills a third; a total of 0 gives an empty bar.
        Fill.FillAmount = total > 0 ? done / (float)total : 0;
        Caption.Text = $"{done}/{total}";
    }

    protected override void OnAttach()
    {
        Node.AddComponent(new Image { Sprite = Sprite.Capsule, Color = Palette.Ink });
        Fill = Surface(tone.Flat with { Gloss = 0.3f }).Stretch(Rim);
        Fill.FillAmount = 0;
        // Text size follows the node's height as read here, but never drops below 32.
        Caption = Texts.Outlined("", Math.Max(32, Node.Height * 0.62f), Tone.Navy).Named("TextProgress");
        Node.Add(Fill, Caption);
    }
}
