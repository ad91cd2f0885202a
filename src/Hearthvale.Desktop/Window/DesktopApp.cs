using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Audio;
using Hearthvale.Desktop.Caches;
using Hearthvale.Desktop.Input;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Desktop.Text;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Raylib_cs;

namespace Hearthvale.Desktop.Window;

/// <summary>
/// The game in a window: opens the window and the audio device, builds the village, paints the
/// pictures, runs the <see cref="FrameLoop"/> until the window closes, tells the world it quits and
/// unloads everything in order. Returns the program's exit code.
/// </summary>
public sealed class DesktopApp
{
    private const string Title = "Hearthvale";

    public int Run()
    {
        var account = new StartUpAccount();
        var artCache = ArtCache.ForThisBuild();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The cache's index is read and the typeface read from its own cache (or rasterised) on worker
        // threads, and the audio device opened and the village built on another, while this thread
        // opens the window: none of them needs it. Without a usable cache, what the first frame shows
        // (what lies on the screen) is painted as soon as the village is there (so, while the window
        // opens), and the rest behind the running game once that frame is up.
        var firstFrame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var painting = new ArtPainting(SpriteCatalog.All, artCache, restAfter: firstFrame.Task);
        var fontPath = Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf");
        var typeface = GameFont.Rasterise(fontPath);
        var built = Task.Run(() => Build(painting));

        var reference = GameCamera.ReferenceScreen;
        // Keep the loop running while minimised, so that it sees the minimise and pauses the world.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        if (!OpenWindow(reference))
        {
            Console.Error.WriteLine($"Hearthvale could not open its window on the display {Environment.GetEnvironmentVariable("DISPLAY")}.");
            return 2;
        }
        var smallest = SmallestWindow.For(reference);
        Raylib.SetWindowMinSize(smallest.Width, smallest.Height);
        // Escape is the game's back, not raylib's close: the frame loop hands it to the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FrameLoop.FramesPerSecond);
        account.Mark("window");
        // The driver builds the text shader's program in the window's own context, at the first frame
        // that draws a text: a second context beside the window to build it ahead took the processor
        // more time than the build itself, and a busy machine has no core to spare for it.
        var textShader = TextShader.Load(GameFont.BaseSize);
        // The sprites' program is built here, while the village is finished and its first pictures
        // painted on the other threads.
        SpriteLibrary.PrimeDrawing();
        account.Mark("shaders");
        var (game, device, audio, sprites, audioSeconds, buildSeconds) = built.GetAwaiter().GetResult();
        var world = game.World;
        account.Beside("audio", audioSeconds);
        account.Beside("scene build", buildSeconds);
        account.Mark("waiting for the scene");

        var font = new GameFont(typeface.Result, fontPath, world.Log, textShader);
        account.Mark("font picture");
        // Where the driver can show part of the window, the window keeps the last frame itself.
        var window = WindowFrame.Open(FrameLoop.FramesPerSecond);
        if (window is null) world.Log.Info("The window cannot show part of a frame: each frame is copied whole into it.");
        var renderer = new Renderer(world, sprites, font, window);
        using (var mouse = new DesktopMouse(world.Log))
        using (var shutdown = new ShutdownSignal())
            // The window's icon is painted once the first frame is up: nothing of it shows before.
            new FrameLoop(game, device, audio, renderer, sprites, mouse, shutdown, firstFrame, account, afterFirstFrame: WindowIcon.Apply).Run();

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

    private sealed record Built(VillageGame Game, DesktopDevice Device, RaylibAudio? Audio, SpriteLibrary Sprites, double AudioSeconds, double BuildSeconds);

    // The audio device and the village, with what the first frame shows put first in the painting.
    // A busy X server, or one only just started, may turn the window's own connection away even after
    // the display answered: raylib then leaves the window unopened, so it is asked again for a short while.
    private static bool OpenWindow(System.Numerics.Vector2 reference)
    {
        for (int attempt = 1; attempt <= WindowTries; attempt++)
        {
            Raylib.InitWindow((int)reference.X, (int)reference.Y, Title);
            if (Raylib.IsWindowReady()) return true;
            Thread.Sleep(WindowPauseMilliseconds);
        }
        return false;
    }

    private const int WindowTries = 10, WindowPauseMilliseconds = 200;

    private static Built Build(ArtPainting painting)
    {
        long from = System.Diagnostics.Stopwatch.GetTimestamp();
        Raylib.InitAudioDevice();
        RaylibAudio? audio = Raylib.IsAudioDeviceReady() ? new RaylibAudio() : null;
        double audioSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(from).TotalSeconds;

        from = System.Diagnostics.Stopwatch.GetTimestamp();
        var device = new DesktopDevice();
        var game = VillageGame.Create(Random.Shared.Next(), new DeviceServices(null, device), audio: audio);
        var world = game.World;
        device.Attach(world);
        if (audio is null) world.Log.Info("No audio device: the game runs silent.");
        var sprites = new SpriteLibrary(painting, world.Log);
        _ = sprites.PaintFirst(FirstFrameSprites.Of(world, sprites));
        return new Built(game, device, audio, sprites, audioSeconds, System.Diagnostics.Stopwatch.GetElapsedTime(from).TotalSeconds);
    }
}
