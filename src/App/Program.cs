/*
 * Runs the desktop game through its host, installing the offline services before the main scene
 * loads.
 */
using Quillon.Desktop.Hosting;
using Quillon.Desktop.Services;
using Quillon.Desktop.Services.Device;
using Quillon.Game.Shell;

return DesktopHost.Run(
    new HostOptions(),
    () =>
    {
        OfflineServices.Install(new SdlBridge());
        MainScene.Load();
    }
);
