/*
 * Checks what happens when a save is damaged or cannot be opened, from the single value up to the
 * whole file. Tests put text into the data folder or swap the store's disk, let the game read it,
 * and then look at the models, the files, the log and the notices on screen. Three outcomes are
 * told apart: a bad value leaves a ".damaged-" copy beside the repaired save, a file that does not
 * parse is lost as a whole while the others stand, and a file that cannot be opened is left as it
 * is.
 */
using Newtonsoft.Json.Linq;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

public class SaveReadingTests
{
    const string SetAsideNotice = "could not be read and was left out";
    const string HeldNotice = "cannot be read just now";

    static readonly DateTime Saturday = new(2027, 3, 6, 12, 0, 0);

    /// <summary>
    /// Each case names a save, a member, the JSON put in its place and the JSON expected
    /// afterwards. Null for the last means that the member only has to differ from the bad text;
    /// WhatReadsOfADamagedListOrMapIsKept checks the contents of those two maps.
    /// </summary>
    [Theory]
    [InlineData("user_data", "Coin", "3000000000", "200")]
    [InlineData("user_data", "MusicOn", "'yes'", "true")]
    [InlineData("user_data", "LevelId", "[30]", "1")]
    [InlineData("user_data", "AllNotWords", "['CAT',{},'DOG']", "['CAT','DOG']")]
    [InlineData("user_data", "propDatas", "{Hint:{PropType:2,Count:'many'},Rocket:{PropType:3,Count:4}}", null)]
    [InlineData("user_data", "ChallengesGetBoxDate", "{'2027-03-01T00:00:00':1,'March':2}", null)]
    [InlineData("user_data", "GuideData", "[]", "{CompleteGuides:[]}")]
    [InlineData("ScoreData", "IsGoLobby", "'no'", "true")]
    [InlineData("world_RoriDaily", "GetTimeDay", "'soon'", "'0001-01-01T00:00:00'")]
    [InlineData("world_tour", "LevelIds", "[4,'x',6]", "[4,6]")]
    [InlineData("activity", "CurrentActivityType", "{}", "0")]
    public void ABadValueCostsOnlyThatValue(string save, string member, string stored, string? read)
    {
        using var game = new GameHarness(Saturday);
        var saves = SaveRepairTests.PlayAndSave(game);
        var damaged = JObject.Parse(saves[save]);
        damaged[member] = JToken.Parse(stored);
        // The game is stopped before the file is changed, so the restarted game reads the damaged
        // text and not a record still in memory.
        game.Kill();
        game.WriteSave(save, damaged.ToString());
        var asRead = File.ReadAllBytes(game.SavePath(save));

        // Nothing else asks for the saves after the restart, so this call alone has to bring each
        // one through reading, repair and writing.
        Checkpoint.SaveAll();

        // Nothing else in this file or in any other is lost.
        foreach (var (name, sound) in saves)
        {
            var written = game.ReadSaveJson(name);
            var expected = JObject.Parse(sound);
            if (name == save)
            {
                Assert.NotEqual(JToken.Parse(stored).ToString(), written[member]!.ToString());
                if (read is not null)
                    Assert.Equal(JToken.Parse(read).ToString(), written[member]!.ToString());
                // The member under test has been judged by now. Taking it over from the written
                // file lets the rest be compared as one text, in which any other lost or changed
                // value would show.
                expected[member] = written[member];
            }
            Assert.Equal(expected.ToString(), written.ToString());
        }
        // The copy must hold the very bytes that were read, so that the value left out can still
        // be found. The ".unreadable-" name is kept for files that fail as a whole.
        Assert.Equal(asRead, File.ReadAllBytes(game.SavePath($"{save}.damaged-1")));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
        Assert.Contains(game.Log.Messages(LogLevel.Warning), line => line.StartsWith($"{save}, {member}"));
    }

    [Fact]
    public void WhatReadsOfADamagedListOrMapIsKept()
    {
        using var game = new GameHarness(Saturday);
        game.WriteSave(
            "user_data",
            """
            {
              "propDatas": { "Hint": { "PropType": 2, "Count": "many" }, "Rocket": { "PropType": 3, "Count": 4 } },
              "ChallengesGetBoxDate": { "2027-03-01T00:00:00": 1, "March": 2 },
              "ChallengeLevelIds": [ 4, "x", 6 ]
            }
            """
        );

        // A count that is no number falls to 0 without taking the Rocket entry with it. In the
        // same way "March", which is no date, and "x", which is no number, drop out alone.
        Assert.Equal((0, 4), (game.User.GetPropCount(PropType.Hint), game.User.GetPropCount(PropType.Rocket)));
        Assert.Equal(1, game.User.GetChallengeDataBox(new DateTime(2027, 3, 1)));
        Assert.Equal([4, 6], game.User.ChallengeLevelIds);
    }

    [Fact]
    public void AnIntactFileIsNotResetWithADamagedOne()
    {
        using var game = new GameHarness(Saturday);
        game.User.LevelId = 30;
        game.ScoreRoad.Score = 37;
        Checkpoint.SaveAll();
        game.Kill();
        game.WriteSave("user_data", "{ damaged");

        game.StartInLobby();
        Checkpoint.SaveAll();

        // The player's score was lost with user_data but comes back as 37 from ScoreData, which
        // must not be overwritten with a fresh score.
        Assert.Equal((37, 37), (game.User.Score, (int)game.ReadSaveJson("ScoreData")["Score"]!));
    }

    [Fact]
    public void ThePlayerIsToldOnceWhenSomethingWasSetAside()
    {
        using var game = new GameHarness(Saturday);
        // 3000000000 is above the largest int, 2147483647, so Coin falls back to 200 while LevelId
        // survives. Together with the unparsable ScoreData that makes two damaged files, for which
        // one notice has to do.
        game.WriteSave("user_data", """{ "Coin": 3000000000, "LevelId": 12 }""");
        game.WriteSave("ScoreData", "{ damaged");

        game.User.HasPrivacy = false;
        game.Start();
        // Not hidden behind the curtain.
        game.Run(1.5f);

        Assert.Single(game.Texts(), text => text.Contains(SetAsideNotice));
        Assert.Equal((12, 200), (game.User.LevelId, game.User.Coin));
        game.Restart();
        game.StartInLobby();
        Assert.False(game.Shows(SetAsideNotice));
    }

    [Fact]
    public void AFileHeldForAMomentIsReadWhole()
    {
        using var game = new GameHarness(Saturday);
        game.WriteSave("user_data", """{ "LevelId": 12 }""");
        var disk = new HeldDisk("user_data", failures: 2);
        DataSaveManager.Instance.Disk = disk;

        game.StartInLobby();

        Assert.Equal(12, game.User.LevelId);
        // Two failed reads mean two waits, the second twice as long as the first; the third read
        // succeeds, so no notice appears and no copy is made.
        Assert.Equal([20, 40], disk.Pauses.Select(pause => pause.TotalMilliseconds));
        Assert.False(game.Shows(HeldNotice));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeitherSetAsideNorSavedOver()
    {
        using var game = new GameHarness(Saturday);
        game.User.LevelId = 12;
        game.ScoreRoad.Score = 11;
        Checkpoint.SaveAll();
        // Taken before the restart as the measure for the end of the test: file names and contents
        // of the whole folder.
        var before = Directory.GetFiles(game.DataFolder).ToDictionary(file => file, File.ReadAllText);
        game.Kill();
        var disk = new HeldDisk("user_data", failures: int.MaxValue);
        DataSaveManager.Instance.Disk = disk;

        game.StartInLobby();
        Assert.True(game.Shows(HeldNotice));
        // Earning coins, going to the background and shutting down give the game reasons to save.
        // None of them may write, because the record in memory was not read from the file.
        game.Architecture.SendCommand(new AddCoinCommand(25));
        game.Minimize(TimeSpan.FromMinutes(1));
        game.App.Shutdown();

        // Reading is given up after four attempts, with three pauses between them.
        Assert.Equal(4, disk.Pauses.Count + 1);
        Assert.Equal(before, Directory.GetFiles(game.DataFolder).ToDictionary(file => file, File.ReadAllText));
        Assert.Contains(game.Log.Messages(LogLevel.Error), line => line.StartsWith("Could not read user_data"));
    }

    /// <summary>A disk on which something else holds one file, as a virus scanner or a slow network folder may.</summary>
    sealed class HeldDisk(string name, int failures) : SaveDisk
    {
        int mFailures = failures;

        public List<TimeSpan> Pauses { get; } = [];

        public override byte[] Read(string file)
        {
            // The name is tested first, so reading other files does not use up the failures. The
            // count falls by one per refused read, and once it reaches zero the real file is read.
            if (Path.GetFileName(file) == name && mFailures-- > 0)
                throw new IOException($"The process cannot access the file '{file}' because it is being used.");
            return base.Read(file);
        }

        /// <summary>
        /// Notes the wait without sleeping, which keeps the tests fast and lets them check how long
        /// each wait would have been.
        /// </summary>
        public override void Pause(TimeSpan time) => Pauses.Add(time);
    }
}
