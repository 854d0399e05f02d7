namespace Quillon.Desktop.Services;

/// <summary>The desktop's side of every outside service. The whole game is playable with them, and nothing leaves the machine.</summary>
public static class OfflineServices
{
    /// <summary>Hands the services to the game. Call it once the game's modules are loaded, and before it starts.</summary>
    public static void Install(ISystemBridge system)
    {
        Orvo.UI.RegisterPanels(typeof(OfflineServices).Assembly);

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
