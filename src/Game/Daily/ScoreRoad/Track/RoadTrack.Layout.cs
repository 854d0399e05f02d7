/*
 * Builds the layers of one bend once, on attaching; ShowTrack and ShowRegion later only switch,
 * colour and mirror them. Ground and border lie lowest, then the bend with its wilds, verge and
 * three alternative road pieces, and the milestone and card on top. Every road piece carries its
 * own paving, so a pooled row can become any bend of the road without being rebuilt.
 */
namespace Quillon.Game.Daily.ScoreRoad.Track;

public sealed partial class RoadTrack
{
    /// <summary>
    /// Given for a bend to the left; Turn negates it for even numbers, along with CardX.
    /// </summary>
    const float MilestoneX = -400;
    const float CardX = 44;
    const float WildsWidth = 1700;
    /// <summary>
    /// Half of both widths plus 10 puts the inner edge of each picture 10 units outside the column.
    /// </summary>
    const float WildsX = (UIPanelBase.ColumnWidth + WildsWidth) / 2 + 10;

    /// <summary>Each layer reaches this much further into the next row than the one under it, so that no seam shows.</summary>
    const float Overlap = 3;

    /// <summary>Ground beyond the road's ends, for a list that is pulled past them.</summary>
    const float Overscroll = 1000;

    static readonly Plate s_Reached = Tone.Orange.Round with { Border = 7 };
    static readonly Plate s_Ahead = Tone.Blue.Round with { Border = 7 };

    Image m_Ground = null!;
    Image m_Border = null!;
    Image m_Verge = null!;
    Image m_WildsLeft = null!;
    Image m_WildsRight = null!;
    Image m_Milestone = null!;
    /// <summary>
    /// Turn mirrors this whole group. The milestone and CardPlace stay outside it and are only
    /// moved, or their text would read backwards.
    /// </summary>
    Node m_Bend = null!;

    // The first, a middle and the last piece of road. "_1" marks where the player stands, "_2" what has been passed.
    Node m_FillOne = null!;
    Node m_FillOne_1 = null!;
    Node m_FillOne_2 = null!;
    Node m_FillTwo = null!;
    Node m_FillTwo_1 = null!;
    Node m_FillTwo_2 = null!;
    Node m_FillThree = null!;
    /// <summary>
    /// Serves for both Here and Passed, so the last piece is never paved beyond its half.
    /// </summary>
    Image m_LastPaving = null!;

    protected override void OnAttach() =>
        Node.Add(
            m_Ground = Surface(),
            m_Border = Picture("ScoreRoad/Border", 0).Covering().Band(Anchor.Bottom, 120, -Overlap),
            m_Bend = Group(
                m_WildsLeft = Surface().Sized(WildsWidth, Height).At(-WildsX, 0),
                m_WildsRight = Surface().Sized(WildsWidth, Height).At(WildsX, 0),
                m_Verge = Surface().Sized(UIPanelBase.ColumnWidth, Height),
                m_FillOne = Group(
                    Piece("Start"),
                    m_FillOne_1 = Group(PavedHalfway("StartPaved"), Pin()),
                    m_FillOne_2 = Piece("StartPaved").Node
                ),
                m_FillTwo = Group(
                    Piece("Bend"),
                    m_FillTwo_1 = Group(PavedHalfway("BendPaved"), Pin()),
                    m_FillTwo_2 = Piece("BendPaved").Node
                ),
                m_FillThree = Group(
                    Piece("End"),
                    m_LastPaving = PavedHalfway("BendPaved"),
                    m_FillThree_1 = Group(Effects.Sunburst(340), Effects.Twinkle(220, 160)).At(MilestoneX, 100),
                    Picture("Stock/castle", 140).At(MilestoneX, 104)
                )
            ),
            m_Milestone = Surface()
                .Sized(196, 108)
                .With(m_ScoreText = Texts.Outlined("", 54).Boxed(156, 76).Named("Score")),
            CardPlace
        );

    /// <summary>
    /// Four overlaps make the piece 412 high in a row of 400, so it reaches 6 units past each end.
    /// </summary>
    static Image Piece(string name) => Picture($"ScoreRoad/{name}", UIPanelBase.ColumnWidth, Height + 4 * Overlap);

    static Image PavedHalfway(string name)
    {
        // Each call makes a new picture, so the fill set below doesn't touch the fully paved piece
        // of the same name.
        var paving = Piece(name);
        (paving.FillMethod, paving.FillAmount) = (FillMethod.Vertical, 0.5f);
        return paving;
    }

    static Image Pin() => Picture("ScoreRoad/Pin", 110, 132).At(MilestoneX, 116).Bobbing(14, 0.6f);
}
