/*
 * Shows the swiped text in a coloured bubble that takes its size from the text. Show brings it up
 * at once and Hide fades it out, with a shake for a wrong word. Both first kill the sequence in
 * m_AnimSeq, so a new swipe can break into the fade of the last one and is not hidden by its
 * callback.
 */
namespace Quillon.Game.Board.Views;

/// <summary>The bubble above the grid that spells the swipe, and shakes its head at a wrong one.</summary>
public sealed class UIGamePressHint : Component
{
    const float Padding = 80;
    const float FadeSeconds = 0.2f;
    const float HideSeconds = 0.25f;
    const float ShakeDegrees = 10;
    const float Rim = 5;
    const int SelectSounds = 6;

    Label m_TextComponent = null!;
    Image m_ImageBg = null!;
    AlphaGroup m_CanvasGroup = null!;
    TweenSequence? m_AnimSeq;

    /// <summary>Plays a note that rises with the length of the selection.</summary>
    public static void OutAudio(string ourWord) =>
        Orvo.Audio.PlaySound(
            $"letter_select_{(ourWord.Length is > 0 and < SelectSounds ? ourWord.Length : SelectSounds) - 1}"
        );

    public void Show()
    {
        m_AnimSeq?.Kill();
        // The killed sequence may have stopped in mid shake or mid fade, so angle and alpha are
        // put back.
        Node.Rotated(0).Show();
        m_CanvasGroup.Alpha = 1;
    }

    public void Hide(bool isWrong)
    {
        m_AnimSeq?.Kill();
        m_AnimSeq = Tween.Sequence(this);
        if (isWrong)
            m_AnimSeq
                .Append(Node.TweenRotate(-ShakeDegrees, 0.05f))
                .Append(Node.TweenRotate(ShakeDegrees, 0.1f))
                .Append(Node.TweenRotate(0, 0.05f));
        // Inserting at 0 runs the fade beside the shake instead of after it. Both last 0.2 s, so
        // the node is hidden at 0.25 s with both done.
        m_AnimSeq.Insert(0, m_CanvasGroup.TweenFade(0, FadeSeconds)).InsertCallback(HideSeconds, Node.Hide);
    }

    public void SetText(string text)
    {
        m_TextComponent.Text = text;
        // Read after the text is set, since the bubble follows the label's new size.
        Node.Size = m_TextComponent.Node.Size + new Vector2(Padding, 0);
    }

    public void SetColor(Color color) => m_ImageBg.Color = color;

    /// <summary>
    /// The first capsule reaches 5 beyond the second on each side and so forms the rim; SetColor
    /// leaves it alone.
    /// </summary>
    protected override void OnAttach() =>
        m_CanvasGroup = Node.Add(
                Surface(Sprite.Capsule).Stretch(-Rim),
                Surface(Sprite.Capsule).Stretch().Out(out m_ImageBg),
                Texts.Strong("", 58).Tinted(Color.White).Out(out m_TextComponent)
            )
            .AddComponent<AlphaGroup>();
}
