using Quillon.Desktop.Services.Ads;
using Quillon.Desktop.Services.Device;
using Quillon.Desktop.Services.Leaderboards;
using Quillon.Desktop.Services.Records;
using Quillon.Desktop.Services.Store;
using Quillon.Framework.Modules;
using Quillon.Game.Services;

namespace Quillon.Desktop.Services;

/// <summary>The desktop's side of every outside service. The whole game is playable with them, and nothing leaves the machine.</summary>
public static class OfflineServices
{
    /// <summary>Hands the services to the game. Call it before the main scene is loaded.</summary>
    public static void Install(ISystemBridge system)
    {
        UIModule.RegisterPanels(typeof(OfflineServices).Assembly);

        var ads = new HouseAdNetwork();
        var records = new LocalRecords();
        var device = new DesktopDevice(system);
        PlatformServices.Current = new PlatformServices(
            Ads: ads,
            Consent: new NoConsentNeeded(),
            AdQuality: ads,
            Analytics: records,
            Attribution: records,
            Signals: records,
            Store: new FreeStore(),
            GameServices: new LocalGameServices(),
            Device: device,
            Notifications: new NotificationSchedule(),
            Review: device
        );
    }
}
