/*
 * Photographs the challenge calendar, the win with its month box, and the trophies. Each exhibit
 * fixes its own date and writes a history of solved days or months before it opens a screen, so
 * the screen has something to show. Later pictures in an exhibit carry on from the screen the
 * earlier ones left.
 */
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Daily.Cups;

namespace Quillon.Gallery;

/// <summary>The daily challenge's calendar, its month box and its trophies.</summary>
static class ChallengeExhibits
{
    [Exhibit]
    static void Calendar(Camera camera)
    {
        using var game = new GameHarness(new DateTime(2027, 5, 19, 9, 0, 0));
        var april = new DateTime(2027, 4, 1);
        // Thirty-five days from 1 April fill the whole month and run on to 5 May. With 11 to 14
        // May added below, the current month shows gaps and April is complete.
        game.SolveChallenges(april, days: 35);
        game.SolveChallenges(new DateTime(2027, 5, 11), days: 4);
        game.Rules.AddListToOld();
        game.User.SetChallengeDataBox(april, 4);
        game.User.SetChallengeDataBox(april.AddMonths(1), 1);
        game.Open<UIDailyChallenge>();
        camera.Shoot(game, "UIDailyChallenge");
        game.Click("LastMonth");
        game.Run(0.3f);
        camera.Shoot(game, "UIDailyChallenge.Complete");
    }

    [Exhibit]
    static void WinAndBox(Camera camera)
    {
        using var game = new GameHarness(new DateTime(2027, 9, 22, 9, 0, 0));
        // Seven days from the 16th end on the 22nd, the harness's own today.
        game.SolveChallenges(new DateTime(2027, 9, 16), days: 7);
        game.Open<UIDailyChallenge>(data: new UIDailyChallengeData { OutTrue = true });
        game.Run(0.4f);
        camera.Shoot(game, "UIDailyChallenge.Win");
        game.RunUntil(() => game.Shows("+50"));
        game.Run(1.3f);
        camera.Shoot(game, "UIDailyChallenge.Box");
    }

    [Exhibit]
    static void Trophies(Camera camera)
    {
        using var game = new GameHarness(new DateTime(2027, 10, 19, 9, 0, 0));
        foreach (var month in (int[])[1, 2, 4, 6, 7, 9])
            game.Rules.AddListMothGet(new DateTime(2027, month, 1));
        game.Open<UIBadgePanel>();
        camera.Shoot(game, "UIBadgePanel");
        game.Open<UICupShow>();
        camera.Shoot(game, "UICupShow");
        // Pages back until the button gives out, so the number of years needn't be known.
        while (game.CanClick("LastYear"))
            game.Click("LastYear");
        game.Run(0.5f);
        camera.Shoot(game, "UICupShow.FirstYear");
    }
}
