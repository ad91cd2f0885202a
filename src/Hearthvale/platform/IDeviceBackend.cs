namespace Hearthvale.Platform;

/// <summary>What the device does for real: the window's shake, the system's browser.</summary>
public interface IDeviceBackend
{
    void Vibrate();

    /// <summary>Opens an address in the system's browser; the address is one argument, never a shell text.</summary>
    /// <returns>Whether the browser could be asked; false when there is none to ask.</returns>
    bool OpenUrl(Uri address);
}
