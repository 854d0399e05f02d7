namespace Quillon.Framework.Actions;

/// <summary>Fills a custom action, which runs until its own code calls <see cref="Finish"/>.</summary>
public interface ICustomAPI<TData>
{
    TData? Data { get; set; }

    ICustomAPI<TData> OnStart(Action onStart);
    ICustomAPI<TData> OnExecute(Action<float> onExecute);
    ICustomAPI<TData> OnFinish(Action onFinish);
    void Finish();
}
