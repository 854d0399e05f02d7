namespace Quillon.Framework.Architecture;

/// <summary>A view, screen or service entry point: reads anything, but changes shared state through commands.</summary>
public interface IController
    : ICanSendCommand,
        ICanGetSystem,
        ICanGetModel,
        ICanRegisterEvent,
        ICanSendQuery,
        ICanGetUtility;

/// <summary>Holds rules. It sends neither commands nor queries.</summary>
public interface ISystem
    : ICanSetArchitecture,
        ICanGetModel,
        ICanGetUtility,
        ICanRegisterEvent,
        ICanSendEvent,
        ICanGetSystem,
        ICanInit;

/// <summary>Holds state and announces its changes. It knows no other model or system.</summary>
public interface IModel : ICanSetArchitecture, ICanGetUtility, ICanSendEvent, ICanInit;

/// <summary>A platform service. The container only stores it.</summary>
public interface IUtility;

/// <summary>One change to shared state, with its arguments.</summary>
public interface ICommand
    : ICanSetArchitecture,
        ICanGetSystem,
        ICanGetModel,
        ICanGetUtility,
        ICanSendEvent,
        ICanSendCommand,
        ICanSendQuery
{
    void Execute();
}

/// <summary>A command that answers its sender.</summary>
public interface ICommand<TResult>
    : ICanSetArchitecture,
        ICanGetSystem,
        ICanGetModel,
        ICanGetUtility,
        ICanSendEvent,
        ICanSendCommand,
        ICanSendQuery
{
    TResult Execute();
}

/// <summary>A question about shared state.</summary>
public interface IQuery<TResult> : ICanSetArchitecture, ICanGetModel, ICanGetSystem, ICanSendQuery
{
    TResult Do();
}
