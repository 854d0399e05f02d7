/*
 * Finds a class's parameterless non-public constructor by reflection and runs it.
 */
using System.Reflection;

namespace Quillon.Framework.Util;

/// <summary>Builds objects whose classes keep their constructor from everybody else.</summary>
static class NonPublicConstructor
{
    public static T Invoke<T>(string advice = "")
    {
        // A public constructor does not count, and the advice ends the error message.
        var constructor =
            typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException($"Non-Public Constructor() not found! in {typeof(T).FullName}{advice}");
        // Without this flag, a constructor's own exception would arrive wrapped in a
        // TargetInvocationException.
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
    }
}
