namespace Quillon.Game.Events.Tour.Map;

public sealed partial class UIWorldTour
{
    protected override float TallestColumn => float.PositiveInfinity;

    const float DecorationSize = 340;

    ScrollView m_View = null!;
    Node LevelNodeContent = null!;
    TourScenery m_Scenery = null!;
    Node m_Decorations = null!;
    Node m_Roads = null!;
    Node m_Stops = null!;
    Node LevelLocation = null!;
    Label m_ButtonPlayText = null!;
    Countdown TextTimer = null!;

    protected override void BuildLayout()
    {
        // What lies still on the map is kept as tiles, which scrolling only copies; the stops and the marker move. Of
        // the many pictures and stops along the road, a frame lists only those in view.
        LevelNodeContent = Group(
                Group(
                        m_Scenery = Node.Create<TourScenery>().Stretch().Having(new CullsChildren()),
                        m_Decorations = Group().Stretch().Having(new CullsChildren()),
                        m_Roads = Group().Stretch().Having(new CullsChildren())
                    )
                    .Named("Land")
                    .Stretch()
                    .Having(new TileLayer()),
                m_Stops = Group().Stretch().Having(new CullsChildren()),
                LevelLocation = Group(Picture("WorldTour/Pin", 120, 150).At(0, 128).Bobbing()).Named("LevelLocation")
            )
            .Band(Anchor.Bottom, 0);
        m_View = Group().Stretch(0, TourScreens.HeaderHeight, 0, 570).AddComponent(new ScrollView(LevelNodeContent));
        // The view only bounds the scrolling: the land runs on under the buttons, to the window's edges.
        m_View.GetComponent<Clip>()!.Enabled = false;

        Root.Add(
            Surface().Tinted(Tone.Green.Light).Solid().Having(new FillScreen()),
            m_View,
            TourScreens.Header(
                Buttons.Back(ClickBack),
                Column(0, Texts.Outlined(TourScreens.Title, 72, TourScreens.Tone), TextTimer = TourScreens.Timer()),
                Buttons.Tile("WorldTour/Album", "Gallery", ClickGallery)
            ),
            TourScreens.Footer(),
            Column(Anchor.Bottom, gap: 24, Buttons.Primary(out m_ButtonPlayText, ClickPlay).Named("ButtonPlay"))
        );
    }

    /// <summary>The first country's stands where the road starts, the others' on their borders.</summary>
    static Node Signpost(TourLeg leg, int index)
    {
        var sign = Group(
            Surface().SetWorldTourFlag(leg.Country).Sized(index == 0 ? 150 : 120),
            Texts.Outlined(leg.Country, 38, Tone.Navy).Boxed(250, 54).At(0, -72)
        );
        var freeSide = -Math.Sign(TourRoad.PlaceOf(leg.BorderLevel - 1).X);
        return index == 0 ? sign.AtStop(0) : sign.At(Anchor.Bottom, freeSide * 410, leg.Border + 30);
    }

    /// <summary>Across the column from a stop in a bend.</summary>
    static Image Decoration(int level) =>
        Surface()
            .Named("ImageDeco")
            .Sized(DecorationSize)
            .At(Anchor.Bottom, level % 4 == 2 ? -ColumnWidth / 4 : ColumnWidth / 4, TourRoad.PlaceOf(level).Y);
}
