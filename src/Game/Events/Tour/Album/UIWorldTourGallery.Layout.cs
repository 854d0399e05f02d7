/*
 * Builds the gallery's two pages, their tabs and the play button, and supplies the small factories
 * with which the panel's other half fills the pages. Each page holds a scroll list and an
 * invitation in one stretched group, and OnOpen decides from the player's collection whether the
 * invitation shows. The content nodes are made once here, while their children are replaced on
 * each opening.
 */
namespace Quillon.Game.Events.Tour.Album;

public sealed partial class UIWorldTourGallery
{
    protected override float TallestColumn => float.PositiveInfinity;

    const string On = "On";
    const string Off = "Off";
    const int MountCount = 9;
    const float BadgeGap = 20;

    Button ButtonStamp = null!;
    Button ButtonBadge = null!;
    Label TextPlay = null!;
    Node StampPage = null!;
    Node CountryStampContent = null!;
    Node StampEmpty = null!;
    Node BadgePage = null!;
    Node CountryBadgeContent = null!;
    Node BadgeEmtpy = null!;

    /// <summary>The empty places on the first page of badges.</summary>
    Node m_Mounts = null!;

    protected override void BuildLayout()
    {
        StampEmpty = AlbumKit
            .Invitation("WorldTour/Album", Texts.Heading("Finish a city\nto earn its stamp!", 60))
            .Node;
        BadgeEmtpy = AlbumKit
            .Invitation("WorldTour/Cheer4", Texts.Heading("Finish a country\nto earn its badge!", 60))
            .Node;
        CountryBadgeContent = BadgeCells().Node;
        StampPage = Page(ScrollList(out CountryStampContent, gap: 20), StampEmpty);
        // The mounts use the same cells as the badges, so that a badge and its mount line up: 9
        // mounts in 3 columns make 3 rows.
        m_Mounts = BadgeCells()
            .With(Enumerable.Range(0, MountCount).Select(_ => Mount()))
            .Floating()
            .Dock(Anchor.Top, y: -BadgeGap)
            .Node;
        // The list's own content node is not kept. Badges go into CountryBadgeContent, so clearing
        // them on a new opening leaves the mounts in place.
        BadgePage = Page(ScrollList(out _, BadgeGap, m_Mounts, CountryBadgeContent), BadgeEmtpy);

        Root.Add(
                AlbumKit.Frame(
                    Buttons.Back(ClickBack),
                    ClickShare,
                    ButtonStamp = Tab("Stamps", ShowStamp),
                    ButtonBadge = Tab("Badges", ShowBadge),
                    StampPage,
                    BadgePage
                )
            )
            .Add(
                Column(
                    Anchor.Bottom,
                    gap: 32,
                    Buttons.Primary(out TextPlay, ClickPlay).Named("ButtonPlay").Sized(800, 180)
                )
            );
    }

    static UIWorldTourGalleryCountry ConuntryStamp(string country, List<string> stamps)
    {
        var block = Node.Create<UIWorldTourGalleryCountry>();
        // Init writes to the label and flag that OnAttach creates, so the component must be on its
        // node first.
        block.Init(country, stamps);
        return block;
    }

    static ItemShowStemp BadgeItem(string name) => ItemShowStemp.Create(EItemType.Badge, name);

    static GridLayout BadgeCells() => Cells(3, new Vector2(304, 350), BadgeGap);

    static Node Mount() => Group(Picture("WorldTour/Mount", 236).At(0, 34));

    static Node Page(ScrollView list, Node whenEmpty) => Group(list.Stretch(0, 8, 0, 8), whenEmpty).Stretch();

    /// <summary>
    /// Both faces fill the same area. Light finds them by name, so they have to stay direct
    /// children of the group that is passed as the button's face.
    /// </summary>
    static Button Tab(string caption, Action onClick)
    {
        return Buttons.Of(
            onClick,
            Group(Face(On, Tone.Orange), Face(Off, Tone.Navy)).Sized(AlbumKit.TabSize.X, AlbumKit.TabSize.Y)
        );

        Image Face(string name, Tone tone) =>
            Surface(tone.Round).Named(name).Stretch().With(Buttons.Caption(caption, tone));
    }

    static void Light(Button tab, bool isOn)
    {
        foreach (var face in tab.Face!.Children)
            face.SetActive(face.Name == (isOn ? On : Off));
    }
}
