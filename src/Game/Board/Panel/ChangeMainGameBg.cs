/*
 * Holds one ready-made plate per theme for the round buttons, the header band and the game window,
 * and swaps them in by theme index. Buttons are enrolled through Themed, which remembers the image
 * to repaint. UpdatChangeMainGame then repaints what is enrolled at that moment, so a button
 * enrolled later keeps its own plate until the next call.
 */
using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Themes;

namespace Quillon.Game.Board.Panel;

/// <summary>Dresses the board in the player's theme: its landscape, the plates of its buttons, and its two cards.</summary>
public sealed class ChangeMainGameBg : ViewControllerBase
{
    const float HeaderStrength = 0.24f;
    const float WindowStrength = 0.05f;

    readonly Plate[] m_SettingSprite = ThemeCatalog.ByAccent(tone => tone.Round);
    readonly Plate[] m_TextSprite = ThemeCatalog.ByTone(tone => new Plate
    {
        Radius = 38,
        Top = Color.Lerp(Color.White, tone.Light, HeaderStrength),
    });
    readonly Plate[] m_GameWindowSprite = ThemeCatalog.ByTone(tone => new Plate
    {
        Radius = 48,
        Bottom = Color.Lerp(Color.White, tone.Light, WindowStrength),
        Shadow = 14,
    });
    readonly List<Image> m_Plates = [];

    public Image m_TextBgImage { get; } = Surface();
    public Image m_GameWindowImage { get; } = Surface();
    public Label m_TitleText { get; } = Texts.Heading();

    /// <summary>Has the round plate of a button follow the theme.</summary>
    public T Themed<T>(T button)
        where T : ISceneItem
    {
        var images = button.Node.GetComponentsInChildren<Image>(includeInactive: true);
        // A plate with both a border and a shadow marks the image to repaint. First throws when
        // the button has no such image.
        m_Plates.Add(images.First(image => image.Sprite is Plate { Border: > 0, Shadow: > 0 }));
        return button;
    }

    public void UpdatChangeMainGame()
    {
        this.SendCommand(new BgChangeCommand(ThemeCatalog.LandscapeOf(Player.ThemeID, Player.BgSpriteImageId)));

        // This one index reads three plate arrays and the text colours, so they must agree in
        // order and length.
        var theme = ThemeCatalog.Known(Player.ThemeID);
        m_Plates.ForEach(plate => plate.Sprite = m_SettingSprite[theme]);
        m_TextBgImage.Sprite = m_TextSprite[theme];
        m_GameWindowImage.Sprite = m_GameWindowSprite[theme];
        m_TitleText.Color = GameConst.GamePanelText[theme];
    }
}
