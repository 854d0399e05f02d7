/*
 * Turns the capability interfaces into usable operations: each method takes the receiver's
 * container from GetArchitecture and forwards the call to it. A class is thus offered just the
 * operations whose interfaces it implements, and the compiler enforces this. The receiver must
 * know its container before it calls any of them.
 */
namespace Quillon.Framework.Architecture;

/// <summary>What <see cref="ICanGetModel"/> grants.</summary>
public static class CanGetModelExtension
{
    public static T GetModel<T>(this ICanGetModel self)
        where T : class, IModel => self.GetArchitecture().GetModel<T>();
}

/// <summary>What <see cref="ICanGetSystem"/> grants.</summary>
public static class CanGetSystemExtension
{
    public static T GetSystem<T>(this ICanGetSystem self)
        where T : class, ISystem => self.GetArchitecture().GetSystem<T>();
}

/// <summary>What <see cref="ICanGetUtility"/> grants.</summary>
public static class CanGetUtilityExtension
{
    public static T GetUtility<T>(this ICanGetUtility self)
        where T : class, IUtility => self.GetArchitecture().GetUtility<T>();
}

/// <summary>What <see cref="ICanRegisterEvent"/> grants.</summary>
public static class CanRegisterEventExtension
{
    /// <summary>
    /// Keep the returned handle to end the subscription later without needing the delegate again.
    /// </summary>
    public static IUnRegister RegisterEvent<T>(this ICanRegisterEvent self, Action<T> onEvent) =>
        self.GetArchitecture().RegisterEvent(onEvent);

    /// <summary>
    /// Pass the same delegate that was registered. A lambda written out a second time is generally
    /// not equal to the first.
    /// </summary>
    public static void UnRegisterEvent<T>(this ICanRegisterEvent self, Action<T> onEvent) =>
        self.GetArchitecture().UnRegisterEvent(onEvent);
}

/// <summary>What <see cref="ICanSendCommand"/> grants.</summary>
public static class CanSendCommandExtension
{
    /// <summary>
    /// Creates the command here, hence the demand for a parameterless constructor, and goes on
    /// through the overload below.
    /// </summary>
    public static void SendCommand<T>(this ICanSendCommand self)
        where T : ICommand, new() => self.SendCommand(new T());

    public static void SendCommand<T>(this ICanSendCommand self, T command)
        where T : ICommand => self.GetArchitecture().SendCommand(command);

    /// <summary>
    /// The result type is inferred from the command's interface, so callers need not name it.
    /// </summary>
    public static TResult SendCommand<TResult>(this ICanSendCommand self, ICommand<TResult> command) =>
        self.GetArchitecture().SendCommand(command);
}

/// <summary>What <see cref="ICanSendEvent"/> grants.</summary>
public static class CanSendEventExtension
{
    public static void SendEvent<T>(this ICanSendEvent self)
        where T : new() => self.GetArchitecture().SendEvent<T>();

    public static void SendEvent<T>(this ICanSendEvent self, T e) => self.GetArchitecture().SendEvent(e);
}

/// <summary>What <see cref="ICanSendQuery"/> grants.</summary>
public static class CanSendQueryExtension
{
    public static TResult SendQuery<TResult>(this ICanSendQuery self, IQuery<TResult> query) =>
        self.GetArchitecture().SendQuery(query);
}
