/*
 * Shows a souvenir's picture with its name in a band below, filled by Create or later by ShowMe.
 */
namespace Quillon.Game.Events.Tour.Album;

/// <summary>A stamp or a badge over its name.</summary>
public sealed class ItemShowStemp : ViewControllerBase
{
    Image m_ShowMeI = null!;
    Label m_TextName = null!;

    /// <summary>
    /// Needs OnAttach to have run within Node.Create, as the image and the label are null before
    /// it.
    /// </summary>
    public static ItemShowStemp Create(EItemType type, string name)
    {
        var item = Node.Create<ItemShowStemp>();
        item.m_ShowMeI.SetSouvenir(type, name);
        item.m_TextName.Text = TourScreens.PlaceOf(name);
        return item;
    }

    /// <summary>
    /// Writes the text as given, without PlaceOf.
    /// </summary>
    public void ShowMe(string ShowPlaying, Sprite? ShowMeImage) =>
        (m_TextName.Text, m_ShowMeI.Sprite) = (ShowPlaying, ShowMeImage);

    protected override void OnAttach() =>
        Node.Add(
            m_ShowMeI = Surface().Named("ImageIcon").Stretch(4, 0, 4, 52),
            m_TextName = Texts.Strong("", 36).Named("TextName").Filling().Band(Anchor.Bottom, 48)
        );
}
