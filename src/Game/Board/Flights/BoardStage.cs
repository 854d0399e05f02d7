namespace Quillon.Game.Board.Flights;

/// <summary>
/// Holds the delays and the flying things of one board. It is destroyed when that board is left, so that none of them
/// can reach another screen or the next board.
/// </summary>
public sealed class BoardStage : Component
{
    const float LongestBurstSeconds = 3;

    public ActionHandle After(float seconds, Action? step) => ActionKit.Delay(seconds, step).Start(this);

    public ActionHandle AfterFrames(int frames, Action step) => ActionKit.DelayFrame(frames, step).Start(this);

    /// <summary>Puts an item on the stage at a world position.</summary>
    public T Put<T>(T item, Vector2 position)
        where T : ISceneItem
    {
        Node.Add(item);
        item.Node.Position = position;
        return item;
    }

    /// <summary>Plays particles once at a world position.</summary>
    public void Burst(ParticleSystem particles, Vector2 position) =>
        After(LongestBurstSeconds, Put(particles, position).Node.Destroy);
}
