namespace Quillon.Game.Services.Analytics;

/// <summary>Where analytics events end up. It takes none before its dependency check has passed.</summary>
public interface IAnalyticsService
{
    /// <summary>May complete on any thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>Whether the analytics service can run on this device.</summary>
public enum DependencyStatus
{
    Available = 0,
    Unavailable = 1,
}

/// <summary>A parameter as the analytics service takes it: the value is a long, a double or a string.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
