namespace Quillon.Game.Services.AdUsage;

/// <summary>Counts paid impressions by format. Every setter saves, and a count that reaches its step reports itself.</summary>
public interface IInmobiDataModel : IModel
{
    // Impressions of all time.
    int UseBanner { get; set; }
    int UseInter { get; set; }
    int UseRv { get; set; }

    // Impressions of this run, not of the day.
    int DayUseBanner { get; set; }
    int DayUseInter { get; set; }
    int DayUseRv { get; set; }

    // Impressions in the current averaging window.
    int DayNumberUseBanner { get; set; }
    int DayNumberUseInter { get; set; }
    int DayNumberUseRv { get; set; }

    // Revenue of the current averaging window.
    double NumberBannerDay { get; set; }
    double NumberInterDay { get; set; }
    double NumberRvDay { get; set; }

    /// <summary>Interstitials since the player was last classified.</summary>
    int DayUpNumberUseInter { get; set; }

    /// <summary>Midnight of the day on which the player was last classified.</summary>
    DateTime TimeToDayNumber { get; set; }

    /// <summary>Classifies the player by the interstitials they have seen, at most once a day.</summary>
    void AddOneLog();

    void Save();
}
