namespace Quillon.Harness.Services;

/// <summary>For tests of the platform services, which need none of the game's screens.</summary>
public static class ServiceSteps
{
    const int StartUpFrames = 12;

    extension(GameHarness game)
    {
        /// <summary>Starts analytics, ads, the store and the sign-in, and gives them the frames to answer.</summary>
        public void StartServices()
        {
            SDKManager.Instance.InitFirebase();
            AdsController.Instance.Initialize();
            PaymentManager.Instance.Initialize([.. TableProduct.Instance.Select(row => new ProductInfo { ProductId = row.ProductID })]);
            LeaderboardManager.Instance.Authenticate();
            game.Step(StartUpFrames);
        }

        /// <summary>A list that gains every later event of this type.</summary>
        public List<T> Record<T>()
        {
            var events = new List<T>();
            game.Architecture.RegisterEvent<T>(events.Add);
            return events;
        }
    }
}
