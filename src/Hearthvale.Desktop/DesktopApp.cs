using System.Diagnostics;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Raylib_cs;

namespace Hearthvale.Desktop;

/// <summary>
/// The game in a window: opens it, builds the village, and runs the frame loop until the window
/// closes. Each drawn frame samples the mouse, runs as many fixed 1/30 s game steps as real time
/// asks for, renders the scene and shows it letterboxed.
/// <list type="bullet">
/// <item>Minimising the window is the application going to the background: the world is paused,
/// no steps run and the sounds hold; restoring the window resumes it, without catching up on the
/// time spent minimised (the game itself counts time away).</item>
/// <item>Losing focus is not a pause: an idle game keeps working while the player looks at another
/// window, just as it keeps running when not touched.</item>
/// <item>Closing the window (its close button, Escape, or a termination signal) is quit: the world
/// hears it once, then everything is unloaded and the program ends with code 0.</item>
/// </list>
/// </summary>
public sealed class DesktopApp
{
    private const string Title = "Hearthvale";
    private const int FramesPerSecond = 30;
    private const int MaxStepsPerFrame = 4;

    public int Run()
    {
        var reference = new GameCamera().ScreenSize;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)reference.X, (int)reference.Y, Title);
        Raylib.SetWindowMinSize((int)reference.X / 3, (int)reference.Y / 3);
        Raylib.SetTargetFPS(FramesPerSecond);
        WindowIcon.Apply();

        Raylib.InitAudioDevice();
        RaylibAudio? audio = Raylib.IsAudioDeviceReady() ? new RaylibAudio() : null;

        var device = new DesktopDevice();
        var game = VillageGame.Create(Random.Shared.Next(), new DeviceServices(null, device));
        var world = game.World;
        device.Attach(world);
        if (audio is not null)
        {
            world.Audio.Backend = audio;
            if (world.Audio.Paused) audio.SetPaused(true);
        }
        else
        {
            world.Log.Info("No audio device: the game runs silent.");
        }

        using var shutdown = new ShutdownSignal();
        var sprites = new SpriteLibrary(world.Log);
        var font = new GameFont(Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf"), world.Log);
        var renderer = new Renderer(world, sprites, font);

        Loop(game, world, device, audio, renderer, shutdown, reference);

        world.Quit();
        // Everything raylib made goes before the window and the audio device that own it.
        renderer.Dispose();
        font.Dispose();
        sprites.Dispose();
        audio?.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
        return 0;
    }

    private static void Loop(VillageGame game, GameWorld world, DesktopDevice device, RaylibAudio? audio, Renderer renderer,
        ShutdownSignal shutdown, System.Numerics.Vector2 reference)
    {
        var stepper = new FixedStepper(1.0 / FramesPerSecond, MaxStepsPerFrame);
        var pointer = new PointerFeed();
        var clock = Stopwatch.StartNew();
        double last = 0;
        bool minimised = false;

        while (!Raylib.WindowShouldClose() && !shutdown.Requested && !world.QuitRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            double elapsed = now - last;
            last = now;

            bool nowMinimised = Raylib.IsWindowMinimized();
            if (nowMinimised != minimised)
            {
                minimised = nowMinimised;
                if (minimised)
                {
                    world.Pause();
                    audio?.Suspend(true);
                }
                else
                {
                    stepper.Reset();
                    world.Resume();
                    audio?.Suspend(false);
                }
            }

            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), reference);
            if (!minimised)
            {
                pointer.Sample(Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Left),
                    box.ToReference(Raylib.GetMousePosition()));
                int steps = stepper.Advance(elapsed);
                for (int i = 0; i < steps; i++)
                {
                    var (down, position) = pointer.NextStep();
                    world.Input.Report(down, position);
                    game.Step();
                }
                device.Update((float)elapsed);
                audio?.Update();
                renderer.Render();
            }

            Raylib.BeginDrawing();
            renderer.Present(box);
            Raylib.EndDrawing();
        }
    }
}
