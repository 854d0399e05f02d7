namespace Quillon.Game.Events.Tour;

/// <summary>The souvenirs of the tour: a stamp for a city, a badge for a country.</summary>
public enum EItemType
{
    Stamp,
    Badge,
}
