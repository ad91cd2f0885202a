namespace Hearthvale.Platform;

/// <summary>What the device does for real: the window's shake, the system's browser.</summary>
public interface IDeviceBackend
{
    void Vibrate();

    /// <summary>Opens an address in the system's browser; the address is one argument, never a shell text.</summary>
    void OpenUrl(Uri address);
}
