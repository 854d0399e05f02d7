namespace Quillon.Desktop.Hosting;

/// <summary>Something about this computer keeps the program from running. The message is one line for the player.</summary>
public sealed class HostException(string message) : Exception(message);
