using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events;

/// <summary>
/// Gives an image the sprite that a short name in a table or a record stands for. An unknown name leaves it without
/// a sprite. Each operation returns the image, so that it can stand in a layout.
/// </summary>
public static class ImageExtension
{
    public const int AvatarCount = 10;

    extension(Image image)
    {
        public Image SetThemeDayItem(string iconName) => image.Load("ThemeDayItem/" + iconName);

        public Image SetThemeDayItem(int themeId) =>
            image.SetThemeDayItem(
                TableActivityThemeDay.Instance.Get(themeId)?.Icon
                    ?? throw new ArgumentOutOfRangeException(nameof(themeId), themeId, "There is no such theme day.")
            );

        /// <summary>One feather, named by its colour number.</summary>
        public Image SetFeatherDayItem(string iconName) => image.Load("FeatherDayItem/IconFeather" + iconName);

        /// <summary>Several feathers, named by their colour number.</summary>
        public Image SetFeatherTwoDayItem(string iconName) => image.Load("FeatherDayItem/IconFeathers" + iconName);

        /// <summary>Avatars are numbered from 1.</summary>
        public Image SetAvatar(int avatarIndex) => image.Load($"Avatar/Avatar{avatarIndex}");

        /// <summary>A name has the same avatar in every run.</summary>
        public Image SetAvatar(string userName) =>
            image.SetAvatar((int)(Math.Abs((long)StableHash(userName)) % AvatarCount) + 1);

        public Image SetBadge(string badgeName) => image.Load("WorldTourBadge/" + badgeName);

        public Image SetStamp(string stampName) => image.Load("WorldTourStamp/" + stampName);

        /// <summary>A country's decorations take turns as the index counts up from 0.</summary>
        public Image SetWorldTourDeco(string country, int index)
        {
            var atlas = Orvo.Res.Load<SpriteAtlas>("WorldTour/WorldTourDecosAtlas/" + country);
            image.Sprite = atlas is { SpriteCount: > 0 } ? atlas.GetSprite($"{index % atlas.SpriteCount + 1}") : null;
            return image;
        }

        public Image SetWorldTourFlag(string country) => image.Load("WorldTour/WorldTourFlag/" + country);

        // The kinds of event that the schedule never runs have no icons.
        public Image SetTuesdayIcon(string activityName, string iconName) => image;

        public Image SetThursdayIcon() => image;

        public Image SetTwoDaysIcon(string activityName, string iconName) => image;

        public Image SetWeekendIcon(string iconName) => image;

        Image Load(string path)
        {
            image.Sprite = Orvo.Res.Load<Sprite>(path);
            return image;
        }
    }

    // The runtime's own hash of a string differs from run to run.
    static int StableHash(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
