using Quillon.Game.Board.Rules;
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Events.Weekly;

namespace Quillon.Tests.Game.Board;

public sealed class PlayRulesTests : RulesTest
{
    static GuideSystem Guide => Container.GetSystem<GuideSystem>();
    ActivityModel Activity => App.Activity;

    [Theory]
    [InlineData("HEN")]
    [InlineData("NEH")]
    [InlineData("neh")]
    public void A_target_is_found_once_in_either_direction(string swipe)
    {
        Start(EGameMode.Normal);

        Assert.Null(Rules.TryCompleteGridWord("HE"));
        Assert.False(Rules.TryCompleteWord("HE"));
        Assert.Equal("HEN", Rules.TryCompleteGridWord(swipe));
        Assert.Equal([(0, 2), (1, 2), (2, 2)], Cells.Where(cell => cell.IsCompleted).Select(cell => (cell.X, cell.Y)));
        Assert.Null(Rules.TryCompleteGridWord(swipe));
        Assert.True(Rules.TryCompleteWord(swipe));
    }

    [Theory]
    [InlineData(EGameMode.Normal, 2)]
    [InlineData(EGameMode.Challenge, 1)]
    public void Only_a_normal_win_raises_the_level_and_only_once(EGameMode mode, int expectedLevel)
    {
        Start(mode);
        Rules.TryCompleteGridWord("CAT");
        Assert.False(Rules.CheckGameWin());

        Win();
        Rules.CheckGameWin();

        Assert.True(Board.IsGameWin);
        Assert.Equal(expectedLevel, Player.LevelId);
    }

    [Fact]
    public void A_tour_win_moves_the_tour_on_and_the_next_tour_forgets_an_unfinished_board()
    {
        (App.Now, Player.LevelId) = (new DateTime(2027, 3, 6), 10);
        App.TourRules.Refresh();
        Rules.NewGame(EGameMode.Tour, Rules.LoadLevelData(EGameMode.Tour, App.TourRules.RandomLevelConfigId())!);
        Win();
        Assert.Equal((2, 10), (App.Tour.LevelId, Player.LevelId));

        Start(EGameMode.Tour);
        Rules.Save();
        App.Now += TimeSpan.FromDays(7);
        App.TourRules.Refresh();
        Rules.Save();
        Assert.Null(Rules.LoadHistoryLevelData(EGameMode.Tour));
    }

    [Fact]
    public void A_coin_word_comes_when_its_level_is_reached_and_pays_once()
    {
        Player.LevelId = 14;
        Start(EGameMode.Normal);
        Assert.DoesNotContain(Board.TargetWords, word => word.HasCoin);

        Player.LevelId = 15;
        Start(EGameMode.Normal);
        var coinWord = Assert.Single(Board.TargetWords, word => word.HasCoin);
        Assert.InRange(Player.CoinWordLevel, 30, 35);

        int coins = Player.Coin;
        Rules.TryCompleteGridWord(coinWord.Word);
        Win();
        Assert.Equal(coins + 25, Player.Coin);
    }

    [Theory]
    [InlineData(60, 5, 6)]
    [InlineData(61, 4, 5)]
    [InlineData(120, 4, 5)]
    [InlineData(121, 3, 3)]
    public void Stars_sit_on_second_letters_and_thin_out_as_they_are_collected(int collected, int least, int most)
    {
        Activity.CurrentActivityType = EActivityType.Star;
        Activity.ActivityStarData.ItemCount = collected;
        var counts = new List<int>();
        for (int board = 0; board < 30; board++)
        {
            Start(
                EGameMode.Tour,
                words: string.Join('|', Enumerable.Range(0, 7).Select(y => $"r-0,{y}-STAR")),
                size: "4x7"
            );
            Assert.DoesNotContain(Cells, cell => cell.IsStar && cell.X != 1);
            counts.Add(Cells.Count(cell => cell.IsStar));
        }
        Assert.Equal((least, most), (counts.Min(), counts.Max()));
    }

    [Fact]
    public void A_finished_star_event_gives_no_tokens_and_feathers_take_the_days_color()
    {
        Activity.CurrentActivityType = EActivityType.Star;
        Activity.ActivityStarData.Completed = true;
        Start(EGameMode.Normal);
        Assert.DoesNotContain(Cells, cell => cell.IsStar || cell.IsFeather);

        Activity.CurrentActivityType = EActivityType.FeatherDay;
        Activity.ActivityFeatherDayData.ItemColor = 2;
        Start(EGameMode.Normal, words: "r-0,0-CAT|r-0,1-OX");
        var feather = Assert.Single(Cells, cell => cell.IsFeather);
        Assert.Equal(("A", 2), (feather.Value, feather.ItemColor));
    }

    [Fact]
    public void The_wand_removes_only_filler_until_none_is_left()
    {
        Start(EGameMode.Normal);
        Assert.NotEmpty(Rules.GameBomb(false));
        Assert.DoesNotContain(Cells, cell => cell.IsDeleted);

        int first = Rules.GameBomb(true).Count;

        Assert.InRange(first, 4, 6);
        Assert.Equal(7 - first, Rules.GameBomb(true).Count);
        Assert.All(Cells, cell => Assert.NotEqual(cell.IsTarget, cell.IsDeleted));
        Assert.Empty(Rules.GameBomb(false));
    }

    [Fact]
    public void Hints_and_rockets_mark_only_words_that_are_neither_found_nor_marked()
    {
        Start(EGameMode.Normal);
        Assert.Equal(3, Rules.GameRocket(false).Count);
        Assert.NotNull(Rules.GameHint(false));
        Rules.TryCompleteGridWord("CAT");

        var hinted = Rules.GameHint(true)!;
        var marked = Rules.GameRocket(true);

        Assert.Equal(["DOG", "GOAT", "HEN"], marked.Append(hinted).Select(word => word.Word).Order());
        Assert.Null(Rules.GameHint(false));
        Assert.Empty(Rules.GameRocket(false));
    }

    [Fact]
    public void The_first_level_takes_its_words_in_the_tutorials_order()
    {
        Rules.NewGame(EGameMode.Normal, Rules.LoadLevelData(EGameMode.Normal, 1)!);
        string[] order = ["WORD", "WIN", "PLAY", Board.TargetWords[3].Word];

        for (int i = 0; i < order.Length; i++)
        {
            Assert.All(order[(i + 1)..], later => Assert.Null(Rules.TryCompleteGridWord(later)));
            Assert.Equal(order[i], Rules.TryCompleteGridWord(order[i]));
        }
        Assert.Equal([EGuideType.LevelStep4], Enum.GetValues<EGuideType>().Where(Guide.CheckHasGuide));
    }

    [Theory]
    [InlineData(2, EGuideType.Refresh, "tutorial_refresh")]
    [InlineData(4, EGuideType.Hint, "tutorial_hint")]
    [InlineData(7, EGuideType.Bomb, "tutorial_wand")]
    [InlineData(12, EGuideType.Rocket, "tutorial_rocket")]
    public void A_booster_step_is_due_on_its_normal_level_until_it_is_completed(
        int level,
        EGuideType step,
        string report
    )
    {
        Start(EGameMode.Challenge, level);
        Assert.False(Guide.CheckHasGuide(step));

        Start(EGameMode.Normal, level);
        Assert.Equal([step], Enum.GetValues<EGuideType>().Where(Guide.CheckHasGuide));

        Assert.Equal([report], App.EventsDuring(() => Guide.CompleteGuide(step)));
        Assert.Empty(App.EventsDuring(() => Guide.CompleteGuide(step)));
        Assert.False(Guide.CheckHasGuide(step));
        Assert.Equal([step], Player.GuideData.CompleteGuides);
    }
}
