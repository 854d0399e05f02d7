namespace Quillon.Game.Events.Weekly;

/// <summary>A kind of timed event. Saved as its number. The schedule never starts Tuesday, TwoDays or Weekend.</summary>
public enum EActivityType
{
    None = 0,
    Tuesday = 1,
    Thursday = 2,
    TwoDays = 3,
    Weekend = 4,
    RainBow = 5,
    Star = 6,
    ThemeDay = 7,
    FeatherDay = 8,
}
