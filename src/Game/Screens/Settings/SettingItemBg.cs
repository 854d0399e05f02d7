using Quillon.Game.Screens.Themes;

namespace Quillon.Game.Screens.Settings;

/// <summary>One theme in the settings: its picture, a mark while it is selected, and its price while it is not owned.</summary>
public sealed class SettingItemBg(int id, UISetting father) : ViewControllerBase
{
    const float Width = 172;
    const float Height = 226;

    readonly UISetting m_Father = father;
    Image DownCoin = null!;
    Image OrangeImage = null!;

    public int ID => id;

    public void InitMe()
    {
        OrangeImage.Shown(Player.ThemeID == ID);
        DownCoin.Shown(ID != 0 && !Player.GetAllThrmeTrue(ID));
    }

    protected override void OnAttach()
    {
        var face = Group(
            OrangeImage = ThemeWidgets.Highlight(),
            ThemeWidgets.Preview(out var picture, Width, Height),
            DownCoin = ThemeWidgets.PriceTag()
        );
        picture.Sprite = ThemeCatalog.CoverOf(ID);
        Node.Sized(Width, Height).Add(Buttons.Of(ButtonToMeBg, face.Sized(Width, Height)).Named($"Theme{ID}"));
    }

    void ButtonToMeBg()
    {
        if (this.TryChooseTheme(ID))
            m_Father.ShowThemes();
    }
}
