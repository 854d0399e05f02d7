/*
 * Builds the tutorial overlay's node tree once and keeps the parts that the rest of the class
 * moves, fills and shows. The dimmer and the raycaster share one hole node, so that what is seen
 * through the mask and what can be pressed stay together. Texts start empty, and SetHint and
 * SetHintComplete fill them in.
 */
namespace Quillon.Game.Board.Tutorial;

public sealed partial class UIGuide
{
    const float TextWidth = 760;
    const float FrameWidth = 8;

    /// <summary>
    /// The hand's pivot, so that the position given to SetHand is where the finger points and not
    /// the picture's centre.
    /// </summary>
    static readonly Vector2 s_Fingertip = new(0.25f, 0.95f);
    static readonly Plate s_HoleFrame = new()
    {
        Top = Color.Clear,
        Border = FrameWidth,
        BorderColor = Palette.Gold,
    };

    Node m_ImageHole = null!;
    MaskRaycaster m_MaskRaycaster = null!;
    Label m_TextHint = null!;
    Node m_RectTransHint = null!;
    Node m_RectTransHand = null!;
    Node m_HintComplete = null!;
    Label m_TextHintComplete = null!;
    Node m_RectTransArrow = null!;
    AlphaGroup m_CanvasGroup = null!;

    protected override void BuildLayout()
    {
        m_CanvasGroup = Node.AddComponent<AlphaGroup>();
        // The negative stretch puts the frame outside the hole, leaving its whole area clear. The
        // size stays zero until SetHole gives one.
        m_ImageHole = Group(Surface(s_HoleFrame).Named("m_ImageHoleShow").Stretch(-FrameWidth)).Named("Hole").Sized(0);
        m_MaskRaycaster = new MaskRaycaster { Color = Color.Clear };
        // The Enter shortcut on the closing button is also what OnEscape presses, so removing it
        // would stop the back key from closing the last lesson.
        Root.Add(
            new Node("Mask")
                .Having(new Dimmer { Hole = m_ImageHole, Color = Tone.Navy.Deep.WithAlpha(0.72f) })
                .Having(m_MaskRaycaster)
                .Having(new FillScreen()),
            m_ImageHole,
            Box(out m_TextHint).Named("HintBox").OutNode(out m_RectTransHint),
            Box(out m_TextHintComplete, Buttons.Primary("Got it!", ClickComplete).Sized(480, 150).Answering(Key.Enter))
                .OutNode(out m_HintComplete),
            Group(Picture("Board/Arrow", 130, 150).Dock(Anchor.Bottom, y: 14).Bobbing(34, 0.45f).Tireless())
                .Sized(0)
                .OutNode(out m_RectTransArrow),
            Picture("Art/Hand", 200).Pivoted(s_Fingertip).OutNode(out m_RectTransHand)
        );
    }

    static ColumnLayout Box(out Label text, params ISceneItem[] below)
    {
        text = Texts.Of(TextStyles.Strong with { LineHeight = 1.15f, BalancesLines = true }, "", 50).Wrapped(TextWidth);
        return Column(24, [text, .. below, Space(0)])
            .Padded(60, 34)
            .Backed(NoticePlate)
            .With(Owl(200).Floating().At(Anchor.TopLeft, 100, 76));
    }
}
