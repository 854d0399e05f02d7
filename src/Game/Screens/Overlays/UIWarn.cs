namespace Quillon.Game.Screens.Overlays;

/// <summary>What <see cref="UIWarn"/> is opened with.</summary>
public sealed class UIWarnData : UIPanelData
{
    public string Tips = "";
}

/// <summary>A toast that neither dims nor blocks the screen. No flow opens it.</summary>
public sealed class UIWarn : UIPanel
{
    readonly ToastAnimation m_Animation = new();
    UIWarnData mPrivateData = new();
    AlphaGroup m_CnavasGroup = null!;
    Label Text = null!;

    protected override void BuildLayout() => Root.Add(ToastPlate.Create(out Text));

    protected override void OnInit(IUIData? uiData) => m_CnavasGroup = this.GetOrAddComponent<AlphaGroup>();

    protected override void OnOpen(IUIData? uiData) => mPrivateData = TakeData<UIWarnData>(uiData);

    protected override void OnShow()
    {
        Text.Text = mPrivateData.Tips;
        m_Animation.PlayAnim(m_CnavasGroup, Hide);
    }
}
