using Quillon.Game.Services.Analytics;

namespace Quillon.Harness.Services;

/// <summary>Records the analytics events that reach the service.</summary>
public sealed class FakeAnalytics : IAnalyticsService
{
    public Answer Checking { get; } = new();

    public List<RecordedEvent> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(recorded => recorded.Name);

    public List<RecordedEvent> Named(string name) => Events.FindAll(recorded => recorded.Name == name);

    public Task<DependencyStatus> CheckDependencies() =>
        Checking.Give(DependencyStatus.Available, DependencyStatus.Unavailable);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Events.Add(new RecordedEvent(name, parameters));
}

/// <summary>An analytics event as it was sent. Its text form is "name key=value key=value".</summary>
public sealed record RecordedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>A parameter's value: a long, a double or a string.</summary>
    public object this[string key] => Parameters.Single(parameter => parameter.Name == key).Value;

    public override string ToString() =>
        Name + string.Concat(Parameters.Select(parameter => $" {parameter.Name}={parameter.Value}"));
}
