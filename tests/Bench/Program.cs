using System.Reflection;
using Quillon.Bench;
using Quillon.Desktop.Hosting;

var scenarios = Assembly
    .GetExecutingAssembly()
    .GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
    .Where(method => method.IsDefined(typeof(ScenarioAttribute)))
    .Select(method =>
        (Name: $"{method.DeclaringType!.Name}.{method.Name}", Run: method.CreateDelegate<Action<Stage>>())
    )
    .Where(scenario => args.Length == 0 || args.Any(scenario.Name.Contains))
    .OrderBy(scenario => scenario.Name)
    .ToList();
if (scenarios.Count == 0)
{
    Console.Error.WriteLine("usage: Bench [part of a scenario's class or method name]...");
    return 2;
}

var report = new Report(Console.Out);
try
{
    foreach (var (name, run) in scenarios)
    {
        report.Heading(name);
        using var stage = new Stage(report);
        run(stage);
    }
}
catch (HostException failure)
{
    Console.Error.WriteLine($"The benchmark cannot run. {failure.Message}");
    return 2;
}

report.Summary();
return report.Missed == 0 ? 0 : 1;
