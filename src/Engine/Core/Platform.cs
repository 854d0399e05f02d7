namespace Quillon.Engine.Core;

/// <summary>Everything that a host, a window or a test, lends to the application.</summary>
public sealed record Platform
{
    /// <summary>Where saved state lives.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Null plays in silence.</summary>
    public ISoundOutput? Sound { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Null gives different random numbers on every run.</summary>
    public int? Seed { get; init; }
}
