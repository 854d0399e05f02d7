namespace Quillon.Content;

/// <summary>The folders of the checkout that this program was built in.</summary>
public sealed record Repository(string Root)
{
    const string SolutionFile = "Quillon.slnx";

    public string Content => Path.Combine(Root, "content");
    public string Assets => Path.Combine(Root, "assets");

    /// <summary>Where a build keeps its work until every step has passed: beside the assets, and never committed.</summary>
    public string Scratch => Path.Combine(Root, "artifacts", "content");

    public static Repository Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return new Repository(folder.FullName);
        }
        throw new ContentException($"No folder above {AppContext.BaseDirectory} holds {SolutionFile}.");
    }
}
