namespace Quillon.Content;

/// <summary>A fault that whoever edits the content can mend. The builder prints its message and stops.</summary>
public sealed class ContentException(string message) : Exception(message);
