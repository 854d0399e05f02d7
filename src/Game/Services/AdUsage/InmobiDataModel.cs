/*
 * Wraps one InmobiData record, so that writing a property changes the record, may send a report,
 * and saves. Plain values go through Set, running counts through SetCount, and window counts
 * through SetWindow, which also clears the matching revenue sum. Reports go both to analytics and
 * to InmobiSignalBridge under the same event name. OnInit loads and repairs the record, and
 * AddOneLog turns the interstitial count into a player class.
 */
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Shell.Saving;

namespace Quillon.Game.Services.AdUsage;

/// <inheritdoc cref="IInmobiDataModel"/>
public sealed class InmobiDataModel : AbstractModel, IInmobiDataModel
{
    const string FileName = "world_InmobiData";

    /// <summary>
    /// Each report pairs a step with its event and parameter names. For the s_All and s_Run reports
    /// the step repeats, so this one fires at 30, 60, 90; for the averages it is the window's
    /// length.
    /// </summary>
    static readonly Report s_AllBanners = new(30, EventConst.i_dep_ban, EventParamConst.i_dep_ban_Number);
    static readonly Report s_AllInters = new(15, EventConst.i_dep_int, EventParamConst.i_dep_int_Number);
    static readonly Report s_AllRvs = new(10, EventConst.i_dep_rew, EventParamConst.i_dep_rew_Number);
    static readonly Report s_RunBanners = new(15, "s_dep_ban", EventParamConst.s_dep_ban_Number);
    static readonly Report s_RunInters = new(5, "s_dep_int", EventParamConst.s_dep_int_Number);
    static readonly Report s_RunRvs = new(3, "s_dep_rew", EventParamConst.s_dep_rew_Number);
    static readonly Report s_BannerAverage = new(15, "abp_15_ban", EventParamConst.ban_data_abp);
    static readonly Report s_InterAverage = new(5, "abp_5_int", EventParamConst.int_data_abp);
    static readonly Report s_RvAverage = new(3, "abp_3_rew", EventParamConst.rew_data_abp);

    InmobiData m_Data = new();

    public int UseBanner
    {
        get => m_Data.UseBanner;
        set => SetCount(out m_Data.UseBanner, value, s_AllBanners);
    }
    public int UseInter
    {
        get => m_Data.UseInter;
        set => SetCount(out m_Data.UseInter, value, s_AllInters);
    }
    public int UseRv
    {
        get => m_Data.UseRv;
        set => SetCount(out m_Data.UseRv, value, s_AllRvs);
    }
    public int DayUseBanner
    {
        get => m_Data.DayUseBanner;
        set => SetCount(out m_Data.DayUseBanner, value, s_RunBanners);
    }
    public int DayUseInter
    {
        get => m_Data.DayUseInter;
        set => SetCount(out m_Data.DayUseInter, value, s_RunInters);
    }
    public int DayUseRv
    {
        get => m_Data.DayUseRv;
        set => SetCount(out m_Data.DayUseRv, value, s_RunRvs);
    }
    public int DayNumberUseBanner
    {
        get => m_Data.DayNumberUseBanner;
        // The revenue sum goes along by reference because closing the window clears count and sum
        // together.
        set => SetWindow(out m_Data.DayNumberUseBanner, value, ref m_Data.NumberBannerDay, s_BannerAverage);
    }
    public int DayNumberUseInter
    {
        get => m_Data.DayNumberUseInter;
        set => SetWindow(out m_Data.DayNumberUseInter, value, ref m_Data.NumberInterDay, s_InterAverage);
    }
    public int DayNumberUseRv
    {
        get => m_Data.DayNumberUseRv;
        set => SetWindow(out m_Data.DayNumberUseRv, value, ref m_Data.NumberRvDay, s_RvAverage);
    }
    public double NumberBannerDay
    {
        get => m_Data.NumberBannerDay;
        set => Set(out m_Data.NumberBannerDay, value);
    }
    public double NumberInterDay
    {
        get => m_Data.NumberInterDay;
        set => Set(out m_Data.NumberInterDay, value);
    }
    public double NumberRvDay
    {
        get => m_Data.NumberRvDay;
        set => Set(out m_Data.NumberRvDay, value);
    }
    public int DayUpNumberUseInter
    {
        get => m_Data.DayUpNumberUseInter;
        set => Set(out m_Data.DayUpNumberUseInter, value);
    }
    public DateTime TimeToDayNumber
    {
        get => m_Data.TimeToDayNumber;
        set => Set(out m_Data.TimeToDayNumber, value);
    }

    public void AddOneLog()
    {
        if (Clock.DaysSince(TimeToDayNumber) < 1)
            return;

        // The upper bounds are inclusive: 5 interstitials give minnow, 6 and 10 dolphin, 11 and 25
        // shark, 26 whale. The class must be worked out before the count is cleared below.
        var playerClass = DayUpNumberUseInter switch
        {
            <= 5 => "minnow",
            <= 10 => "dolphin",
            <= 25 => "shark",
            _ => "whale",
        };
        // Moving the date to today is what keeps a second call on the same day from classifying
        // again.
        TimeToDayNumber = Clock.Today;
        DayUpNumberUseInter = 0;
        LogManager.LogEvent("iaa_type", (EventParamConst.iaa_type_string, playerClass));
        InmobiSignalBridge.PutPublisherSignalsString("iaa_type", playerClass);
    }

    public void Save() => DataSaveManager.Instance.Save(FileName, m_Data);

    protected override void OnInit()
    {
        m_Data = DataSaveManager.Instance.Load(FileName, m_Data);
        m_Data.Repair();
    }

    void Set<T>(out T field, T value)
    {
        field = value;
        Save();
    }

    /// <summary>
    /// Stores the count, reports it if it lands on a multiple of the step, and saves in either
    /// case.
    /// </summary>
    void SetCount(out int count, int value, Report report)
    {
        count = value;
        // Zero is a multiple of every step, so it is excluded to keep a reset from reporting. A
        // step reached before the ads have started is counted but not reported later: the next
        // chance is the next multiple.
        if (value > 0 && value % report.Every == 0 && AdsController.Instance.Inited)
        {
            LogManager.LogEvent(report.Event, (report.Parameter, value));
            InmobiSignalBridge.PutPublisherSignalsInt(report.Event, value);
        }
        Save();
    }

    /// <summary>
    /// Stores the window's count and, once the window is full, reports the mean revenue per
    /// impression and starts a new window. The caller must have added the impression's revenue to
    /// the sum first.
    /// </summary>
    void SetWindow(out int count, int value, ref double sum, Report report)
    {
        count = value;
        // With a step of 5, a fifth interstitial and a sum of 0.10 report 0.02, then both return
        // to 0. The comparison also closes a window whose count is already past the step, and it
        // keeps the divisor above zero.
        if (value >= report.Every)
        {
            var average = sum / value;
            LogManager.LogEvent(report.Event, (report.Parameter, average));
            InmobiSignalBridge.PutPublisherSignalsDouble(report.Event, average);
            (count, sum) = (0, 0);
        }
        Save();
    }

    sealed record Report(int Every, string Event, string Parameter);
}
