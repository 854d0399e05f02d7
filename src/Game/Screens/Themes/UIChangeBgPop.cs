namespace Quillon.Game.Screens.Themes;

/// <summary><see cref="UIChangeBgPop"/> is opened without arguments.</summary>
public sealed class UIChangeBgPopData : UIPanelData;

/// <summary>Offers another theme after a level. Every way out restarts the countdown, which the result screen waits for.</summary>
public sealed partial class UIChangeBgPop : UIPop
{
    const int LevelsToNextOffer = 30;

    /// <summary>The theme on offer.</summary>
    int m_ThemeRangeId;

    public override void OnEscape() => CloseMe();

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UIChangeBgPopData>(uiData);
        var others = ThemeCatalog.Ids.Where(id => id != Player.ThemeID).ToList();
        m_ThemeRangeId = others[Rng.Range(0, others.Count)];
        m_Currect.Sprite = ThemeCatalog.CoverOf(Player.ThemeID);
        m_New.Sprite = ThemeCatalog.CoverOf(m_ThemeRangeId);
        m_DownCoin.Shown(!Player.GetAllThrmeTrue(m_ThemeRangeId));
    }

    void ButtonYes()
    {
        if (this.TryChooseTheme(m_ThemeRangeId))
            CloseMe();
    }

    void ButtonNo() => CloseMe();

    void CloseMe()
    {
        Player.BgMapLevelId = LevelsToNextOffer;
        CloseSelf();
    }
}
