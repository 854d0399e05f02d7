namespace Quillon.Framework.Architecture;

/// <summary>Knows its container. The capabilities below unlock their operations through it.</summary>
public interface IBelongToArchitecture
{
    IArchitecture GetArchitecture();
}

/// <summary>Is told its container when it is registered or sent.</summary>
public interface ICanSetArchitecture
{
    void SetArchitecture(IArchitecture architecture);
}

/// <summary>Is set up and torn down by its container, which alone writes <see cref="Initialized"/>.</summary>
public interface ICanInit
{
    bool Initialized { get; set; }
    void Init();
    void Deinit();
}

/// <summary>May read models.</summary>
public interface ICanGetModel : IBelongToArchitecture;

/// <summary>May call systems.</summary>
public interface ICanGetSystem : IBelongToArchitecture;

/// <summary>May call utilities.</summary>
public interface ICanGetUtility : IBelongToArchitecture;

/// <summary>May listen to the container's events.</summary>
public interface ICanRegisterEvent : IBelongToArchitecture;

/// <summary>May send commands.</summary>
public interface ICanSendCommand : IBelongToArchitecture;

/// <summary>May send events on the container's bus.</summary>
public interface ICanSendEvent : IBelongToArchitecture;

/// <summary>May send queries.</summary>
public interface ICanSendQuery : IBelongToArchitecture;
