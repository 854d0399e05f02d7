/*
 * Arrange runs in the constructor of three monkeys in four, which then saves the result and kills
 * the game, so that the first launch loads it. SkipAhead changes a running game after each proof
 * of a way on. Both draw from the monkey's own random source, so the order of the draws is part of
 * what a seed repeats.
 */
using Quillon.Game.Board.Tutorial;
using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell.Player;

namespace Quillon.Soak.Playing;

/// <summary>Arranges the save of an advanced player, often a step away from an unlock, a prize or the end of something.</summary>
static class Veteran
{
    static readonly int[] sLevels = [8, 9, 14, 19, 29, 39, 60, 99, 350, 998, 1500, 1997];
    static readonly int[] sCoins = [0, 20, 99, 150, 600, 50_000];
    static readonly PropType[] sBoosters = [PropType.Hint, PropType.Fairy, PropType.Rocket];

    public static void Arrange(GameHarness game, Random random)
    {
        var user = game.User;
        user.HasPrivacy = false;
        user.LevelId = random.Pick(sLevels);
        // Between 8 and 19 points a level, so level 60 has 480 to 1140.
        user.Score = user.LevelId * random.Next(8, 20);
        user.Coin = random.Pick(sCoins);
        user.LastLoginDate = game.Now.Date.AddDays(-random.Next(4));
        user.CurrentBoxLevel = random.Next(user.BoxLevel);
        user.BgMapLevelId = random.Next(1, 10);
        user.RateLevelWinNumber = random.Next(20, 31);
        user.GuideData.CompleteGuides.AddRange([
            EGuideType.LevelStep1,
            EGuideType.LevelStep2,
            EGuideType.LevelStep3,
            EGuideType.LevelStep4,
        ]);
        foreach (var booster in sBoosters)
            user.AddPropCount(booster, random.Next(-3, 12));

        game.ArrangeStreak(random.Next(12), unanswered: random.Next(12));
        // Fewer than the day of the month, so the solved days stay within it: on the 15th at most
        // 14, starting from the 1st.
        var solved = random.Next(game.Now.Day);
        game.SolveChallenges(game.Now.AddDays(-solved), solved);
        game.TourRules.Refresh();
        // The wins go through the tour's own rules one by one, and there are none while no tour is
        // on.
        for (var wins = game.Tour.IsInActivity() ? random.Pick([0, 2, 20, 83]) : 0; wins > 0; wins--)
            game.TourRules.OnGameWin();
    }

    /// <summary>Skips the long grind to a state that a monkey would seldom get to: an event's prize, or an empty purse.</summary>
    public static void SkipAhead(GameHarness game, Random random)
    {
        // Always short of Thursday's target by at least one. Stars get half, rounded down: 9
        // becomes 4.
        var tokens = random.Next(ActivityConst.ThursdayTargetCount);
        switch (game.Activity.CurrentActivityType)
        {
            case EActivityType.Star:
                game.Schedule.CollectStarItem(tokens / 2);
                break;
            case EActivityType.Thursday:
                game.Schedule.CollectThursdayItem(tokens);
                break;
            case EActivityType.RainBow:
                game.Schedule.CollectRainBowItem(tokens);
                break;
        }
        if (!random.OneIn(4))
            return;
        // The command adds, so it is given the difference: with 600 coins and a draw of 40 it adds
        // -560. The boosters are brought to zero in the same way.
        game.Architecture.SendCommand(new AddCoinCommand(random.Next(150) - game.User.Coin));
        foreach (var booster in sBoosters)
            game.User.AddPropCount(booster, -game.User.GetPropCount(booster));
        (game.User.PropNextCoin, game.User.PropNextHint) = (random.Next(40), random.Next(30));
    }
}
