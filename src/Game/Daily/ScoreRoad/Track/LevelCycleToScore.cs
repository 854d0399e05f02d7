using Quillon.Game.Daily.ScoreRoad.Rewards;

namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>The score road: a row for every step. Its claimed badges all open the same enlargement.</summary>
public sealed class LevelCycleToScore(BadgeShowcase enlargement)
    : CycleList<LevelCycleElementScoreData, LevelCycleElementScore>
{
    protected override IEnumerable<LevelCycleElementScoreData> InitMeItemData() => LevelCycleElementScoreData.All();

    protected override int IndexOf(LevelCycleElementScoreData data) => data.Index;

    protected override LevelCycleElementScore CycleElement() =>
        new Node("Step").AddComponent(new LevelCycleElementScore(this, enlargement));
}
