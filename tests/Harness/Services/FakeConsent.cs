using Quillon.Game.Services.Ads;

namespace Quillon.Harness.Services;

/// <summary>A consent service whose forms close by themselves.</summary>
public sealed class FakeConsent : IConsentService
{
    public const string Error = "The consent service failed.";

    public Answer Updating { get; } = new();
    public Answer Form { get; } = new();
    public Answer PrivacyOptions { get; } = new();

    public bool CanRequestAds { get; set; } = true;
    public bool IsPrivacyOptionsRequired { get; set; }

    public void UpdateInformation(Action<string?> onDone) => Give(Updating, onDone);

    public void ShowFormIfRequired(Action<string?> onDone) => Give(Form, onDone);

    public void ShowPrivacyOptionsForm(Action<string?> onDone) => Give(PrivacyOptions, onDone);

    static void Give(Answer answer, Action<string?> onDone) =>
        answer.Give(succeeded => onDone(succeeded ? null : Error));
}
