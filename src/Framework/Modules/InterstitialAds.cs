namespace Quillon.Framework.Modules;

/// <summary>A name that the framework reserves. It has no members: ads are the game's business.</summary>
public sealed class InterstitialAds;
