/*
 * Fills a pooled row with one step's data: the track gets its score, regions and passage, and the
 * reward item beside it is set up again.
 */
using Quillon.Game.Daily.ScoreRoad.Rewards;

namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>A row of the score road: the milestone with a step's score, and the step's reward beside it.</summary>
public sealed class LevelCycleElementScore(LevelCycleToScore m_Father, BadgeShowcase enlargement)
    : RoadRow<LevelCycleElementScoreData>
{
    public ScoreElementItemViewBase m_ItemS { get; } = new(enlargement);

    public override void OnUpdateData(LevelCycleElementScoreData data)
    {
        // The first step has none below and takes itself, so it shows no border.
        var below = m_Father.Datas[Math.Max(0, data.Index - 1)];
        Track.m_ScoreText.Text = $"{data.Score}";
        Track.ShowRegion(data.ID, RoadRegion.Of(data.GetAwardID), RoadRegion.Of(below.GetAwardID));
        UpdateMeFillBg(data);
        m_ItemS.DataToMe = data;
        m_ItemS.Init();
    }

    protected override ISceneItem BuildCard() => new Node("Reward").AddComponent(m_ItemS);

    void UpdateMeFillBg(LevelCycleElementScoreData data)
    {
        var score = this.GetModel<IScoreUserDataModel>().Score;
        // Now_Id dates from the list's last OnStart while the score is read afresh, so a step
        // reached since then shows as Passed.
        var passage =
            score < data.Score ? Passage.Ahead
            : data.ID == m_Father.Now_Id ? Passage.Here
            : Passage.Passed;
        Track.ShowTrack(data.ID, m_Father.ListOneID, passage);
        // Must follow ShowTrack, which also shows the marker when the score exactly equals the
        // step's.
        Track.m_FillThree_1.Shown(score > data.Score);
    }
}
