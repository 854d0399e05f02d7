/*
 * Fills the gallery from the tour model each time it opens, and switches between the stamp and
 * badge pages. OnOpen rebuilds both lists before it shows the stamp page, so a later change of tab
 * toggles nodes and reads no data. Stamps are looked up in the tour table to find their country,
 * whereas badges are listed straight from the model.
 */
using Quillon.Game.Events.Tour.Map;
using Quillon.Game.Services.Native;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Tour.Album;

/// <summary><see cref="UIWorldTourGallery"/> is opened without arguments.</summary>
public sealed class UIWorldTourGalleryData : UIPanelData;

/// <summary>What the player has collected on all tours: the stamps by country on one page, the badges on another.</summary>
public sealed partial class UIWorldTourGallery : UIPanel
{
    public void ShowStamp() => ShowPage(EItemType.Stamp);

    public void ShowBadge() => ShowPage(EItemType.Badge);

    public override void OnEscape() => ClickBack();

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData<UIWorldTourGalleryData>(uiData);
        var tour = this.GetModel<IWorldTourModel>();
        TextPlay.Text = $"Back to level {tour.LevelId}";
        ListStamps(tour.Stamps);
        ListBadges(tour.Badges);
        ShowStamp();
    }

    /// <summary>
    /// Countries and stamps follow the order of the table, not the order in which they were won.
    /// Two stamps of one country make one block with two items.
    /// </summary>
    void ListStamps(List<string> stamps)
    {
        // A city lies on the routes of many weeks.
        var countries = TableWorldTour
            .Instance.DistinctBy(city => city.Stamp)
            .Where(city => stamps.Contains(city.Stamp))
            .GroupBy(city => city.Country, city => city.Stamp);

        CountryStampContent.DestroyChildren();
        CountryStampContent.Add(countries.Select(country => ConuntryStamp(country.Key, [.. country])));
        CountryStampContent.RebuildLayout();
        // Counts blocks rather than stamps, so the invitation also appears when no stamp of the
        // player has a row in the table.
        StampEmpty.Shown(CountryStampContent.Children.Count == 0);
    }

    void ListBadges(List<string> badges)
    {
        CountryBadgeContent.DestroyChildren();
        CountryBadgeContent.Add(badges.Select(BadgeItem));
        BadgeEmtpy.Shown(badges.Count == 0);
        m_Mounts.Shown(badges.Count > 0);
    }

    void ShowPage(EItemType page)
    {
        StampPage.Shown(page == EItemType.Stamp);
        BadgePage.Shown(page == EItemType.Badge);
        Light(ButtonStamp, page == EItemType.Stamp);
        Light(ButtonBadge, page == EItemType.Badge);
    }

    void ClickBack()
    {
        CloseSelf();
        Orvo.UI.OpenPanel<UIWorldTour>(UILayer.Common);
    }

    void ClickPlay() => this.LeaveForTourLevel("play_tour_gallery");

    static void ClickShare() => NativeLogic.Instance.Share();
}
