namespace Quillon.Game.Board.Tutorial;

/// <summary>The tutorial steps that the player has completed, in the order of completion.</summary>
public sealed class GuideData
{
    public List<EGuideType> CompleteGuides = [];
}
