namespace Quillon.Framework.Actions.Kinds;

/// <summary>Calls back and finishes in its first step.</summary>
public sealed class Callback : AbstractAction<Callback>
{
    Action? mCallback;

    public static Callback Allocate(Action? callback)
    {
        var action = Allocate();
        action.mCallback = callback;
        return action;
    }

    public override void OnStart()
    {
        // A callback that throws must not be run again in every later frame.
        try
        {
            mCallback?.Invoke();
        }
        finally
        {
            this.Finish();
        }
    }

    protected override void OnDeinit() => mCallback = null;
}
