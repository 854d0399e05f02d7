namespace Quillon.Game.Services.Native;

/// <summary>What the game asks of the device it runs on. The device tells the player itself when something fails.</summary>
public interface IDevice
{
    /// <summary>Lets the player pass a plain text on.</summary>
    void Share(string title, string text);

    /// <summary>Opens a web address, a mail link or a page among the assets.</summary>
    void OpenUrl(string url);

    void PlaySuccessHaptic();

    void Vibrate();
}
