/*
 * Holds the saved ad counters, revenue sums and the day of the last classification.
 * InmobiDataModel loads one instance, calls Repair on it before use, and hands its fields by
 * reference to its setters, which is why they are fields and not properties.
 */
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Services.AdUsage;

/// <summary>The saved counts of paid impressions. <see cref="IInmobiDataModel"/> says what each covers.</summary>
public sealed class InmobiData
{
    public int UseBanner;
    public int UseInter;
    public int UseRv;
    public int DayUseBanner;
    public int DayUseInter;
    public int DayUseRv;
    public double NumberBannerDay;
    public double NumberInterDay;
    public double NumberRvDay;
    public int DayNumberUseBanner;
    public int DayNumberUseInter;
    public int DayNumberUseRv;
    public int DayUpNumberUseInter;
    /// <summary>
    /// A new record starts at today, so AddOneLog leaves the player unclassified until a later day.
    /// </summary>
    public DateTime TimeToDayNumber = Clock.Today;

    internal void Repair()
    {
        SaveRepair.Count(ref UseBanner);
        SaveRepair.Count(ref UseInter);
        SaveRepair.Count(ref UseRv);
        SaveRepair.Count(ref DayUseBanner);
        SaveRepair.Count(ref DayUseInter);
        SaveRepair.Count(ref DayUseRv);
        SaveRepair.Amount(ref NumberBannerDay);
        SaveRepair.Amount(ref NumberInterDay);
        SaveRepair.Amount(ref NumberRvDay);
        SaveRepair.Count(ref DayNumberUseBanner);
        SaveRepair.Count(ref DayNumberUseInter);
        SaveRepair.Count(ref DayNumberUseRv);
        SaveRepair.Count(ref DayUpNumberUseInter);
        SaveRepair.Time(ref TimeToDayNumber);
    }
}
