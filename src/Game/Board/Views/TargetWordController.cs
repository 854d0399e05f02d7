using Quillon.Game.Board.Flights;
using Quillon.Game.Board.Grid;

namespace Quillon.Game.Board.Views;

/// <summary>One word of the list above the grid: open, hinted or found.</summary>
public sealed class TargetWordController : ViewControllerBase
{
    const float SparkleSeconds = 1.5f;
    const float SettleSeconds = 0.2f;

    // The coin is a little smaller than the letters' height, so that a letter whose ink overhangs its box, like the
    // bar of a T, still leaves a gap before it.
    const float CoinShare = 0.86f;

    List<Label> m_Texts = [];
    Image m_ImageHintBg = null!;
    Node m_RtfTexts = null!;
    Node m_GoEffect = null!;
    Node m_RtfCoin = null!;

    public string Word { get; private set; } = "";

    public static TargetWordController CreateGridWord() =>
        BoardTemplates.Instantiate<TargetWordController>(BoardTemplates.Chip);

    public static TargetWordController Allocate() => CreateGridWord().Shown(true);

    /// <summary>Chips are not pooled: this destroys it.</summary>
    public void Recycle2Cache() => Node.DestroyImmediate();

    public void Init(GridWord data)
    {
        Node.Name = Word = data.Word;
        m_RtfTexts.DestroyChildren();
        m_Texts = [.. Word.Select(letter => Texts.Strong(letter.ToString()))];
        m_RtfTexts.Add(m_Texts);
        m_RtfCoin.SetActive(data.HasCoin);
        SetCompleted(data.Completed);
        m_GoEffect.Hide();
    }

    public void SetCompleted(bool isCompleted)
    {
        foreach (var letter in m_Texts)
            letter.Color = isCompleted ? BoardLook.FoundLetter : BoardLook.Letter;
        if (!isCompleted)
            return;
        HideHintBg();
        m_RtfCoin.Hide();
    }

    public void ShowHintBg(Color color) => m_ImageHintBg.Tinted(color).Show();

    public void HideHintBg() => m_ImageHintBg.Hide();

    /// <summary>Sizes the letters, and the chip around them with half their height to spare at each end.</summary>
    public void SetFontSize(int fontSize)
    {
        m_Texts.ForEach(letter => letter.FontSize = fontSize);
        m_RtfTexts.RebuildLayout();
        var height = m_RtfTexts.Height;
        Node.Sized(m_RtfTexts.Width + height, height);
        m_RtfCoin.Sized(height * CoinShare).Dock(Anchor.Right);
        // The coin takes both margins, so that it covers no letter.
        m_RtfTexts.At(m_RtfCoin.ActiveSelf ? -height / 2 : 0, 0);
    }

    public float GetWidth() => Node.Width;

    public Label GetTextComponent(int index) => m_Texts[index];

    public Node GetCoinRectTrans() => m_RtfCoin;

    public void PlayScaleAnimation()
    {
        Motion.Punch(Node, halfSeconds: 0.1f);
        m_RtfTexts.TweenAnchoredX(0, SettleSeconds);
        m_GoEffect.Show();
        ActionKit.Delay(SparkleSeconds, m_GoEffect.Hide).Start(this);
    }

    protected override void OnAttach() =>
        Node.Add(
            Surface(Sprite.Capsule).Stretch(6, 0, 6, 0).Hidden().Out(out m_ImageHintBg),
            Row(0).OutNode(out m_RtfTexts),
            Picture("Art/Coin", 0).OutNode(out m_RtfCoin),
            BoardParticles.Glitter().OutNode(out m_GoEffect)
        );
}
