using Quillon.Game.Board.Views;

namespace Quillon.Game.Board.Tutorial;

/// <summary><see cref="UIGuide"/> is opened without arguments.</summary>
public sealed class UIGuideData : UIPanelData;

/// <summary>The tutorial's overlay: it dims and blocks the screen, except for a hole over what the player is to use.</summary>
public sealed partial class UIGuide : UIPanel
{
    const float FadeSeconds = 0.25f;
    const float HandSeconds = 1;

    Tween? m_SeqHand;

    /// <summary>What the lesson points at, where it was, and how to point at it again.</summary>
    (Node Node, Vector2 At, Action Point)? m_Followed;

    public override void Hide()
    {
        m_CanvasGroup.BlocksRaycasts = false;
        m_CanvasGroup.KillTweens();
        m_CanvasGroup.TweenFade(0, FadeSeconds).OnComplete(base.Hide);
    }

    /// <summary>For a board that is being left: the overlay must not linger over the next screen.</summary>
    public void HideAtOnce()
    {
        m_CanvasGroup.KillTweens();
        base.Hide();
    }

    public void SetHole(Vector2 position, Vector2 size, Vector2 direction)
    {
        m_ImageHole.Shown(true).Sized(size.X, size.Y).Rotated(LineItemController.AngleOf(direction));
        m_ImageHole.Position = position;
    }

    /// <summary>Points again whenever the node has moved, as the board and the boosters do when the window changes shape.</summary>
    public void Follow(Node node, Action point) => m_Followed = (node, node.Position, point);

    protected override void LateUpdate()
    {
        if (m_Followed is not var (node, at, point) || node.Position == at)
            return;
        m_Followed = (node, node.Position, point);
        point();
    }

    public void SetHint(string text, Vector2 position)
    {
        m_TextHint.Text = text;
        m_RectTransHint.Shown(true).AnchoredPosition = position;
    }

    public void SetHand(Vector2 startPos, Vector2 endPos)
    {
        m_SeqHand?.Kill();
        m_RectTransHand.Shown(true).Position = startPos;
        m_SeqHand = Tween
            .Sequence(m_RectTransHand)
            .Append(m_RectTransHand.TweenMove(endPos, HandSeconds))
            .AppendInterval(HandSeconds)
            .SetLoops(Tween.Forever);
    }

    public void HideHand()
    {
        m_SeqHand?.Kill();
        m_RectTransHand.Hide();
    }

    public void SetArrow(Vector2 position) => m_RectTransArrow.Shown(true).Position = position;

    public void SetHintComplete(string text)
    {
        m_TextHintComplete.Text = text;
        m_HintComplete.Show();
    }

    /// <summary>The back key closes the last lesson's box as its button does; a lesson that waits for a swipe or a booster holds.</summary>
    public override void OnEscape() => PressShortcut(Key.Enter);

    public void ClickComplete()
    {
        Orvo.UI.HidePanel<UIGuide>();
        this.GetSystem<GuideSystem>().CompleteGuide(EGuideType.LevelStep4);
    }

    protected override void OnInit(IUIData? uiData)
    {
        TakeData<UIGuideData>(uiData);
        m_MaskRaycaster.SetHole(m_ImageHole);
    }

    protected override void OnShow()
    {
        m_CanvasGroup.BlocksRaycasts = true;
        Fade(m_CanvasGroup, from: 0, to: 1, FadeSeconds);
        HideHand();
        m_Followed = null;
        foreach (var part in (Node[])[m_ImageHole, m_RectTransHint, m_HintComplete, m_RectTransArrow])
            part.Hide();
    }

    protected override void OnHide()
    {
        HideHand();
        m_Followed = null;
    }
}
