using Quillon.Game.Services.Ads;

namespace Quillon.Desktop.Services.Ads;

/// <summary>House cards collect nothing, so there is nothing to consent to and no form to show.</summary>
sealed class NoConsentNeeded : IConsentService
{
    public bool CanRequestAds => true;
    public bool IsPrivacyOptionsRequired => false;

    public void UpdateInformation(Action<string?> onDone) => Succeed(onDone);

    public void ShowFormIfRequired(Action<string?> onDone) => Succeed(onDone);

    public void ShowPrivacyOptionsForm(Action<string?> onDone) => Succeed(onDone);

    static void Succeed(Action<string?> onDone) => Reply.NextFrame(() => onDone(null));
}
