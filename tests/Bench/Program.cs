/*
 * Takes one of four roles by its arguments: a server of bare frames, a single bare first frame,
 * one named scenario, or the parent that publishes the builds and starts a child process for each
 * matching scenario.
 */
using Quillon.Bench;
using Quillon.Desktop.Hosting;

try
{
    return args switch
    {
        [BareWindow.FramesOption] => BareWindow.ServeFrames(),
        [BareWindow.StartOption] => BareWindow.ShowFirstFrame(),
        [Scenario.Option, var name] => Scenario.All.Single(scenario => scenario.Name == name).RunHere(),
        _ => RunEachInItsOwnProcess([
            .. Scenario.All.Where(scenario => args is [] || args.Any(scenario.Name.Contains)),
        ]),
    };
}
catch (HostException failure)
{
    Console.Error.WriteLine($"The benchmark cannot run. {failure.Message}");
    return 2;
}

static int RunEachInItsOwnProcess(List<Scenario> scenarios)
{
    if (scenarios is [])
    {
        Console.Error.WriteLine("usage: Bench [part of a scenario's class or method name]...");
        return 2;
    }

    Builds.Publish();
    // A child exits with 0 only when it met its targets, so one that crashes counts as missed too.
    var missed = scenarios.FindAll(scenario => Builds.Run(Builds.Bench, Scenario.Option, scenario.Name) != 0);
    Console.WriteLine($"{scenarios.Count - missed.Count} of {scenarios.Count} scenarios met every target");
    return missed is [] ? 0 : 1;
}
