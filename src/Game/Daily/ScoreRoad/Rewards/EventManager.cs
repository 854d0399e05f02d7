namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>The score road's own bus. Its events are pooled, so a listener must not keep one.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    readonly TypeEventSystem m_EventSystem = new();

    EventManager() { }

    public IUnRegister Register<T>(Action<T> onEvent)
        where T : EventBase => m_EventSystem.Register(onEvent);

    public void UnRegister<T>(Action<T> onEvent)
        where T : EventBase => m_EventSystem.UnRegister(onEvent);

    public void Send<T>(T e)
        where T : EventBase
    {
        m_EventSystem.Send(e);
        ReferencePool.Release(e);
    }
}
