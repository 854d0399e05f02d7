namespace Quillon.Content;

/// <summary>
/// Runs build steps into scratch folders and puts their work in place in the assets folder only once every one of
/// them has passed.
/// </summary>
public static class AssetBuild
{
    /// <exception cref="ContentException">A step found a fault; the assets folder is as it was.</exception>
    public static void Run(IEnumerable<BuildStep> steps, SourceFolder sources, string assets, string scratchParent)
    {
        var writers = new List<AssetWriter>();
        try
        {
            foreach (var step in steps)
            {
                var writer = new AssetWriter(assets, scratchParent);
                writers.Add(writer);
                step.Build(sources, writer);
                Console.WriteLine($"{step.Name}: {writer.FileCount} files, {writer.ChangedCount} changed");
            }
            writers.ForEach(writer => writer.Publish());
        }
        finally
        {
            writers.ForEach(writer => writer.Dispose());
        }
    }
}
