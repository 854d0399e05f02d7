/*
 * Lays out the settings popup: switches, themes, action buttons and page links. BuildLayout stores
 * the controls whose state can change in fields, and OnOpen then sets them from the player's data,
 * so the layout has to be built first. Taps and switches lead to the handlers in the rest of the
 * class.
 */
using Quillon.Game.Screens.Themes;

namespace Quillon.Game.Screens.Settings;

public sealed partial class UISetting
{
    const float RowWidth = 780;
    const float ActionWidth = 384;
    const float ActionHeight = 128;

    Toggle m_MusicOn = null!;
    Toggle m_SoundOn = null!;
    Toggle m_VibrationOn = null!;
    Toggle m_NotifcationsOn = null!;
    /// <summary>
    /// Lies on the corner of the daily puzzle button and is shown only while that puzzle is locked,
    /// as found when the popup opens.
    /// </summary>
    Image m_LockToDaily = null!;
    /// <summary>
    /// Kept as a list so that ShowThemes can refresh every item, since choosing one theme also
    /// takes the mark off another.
    /// </summary>
    List<SettingItemBg> m_AllListToBg = null!;
    /// <summary>
    /// Hidden at opening unless the ad manager says that the privacy button is needed.
    /// </summary>
    Button m_BtnPrivacySettings = null!;

    protected override void BuildLayout() =>
        Root.Add(
            PopFrame(
                "Settings",
                Hide,
                Column(
                    20,
                    SwitchRow("Glyph/music-notes-fill", "Music", SettingMusic, out m_MusicOn),
                    SwitchRow("Glyph/speaker-high-fill", "Sound", SettingSound, out m_SoundOn),
                    SwitchRow("Glyph/vibrate-fill", "Vibration", SettingVibrations, out m_VibrationOn),
                    SwitchRow("Glyph/bell-fill", "Notifications", SettingNotifcations, out m_NotifcationsOn)
                ),
                Row(34, m_AllListToBg = [.. ThemeCatalog.Ids.Select(ThemeItem)]).Padded(0, 16),
                Cells(
                    2,
                    new(ActionWidth, ActionHeight),
                    26,
                    ActionButton(Tone.Orange, "Daily Puzzle", SettingDailyPuzzle)
                        .With(m_LockToDaily = Disc(Tone.Navy, "Glyph/lock-fill", 64).At(Anchor.TopLeft, 16, -10)),
                    ActionButton(Tone.Green, "Home", SettingHome),
                    ActionButton(Tone.Blue, "Share", SettingShare),
                    ActionButton(Tone.Blue, "Contact", SettingContactUs)
                ),
                Column(
                    0,
                    Row(
                        0,
                        PageLink("Privacy policy", SettingPrivacepolicy),
                        PageLink("Terms of service", SettingTermsofservice)
                    ),
                    m_BtnPrivacySettings = PageLink("Privacy options", ClickPrivacySettings)
                )
            )
        );

    /// <summary>
    /// The item gets this popup as well as its id, because after a successful choice it calls back
    /// ShowThemes.
    /// </summary>
    SettingItemBg ThemeItem(int id) => new Node("ThemeItem").AddComponent(new SettingItemBg(id, this));

    /// <summary>
    /// The toggle is handed out so that OnOpen can set it without notifying; onChange is thus left
    /// for the player's own switching, and opening the popup does not restart the music or write
    /// settings back.
    /// </summary>
    static Node SwitchRow(string icon, string name, Action<bool> onChange, out Toggle toggle) =>
        Group(
                Picture(icon, 62).Tinted(Tone.Blue.Dark).At(Anchor.Left, 42),
                Texts.Strong(name, 48).Dock(Anchor.Left, 104),
                toggle = Switch(onChange).Named(name).At(Anchor.Right, -82)
            )
            .Sized(RowWidth, 96);

    static Button ActionButton(Tone tone, string caption, Action onClick) =>
        Buttons.Chunky(tone, onClick, Buttons.Caption(caption, tone, 48));

    static Button PageLink(string text, Action onClick) =>
        Buttons.Link(Texts.Body(text, 36).Tinted(Palette.Link), onClick);
}
