namespace Quillon.Framework.Architecture;

/// <summary>
/// Holds an application's models, systems and utilities, each under the type named at its registration. A lookup of
/// an unregistered type gives null; that is a wiring mistake, so the results are not annotated as nullable.
/// </summary>
public interface IArchitecture
{
    void RegisterSystem<TSystem>(TSystem system)
        where TSystem : class, ISystem;
    void RegisterModel<TModel>(TModel model)
        where TModel : class, IModel;
    void RegisterUtility<TUtility>(TUtility utility)
        where TUtility : class, IUtility;
    T GetSystem<T>()
        where T : class, ISystem;
    T GetModel<T>()
        where T : class, IModel;
    T GetUtility<T>()
        where T : class, IUtility;
    void SendCommand<T>(T command)
        where T : ICommand;
    TResult SendCommand<TResult>(ICommand<TResult> command);
    TResult SendQuery<TResult>(IQuery<TResult> query);
    void SendEvent<T>()
        where T : new();
    void SendEvent<T>(T e);
    IUnRegister RegisterEvent<T>(Action<T> onEvent);
    void UnRegisterEvent<T>(Action<T> onEvent);
    void Deinit();
}
