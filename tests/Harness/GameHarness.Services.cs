using Quillon.Game.Services.Ads;
using Quillon.Game.Services.Analytics;
using Quillon.Game.Services.Leaderboards;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Tables;

namespace Quillon.Harness;

public sealed partial class GameHarness
{
    const int ServiceStartFrames = 12;

    /// <summary>Starts only analytics, ads, the store and the sign-in, and gives them the frames to answer.</summary>
    public void StartServices()
    {
        SDKManager.Instance.InitFirebase();
        AdsController.Instance.Initialize();
        PaymentManager.Instance.Initialize([
            .. TableProduct.Instance.Select(row => new ProductInfo { ProductId = row.ProductID }),
        ]);
        LeaderboardManager.Instance.Authenticate();
        Step(ServiceStartFrames);
    }

    /// <summary>A list that gains every later event of this type.</summary>
    public List<T> Record<T>()
    {
        var events = new List<T>();
        Architecture.RegisterEvent<T>(events.Add);
        return events;
    }
}
