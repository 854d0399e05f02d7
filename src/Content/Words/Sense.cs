namespace Quillon.Content.Words;

/// <summary>One meaning of a word. Themes that mean the same by a word define it in the same words.</summary>
public sealed record Sense(string PartOfSpeech, string Text);
