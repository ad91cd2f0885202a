using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// Runs the real village without a window, one fixed 1/30 s frame at a time, for tests and tools.
/// Taps and clicks go through the same input pipeline the window feeds.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly VillageGame _game;

    private HeadlessGame(VillageGame game) => _game = game;

    /// <summary>
    /// Builds the village with a seeded random source and a data folder of its own, and runs its start.
    /// A new game opens at the tutorial unless <paramref name="tutorial"/> holds it back. With
    /// <paramref name="localTime"/> the device's local clock stands still at that moment (it moves only
    /// through <see cref="LocalClock.Advance"/>), so a save and the time away are known exactly.
    /// </summary>
    public static HeadlessGame Start(int seed, string dataFolder, TutorialStart tutorial = TutorialStart.Guided, DateTime? localTime = null)
    {
        var device = new DeviceServices(dataFolder);
        if (localTime is { } moment) device.Clock.Pin(moment);
        return new(VillageGame.Create(seed, device, echoLog: false, tutorial: tutorial));
    }

    public GameWorld World => _game.World;
    public Village Village => _game.Village;

    /// <summary>Every log line so far, with its level.</summary>
    public IReadOnlyList<LogLine> Log => World.Log.Lines;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) _game.Step();
    }

    /// <summary>Runs whole frames covering this much game time.</summary>
    public void RunSeconds(double seconds) => Step((int)Math.Ceiling(seconds * World.Clock.FrameRate - 1e-6));

    /// <summary>The one component of a type (active or not).</summary>
    public T Get<T>() where T : class
        => World.FindComponent<T>() ?? throw new InvalidOperationException($"The village has no {typeof(T).Name}.");

    /// <summary>Every component of a type on an active object.</summary>
    public IReadOnlyList<T> GetAll<T>() where T : class => World.FindActiveComponents<T>();

    /// <summary>An object by name, active or not.</summary>
    public GameObject Find(string name)
        => World.FindIncludingInactive(name) ?? throw new InvalidOperationException($"No object is named '{name}'.");

    /// <summary>Presses and releases the pointer over an object, in one frame each.</summary>
    public void Tap(GameObject target) => PressAt(ScreenPoint(target), 1);

    public void Tap(Component target) => Tap(target.GameObject);

    /// <summary>Presses and releases the pointer at a point of the reference screen, in one frame each.</summary>
    public void TapAt(Vector2 screen) => PressAt(screen, 1);

    /// <summary>Taps a button where it is drawn.</summary>
    public void Click(Button button) => Tap(button.GameObject);

    /// <summary>Holds the pointer down on a button for this long, then releases it.</summary>
    public void Hold(Button button, double seconds)
        => PressAt(ScreenPoint(button.GameObject), Math.Max(1, (int)Math.Round(seconds * World.Clock.FrameRate)));

    /// <summary>The player's back (Escape in the window): closes what is open on top, or quits.</summary>
    public void Back()
    {
        World.RequestBack();
        Step();
    }

    public void Pause() => World.Pause();
    public void Resume() => World.Resume();
    public void Quit() => World.Quit();

    /// <summary>Where an object shows on the reference screen.</summary>
    public Vector2 ScreenPoint(GameObject target)
    {
        var p = target.Position;
        return target.Canvas is not null ? new Vector2(p.X, p.Y) : World.Camera.WorldToScreen(p);
    }

    /// <summary>Ends the run without the quit: the data folder is let go, so another game may take it.</summary>
    public void Dispose() => _game.Village.Parts.SaveScript.ReleaseFolder();

    private void PressAt(Vector2 point, int heldFrames)
    {
        World.Input.Report(true, point);
        Step(heldFrames);
        World.Input.Report(false, point);
        Step();
    }
}
