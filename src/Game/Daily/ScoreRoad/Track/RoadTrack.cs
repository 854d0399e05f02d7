namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>How far the player has come, seen from one milestone.</summary>
public enum Passage
{
    Ahead,
    Here,
    Passed,
}

/// <summary>One bend of the road with its milestone. It is paved with gold as far as the player has come.</summary>
public sealed partial class RoadTrack : Component
{
    public const float Height = 400;

    public Label m_ScoreText = null!;

    /// <summary>The marker at the road's end.</summary>
    public Node m_FillThree_1 = null!;

    /// <summary>The middle of the ground that the bend encloses.</summary>
    public Node CardPlace { get; } = Group();

    /// <summary>Draws the bend with this number, from 1, of a road of <paramref name="count"/> bends.</summary>
    public void ShowTrack(int number, int count, Passage passage)
    {
        var isFirst = number == 1;
        var isLast = !isFirst && number == count;
        m_FillOne.Shown(isFirst);
        m_FillTwo.Shown(!isFirst && !isLast);
        m_FillThree.Shown(isLast);

        m_FillOne_1.Shown(passage == Passage.Here);
        m_FillOne_2.Shown(passage == Passage.Passed);
        m_FillTwo_1.Shown(passage == Passage.Here);
        m_FillTwo_2.Shown(passage == Passage.Passed);
        m_FillThree_1.Shown(passage != Passage.Ahead);
        m_LastPaving.Shown(passage != Passage.Ahead);

        ShowMilestone(isReached: passage != Passage.Ahead);
        Turn(toLeft: int.IsOddInteger(number));
        m_Ground.Stretch(0, isLast ? -Overscroll : -Overlap, 0, isFirst ? -Overscroll : -Overlap);
    }

    /// <param name="below">The region of the bend before, which reaches a little way into this one.</param>
    public void ShowRegion(int number, RoadRegion region, RoadRegion below)
    {
        m_Ground.Color = region.Ground;
        m_Border.Tinted(below.Ground).Shown(below != region);
        m_Verge.Sprite = region.Verge(number);
        m_WildsLeft.Sprite = m_WildsRight.Sprite = region.Wilds;
    }

    void ShowMilestone(bool isReached)
    {
        var tone = isReached ? Tone.Orange : Tone.Blue;
        m_Milestone.Sprite = isReached ? s_Reached : s_Ahead;
        m_ScoreText.OutlineColor = tone.Deep;
    }

    // The pictures are drawn for a bend to the left.
    void Turn(bool toLeft)
    {
        var side = toLeft ? 1 : -1;
        m_Bend.Scale = new(side, 1);
        m_Milestone.At(side * MilestoneX, 0);
        CardPlace.At(side * CardX, 0);
    }
}
