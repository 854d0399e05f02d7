using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Services.Analytics;

/// <summary>The one way out for analytics events. The table "Log" decides which exist and where each goes.</summary>
public static class LogManager
{
    static readonly AppLocal<int> m_UserGroup = new();

    /// <summary>Sets the A/B group that every later event carries.</summary>
    public static void SetUserGroup(int userGroup) => m_UserGroup.Value = userGroup;

    /// <summary>
    /// Sends an event, or drops it when its name has no row. The parameters are recycled: do not keep them.
    /// </summary>
    /// <example><c>LogManager.LogEvent(EventConst.rate_star, (EventParamConst.stars, 5))</c></example>
    public static void LogEvent(string? name, params EventParam[] eventParams)
    {
        if (string.IsNullOrEmpty(name) || TableLog.Instance.Get(name) is not { } row)
            return;

        EventParam[] all = [.. eventParams, (EventParamConst.groupId, m_UserGroup.Value)];
        if (row.LogFirebase > 0)
            SDKManager.Instance.FirebaseSdk.LogEvent(name, all);
        if (!string.IsNullOrEmpty(row.AdjustToken))
            SDKManager.Instance.AdjustSdk.LogAdjustEvent(row.AdjustToken, RevenueOf(name, all));
        foreach (var param in all)
            EventParamFactory.Instance.PushParam(param);
    }

    public static void LogEventFormat(string nameFormat, params object[] args) =>
        LogEvent(string.Format(nameFormat, args));

    public static void Log(params object[] msg) => PlatformLog.Info(string.Concat(msg));

    public static void LogWarning(params object[] msg) => PlatformLog.Warning(string.Concat(msg));

    public static void LogError(params object[] msg) => PlatformLog.Error(string.Concat(msg));

    // A purchase event names its product in its first parameter.
    static float RevenueOf(string name, EventParam[] eventParams) =>
        name == EventConst.inapp_success ? TableProduct.Instance.Find(eventParams[0].StrValue)?.Price ?? 0 : 0;
}
