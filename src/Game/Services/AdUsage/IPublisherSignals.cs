namespace Quillon.Game.Services.AdUsage;

/// <summary>Takes key-value pairs that describe the player's use of ads, for an ad network to read.</summary>
public interface IPublisherSignals
{
    /// <param name="key">The signal's name.</param>
    /// <param name="value">An int, a double or a string.</param>
    void Put(string key, object value);
}
