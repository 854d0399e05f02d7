/*
 * Draws one cell from a frame, a face, a gold selection layer and a letter, and passes clicks to
 * the controller with the cell's position. OnAttach assembles the layers; Init must then come
 * before SetFrameColor, which reads IsTarget.
 */
namespace Quillon.Tools.Editor;

/// <summary>One cell of the editor's map. A click places the selected word here.</summary>
public sealed class LevelEditorGrid : ViewControllerBase
{
    const float TargetFrame = 5;
    const float FillerFrame = 2;
    const float Radius = 18;

    /// <summary>How much of the frame's colour a target's face takes.</summary>
    const float Wash = 0.16f;

    readonly Image m_Frame = Surface(Sprite.Rounded(Radius));
    readonly Image m_Face = Surface();
    readonly Image m_BgSelected = Surface(Sprite.Rounded(Radius - TargetFrame)).Tinted(Palette.Gold);
    readonly Label m_TextChar = Texts.Strong("", 50).Filling();

    public bool IsTarget { get; private set; }
    public int X { get; private set; }
    public int Y { get; private set; }
    public bool IsSelected => m_BgSelected.Node.ActiveSelf;
    public Color FrameColor => m_Frame.Color;

    public void Init(string c, int x, int y, bool isTarget)
    {
        (m_TextChar.Text, X, Y, IsTarget) = (c, x, y, isTarget);
        m_TextChar.Color = isTarget ? Palette.Ink : Tone.Slate.Dark;
        float frame = isTarget ? TargetFrame : FillerFrame;
        // The corner radius shrinks by the frame's width to keep the border even: 18 - 5 = 13 for
        // a target, 18 - 2 = 16 for a filler.
        m_Face.Stretch(frame).Sprite = Sprite.Rounded(Radius - frame);
    }

    public void SetFrameColor(Color color)
    {
        m_Frame.Color = color;
        // A filler's face stays white; for a target, green (0, 1, 0) gives (0.84, 1, 0.84).
        m_Face.Color = Color.Lerp(Color.White, color, IsTarget ? Wash : 0);
    }

    public void SetSelected(bool isSelected) => m_BgSelected.Shown(isSelected);

    protected override void OnAttach()
    {
        Node.Add(m_Frame.Stretch(3).With(m_Face, m_BgSelected.Stretch(TargetFrame).Hidden(), m_TextChar.Stretch()));
        var button = Node.AddComponent(new Button { Face = m_Frame.Node });
        // X and Y are read at the click, so the handler can be attached before Init sets them.
        button.Clicked += () => LevelEditorController.Instance.ModifyWordPos(X, Y);
    }
}
