using System.Diagnostics;
using System.Globalization;
using Hearthvale.Desktop.Audio;
using Hearthvale.Desktop.Input;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Raylib_cs;

namespace Hearthvale.Desktop.Window;

/// <summary>
/// The window's frame loop. Each drawn frame reads the mouse, runs as many fixed 1/30 s game steps
/// as real time asks for (each told the pointer by the <see cref="PointerLatch"/>, so a click shorter
/// than a frame is still a tap; after a stall, clicks still queued also take the steps it dropped),
/// moves the view's shake, feeds the looping sounds, draws the scene
/// letterboxed into the window. The first drawn frame logs how long the start took, lets the
/// pictures it did not need be painted behind the game and does what the start left for after it;
/// once the pictures are all ready the loop logs when, and how late its slowest frame was meanwhile.
/// <list type="bullet">
/// <item>Minimising the window is the application going to the background: the world is paused,
/// no steps run and the sounds hold. Restoring the window resumes it, without catching up on the
/// minimised time (the game counts time away by itself).</item>
/// <item>Losing focus is not a pause: an idle game keeps working while the player looks at another
/// window, just as it keeps running when nobody touches it.</item>
/// <item>Escape is the player's back: it closes the advert, panel or popup on top, and quits the game
/// only when nothing is open (<see cref="GameWorld.RequestBack"/>). The window's close button quits
/// at once, whatever is open.</item>
/// <item>The loop ends when the window is closed, when a termination signal arrives, or when the
/// game itself quits (Escape with nothing open among them).</item>
/// </list>
/// </summary>
public sealed class FrameLoop
{
    public const int FramesPerSecond = 30;
    private const int MaxStepsPerFrame = 4;
    private const double FollowedSeconds = 3;

    private readonly GameWorld _world;
    private readonly DesktopDevice _device;
    private readonly RaylibAudio? _audio;
    private readonly Renderer _renderer;
    private readonly ShutdownSignal _shutdown;
    private readonly FixedStepper _stepper = new(1.0 / FramesPerSecond, MaxStepsPerFrame);
    private readonly SpriteLibrary _sprites;
    private readonly DesktopMouse _mouse;
    private readonly PointerSteps _steps;
    private readonly TaskCompletionSource? _firstFrame;
    private Action? _afterFirstFrame;
    private bool _minimised;
    private bool _shownOnce;
    private bool _readyLogged;
    private double _slowestFrame;
    private int _framesWhilePainting;
    private double _firstFrameAt;
    private readonly StartUpAccount? _account;

    public FrameLoop(VillageGame game, DesktopDevice device, RaylibAudio? audio, Renderer renderer, SpriteLibrary sprites, DesktopMouse mouse, ShutdownSignal shutdown,
        TaskCompletionSource? firstFrame = null, StartUpAccount? account = null, Action? afterFirstFrame = null)
    {
        _afterFirstFrame = afterFirstFrame;
        _account = account;
        _firstFrame = firstFrame;
        _sprites = sprites;
        _mouse = mouse;
        _world = game.World;
        _steps = new PointerSteps(mouse.Latch, _world, game.Step);
        _device = device;
        _audio = audio;
        _renderer = renderer;
        _shutdown = shutdown;
    }

    public void Run()
    {
        var reference = _world.Camera.ScreenSize;
        var smallest = SmallestWindow.For(reference);
        var clock = Stopwatch.StartNew();
        double last = 0;
        while (!Raylib.WindowShouldClose() && !_shutdown.Requested && !_world.QuitRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            double elapsed = now - last;
            last = now;

            FollowMinimised(Raylib.IsWindowMinimized());
            if (!_minimised && Raylib.IsWindowResized()) KeepSmallest(smallest);
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), reference);
            if (!_minimised)
            {
                _mouse.Sample(box, _world.Input);
                if (EscapePressed()) _world.RequestBack();
                int steps = _stepper.Advance(elapsed);
                _steps.Run(steps, _stepper.Dropped);
                _device.Update((float)elapsed);
                _audio?.Update();
                if (!_shownOnce) _account?.Mark("first steps");
                Raylib.BeginDrawing();
                _renderer.Render(box);
                if (!_shownOnce && _account is not null)
                {
                    _account.Split("first-frame pictures", _sprites.UploadSeconds);
                    _account.Mark("first frame's drawing");
                }
                _renderer.EndFrame();
            }
            else
            {
                _mouse.Ignore();
                // Nothing is seen of a minimised window, but a frame still has to pass for its events.
                Raylib.BeginDrawing();
                _renderer.Blank();
                _renderer.EndFrame();
            }

            if (!_shownOnce)
            {
                LogStartUp();
                _firstFrameAt = now;
                _afterFirstFrame?.Invoke();
                _afterFirstFrame = null;
            }
            else if (!_readyLogged) FollowPainting(elapsed, now);
        }
        _world.Log.Write(LogLevel.Debug, $"Mouse: {_mouse.Latch.Taps} presses reached the game.");
        _world.Log.Write(LogLevel.Debug, $"Pictures: {_sprites.Uploaded} were drawn and sent to the graphics card.");
        var heap = GC.GetGCMemoryInfo();
        _world.Log.Write(LogLevel.Debug, string.Create(CultureInfo.InvariantCulture,
            $"Managed memory: {GC.GetTotalAllocatedBytes() / 1048576.0:F1} MB made in all, {GC.CollectionCount(0)} collections, {heap.HeapSizeBytes / 1048576.0:F1} MB in the heap, {heap.TotalCommittedBytes / 1048576.0:F1} MB committed."));
    }

    // A window made smaller than the smallest size (by a window manager that ignores the hint, or
    // by none at all) is set back to it.
    private static void KeepSmallest(SmallestWindow smallest)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var held = smallest.Hold(width, height);
        if (held != (width, height)) Raylib.SetWindowSize(held.Width, held.Height);
    }

    private void LogStartUp()
    {
        _shownOnce = true;
        using var process = Process.GetCurrentProcess();
        double seconds = (DateTime.Now - process.StartTime).TotalSeconds;
        // With the processor time of all the program's threads by then: what the start took from
        // whatever else the machine runs.
        _world.Log.Write(LogLevel.Debug, string.Create(CultureInfo.InvariantCulture,
            $"First frame drawn {seconds:0.000} s after the process started, {process.TotalProcessorTime.TotalSeconds:0.000} s of processor time."));
        if (_account is not null)
        {
            _account.Mark("first frame to the screen");
            _world.Log.Write(LogLevel.Debug, _account.ToString());
        }
        _firstFrame?.TrySetResult();
        _sprites.TellUploads = true;
    }

    // Each call is told how long the frame before took; the first frame's own time is the start's.
    // Followed for at least a few seconds, so that a start that paints nothing is measured alike.
    private void FollowPainting(double elapsed, double now)
    {
        if (_framesWhilePainting++ > 0) _slowestFrame = Math.Max(_slowestFrame, elapsed);
        var ready = _sprites.Ready;
        if (!ready.IsCompleted || now - _firstFrameAt < FollowedSeconds) return;
        _readyLogged = true;
        if (!ready.IsCompletedSuccessfully) return;
        using var process = Process.GetCurrentProcess();
        double seconds = (DateTime.Now - process.StartTime).TotalSeconds;
        _world.Log.Write(LogLevel.Debug, string.Create(CultureInfo.InvariantCulture,
            $"Pictures ready ({ready.Result}) {seconds:0.000} s after the process started; the slowest of the {_framesWhilePainting - 1} frames since the first took {_slowestFrame * 1000:0} ms."));
    }

    // From the queue of key presses rather than the key's state: a tap of the key that is pressed
    // and released between two frames still counts.
    private static bool EscapePressed()
    {
        bool escape = false;
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            if (key == (int)KeyboardKey.Escape) escape = true;
        return escape;
    }

    private void FollowMinimised(bool minimised)
    {
        if (minimised == _minimised) return;
        _minimised = minimised;
        if (minimised)
        {
            _world.Pause();
            _audio?.Suspend(true);
        }
        else
        {
            _stepper.Reset();
            _world.Resume();
            _audio?.Suspend(false);
        }
    }
}
