/*
 * Shows a heading button with a flag, a name and an arrow above a grid of souvenirs. OnAttach
 * builds the nodes, Init then fills them, and a click on the heading toggles the grid.
 */
namespace Quillon.Game.Events.Tour.Album;

/// <summary>One country in the gallery. Its heading folds the stamps under it away, and out again.</summary>
public sealed class UIWorldTourGalleryCountry : Component
{
    Image m_Flag = null!;
    Label m_TextCountry = null!;
    Node m_ItemsContent = null!;
    Node m_RectTransArrow = null!;

    public EItemType ItemType { get; init; } = EItemType.Stamp;

    public void Init(string country, List<string> itemNames)
    {
        m_TextCountry.Text = country;
        m_Flag.SetWorldTourFlag(country);
        // Adds without clearing, so a second Init would append to the first one's items. The
        // gallery makes a new block for each country instead.
        m_ItemsContent.Add(itemNames.Select(PrefabItem));
    }

    protected override void OnAttach()
    {
        var heading = Surface(TourScreens.Tone.Flat with { Radius = 36 })
            .Sized(AlbumKit.PageWidth, 112)
            .With(
                m_Flag = Surface().Sized(88).At(Anchor.Left, 64),
                m_TextCountry = Texts.Outlined("", 54, TourScreens.Tone).Dock(Anchor.Left, 126),
                m_RectTransArrow = Picture("Glyph/caret-up-bold", 60).At(Anchor.Right, -64).Node
            );
        m_ItemsContent = Cells(4, new Vector2(232, 328), gap: 4).Padded(0, 20).Named("Content").Node;
        Node.Add(Buttons.Of(ClickExpand, heading).Named("m_ButtonExpand"), m_ItemsContent)
            .AddComponent(new ColumnLayout { Fit = Axes.Both })
            .Backed(Sprite.Rounded(36), Palette.Sand);
    }

    ItemShowStemp PrefabItem(string name) => ItemShowStemp.Create(ItemType, name);

    void ClickExpand()
    {
        m_ItemsContent.SetActive(!m_ItemsContent.ActiveSelf);
        // Folding changes the block's height, so the parent must lay out its blocks again.
        Node.Parent?.RebuildLayout();
        // Half a turn for each click keeps the arrow in step with the grid.
        m_RectTransArrow.Rotation += 180;
    }
}
