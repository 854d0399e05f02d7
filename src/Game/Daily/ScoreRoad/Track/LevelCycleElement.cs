/*
 * Shows one badge of the table with its picture, name and bend of road. OnUpdateData looks the row
 * up by ID, compares that ID with the player's StampID, and passes the resulting passage to the
 * card's fading and to the track.
 */
using Quillon.Game.Daily.ScoreRoad.Rewards;
using Quillon.Game.Shell.Tables;

namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>A row of <see cref="LevelCycle"/>: a badge, faded until the player's <c>StampID</c> has reached it.</summary>
public sealed class LevelCycleElement(LevelCycle m_Father) : RoadRow<LevelCycleElementData>
{
    Image m_BgToImage = null!;
    Image m_Bage = null!;
    Label m_BageName = null!;

    /// <summary>This road is not climbed by score, so every milestone reads 0.</summary>
    public static int UpdateMeToScore() => 0;

    public override void OnUpdateData(LevelCycleElementData data)
    {
        var row = RowOf(data.Bage);
        m_BageName.Text = row?.Name ?? "";
        m_Bage.Sprite = row is null ? null : ScoreBadgeLoader.Instance.LoadTrophyFace(row.Name);
        m_Bage.Shown(m_Bage.Sprite is not null);

        // With a StampID of 3, badge 2 is Passed, 3 is Here and 4 is Ahead.
        var passage = data.Bage.CompareTo(Player.StampID) switch
        {
            < 0 => Passage.Passed,
            0 => Passage.Here,
            > 0 => Passage.Ahead,
        };
        m_BgToImage.Alpha = m_Bage.Alpha = m_BageName.Alpha = passage == Passage.Ahead ? StepCard.LockedAlpha : 1;
        Track.m_ScoreText.Text = $"{UpdateMeToScore()}";
        // Where no row lies below, the badge's own region stands in, so no border is drawn.
        Track.ShowRegion(data.Bage, RegionOf(row), RegionOf(RowOf(data.Bage - 1) ?? row));
        Track.ShowTrack(data.Bage, m_Father.ListOneID, passage);
    }

    protected override ISceneItem BuildCard() =>
        m_BgToImage = StepCard.Plate().With(m_Bage = StepCard.Prize(), m_BageName = StepCard.Title());

    /// <summary>
    /// A row without levels counts as missing, which leaves the name empty and the picture hidden.
    /// </summary>
    static DRScoreSystemLevels? RowOf(int id) =>
        TableScoreSystemLevels.Instance.FirstOrDefault(row => row.ID == id && row.Level > 0);

    /// <summary>
    /// A missing row gives award 0, which RoadRegion.Of clamps to the first region.
    /// </summary>
    static RoadRegion RegionOf(DRScoreSystemLevels? row) => RoadRegion.Of(row?.AwardID ?? 0);
}
