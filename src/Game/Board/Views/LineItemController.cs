/*
 * Draws the coloured bar that lies under a swipe or a word, and keeps finished bars in a pool for
 * reuse. Allocate hands out a shown line, the caller gives it a parent, Init makes it a dot,
 * UpdateSize stretches it, and Recycle2Cache resets its look and takes it back. SetColor stores
 * the base colour in m_Color, from which the resting and pressed shades are looked up, so the
 * colour of m_Image can differ from what GetColor returns.
 */
using Quillon.Game.Board.Rules;

namespace Quillon.Game.Board.Views;

/// <summary>The coloured capsule under a swipe, a found word or a hinted letter. Lines are pooled.</summary>
public sealed partial class LineItemController : ViewControllerBase
{
    const float PlainSize = 100;
    const float FlashReach = 70;
    const float FlashSeconds = 0.57f;
    const int PressedShade = 0;
    const int RestingShade = 2;

    static readonly AppLocal<SimpleObjectPool<LineItemController>> s_Pool = new(() => new(CreateGridWord));
    static readonly Plate s_Ring = new() { Top = Color.Clear, Border = 12 };

    Image m_Image = null!;
    Image m_ImageGlow = null!;
    Node m_GoTrail = null!;
    Image m_HintFour = null!;
    Image m_HintFourItem = null!;
    Node m_HintFourFather = null!;
    Color m_Color;

    public Node RtfCached => Node;

    public static LineItemController CreateGridWord() =>
        BoardTemplates.Instantiate<LineItemController>(BoardTemplates.Line);

    /// <summary>A white dot without a parent of its own yet.</summary>
    public static LineItemController Allocate() => s_Pool.Value.Allocate().Shown(true);

    /// <summary>Degrees from the x axis, from 0 up to 360.</summary>
    public static float AngleOf(Vector2 direction) =>
        (float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) + 360) % 360;

    public void Recycle2Cache()
    {
        // A line destroyed along with its parent must not go back into the pool, where Allocate
        // would hand it out again.
        if (IsDestroyed)
            return;
        // Tweens stop before the look is reset, since one still running would go on changing a
        // line that is pooled or in new use.
        foreach (var target in (ISceneItem[])[Node, m_Image, m_ImageGlow, m_ImageGlow.Node])
            target.KillTweens();
        m_GoTrail.Hide();
        m_ImageGlow.Hide();
        // Also enables m_Image again, which a flash cut short would leave switched off.
        ShowFlash(false);
        m_Image.Color = Color.White;
        // Moving to the UI root keeps the line from being destroyed with the board it lay on.
        // Rotation and m_Color stay as they were until Init sets them.
        Node.Hidden().Scaled(1).Sized(PlainSize).SetParent(Orvo.UI.Root);
        s_Pool.Value.Recycle(this);
    }

    /// <summary>Makes the line a dot.</summary>
    /// <param name="fourHint">Draws the eye to it with a flash.</param>
    public void Init(Vector2 position, float size, Color color, bool fourHint)
    {
        SetColor(color);
        Node.Rotated(0).LocalPosition = position;
        SetSize(size);
        // Comes after SetSize, because PlayFlash works out its scales from the new widths.
        if (fourHint)
            PlayFlash();
    }

    public void SetColor(Color color)
    {
        m_Color = m_HintFour.Color = m_HintFourItem.Color = color;
        // At alpha 0 the glow stays invisible, even when shown, until its colour is set or faded
        // in.
        m_ImageGlow.Color = color.WithAlpha(0);
        ResetColor();
    }

    public Color GetColor() => m_Color;

    public Color GetPressedColor() => Shade(PressedShade);

    public void SetPressedColor() => m_Image.Color = GetPressedColor();

    public void ResetColor() => m_Image.Color = Shade(RestingShade);

    public void SetSize(float size)
    {
        Node.Sized(size);
        m_HintFour.Sized(size + FlashReach);
        m_HintFourItem.Sized(size);
    }

    /// <summary>Stretches the line so that its round ends are centred on two points of its parent.</summary>
    public void UpdateSize(Vector2 startPos, Vector2 endPos, Vector2 direction)
    {
        // Each round end reaches half the height beyond its point, so points 300 apart at height
        // 100 need a width of 400. SetSize must therefore have run before.
        Node.Width = Vector2.Distance(startPos, endPos) + Node.Height;
        Node.LocalPosition = (startPos + endPos) / 2;
        Node.Rotation = AngleOf(direction);
    }

    protected override void OnAttach() =>
        Node.Sized(PlainSize)
            .Add(
                Picture("Art/Glow", GlowSize).Hidden().Out(out m_ImageGlow),
                Group(Effects.Trail(), Picture("Art/Glow", GlowSize).Tinted(BoardLook.WinGlow))
                    .Hidden()
                    .Out(out m_GoTrail),
                Surface(Sprite.Capsule).Stretch().Out(out m_Image),
                Group(Surface(s_Ring).Out(out m_HintFour), Surface(Sprite.Capsule).Out(out m_HintFourItem))
                    .Hidden()
                    .Out(out m_HintFourFather)
            );

    /// <summary>
    /// Falls back to the base colour when the table has no entry for exactly this one; pressed and
    /// resting then look alike.
    /// </summary>
    Color Shade(int index) => GameConst.LineColorsDic.TryGetValue(m_Color, out var shades) ? shades[index] : m_Color;

    void PlayFlash()
    {
        ShowFlash(true);
        // The ring shrinks from double size to the dot's width while the dot grows from nothing.
        // At size 100 the ring is 170 wide, so it goes from 340 down to 100, a scale of about
        // 0.59.
        var (ring, dot) = (m_HintFour.Node.Scaled(2), m_HintFourItem.Node.Scaled(0));
        Tween
            .Sequence(Node)
            .Append(ring.TweenScale(dot.Width / ring.Width, FlashSeconds))
            .Join(dot.TweenScale(1, FlashSeconds).SetEase(Ease.OutBack))
            .AppendCallback(() => ShowFlash(false));
    }

    void ShowFlash(bool isShown)
    {
        m_HintFourFather.SetActive(isShown);
        // The flash has a dot of its own in the same colour, so the capsule steps aside meanwhile.
        m_Image.Enabled = !isShown;
    }
}
