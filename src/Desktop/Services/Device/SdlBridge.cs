using SDL;

namespace Quillon.Desktop.Services.Device;

/// <summary>The system's clipboard and its opener of addresses.</summary>
public interface ISystemBridge
{
    bool TryCopy(string text);

    /// <param name="address">Absolute and escaped.</param>
    bool TryOpen(string address);
}

/// <summary>Reaches the system through SDL, which passes an address on as one argument and never through a shell.</summary>
public sealed class SdlBridge : ISystemBridge
{
    public bool TryCopy(string text) => SDL3.SDL_SetClipboardText(text);

    public bool TryOpen(string address) => SDL3.SDL_OpenURL(address);
}
