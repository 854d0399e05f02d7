using Newtonsoft.Json;

namespace Quillon.Game.Services;

/// <summary>
/// The keys, ids and addresses of one deployment, read from the resource "Settings".
/// An address without a scheme names a page among the assets.
/// </summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record ServiceSettings(
    string ProductName,
    string AdQualityAppKey,
    string AttributionAppToken,
    string BannerAdUnitId,
    string InterAdUnitId,
    string RvAdUnitId,
    string AppOpenAdUnitId,
    string ScoreLeaderboardId,
    string ExtraLeaderboardId,
    string StoreUrl,
    string ReviewUrl,
    string PrivacyPolicyUrl,
    string TermsOfServiceUrl,
    string DictionaryUrl,
    string SupportEmail
)
{
    const string ResourcePath = "Settings";

    static readonly AppLocal<ServiceSettings> s_Current = new(Load);

    public static ServiceSettings Current => s_Current.Value;

    static ServiceSettings Load() =>
        JsonConvert.DeserializeObject<ServiceSettings>(Resources.Current.Require<TextAsset>(ResourcePath).Text)
        ?? throw new InvalidDataException($"The resource \"{ResourcePath}\" is empty.");
}
