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
        Tone.Of(0x3FBF7A, 0x137A45, 0x135E18),
        Tone.Of(0xD9503A, 0x9E241C, 0x7A1A12),
        Tone.Of(0xD97A1E, 0xA34A08, 0x7C3600),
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
