namespace Quillon.Game.Services.Ads;

/// <summary>Watches the quality of the ads shown. The game only starts it.</summary>
public interface IAdQualityService
{
    void Start(string appKey);
}
