namespace Quillon.Game.Events.Tour.Album;

/// <summary>The pieces of the screens that show the player's stamps and badges.</summary>
static class AlbumKit
{
    public const float PageWidth = 968;

    public static readonly Vector2 TabSize = new(470, 116);

    static readonly Plate s_Sheet = new()
    {
        Top = Palette.Cream,
        Radius = 52,
        Shadow = 14,
    };

    /// <summary>The landscape, the header and the tabs, over a sheet that holds the pages.</summary>
    public static ISceneItem[] Frame(
        Button back,
        Action onShare,
        Button stampTab,
        Button badgeTab,
        params IEnumerable<ISceneItem> pages
    ) =>
        [
            Landscape("Landscape/Theme0_1").Solid(),
            TourScreens.Header(back, Texts.Outlined("Gallery", 92, TourScreens.Tone), Buttons.Share(onShare)),
            Row(24, stampTab, badgeTab).Dock(Anchor.Top, y: -TourScreens.HeaderHeight - 24),
            Surface(s_Sheet).Stretch(32, TourScreens.HeaderHeight + TabSize.Y + 48, 32, 340).With(pages),
        ];

    /// <summary>Stands on a page that has nothing to show yet.</summary>
    public static ColumnLayout Invitation(string picture, Label text) =>
        Column(20, Group(Effects.Sunburst(820), Picture(picture, 560).Bobbing(10)).Sized(680), text.Wrapped(760));
}
