using Quillon.Framework.Architecture;
using Quillon.Framework.Modules;
using Quillon.Game.Screens.Overlays;
using Quillon.Game.Services;
using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell;
using Quillon.Game.Shell.Player;
using Quillon.Game.Shell.Tables;

namespace Quillon.Harness.Services;

/// <summary>The framework and the platform services on an empty screen, over fakes unless told otherwise.</summary>
public class ServicesApp : HeadlessApp, IController
{
    const int StartUpFrames = 12;

    public ServicesApp()
    {
        Orvo.Install(typeof(QuillonArchitecture).Assembly);
        PlatformServices.Current = Fakes.Bundle();
    }

    public FakeServices Fakes { get; } = new();

    public IUserDataModel Player => this.GetModel<IUserDataModel>();

    public bool IsVeiled => Orvo.UI.GetPanel<UILoading>() != null;

    public IArchitecture GetArchitecture() => QuillonArchitecture.Interface;

    /// <summary>Starts analytics, ads, the store and the sign-in, and gives them the frames to answer.</summary>
    public void StartServices()
    {
        SDKManager.Instance.InitFirebase();
        AdsController.Instance.Initialize();
        PaymentManager.Instance.Initialize([
            .. TableProduct.Instance.Select(row => new ProductInfo { ProductId = row.ProductID }),
        ]);
        LeaderboardManager.Instance.Authenticate();
        Step(StartUpFrames);
    }

    /// <summary>A list that gains every later event of this type.</summary>
    public List<T> Record<T>()
    {
        var events = new List<T>();
        this.RegisterEvent<T>(events.Add);
        return events;
    }
}
