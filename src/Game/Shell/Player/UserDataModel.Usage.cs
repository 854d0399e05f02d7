/*
 * Holds usage figures: registration and privacy flags, sessions, ad revenue and the dates of first
 * opening and last login. Most are references into the record, so adding to one changes it in
 * place without asking for a checkpoint. The two dates keep a DateTime in memory beside the
 * record's seconds.
 */
namespace Quillon.Game.Shell.Player;

public sealed partial class UserDataModel
{
    public ref bool IsNewregister => ref m_UserData.IsNewregister;
    public ref bool HasPrivacy => ref m_UserData.HasPrivacy;
    public ref int UserGroup => ref m_UserData.UserGroup;
    public ref int SessionCount24h => ref m_UserData.SessionCount24h;
    public ref double TotalAdsRevenue001 => ref m_UserData.TotalAdsRevenue001;
    public ref double TotalAdsRevenue003 => ref m_UserData.TotalAdsRevenue003;
    public ref double TotalAdsRevenue005 => ref m_UserData.TotalAdsRevenue005;
    public ref double TotalAdsRevenue007 => ref m_UserData.TotalAdsRevenue007;
    public ref double TotalAdsRevenue010 => ref m_UserData.TotalAdsRevenue010;
    public ref double LevelAdsRevenue001 => ref m_UserData.LevelAdsRevenue001;
    public ref double totalAdsRevenueIn7Days => ref m_UserData.totalAdsRevenueIn7Days;
    public ref AdMaxRevenue RvMaxRevenue => ref m_UserData.RvMaxRevenue;
    public ref AdMaxRevenue InterMaxRevenue => ref m_UserData.InterMaxRevenue;
    public ref AdMaxRevenue BannerMaxRevenue => ref m_UserData.BannerMaxRevenue;
    public ref bool IsEventAllowLogged => ref m_UserData.IsEventAllowLogged;
    public ref int ActSystemDateTime => ref m_UserData.ActSystemDateTime;
    public ref float levelToBageFloat => ref m_UserData.levelToBageFloat;

    /// <summary>
    /// OnInit assigns through this setter, so loading also writes the seconds back into the record.
    /// </summary>
    public DateTime FirstOpenTime
    {
        get;
        set => field = Store(out m_UserData.FirstOpenTime, value);
    }

    public DateTime LastLoginDate
    {
        get;
        set => field = Store(out m_UserData.lastLoginDate, value);
    }

    /// <summary>
    /// Created and stored when the record has none, so entries added by a caller are kept.
    /// </summary>
    public Dictionary<double, double> TotalAdsRevenueDict => m_UserData.TotalAdsRevenueDict ??= [];

    /// <summary>
    /// Ends at midnight, not after 24 hours: opened first at 23:50, it is false ten minutes later.
    /// A clock set back before that day still gives true.
    /// </summary>
    public bool IsFirstDay() => Clock.Today <= FirstOpenTime.Date;
}
