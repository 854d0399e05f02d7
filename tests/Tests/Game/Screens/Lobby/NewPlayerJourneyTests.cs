/*
 * Plays from the first start to the result screen of level 30 in a loop of Play,
 * AnswerResultScreen and GoOn. The fields are the test's own books: Play adds the points, Note the
 * coins and diary entries, and each level ends by comparing them with the player's account. An
 * extra reward, a missed one or an offer at another level therefore shows up at once or in the
 * diary at the end.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Rating;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Screens.Themes;
using Quillon.Game.Services.Ads;

namespace Quillon.Tests.Game.Screens.Lobby;

/// <summary>A new player's first thirty levels, by pointer alone, against accounts that the test keeps itself.</summary>
public sealed class NewPlayerJourneyTests : IDisposable
{
    /// <summary>Longer than the pause between two interstitials.</summary>
    const float ThinkingSeconds = 31;

    readonly GameHarness game = new();
    readonly List<string> diary = [];
    readonly List<int> levelsAfterAnAd = [];
    /// <summary>
    /// A new player's starting balance.
    /// </summary>
    int coins = 200;
    int score;
    /// <summary>
    /// Is 2 only for the level that follows an accepted double score.
    /// </summary>
    int scoreFactor = 1;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThirtyLevelsMeetEveryLessonAndOfferAndTheAccountsAddUp()
    {
        game.Start().ClickWhenReady("Play");
        for (var level = 1; level <= 30; level++)
        {
            Play(level);
            AnswerResultScreen(level);
            // The account is checked after each level, so a difference is found at the level that
            // caused it.
            Assert.Equal((level + 1, coins, score), (game.User.LevelId, game.User.Coin, game.User.Score));
            Assert.Contains($"{coins}", game.Texts(game.Top));
            if (level < 30)
                GoOn(level);
        }

        Assert.Equal(
            [
                "1 LevelStep1",
                "1 LevelStep2",
                "1 LevelStep3",
                "1 LevelStep4",
                "2 Refresh",
                "2 lobby",
                "4 Hint",
                "7 Bomb",
                "9 chest",
                "11 double score",
                "12 Rocket",
                "15 coin word",
                "15 theme",
                "18 purchase",
                "21 doubled chest",
                "30 rating",
            ],
            diary
        );
        // The videos after levels 11 and 21 took the place of an ad.
        Assert.Equal([9, 15, 18, 21, .. Enumerable.Range(23, 8)], levelsAfterAnAd);

        // The game is killed on the last result screen, so whatever matches below must have been
        // saved by then.
        game.Kill();
        game.RunUntil(() => game.CanClick("Level 31"));
        Assert.Equal((coins, score), (game.User.Coin, game.User.Score));
        // The chests opened after levels 9 and 21, which leaves 30 - 21 = 9 wins towards the next
        // goal of 15.
        Assert.Contains("9/15", game.Texts());
    }

    void Play(int level)
    {
        game.RunUntil(game.IsShown<UIGamePanel>);
        // Remove tells whether an ad was shown on the way to this level and takes it off the list,
        // so that it is not counted again for the next.
        if (game.Services.Ads.Shown.Remove(EAdFormat.Inter))
            levelsAfterAnAd.Add(level);
        var lessons = game.User.GuideData.CompleteGuides;
        // Lessons completed during the level are those added to the list beyond this count.
        var learnt = lessons.Count;
        // Counted before the level is won. Seven words give 7 + 6 / 3 * 3 = 13 points, and three
        // give just 3, as the integer division drops the rest.
        var words = game.Board.TargetWords.Count;
        var hasCoinWord = game.Board.TargetWords.Exists(word => word.HasCoin);

        game.Run(ThinkingSeconds);
        game.WinLevel();

        diary.AddRange(lessons.Skip(learnt).Select(lesson => $"{level} {lesson}"));
        if (hasCoinWord)
            Note(level, "coin word", gain: 25);
        // A point for each word, and three more for every third find before the last.
        score += scoreFactor * (words + (words - 1) / 3 * 3);
        scoreFactor = 1;
    }

    void AnswerResultScreen(int level)
    {
        // A result screen can bring several things one after another. Each pass waits until
        // something can be answered and deals with that alone; the loop ends when only Next, or
        // the lobby, is left.
        while (true)
        {
            game.RunUntil(() => game.Top is not UINextPanel || game.CanClick("Collect") || game.CanClick("Next"));
            if (game.Top is UIChangeBgPop)
                Choose("Yes", level, "theme");
            else if (game.Top is UIRateNew)
                Choose("ButtonClose", level, "rating");
            else if (game.CanClick("Collect") && level < 20)
                Choose("Collect", level, "chest", gain: 25);
            else if (game.CanClick("Collect"))
                Choose("Double", level, "doubled chest", gain: 50);
            else
                break;
        }
        if (level == 18)
            BuyCoins(level);
    }

    void BuyCoins(int level)
    {
        game.Click("CoinCounter");
        var shop = game.WaitFor<UIShopPanel>();
        // Scrolls down notch by notch until the product can be clicked; the limit of 30 keeps a
        // missing product from looping forever.
        for (var notches = 0; notches < 30 && !game.CanClick("quillon.1"); notches++)
        {
            game.Wheel(shop, -1);
            game.Run(0.3f);
        }
        Choose("quillon.1", level, "purchase", gain: 250);
        // The purchase is followed by a rating pop-up, which has to be closed before the shop can
        // be left.
        game.WaitFor<UIRate>();
        game.Click("ButtonClose");
        game.ClickWhenReady("ButtonBack");
        game.RunUntil(() => game.CanClick("Next"));
    }

    void GoOn(int level)
    {
        // The game itself went to the lobby after this level, so the way on is Play instead of
        // Next.
        if (game.IsShown<UILobby>())
        {
            Choose("Play", level, "lobby");
            return;
        }
        Assert.Contains($"{score}", game.Texts());
        // The offer returns eight to eleven levels after level 11. The limit makes the test take
        // it only the first time and press Next after that.
        if (level < 15 && game.CanClick("Double Score"))
        {
            Choose("Double Score", level, "double score");
            scoreFactor = 2;
        }
        else
            game.Click("Next");
    }

    /// <summary>
    /// The second after the click gives the choice time to take effect before the next step looks
    /// at the screen.
    /// </summary>
    void Choose(string button, int level, string what, int gain = 0)
    {
        game.ClickWhenReady(button);
        game.Run(1);
        Note(level, what, gain);
    }

    /// <summary>
    /// The only place that changes the expected coins, so each gain has its line in the diary.
    /// </summary>
    void Note(int level, string what, int gain)
    {
        diary.Add($"{level} {what}");
        coins += gain;
    }
}
