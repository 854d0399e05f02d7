/*
 * Holds the two wrappers that LogManager sends through. Events may be logged before InitFirebase
 * or InitAdjust has run, since each wrapper queues them until its service is ready.
 */
namespace Quillon.Game.Services.Analytics;

/// <summary>Owns the analytics and the attribution wrapper.</summary>
public sealed class SDKManager : Singleton<SDKManager>
{
    readonly FirebaseSdk m_FirebaseSdk = new();
    readonly AdjustSdk m_AdjustSdk = new();

    SDKManager() { }

    public FirebaseSdk FirebaseSdk => m_FirebaseSdk;
    public AdjustSdk AdjustSdk => m_AdjustSdk;

    public void InitFirebase() => m_FirebaseSdk.Init();

    public void InitAdjust(string key) => m_AdjustSdk.InitAdjust(key);
}
