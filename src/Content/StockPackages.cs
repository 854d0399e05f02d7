using System.ComponentModel;
using System.Diagnostics;

namespace Quillon.Content;

/// <summary>
/// The npm packages that package.json pins beside the sources. They are installed, as the game's build installs
/// them, when a file of theirs is missing.
/// </summary>
public static class StockPackages
{
    const string PackagesFolder = "node_modules";

    /// <summary>The full path of a file in an installed package, such as <c>naughty-words/en.json</c>.</summary>
    public static string Locate(SourceFolder sources, string path)
    {
        string root = Path.GetFullPath(sources.PathOf(".."));
        string file = Path.Combine(root, PackagesFolder, path);
        if (!File.Exists(file))
            Install(root);
        return File.Exists(file)
            ? file
            : throw new ContentException($"{file}: no package pinned in package.json has this file");
    }

    static void Install(string root)
    {
        string npm = OperatingSystem.IsWindows() ? "npm.cmd" : "npm";
        var start = new ProcessStartInfo(npm, ["ci", "--ignore-scripts"]) { WorkingDirectory = root };
        Console.WriteLine("Installing the packages of package.json with npm ci");
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new ContentException($"npm ci failed with exit code {process.ExitCode}.");
        }
        catch (Win32Exception)
        {
            throw new ContentException(
                "The lists of words that no board may spell come from npm, which is not on the PATH. "
                    + "Install Node.js 20 or later and build again."
            );
        }
    }
}
