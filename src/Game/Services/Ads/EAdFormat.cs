namespace Quillon.Game.Services.Ads;

/// <summary>The kinds of ad.</summary>
public enum EAdFormat
{
    Unknown = 0,
    Banner = 1,
    Inter = 2,
    Rv = 3,
    AppOpen = 4,
}
