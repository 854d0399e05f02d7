using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Events.Entry;

/// <summary>What an event is called, and the colour and the icon by which the player knows it.</summary>
public sealed record EventLook(string Name, Tone Tone, Func<Image, Image> SetIcon)
{
    public const string WordHuntIcon = "Events/WordHunt";
    public const string RainbowIcon = "Events/Rainbow";
    public const string StarIcon = "Art/Star";

    public static readonly EventLook Thursday = Fixed("Word Hunt", Tone.Teal, WordHuntIcon);
    public static readonly EventLook RainBow = Fixed("Rainbow Day", Tone.Pink, RainbowIcon);
    public static readonly EventLook Star = Fixed("Star Day", Tone.Purple, StarIcon);

    static readonly Tone[] s_FeatherTones = [Tone.Blue, Tone.Pink, Tone.Teal, Tone.Orange];

    public static EventLook ThemeDay(DRActivityThemeDay theme) =>
        new(theme.Name, ToneUnder(theme.Color.HtmlStringToColor()), icon => icon.SetThemeDayItem(theme.Icon));

    public static EventLook FeatherDay(int color) =>
        new("Feather Day", s_FeatherTones[color], icon => icon.SetFeatherTwoDayItem(color.ToString()));

    /// <summary>Null for a kind that has no screens, and for a theme that has no row.</summary>
    public static EventLook? Of(EActivityType type, ActivityModel model) =>
        type switch
        {
            EActivityType.Thursday => Thursday,
            EActivityType.RainBow => RainBow,
            EActivityType.Star => Star,
            EActivityType.ThemeDay
                when TableActivityThemeDay.Instance.Get(model.ActivityThemeDayData.ItemId) is { } row => ThemeDay(row),
            EActivityType.FeatherDay => FeatherDay(model.ActivityFeatherDayData.ItemColor),
            _ => null,
        };

    /// <summary>A line colour is pale, so it is the lightest shade. Squaring darkens it without turning it grey.</summary>
    static Tone ToneUnder(Color line)
    {
        var rich = new Color(line.R * line.R, line.G * line.G, line.B * line.B, 1);
        return new(line, Color.Lerp(line, rich, 0.6f), Color.Lerp(rich, Color.Black, 0.36f));
    }

    static EventLook Fixed(string name, Tone tone, string iconPath) =>
        new(
            name,
            tone,
            icon =>
            {
                icon.Sprite = Sprite.Load(iconPath);
                return icon;
            }
        );
}
