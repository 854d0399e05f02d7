/*
 * Ties each occasion in the game to a sound's name, so that callers need not know it; as
 * constants, the names are compiled into the calling assemblies, which need rebuilding after a
 * change.
 */
namespace Quillon.Game.Ui;

/// <summary>The sound effects in "Audio", by what they accompany.</summary>
public static class Sounds
{
    public const string ChestOpen = "OpenBox";
    public const string Coin = "GetCoin";
    public const string Token = "Token";
    public const string ButtonClick = "sound_click2";
    public const string DayClick = "sound_click1";
    /// <summary>
    /// The value need not resemble its constant, so search for both when renaming a sound.
    /// </summary>
    public const string WordFound = "True";
    public const string Combo = "Combo";
    public const string Win = "Win";
    public const string Hint = "Hint";
    public const string Wand = "Fairy";
    public const string RocketLaunch = "Rocket";
    public const string RocketHit = "RocketHit";
    public const string Shuffle = "Shuffle";
    public const string BoosterRefused = "CanProp";
}
