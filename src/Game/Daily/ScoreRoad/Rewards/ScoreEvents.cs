namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>Base of the pooled events that <see cref="EventManager"/> delivers.</summary>
public abstract class EventBase : IReference
{
    public virtual void Clear() { }
}

/// <summary>A badge of the score road was claimed.</summary>
public sealed class ScoreGetBageEvent : EventBase
{
    public string BageName { get; private set; } = "";

    public static ScoreGetBageEvent Create(string bageName)
    {
        var e = ReferencePool.Acquire<ScoreGetBageEvent>();
        e.BageName = bageName;
        return e;
    }
}

/// <summary>A box of the score road was claimed.</summary>
public sealed class ScoreGetBoxEvent : EventBase
{
    public int ID { get; private set; }
    public int Coin { get; private set; }

    public static ScoreGetBoxEvent Create(int id, int coin)
    {
        var e = ReferencePool.Acquire<ScoreGetBoxEvent>();
        e.ID = id;
        e.Coin = coin;
        return e;
    }
}

/// <summary>Coins of the score road were claimed.</summary>
public sealed class ScoreGetCoinEvent : EventBase
{
    public int Coin { get; private set; }

    public static ScoreGetCoinEvent Create(int coin)
    {
        var e = ReferencePool.Acquire<ScoreGetCoinEvent>();
        e.Coin = coin;
        return e;
    }
}
