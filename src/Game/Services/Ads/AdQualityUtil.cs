namespace Quillon.Game.Services.Ads;

/// <summary>Starts the ad-quality service. Nothing waits for the outcome.</summary>
public static class AdQualityUtil
{
    public static void Init(string appKey) => PlatformServices.Current.AdQuality.Start(appKey);
}
