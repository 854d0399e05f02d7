namespace Quillon.Game.Ui;

/// <summary>
/// Base of the game's pop-ups, which spring up over a mask that dims and blocks everything behind them. Hiding one
/// shrinks it away before <c>OnHide</c> runs; closing one removes it at once, and its <c>OnHide</c> never runs.
/// </summary>
public abstract class UIPop : UIPanel
{
    const float SmallScale = 0.4f;
    const float ShowSeconds = 0.35f;
    const float HideSeconds = 0.15f;
    const float MaskHideSeconds = 0.175f;

    static readonly Color s_MaskColor = Color.Black.WithAlpha(0.7843137f);

    Image? m_Mask;
    bool m_IsClosed;

    AlphaGroup WholeGroup => this.GetOrAddComponent<AlphaGroup>();

    public override void Show()
    {
        base.Show();

        // A pop-up may close itself while it opens, and nothing would take down a mask made after that.
        if (m_IsClosed)
            return;

        ShowMask();
        Node.SetAsLastSibling();
        WholeGroup.BlocksRaycasts = true;
        Fade(WholeGroup, from: 0, to: 1, ShowSeconds);
        ScaleFrom(SmallScale).Append(Node.TweenScale(1.2f, 0.2f)).Append(Node.TweenScale(1, 0.15f));
    }

    public override void Hide()
    {
        HideMask();
        // Or the second half of a double click would act again, on whatever screen the first has led to.
        WholeGroup.BlocksRaycasts = false;
        Fade(WholeGroup, from: 1, to: 0, HideSeconds);
        ScaleFrom(1)
            .Append(Node.TweenScale(1.1f, 0.075f))
            .Append(Node.TweenScale(SmallScale, 0.085f))
            .AppendCallback(base.Hide);
    }

    public override void Close()
    {
        m_IsClosed = true;
        base.Close();
        Node.KillTweens();
    }

    TweenSequence ScaleFrom(float scale)
    {
        Node.KillTweens();
        Node.LocalScale(scale);
        return Tween.Sequence(Node);
    }

    void ShowMask()
    {
        m_Mask ??= new Node($"{Node.Name}Mask").Stretch().AddComponent(new Image { RaycastTarget = true });
        m_Mask.KillTweens();
        m_Mask.Node.SetParent(Node.Parent);
        m_Mask.Show();
        m_Mask.Color = s_MaskColor.WithAlpha(0);
        m_Mask.TweenFade(s_MaskColor.A, ShowSeconds);
    }

    void HideMask()
    {
        if (m_Mask is null)
            return;
        m_Mask.KillTweens();
        m_Mask.TweenFade(0, MaskHideSeconds).OnComplete(m_IsClosed ? m_Mask.Node.Destroy : m_Mask.Hide);
    }
}
