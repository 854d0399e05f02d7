/*
 * Checks the rules that bring values which parse, but which no play could produce, back into range
 * when a save is read. Tests write a save, let the game read it and compare the file that is
 * written next, or the log. PlayAndSave supplies sound saves for comparison, here and in
 * SaveReadingTests, and Play is also run on damaged ones to show that the game goes on after a
 * repair. Sound saves must come through the same path unchanged, so a rule that is too strict
 * fails here as well.
 */
using Newtonsoft.Json.Linq;
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Shell;

public class SaveRepairTests
{
    static readonly DateTime Saturday = new(2027, 3, 6, 12, 0, 0);

    /// <summary>
    /// A repair keeps what it can. The rewards [5,-1] keep the 5, turn the -1 into 0 and are filled
    /// up to seven entries. Among the props the null entry goes, and the key decides over the
    /// content: Hint holding PropType 3 is set to 2, and its count of -1 to 0. Coins above the
    /// limit stop at 999999999, but a null goes back to the starting 200.
    /// </summary>
    [Theory]
    [InlineData("user_data", "ThemeID", "9", "0")]
    [InlineData("user_data", "LevelId", "-3", "1")]
    [InlineData("user_data", "Coin", "null", "200")]
    [InlineData("user_data", "Coin", "2147483647", "999999999")]
    [InlineData("user_data", "BgSpriteImageId", "3", "0")]
    [InlineData("user_data", "AllTheme", "[true,false]", "[true,false,true,true,true]")]
    [InlineData("user_data", "AllNotWords", "['CAT',null,'CAT']", "['CAT']")]
    [InlineData("user_data", "DailyRewards", "[5,-1]", "[5,0,0,0,0,0,0]")]
    [InlineData("user_data", "GuideData", "{CompleteGuides:[2,77,1]}", "{CompleteGuides:[2,1]}")]
    [InlineData("user_data", "propDatas", "{Fairy:null,Hint:{PropType:3,Count:-1}}", "{Hint:{PropType:2,Count:0}}")]
    [InlineData("user_data", "CloseBestPack", "9223372036854775807", "-1")]
    [InlineData("user_data", "TotalAdsRevenue001", "'NaN'", "0.0")]
    [InlineData("ScoreData", "IdToLoadGetAward", "{'3':null}", "{}")]
    [InlineData("world_RoriDaily", "AnswerDay", "2000000000", "0")]
    [InlineData("world_RoriDaily", "GetTimeDay", "'9999-01-01T00:00:00'", "'0001-01-01T00:00:00'")]
    [InlineData("activity", "CurrentActivityType", "42", "0")]
    [InlineData("activity", "EndTime", "'2027-06-01T00:00:00'", "'0001-01-01T00:00:00'")]
    [InlineData("world_tour", "Stamps", "['Rome','',null]", "['Rome']")]
    public void AnImpossibleValueIsReplaced(string save, string member, string stored, string repaired)
    {
        using var game = new GameHarness();
        // The file holds this one member; the others take their starting values, so the repair
        // cannot lean on them.
        game.WriteSave(save, $"{{ {member}: {stored} }}");

        Checkpoint.SaveAll();

        Assert.Equal(JToken.Parse(repaired).ToString(), game.ReadSaveJson(save)[member]!.ToString());
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void AnImpossibleValueIsLoggedButNeitherAFreshNorASoundRecordIs()
    {
        using var game = new GameHarness(Saturday);
        // Reading the coins with no file present creates a fresh record, whose starting values
        // must not be logged as repairs.
        Assert.Equal(200, game.User.Coin);
        PlayAndSave(game);
        game.Kill();
        game.Architecture.SendCommand(new CheckDayRefreshCommand());
        Assert.DoesNotContain(game.Log.Messages(LogLevel.Warning), line => line.Contains("no play can reach"));

        game.WriteSave("user_data", """{ "Coin": 2147483647, "ThemeID": 9 }""");
        // Kill does not save. If it did, the record in memory would replace the text written just
        // before and there would be nothing to repair.
        game.Kill();

        Assert.Equal(999_999_999, game.User.Coin);
        // Sorted before comparing, so the test does not depend on the order in which the rules
        // run.
        Assert.Equal(
            [
                "Coin held 2147483647, which no play can reach, and now holds 999999999.",
                "ThemeID held 9, which no play can reach, and now holds 0.",
            ],
            game.Log.Messages(LogLevel.Warning).Where(line => line.Contains("no play can reach")).Order()
        );
    }

    [Fact]
    public void SoundSavesPassThroughUnchanged()
    {
        using var game = new GameHarness(Saturday);
        var saves = PlayAndSave(game);

        game.Kill();
        Checkpoint.SaveAll();

        // Compares the text of each file, not just its values, so a change in number format or
        // member order would fail too.
        Assert.All(saves, save => Assert.Equal(save.Value, game.ReadSave(save.Key)));
    }

    [Theory]
    [InlineData("user_data")]
    [InlineData("ScoreData")]
    [InlineData("world_RoriDaily")]
    [InlineData("activity")]
    [InlineData("world_tour")]
    public void TheRulesRunWhicheverMemberIsDamaged(string save)
    {
        using var game = new GameHarness(Saturday);
        var saves = PlayAndSave(game);
        var sound = JObject.Parse(saves[save]);
        // Keeps the first row of each leaderboard. The rows share one shape, and each value left
        // in costs up to four full plays below. The matches are put in a list first because
        // Replace changes the tree being searched.
        foreach (var board in sound.SelectTokens("*.LeaderboardPlayerDatas").ToList())
            board.Replace(new JArray(board.Take(1)));

        // Visits each value in the save, whole objects and arrays included. A JProperty is skipped
        // because it is the pair of name and value, and its value is visited by itself.
        foreach (var token in sound.Descendants().Where(token => token is not JProperty))
        {
            foreach (var extreme in ExtremesOf(token))
            {
                // A fresh copy per round keeps the damage to one value; the token's path finds the
                // same place in the copy.
                var damaged = sound.DeepClone();
                damaged.SelectToken(token.Path)!.Replace(extreme);
                game.Kill();
                game.WriteSave(save, damaged.ToString());
                // The condition holds for each step, so saving fails and the play has to carry on
                // with the record it repaired in memory.
                DataSaveManager.Instance.Disk = new FailingDisk(_ => true);

                // The exception is caught so that the failure message can name the path and the
                // value that caused it.
                var error = Record.Exception(() => Play(game));
                Assert.True(error is null, $"{token.Path} = {extreme}: {error}");
                Assert.True(game.User is { Coin: >= 0, LevelId: >= 1 }, $"{token.Path} = {extreme}");
            }
        }
    }

    /// <summary>
    /// Null is tried on each kind of token. Integers also get the ends of int and a number that
    /// only a long can hold, which tests values that do not fit the member as well as values out of
    /// range. Json.NET turns ISO date texts into Date tokens when parsing, so dates arrive here as
    /// their own kind.
    /// </summary>
    static JToken[] ExtremesOf(JToken token) =>
        token.Type switch
        {
            JTokenType.Integer => [JValue.CreateNull(), int.MinValue, int.MaxValue, long.MaxValue],
            JTokenType.Date => [JValue.CreateNull(), DateTime.MinValue, DateTime.MaxValue],
            _ => [JValue.CreateNull()],
        };

    /// <summary>
    /// Returns the text of each file in the data folder by file name, as it stands after one round
    /// of play and a save.
    /// </summary>
    internal static Dictionary<string, string> PlayAndSave(GameHarness game)
    {
        game.User.LevelId = 30;
        Play(game);
        Checkpoint.SaveAll();
        return Directory.GetFiles(game.DataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
    }

    /// <summary>
    /// Touches the player, score road, quiz, activity and tour records, so that their saves hold
    /// filled lists and maps. It also runs on repaired records and therefore takes the theme and
    /// the answer id from the models. The day, the activities and the tour are each refreshed
    /// before progress is made in them.
    /// </summary>
    static void Play(GameHarness game)
    {
        game.Architecture.SendCommand(new CheckDayRefreshCommand());
        game.Architecture.SendCommand(new AddCoinCommand(25));
        game.Architecture.SendCommand(new AddScoreCommand(5));
        game.User.AddPropCount(PropType.Hint, 1);
        game.User.AddAllList(true, "cat");
        game.User.AddAllThrmeTrue(game.User.ThemeID);
        game.User.RecordDailyReward(6, 10);
        game.User.SetChallengeDataBox(new DateTime(2027, 3, 1), 1);
        game.ScoreRoad.AddIdToLoadGetAward(1, new ScoreItemData { Id = 1, GetTime = Clock.Now });
        game.Quiz.AddAnswerTrue(1, new DayToData { AnswerId = game.Quiz.GetAnswerID(1), MyTime = Clock.Now });
        game.Quiz.GetTimeDay = Clock.Now;
        game.Schedule.RefreshActivities();
        game.Schedule.CollectStarItem(1);
        EventStandings.Of(game.Activity.ActivityFeatherDayData.LeaderboardPlayerDatas, "me", 1);
        game.TourRules.Refresh();
        game.TourRules.RandomLevelConfigId();
        game.TourRules.OnGameWin();
    }
}
