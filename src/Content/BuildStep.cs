namespace Quillon.Content;

/// <summary>One part of the build, which the command line can ask for by name.</summary>
public sealed record BuildStep(string Name, Action<SourceFolder, AssetWriter> Build, bool RunsByDefault = true);
