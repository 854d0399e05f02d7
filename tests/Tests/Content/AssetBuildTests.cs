/*
 * Checks that an asset build is all or nothing. For each test the constructor lays out a temporary
 * folder with one file to keep, one to change and one that is stale. The tests send build steps
 * through AssetBuild.Run, then compare a Snapshot of the assets and look for leftovers in the
 * scratch folder.
 */
using Quillon.Content;

namespace Quillon.Tests.Content;

public sealed class AssetBuildTests : IDisposable
{
    /// <summary>
    /// Far from any time that a write during the test would leave, so finding it again proves that
    /// the file was not rewritten.
    /// </summary>
    static readonly DateTime sLongAgo = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Covers a file whose text stays the same, one whose text changes, and a new file beside a
    /// stale one. The step never writes level_9.json, so RemoveStale has to drop it.
    /// </summary>
    static readonly BuildStep sRewrite = new(
        "rewrite",
        (_, assets) =>
        {
            assets.WriteText("Table/Kept.json", "kept");
            assets.WriteText("Table/Changed.json", "new");
            assets.WriteText("Levels/level_0.json", "fresh");
            assets.RemoveStale("Levels");
        }
    );

    static readonly BuildStep sHalfway = new(
        "halfway",
        (_, assets) =>
        {
            // The write comes before the throw, so a build that wrote straight into the assets
            // would leave "half" behind.
            assets.WriteText("Table/Changed.json", "half");
            throw new ContentException("themes/food.txt:3: a fault");
        }
    );

    readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("quillon-build-");

    public AssetBuildTests()
    {
        Write("Table/Kept.json", "kept");
        Write("Table/Changed.json", "old");
        Write("Levels/level_9.json", "stale");
        File.SetLastWriteTimeUtc(Path.Combine(Assets, "Table/Kept.json"), sLongAgo);
    }

    string Assets => Path.Combine(mFolder.FullName, "assets");
    string Scratch => Path.Combine(mFolder.FullName, "scratch");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStepThatFailsLeavesTheAssetsAsTheyWereAndNoScratch(bool afterAStepThatPassed)
    {
        var before = Snapshot();
        // In the first case sRewrite has already finished when sHalfway throws, and its changes
        // must be dropped as well.
        BuildStep[] steps = afterAStepThatPassed ? [sRewrite, sHalfway] : [sHalfway];

        Assert.Throws<ContentException>(() => Run(steps));

        Assert.Equal(before, Snapshot());
        // Enumerating a folder that does not exist throws, so the scratch folder must still be
        // there, and empty.
        Assert.Empty(Directory.EnumerateFileSystemEntries(Scratch));
    }

    [Fact]
    public void ABuildThatPassesPutsItsChangesInPlaceAndLeavesARightFileAlone()
    {
        Run([sRewrite]);

        Assert.Equal(
            [("Levels/level_0.json", "fresh"), ("Table/Changed.json", "new"), ("Table/Kept.json", "kept")],
            Snapshot()
        );
        Assert.Equal(sLongAgo, File.GetLastWriteTimeUtc(Path.Combine(Assets, "Table/Kept.json")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(Scratch));
    }

    void Run(BuildStep[] steps) => AssetBuild.Run(steps, new SourceFolder(mFolder.FullName), Assets, Scratch);

    void Write(string path, string text)
    {
        var file = Path.Combine(Assets, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Sorting and forward slashes make two snapshots comparable whatever the platform or the order
    /// in which files are listed.
    /// </summary>
    List<(string, string)> Snapshot() =>
        [
            .. Directory
                .GetFiles(Assets, "*", SearchOption.AllDirectories)
                .Select(file => (Path.GetRelativePath(Assets, file).Replace('\\', '/'), File.ReadAllText(file)))
                .Order(),
        ];
}
