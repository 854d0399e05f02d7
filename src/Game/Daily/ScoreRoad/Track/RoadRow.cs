namespace Quillon.Game.Daily.ScoreRoad.Track;

/// <summary>A pooled row of a road: one bend of the track, with a card inside the bend.</summary>
public abstract class RoadRow<TData> : ViewControllerBase
{
    protected RoadTrack Track { get; } = Node.Create<RoadTrack>();

    /// <summary>Draws the row anew, whatever it showed before.</summary>
    public abstract void OnUpdateData(TData data);

    protected abstract ISceneItem BuildCard();

    protected override void OnAttach()
    {
        Track.CardPlace.Add(BuildCard());
        Node.Band(Anchor.Bottom, RoadTrack.Height).Pivoted(Anchor.Center).Add(Track.Stretch());
    }
}
