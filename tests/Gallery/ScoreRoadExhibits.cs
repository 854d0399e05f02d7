/*
 * Photographs the score road at chosen scores, then the claiming of its prizes, and finally the
 * LevelCycle list by itself. Scores and the stamp are set on the harness's models before the view
 * is created, so each view is built from them. The claims share one harness and build on each
 * other, while every stop along the road gets a fresh one.
 */
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Daily.ScoreRoad.Track;

namespace Quillon.Gallery;

/// <summary>The score road in its four regions, and what its steps pay.</summary>
static class ScoreRoadExhibits
{
    [Exhibit]
    static void ScoreRoad(Camera camera)
    {
        (string Name, int Score)[] stops =
        [
            ("UIScoreMedalGallary", 486),
            ("UIScoreMedalGallary.NewPlayer", 0),
            ("UIScoreMedalGallary.Autumn", 800),
            ("UIScoreMedalGallary.Snow", 9000),
            ("UIScoreMedalGallary.End", 50000),
        ];
        foreach (var (name, score) in stops)
        {
            using var game = new GameHarness();
            game.ScoreRoad.Score = score;
            game.Open<UIScoreMedalGallary>();
            game.Run(0.5f);
            camera.Shoot(game, name);
        }
    }

    [Exhibit]
    static void ScoreRoadClaims(Camera camera)
    {
        using var game = new GameHarness();
        game.ScoreRoad.Score = 55;
        var road = game.Open<UIScoreMedalGallary>().Node.GetComponentInChildren<LevelCycleToScore>()!;
        // The step after this lets a frame pass with the new scroll position before the picture is
        // taken.
        road.ScrollRect_Levels.NormalizedPosition = 0;
        game.Step();
        camera.Shoot(game, "UIScoreMedalGallary.Waiting");

        (string Name, float Seconds)[] prizes = [("Coins", 0.7f), ("Box", 2.2f), ("Badge", 0.8f)];
        // ToList fixes the rows before the first claim can change them, and Zip ends with the
        // shorter list, so at most the first three rows are claimed, in the order of the prizes.
        foreach (
            var (row, (name, seconds)) in road
                .Node.GetComponentsInChildren<LevelCycleElementScore>()
                .ToList()
                .Zip(prizes)
        )
        {
            // The search for the button is limited to this row, since other rows can have a Claim
            // button as well.
            game.Click("Claim", row);
            game.Run(seconds);
            camera.Shoot(game, $"UIScoreMedalGallary.{name}");
            // Lets the prize play out before the next claim; for Coins that makes 0.7 + 3 = 3.7
            // seconds between clicks.
            game.Run(3);
        }
        camera.Shoot(game, "UIScoreMedalGallary.Claimed");
        game.Click("Enlarge");
        game.Run(0.6f);
        camera.Shoot(game, "UIScoreMedalGallary.Enlarged");
    }

    [Exhibit]
    static void ScoreRoadOfBadges(Camera camera)
    {
        using var game = new GameHarness();
        game.User.StampID = 6;
        // No panel hosts the list here, so the exhibit adds it to the root itself and then calls
        // OnStart by hand.
        var list = Node.Create<LevelCycle>().Stretch();
        game.Root.Add(list);
        list.OnStart(4);
        game.Step();
        camera.Shoot(game, "LevelCycle");
    }
}
