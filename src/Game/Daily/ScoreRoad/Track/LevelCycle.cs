using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>A row of <see cref="LevelCycle"/>; <c>Bage</c> is the badge's ID, from 1.</summary>
public sealed record LevelCycleElementData(int Bage)
{
    public int Index => Bage - 1;
}

/// <summary>A road of the badges alone, one for each row of the table. No screen shows it.</summary>
public sealed class LevelCycle : CycleList<LevelCycleElementData, LevelCycleElement>
{
    protected override IEnumerable<LevelCycleElementData> InitMeItemData() =>
        TableScoreSystemLevels.Instance.Select((_, index) => new LevelCycleElementData(index + 1));

    protected override int IndexOf(LevelCycleElementData data) => data.Index;

    protected override LevelCycleElement CycleElement() => new Node("Badge").AddComponent(new LevelCycleElement(this));
}
