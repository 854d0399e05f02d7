using System.Runtime.CompilerServices;

namespace Quillon.Engine.Core;

/// <summary>
/// What would be a mutable static field, kept once for each run of the application: a restart begins afresh,
/// and several applications can live in one process.
/// </summary>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    readonly int mSlot = AppLocals.Reserve();

    public T Value
    {
        get => Cell.Value!;
        set => Cell.Value = value;
    }

    StrongBox<T> Cell
    {
        get
        {
            var locals = AppLocals.Current;
            return (StrongBox<T>)
                (locals.Find(mSlot) ?? locals.Keep(mSlot, new StrongBox<T>(create is null ? default! : create())))!;
        }
    }
}
