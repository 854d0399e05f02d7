using Quillon.Desktop.Hosting;
using Quillon.Game.Shell;

return DesktopHost.Run(new HostOptions(), MainScene.Load);
