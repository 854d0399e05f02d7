/*
 * Checks the lock on the data folder, the log and the rolling file against real files in a
 * temporary folder, which is deleted after each test. Trouble is made by putting a file where a
 * folder is needed, or a folder where a file is, which fails alike for any user and system.
 */
using Quillon.Desktop.Hosting;
using Quillon.Desktop.Storage;
using Quillon.Framework.Util;

namespace Quillon.Tests.Desktop;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("quillon-");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public void AFolderIsHeldByOneProgramAtATime()
    {
        // The folder does not exist yet, so Acquire has to make it, parents included.
        var folder = PathOf("not/there/yet");
        using (DataFolderLock.Acquire(folder))
            Assert.Contains(
                "already running",
                Assert.Throws<HostException>(() => DataFolderLock.Acquire(folder)).Message
            );

        // Leaving the using block released the lock, so the same folder can be taken again.
        DataFolderLock.Acquire(folder)!.Dispose();
    }

    [Fact]
    public void AnUnusableFolderIsNotBlamedOnAnotherCopy()
    {
        File.WriteAllText(PathOf("file"), "");

        Assert.Contains(
            "cannot be used",
            Assert.Throws<HostException>(() => DataFolderLock.Acquire(PathOf("file"))).Message
        );
    }

    [Fact]
    public void AFolderThatCannotBeMadeDoesNotKeepTheGameFromStartingAndIsNotBlamedOnTheDisk()
    {
        File.WriteAllText(PathOf("file"), "");
        var folder = PathOf("file/deeper/Quillon");

        // A parent that is a file gives null, and the game can go on without a lock. In the test
        // above the folder's own path is the file, and that throws.
        Assert.Null(DataFolderLock.Acquire(folder));
        Assert.Equal(PathOf("file"), Folders.FileInPlaceOf(folder));
        Assert.Contains($"because {PathOf("file")} is a file", DataFolderLock.Unusable(folder));
        // Folders that are merely missing are no obstacle, so no file is named.
        Assert.Null(Folders.FileInPlaceOf(PathOf("not/there/yet")));
    }

    [Fact]
    public void TheLogGoesToTheSpareFolderWhileTheDataFolderCannotTakeIt()
    {
        File.WriteAllText(PathOf("file"), "");
        var log = new FileLog(PathOf("file/Quillon"), spareFolder: PathOf("spare"));

        log.Write(LogLevel.Warning, "first", null);
        // With the file gone the data folder can be made, and the same log object must go back to
        // it for the second line without repeating the first.
        File.Delete(PathOf("file"));
        log.Write(LogLevel.Warning, "second", null);

        Assert.EndsWith("[Warning] first", Assert.Single(File.ReadAllLines(PathOf("spare/platform.log"))));
        Assert.EndsWith("[Warning] second", Assert.Single(File.ReadAllLines(PathOf("file/Quillon/platform.log"))));
    }

    [Fact]
    public void ARollingFileKeepsTheNewestLinesWithinItsBoundAcrossRuns()
    {
        // The í takes two bytes in UTF-8, so a line is 9 bytes and a line feed, and ten lines fill
        // the 100 bytes. Of 105 lines, 100 to 104 are in the current file, 90 to 99 in the old
        // one, and the rest are gone.
        var lines = Enumerable.Range(0, 105).Select(number => $"línea{number:000}").ToArray();
        foreach (var line in lines)
            Assert.True(new RollingFile(PathOf("logs/a.jsonl"), maxBytes: 100).TryAppendLine(line));

        Assert.Equal(lines[90..100], File.ReadAllLines(PathOf("logs/a.old.jsonl")));
        Assert.Equal(lines[100..], File.ReadAllLines(PathOf("logs/a.jsonl")));
    }

    [Fact]
    public void LinesFromManyThreadsStayWhole()
    {
        var file = new RollingFile(PathOf("a.log"));
        Parallel.For(0, 500, number => file.TryAppendLine($"{number}"));

        // A torn line would fail to parse, and a lost or doubled one would break the sequence.
        Assert.Equal(Enumerable.Range(0, 500), File.ReadLines(file.FilePath).Select(int.Parse).Order());
    }

    [Fact]
    public void TheLogOutlivesAFileThatCannotBeWritten()
    {
        var (echo, path) = (new StringWriter(), PathOf(FileLog.FileName));
        var log = new FileLog(mFolder.FullName, echo);
        // A folder with the log's name blocks the file, so the first line reaches only the echo.
        Directory.CreateDirectory(path);
        log.Write(LogLevel.Info, "first", null);
        Directory.Delete(path);
        log.Write(LogLevel.Error, "second", new IOException());

        Assert.Contains("[Info] first", echo.ToString());
        // The entry was written at level Error, but as it carries an exception it is labelled
        // [Exception].
        Assert.EndsWith("[Exception] second", Assert.Single(File.ReadLines(path)));
    }

    string PathOf(string name) => Path.Combine(mFolder.FullName, name);
}
