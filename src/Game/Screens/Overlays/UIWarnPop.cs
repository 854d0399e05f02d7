namespace Quillon.Game.Screens.Overlays;

/// <summary>What <see cref="UIWarnPop"/> is opened with.</summary>
public sealed class UIWarnPopData : UIPanelData
{
    public string? OutStr;
}

/// <summary>The toast: a short text over a dimmed screen, which goes away by itself. See <see cref="Toast"/>.</summary>
public sealed class UIWarnPop : UIPop
{
    readonly ToastAnimation m_Animation = new();
    Label m_Text_Warn = null!;
    AlphaGroup m_CanvasGroup = null!;

    protected override void BuildLayout() => Root.Add(ToastPlate.Create(out m_Text_Warn).Having(m_CanvasGroup = new()));

    protected override void OnOpen(IUIData? uiData)
    {
        m_Text_Warn.Text = TakeData<UIWarnPopData>(uiData).OutStr ?? "";
        m_Animation.PlayAnim(m_CanvasGroup, Hide);
    }
}
