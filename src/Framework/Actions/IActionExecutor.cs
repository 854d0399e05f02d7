namespace Quillon.Framework.Actions;

/// <summary>Keeps stepping the actions it is given until they end.</summary>
public interface IActionExecutor
{
    void Execute(IActionController controller, Action<IActionController>? onFinish = null);
}

/// <summary>The step that every executor takes.</summary>
public static class IActionExecutorExtensions
{
    /// <summary>Steps the controller's action, and tells whether it is over, by finishing or by being cancelled.</summary>
    public static bool UpdateAction(
        this IActionExecutor executor,
        IActionController controller,
        float dt,
        Action<IActionController>? onFinish = null
    )
    {
        if (controller.LiveAction() is not { } action)
            return true;
        if (!action.Execute(dt))
            return action.Deinited;

        onFinish?.Invoke(controller);
        controller.Deinit();
        return true;
    }
}
