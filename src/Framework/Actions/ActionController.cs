namespace Quillon.Framework.Actions;

/// <summary>Which frame time an action is fed.</summary>
public enum ActionUpdateModes
{
    ScaledDeltaTime,
    UnscaledDeltaTime,
}

/// <summary>An executor's pooled grip on a started action. Code that wants to keep one holds an <see cref="ActionHandle"/>.</summary>
public interface IActionController
{
    ulong ActionID { get; set; }
    IAction? Action { get; set; }
    ActionUpdateModes UpdateMode { get; set; }
    bool Paused { get; set; }

    void Reset();
    void Deinit();
    void Recycle();
}

/// <summary>Touches its action only during the life in which it was started.</summary>
sealed class ActionController : IActionController
{
    const int MadeUpFront = 50;

    static readonly AppLocal<SimpleObjectPool<IActionController>> mPool = new(() =>
        new(() => new ActionController(), Clear, MadeUpFront)
    );

    public ulong ActionID { get; set; }
    public IAction? Action { get; set; }
    public ActionUpdateModes UpdateMode { get; set; }

    public bool Paused
    {
        get => this.LiveAction() is { Paused: true };
        set => this.LiveAction()?.Paused = value;
    }

    public static IActionController Allocate(IAction action)
    {
        var controller = mPool.Value.Allocate();
        controller.Action = action;
        controller.ActionID = action.ActionID;
        return controller;
    }

    public void Reset() => this.LiveAction()?.Reset();

    public void Deinit() => this.LiveAction()?.Deinit();

    public void Recycle() => mPool.Value.Recycle(this);

    static void Clear(IActionController controller)
    {
        controller.UpdateMode = ActionUpdateModes.ScaledDeltaTime;
        controller.ActionID = 0;
        controller.Action = null;
    }
}

/// <summary>Shorthands for an <see cref="IActionController"/>.</summary>
public static class IActionControllerExtensions
{
    public static void Pause(this IActionController controller) => controller.Paused = true;

    public static void Resume(this IActionController controller) => controller.Paused = false;

    public static IActionController IgnoreTimeScale(this IActionController controller)
    {
        controller.UpdateMode = ActionUpdateModes.UnscaledDeltaTime;
        return controller;
    }

    /// <summary>The controller's action, unless it has ended or has since been handed to someone else.</summary>
    internal static IAction? LiveAction(this IActionController controller) =>
        controller.Action is { Deinited: false } action && action.ActionID == controller.ActionID ? action : null;
}
