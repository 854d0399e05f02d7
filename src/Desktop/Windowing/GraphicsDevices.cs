namespace Quillon.Desktop.Windowing;

/// <summary>
/// Whether the system shows a graphics card at all. On Linux every driver reaches one through a device; where there is
/// none, OpenGL can only be emulated, and loading it just to find that out would keep its large libraries in memory.
/// </summary>
public static class GraphicsDevices
{
    const string LinuxDevices = "/dev";

    /// <summary>The devices of the kernel's own drivers, of a vendor's driver, and of a Windows host's graphics.</summary>
    static readonly (string Folder, string Prefix)[] sDevices = [("dri", ""), ("", "nvidia"), ("", "dxg")];

    public static bool MayBePresent => !OperatingSystem.IsLinux() || AnyIn(LinuxDevices);

    /// <summary>Whether the folder, laid out as a Linux system's devices, has one that leads to a graphics card.</summary>
    public static bool AnyIn(string devices) =>
        sDevices.Any(device =>
            Path.Join(devices, device.Folder) is var folder
            && Directory.Exists(folder)
            && Directory.EnumerateFileSystemEntries(folder, device.Prefix + "*").Any()
        );
}
