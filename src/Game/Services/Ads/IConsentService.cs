namespace Quillon.Game.Services.Ads;

/// <summary>Asks for and remembers the player's consent to ads. Each callback gets an error message, or null.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }
    bool IsPrivacyOptionsRequired { get; }

    void UpdateInformation(Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDone);

    void ShowPrivacyOptionsForm(Action<string?> onDone);
}
