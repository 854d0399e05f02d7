/*
 * Extends the test harness with ways to set up the score road, open it and find its cards. UseRoad
 * comes before OpenRoad, and the lookups need the gallery open. They search the live panel on each
 * call, so cards found before a scroll or reopening should be looked up again.
 */
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Daily.ScoreRoad.Rewards;
using Quillon.Game.Daily.ScoreRoad.Track;

namespace Quillon.Tests.Game.Daily.ScoreRoad;

/// <summary>A player's ways with the score road.</summary>
static class ScoreRoadMoves
{
    extension(GameHarness game)
    {
        public LevelCycleToScore Road =>
            game.Panel<UIScoreMedalGallary>().Node.GetComponentInChildren<LevelCycleToScore>()!;

        /// <summary>The cards that are alive, from the bottom up.</summary>
        public List<ScoreElementItemViewBase> Cards =>
            [.. game.Road.Node.GetComponentsInChildren<ScoreElementItemViewBase>()];

        // Single throws when the step has no live card, for example while it is scrolled far out
        // of view.
        public ScoreElementItemViewBase Card(int step) => game.Cards.Single(card => card.DataToMe.ID == step);

        public void OpenRoad(int score)
        {
            // The user data and the score model each hold a score, and both are set before the
            // gallery reads them.
            game.User.Score = game.ScoreRoad.Score = score;
            game.Open<UIScoreMedalGallary>();
        }

        public void UseRoad(params (int ID, string Name, int Score, int Level, int AwardID)[] rows) =>
            game.ReplaceResource(
                "Table/ScoreSystemLevels",
                rows.Select(row => new
                {
                    row.ID,
                    row.Name,
                    row.Score,
                    row.Level,
                    row.AwardID,
                })
            );
    }
}
