/*
 * Swaps between the landscape and the plain sky as events ask, and runs the fireworks for a fixed
 * time. Opening registers both handlers and starts with the sky; hiding removes them.
 * InitBgToGameEvent decides which of the two layers shows, while ChangeBackGroundShowEvent
 * replaces only the landscape's picture, even when it is out of sight.
 */
namespace Quillon.Game.Screens.Themes;

/// <summary>What <see cref="UIBackground"/> is opened with.</summary>
public sealed class UIBackgroundData : UIPanelData
{
    public bool FadeIn;
}

/// <summary>What lies behind every screen for the whole run: the board's landscape, and the fireworks of a win.</summary>
public sealed partial class UIBackground : UIPanel
{
    const float FireworksSeconds = 3;

    UIBackgroundData mPrivateData = new();

    public void ShowFireworks()
    {
        m_GoFireworks.SetActive(true);
        ActionKit.Delay(FireworksSeconds, () => m_GoFireworks.SetActive(false)).Start(this);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        mPrivateData = TakeData<UIBackgroundData>(uiData);
        Appear(mPrivateData.FadeIn);

        // Removing the handlers first keeps them from being registered twice when the panel is
        // opened again without having been hidden.
        StopListening();
        this.RegisterEvent<InitBgToGameEvent>(GameBackGroundShow);
        this.RegisterEvent<ChangeBackGroundShowEvent>(ChangeBackGroundShow);
        ShowGameBackground(false);
    }

    protected override void OnHide() => StopListening();

    void StopListening()
    {
        this.UnRegisterEvent<InitBgToGameEvent>(GameBackGroundShow);
        this.UnRegisterEvent<ChangeBackGroundShowEvent>(ChangeBackGroundShow);
    }

    void GameBackGroundShow(InitBgToGameEvent e) => ShowGameBackground(e.CanShow);

    void ChangeBackGroundShow(ChangeBackGroundShowEvent e) => m_OutBg.Sprite = e.Bgsprite;

    /// <summary>
    /// Landscape and sky are always switched as opposites, so one of them covers the screen.
    /// </summary>
    void ShowGameBackground(bool isShown)
    {
        m_BlackMask.Hide();
        m_OutBg.Shown(isShown);
        m_Sky.Shown(!isShown);
    }
}
