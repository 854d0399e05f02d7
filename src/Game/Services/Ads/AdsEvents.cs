/*
 * Defines the messages that AdsManager sends and AdsController subscribes to. Listeners choose a
 * message by its type, so most of them carry no data, and the nested classes keep equal names such
 * as Closed apart by ad format.
 */
namespace Quillon.Game.Services.Ads;

/// <summary>What <see cref="AdsManager"/> publishes, on a bus of its own.</summary>
public static class AdsEvents
{
    public sealed record SdkInited(EAdsSdkType SdkType);

    public sealed record SdkInitFailed(EAdsSdkType SdkType);

    /// <summary>
    /// Revenue is in whole currency units, since AdMobSdk has already converted it from micros.
    /// </summary>
    public sealed record RevenuePaid(
        double Revenue,
        string Currency,
        EAdFormat AdFormat,
        string AdNetwork,
        EAdsSdkType SdkType
    );

    public static class Banner
    {
        public sealed class Loaded;
    }

    public static class Inter
    {
        public sealed class Loaded;

        public sealed class LoadFailed;

        public sealed class Shown;

        /// <summary>
        /// Ends a show attempt in place of Closed, so a listener that waits for the end needs both.
        /// </summary>
        public sealed class ShowFailed;

        public sealed class Closed;
    }

    public static class Rv
    {
        public sealed class Loaded;

        public sealed class LoadFailed;

        /// <summary>
        /// Separate from Closed because a player can close the ad without earning the reward.
        /// </summary>
        public sealed class Rewarded;

        public sealed class Shown;

        public sealed class ShowFailed;

        public sealed class Closed;
    }

    public static class RvInter
    {
        public sealed class Loaded;

        public sealed class LoadFailed;

        public sealed class Rewarded;

        public sealed class Shown;

        public sealed class ShowFailed;

        public sealed class Closed;
    }

    public static class AppOpen
    {
        public sealed class Loaded;

        public sealed class LoadFailed;

        public sealed class Shown;

        public sealed class ShowFailed;

        public sealed class Closed;
    }
}
