using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Quillon.Desktop.Hosting;

namespace Quillon.Bench;

/// <summary>The game as a player gets it, and the benchmark published alike, so that both run the same machine code.</summary>
static class Builds
{
    static readonly string sRoot = Assembly
        .GetExecutingAssembly()
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "RepositoryRoot")
        .Value!;

    static readonly string sRuntime = RuntimeInformation.RuntimeIdentifier;

    public static string Game => Path.Join(sRoot, "artifacts", "publish", $"Quillon-{sRuntime}", "Quillon");

    public static string Bench => Path.Join(BenchFolder, "Quillon.Bench");

    static string BenchFolder => Path.Join(sRoot, "artifacts", "bench");

    public static void Publish()
    {
        Require("node", "build/publish", sRuntime);
        // A publish keeps the files in place that are newer than its own, so those of a build compiled otherwise would
        // stay beside the new ones, which the runtime refuses to load.
        if (Directory.Exists(BenchFolder))
            Directory.Delete(BenchFolder, recursive: true);
        Require(
            "dotnet",
            "publish",
            "tests/Bench",
            "-r",
            sRuntime,
            "--self-contained",
            "-o",
            BenchFolder,
            "-v",
            "quiet"
        );
    }

    /// <summary>Returns the program's exit code.</summary>
    public static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { WorkingDirectory = sRoot })!;
        process.WaitForExit();
        return process.ExitCode;
    }

    static void Require(string program, params string[] arguments)
    {
        if (Run(program, arguments) != 0)
            throw new HostException($"\"{program} {string.Join(' ', arguments)}\" has failed.");
    }
}
