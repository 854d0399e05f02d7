namespace Quillon.Game.Services.Analytics;

/// <summary>Owns the analytics and the attribution wrapper.</summary>
public sealed class SDKManager : Singleton<SDKManager>
{
    SDKManager() { }

    public FirebaseSdk FirebaseSdk { get; } = new();
    public AdjustSdk AdjustSdk { get; } = new();

    public void InitFirebase() => FirebaseSdk.Init();

    public void InitAdjust(string key) => AdjustSdk.InitAdjust(key);
}
