namespace Quillon.Game.Services.Leaderboards;

/// <summary>The game services have answered a sign-in.</summary>
public sealed record LeaderboardAuthenticatedEvent(bool Success);

/// <summary>A board has been loaded into the cache.</summary>
public sealed record LeaderboardLoadScoresSuccessEvent(LeaderboardData LeaderboardData);

/// <summary>A board could not be loaded.</summary>
public sealed record LeaderboardLoadScoresFailEvent(string FailReason);
