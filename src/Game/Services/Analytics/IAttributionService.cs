namespace Quillon.Game.Services.Analytics;

/// <summary>Where attribution events and ad revenue end up. Tracking is fire-and-forget.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue adRevenue);
}

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionConfig(
    string AppToken,
    string Environment = "production",
    bool AllowSuppressLogLevel = true,
    string LogLevel = "Info",
    bool SendInBackground = true
);

/// <summary>An event known by its token, with the money it brought in, if any.</summary>
public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);

/// <summary>What one ad impression earned, and through whom.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string AdNetwork);
