/*
 * Tests the audio, storage and delay modules through what they leave behind: the sounds the
 * headless app recorded, the files in its data folder, its error log and the trace. Storage keeps
 * its key-value store in local.dat, while SaveFile and LoadFile handle separate files by name. The
 * two report a bad file differently, by an exception and by a logged error.
 */
namespace Quillon.Tests.Framework.Modules;

public sealed class ModuleTests : FrameworkTest
{
    static StorageModule Storage => ModuleSystem.GetModule<StorageModule>()!;

    string StoreFile => Path.Combine(App.DataFolder, "local.dat");

    [Fact]
    public void SoundAndMusicObeyTheirOwnSwitches()
    {
        Orvo.Audio.IsSoundOn = false;
        Orvo.Audio.PlaySound("Win");
        Orvo.Audio.PlayMusic("BG");
        Assert.Equal(["BG"], App.Sound.Music);

        (Orvo.Audio.IsSoundOn, Orvo.Audio.IsMusicOn) = (true, false);
        // Stopping music works with its switch off, and a name that never played is tolerated.
        Orvo.Audio.StopMusic("BG");
        Orvo.Audio.StopMusic("never played");
        Orvo.Audio.PlayMusic("BG");
        Orvo.Audio.PlaySound("Win");
        Orvo.Audio.PlaySound("Win");
        Orvo.Audio.PlaySound("missing");

        Assert.Empty(App.Sound.Music);
        Assert.Equal(["BG", "Win", "Win"], App.Sound.Played);
        // The overlapping "Win" sounds get a source apiece beside that of "BG", and "missing" adds
        // none.
        Assert.Equal(3, Orvo.Audio.Node.GetComponentsInChildren<AudioSource>().Count());
    }

    [Fact]
    public void TheStoreIsSavedAsTextAndMergedWhenLoaded()
    {
        Storage.SetInt("a", 1);
        Storage.SetFloat("half", 0.5f);
        Storage.SetString("date", "2027-03-01T09:00:00");
        Storage.Save();
        // Numbers are written as strings too, and the date must come back as the same text.
        Assert.Equal("""{"a":"1","half":"0.5","date":"2027-03-01T09:00:00"}""", File.ReadAllText(StoreFile));

        // Loading restores "a" to 1 from the file but leaves "b", which the file lacks. As "12a"
        // is not wholly a number, GetInt falls back to -1.
        Storage.SetInt("a", 0);
        Storage.SetString("b", "12a");
        Storage.Load();
        Assert.Equal((1, 0.5f, -1), (Storage.GetInt("a"), Storage.GetFloat("half"), Storage.GetInt("b", -1)));
        Assert.Equal(("12a", "2027-03-01T09:00:00"), (Storage.GetString("b"), Storage.GetString("date")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"a":""")]
    public void AnUnreadableFileFailsTheStoreButGivesLoadFileItsDefault(string text)
    {
        File.WriteAllText(StoreFile, text);
        Assert.ThrowsAny<Exception>(() => Storage.Load());
        Assert.Equal(7, Storage.LoadFile("local.dat", 7));
        // Load throws, whereas LoadFile logs and returns its default, which makes one error in
        // all.
        Assert.Single(App.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        Storage.SaveFile("numbers", new[] { 1 });
        // A folder with the draft's name makes writing the draft fail, so the finished file is
        // never replaced.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, "numbers" + FileReplacer.DraftSuffix));
        Storage.SaveFile("numbers", new[] { 2 });

        Assert.Single(App.Log.Messages(LogLevel.Error));
        Assert.Equal([1], Storage.LoadFile<int[]>("numbers")!);
    }

    [Fact]
    public void ADelayCallsBackUnlessItIsCancelled()
    {
        Orvo.Action.Delay(0.5f, Note("kept"));
        var cancellation = Orvo.Action.Delay(0.5f, Note("cancelled"));
        App.Run(0.4f);
        AssertTrace("");

        cancellation.Cancel();
        App.Run(0.2f);
        AssertTrace("kept");
    }
}
