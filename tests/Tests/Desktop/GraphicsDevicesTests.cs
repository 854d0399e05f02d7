/*
 * Builds a imitation device folder in a temporary directory for each case and checks whether
 * GraphicsDevices.AnyIn finds a graphics card in it.
 */
using Quillon.Desktop.Windowing;

namespace Quillon.Tests.Desktop;

public sealed class GraphicsDevicesTests : IDisposable
{
    readonly DirectoryInfo mDevices = Directory.CreateTempSubdirectory("quillon-");

    public void Dispose() => mDevices.Delete(recursive: true);

    [Theory]
    [InlineData(true, "dri/renderD128")]
    [InlineData(true, "dri/card0")]
    [InlineData(true, "nvidiactl", "nvidia0")]
    [InlineData(true, "dxg")]
    [InlineData(false)]
    [InlineData(false, "null", "snd/pcmC0D0p", "fb0")]
    [InlineData(false, "dri/")]
    public void OnlyADeviceOfAGraphicsCardIsTakenForOne(bool isCard, params string[] entries)
    {
        foreach (var entry in entries)
        {
            var path = Path.Join(mDevices.FullName, entry);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // An entry ending in a slash stays an empty directory: for "dri/" the line above has
            // already made the folder, and with no device inside it must not count.
            if (!entry.EndsWith('/'))
                File.WriteAllText(path, "");
        }

        Assert.Equal(isCard, GraphicsDevices.AnyIn(mDevices.FullName));
    }
}
