using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Desktop.Window;

/// <summary>
/// The device on the desktop. A vibration becomes a short, fading shake of the view; an address opens
/// in the system's browser, handed over as one argument and never through a shell.
/// </summary>
public sealed class DesktopDevice : IDeviceBackend
{
    private const float ShakeSeconds = 0.2f;
    private const float ShakeUnits = 0.6f;

    private readonly string _opener;
    private GameCamera? _camera;
    private GameLog? _log;
    private float _shakeLeft;
    private float _shakeTime;

    /// <param name="opener">The program that opens an address; the system's own (xdg-open, open, explorer) when null.</param>
    public DesktopDevice(string? opener = null) => _opener = opener ?? BrowserOpener();

    /// <summary>Connects the device to the world it shakes and logs to, once the world exists.</summary>
    public void Attach(GameWorld world)
    {
        _camera = world.Camera;
        _log = world.Log;
    }

    public void Vibrate()
    {
        _shakeLeft = ShakeSeconds;
        _shakeTime = 0f;
    }

    public bool OpenUrl(Uri address)
    {
        var start = new ProcessStartInfo(_opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Win32Exception e)
        {
            Warn($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
        catch (InvalidOperationException e)
        {
            Warn($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
        return false;
    }

    /// <summary>Moves the shake on by a drawn frame's real time.</summary>
    public void Update(float seconds)
    {
        if (_camera is null || _shakeLeft <= 0f) return;
        _shakeLeft -= seconds;
        _shakeTime += seconds;
        if (_shakeLeft <= 0f)
        {
            _camera.ShakeOffset = Vector2.Zero;
            return;
        }
        float strength = ShakeUnits * _shakeLeft / ShakeSeconds;
        _camera.ShakeOffset = new Vector2(MathF.Sin(_shakeTime * 150f), MathF.Cos(_shakeTime * 110f) * 0.5f) * strength;
    }

    private static string BrowserOpener()
    {
        if (OperatingSystem.IsWindows()) return "explorer";
        if (OperatingSystem.IsMacOS()) return "open";
        return "xdg-open";
    }

    private void Warn(string text)
    {
        if (_log is not null) _log.Warning(text);
        else Console.Error.WriteLine(text);
    }
}
