namespace Quillon.Harness;

/// <summary>The game did not let the test do what a player should be able to, or logged an exception.</summary>
public sealed class HarnessException(string message) : Exception(message);
