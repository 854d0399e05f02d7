using Quillon.Game.Board.Rules;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Shell.Player;

namespace Quillon.Game.Board.Panel;

/// <summary>Dresses the board in the player's theme: its landscape, the plates of its buttons, and its two cards.</summary>
public sealed class ChangeMainGameBg : ViewControllerBase
{
    const float HeaderStrength = 0.24f;
    const float WindowStrength = 0.05f;

    static readonly Tone[] s_Tones =
    [
        Tone.Blue,
        Tone.Of(0x5FD08A, 0x1F9A5B, 0x135E38),
        Tone.Of(0xFF9A66, 0xE8562E, 0xAE2E0C),
        Tone.Of(0xFFC056, 0xE88A1A, 0xB25400),
    ];

    readonly List<Image> m_Plates = [];

    public Image TextBgImage { get; } = Surface();
    public Image GameWindowImage { get; } = Surface();
    public Label TitleText { get; } = Texts.Heading();
    public Label LevelText { get; } = Texts.Outlined("", 58);

    /// <summary>Has the round plate of a button follow the theme.</summary>
    public T Themed<T>(T button)
        where T : ISceneItem
    {
        var images = button.Node.GetComponentsInChildren<Image>(includeInactive: true);
        m_Plates.Add(images.First(image => image.Sprite is Plate { Border: > 0 }));
        return button;
    }

    public void UpdatChangeMainGame()
    {
        var player = this.GetModel<IUserDataModel>();
        this.SendCommand(new BgChangeCommand(ThemeCatalog.LandscapeOf(player.ThemeID, player.BgSpriteImageId)));

        var theme = ThemeCatalog.Known(player.ThemeID);
        var tone = s_Tones[theme];
        m_Plates.ForEach(plate => plate.Sprite = tone.Round);
        TextBgImage.Sprite = new Plate { Radius = 38, Top = Color.Lerp(Color.White, tone.Light, HeaderStrength) };
        GameWindowImage.Sprite = new Plate
        {
            Radius = 48,
            Bottom = Color.Lerp(Color.White, tone.Light, WindowStrength),
            Shadow = 14,
        };
        TitleText.Color = GameConst.GamePanelText[theme];
        LevelText.OutlineColor = tone.Deep;
    }
}
