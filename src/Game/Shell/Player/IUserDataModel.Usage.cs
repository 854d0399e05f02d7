namespace Quillon.Game.Shell.Player;

// Starts, sessions and ad revenue.
public partial interface IUserDataModel
{
    /// <summary>The first start is over.</summary>
    ref bool IsNewregister { get; }

    /// <summary>The privacy page is still to be shown.</summary>
    ref bool HasPrivacy { get; }

    /// <summary>The A/B group, 1 or 2; 0 until drawn.</summary>
    ref int UserGroup { get; }
    DateTime FirstOpenTime { get; set; }

    /// <summary>The day of the last daily refresh.</summary>
    DateTime LastLoginDate { get; set; }

    /// <summary>Returns to the foreground since then.</summary>
    ref int SessionCount24h { get; }
    ref double TotalAdsRevenue001 { get; }
    ref double TotalAdsRevenue003 { get; }
    ref double TotalAdsRevenue005 { get; }
    ref double TotalAdsRevenue007 { get; }
    ref double TotalAdsRevenue010 { get; }
    ref double LevelAdsRevenue001 { get; }
    ref double totalAdsRevenueIn7Days { get; }
    ref AdMaxRevenue RvMaxRevenue { get; }
    ref AdMaxRevenue InterMaxRevenue { get; }
    ref AdMaxRevenue BannerMaxRevenue { get; }
    ref bool IsEventAllowLogged { get; }
    ref int ActSystemDateTime { get; }
    ref float levelToBageFloat { get; }

    /// <summary>The revenue gathered toward each threshold of <see cref="UserDataConst.TotalAdsRevenueCVDict"/>.</summary>
    Dictionary<double, double> TotalAdsRevenueDict { get; }
}
