using System.Reflection;

namespace Quillon.Bench;

/// <summary>Marks a public static method that measures something on the <see cref="Stage"/> it is given.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ScenarioAttribute : Attribute;

/// <summary>One measurement. Each gets a process of its own, so that none finds the code or the caches warm.</summary>
sealed class Scenario(MethodInfo method)
{
    public const string Option = "--scenario";

    public static IEnumerable<Scenario> All =>
        Assembly
            .GetExecutingAssembly()
            .GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(ScenarioAttribute)))
            .Select(method => new Scenario(method))
            .OrderBy(scenario => scenario.Name);

    public string Name => $"{method.DeclaringType!.Name}.{method.Name}";

    /// <summary>Returns the exit code, which is 1 if a target was missed.</summary>
    public int RunHere()
    {
        var report = new Report(Console.Out);
        report.Heading(Name);
        using (var stage = new Stage(report))
            method.CreateDelegate<Action<Stage>>()(stage);
        return report.HasMissed ? 1 : 0;
    }
}
