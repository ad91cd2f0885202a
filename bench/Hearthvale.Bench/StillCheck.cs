using System.Globalization;
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Desktop.Text;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Raylib_cs;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Bench;

/// <summary>
/// Draws every frame of the village twice, once through the kept frame (painting again only what
/// changed) and once whole straight into the window, reads the window back after each and counts the
/// pixels that differ: under a still camera; after a deactivation, a new colour, a new sprite, a move
/// and an activation of pictures on the screen; while a picture passes behind others, while two
/// pictures swap their places in the draw order, while a text changes its letters at every frame,
/// while a bar fills, while a button is held down; through a purchase of every lane's next looks; while
/// the camera scrolls and where it rests after that; in a larger window, a letterboxed one with bars at
/// its sides and one with bars above and below, back at the reference size; for a new game under
/// the tutorial's clouds; and for a capped village at the Wood stop, the busiest lane view.
/// Prints one line a step, <c>step: N frames, K painted in part, D pixels differ, S on the screen, F
/// screens filled (median, items + copy); the first frame: whole | in part</c>, where S counts the
/// pixels of the window as the X server shows it after the step's last frame that are not the frame
/// drawn whole (-1 where the server gives no picture).
/// Needs a display: <c>xvfb-run -a -s "-screen 0 720x1280x24" dotnet run -c Release --project bench/Hearthvale.Bench -- still-check</c>.
/// </summary>
public static class StillCheck
{
    private const int Frames = 40;

    private const string Title = "Hearthvale kept frame check";

    public static void Run() => BenchWindow.Run(Title, "hearthvale-still-", resizable: true, Check);

    private static void Check(string folder, Vector2 reference)
    {
        var game = VillageGame.Create(1, new DeviceServices(folder), echoLog: false);
        var world = game.World;
        using var sprites = new SpriteLibrary(new ArtPainting(SpriteCatalog.All), world.Log);
        using var font = new GameFont(Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf"), world.Log);
        // Where the driver can show part of the window, every renderer here keeps its frame in it, as the game does.
        var window = WindowFrame.Open(0);
        Console.WriteLine(window is null ? "the frame is kept in a picture copied into the window" : "the frame is kept in the window, only what changed shown");
        using var renderer = new Renderer(world, sprites, font, window);
        RenderBenchmark.OpenEveryLane(game);
        var rest = world.Camera.Position;

        var currentWorld = world;
        Action stepCurrent = game.Step;
        var drawing = renderer;
        Func<int, Vector3> cameraAt = _ => rest;
        float screen = reference.X * reference.Y;
        bool keeps = true;
        // The frame in which the renderer meets a new window size is drawn straight into a buffer that may
        // not have that size yet, a shade off here and there for that one frame: the steps start after it.
        void Settle()
        {
            Raylib.BeginDrawing();
            drawing.Render(Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), reference));
            drawing.EndFrame();
        }
        void Step(string name, Action? change = null, Action<int>? everyFrame = null, int frames = Frames)
        {
            change?.Invoke();
            int inPart = 0;
            var filled = new List<float>();
            var shares = new List<float>();
            var rects = new List<float>();
            string first = "";
            long differ = 0;
            long onScreen = -1;
            var where = (MinX: int.MaxValue, MinY: int.MaxValue, MaxX: -1, MaxY: -1);
            for (int i = 0; i < frames; i++)
            {
                everyFrame?.Invoke(i);
                currentWorld.Camera.Position = cameraAt(i);
                stepCurrent();
                var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), reference);
                Raylib.BeginDrawing();
                drawing.KeepsFrame = keeps;
                drawing.Render(box);
                if (!drawing.DrewWhole) inPart++;
                filled.Add(drawing.CoveredPixels + drawing.CopiedPixels);
                shares.Add(drawing.DamageShare);
                rects.Add(drawing.DamageRectangles);
                if (i == 0) first = drawing.DrewWhole ? "whole" : "in part";
                var kept = Screen();
                // The same frame drawn whole into a picture beside the window, which leaves the window as it is.
                var plain = drawing.ReadWhole(box) ?? throw new InvalidOperationException("The driver cannot draw a picture's rows from the top.");
                drawing.EndFrame();
                differ += Differing(kept, plain, Raylib.GetRenderWidth(), ref where);
                // What the screen shows after the step's last frame: every part painted again was shown.
                if (i == frames - 1 && ShownWindow.Read(Title, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) is { } shown)
                {
                    var apart = (MinX: int.MaxValue, MinY: int.MaxValue, MaxX: -1, MaxY: -1);
                    onScreen = Differing(shown, plain, Raylib.GetRenderWidth(), ref apart);
                }
            }
            string place = differ > 0 ? string.Create(CultureInfo.InvariantCulture, $" (in {where.MinX},{where.MinY} to {where.MaxX},{where.MaxY})") : "";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}: {frames} frames, {inPart} painted in part, {differ} pixels differ{place}, {onScreen} on the screen, {Median(filled) / screen:F2} screens filled (median, items + copy), {Median(shares):P0} of the screen painted again in {Median(rects):F0} rectangles (median); the first frame: {first}"));
        }

        Step("warm-up", frames: 2 * Frames);
        // The frame drawn whole straight into the window is the one drawn whole beside it, which every step sets the kept frame against.
        keeps = false;
        Step("whole into the window");
        keeps = true;
        Step("still");
        // Pictures in the world on the screen, in draw order: the ground and the paths under everything.
        var under = WorldImages(world, reference, fill: false);
        if (under.Count < 4)
        {
            Console.WriteLine("fewer than four pictures on the screen");
            return;
        }
        Step("deactivate", () => under[3].GameObject.SetActive(false));
        Step("look", () => under[0].Color = under[0].Color with { R = under[0].Color.R * 0.5f });
        Step("sprite", () => under[1].Sprite = new Sprite("crate"));
        Step("move", () => under[2].GameObject.LocalPosition += new Vector3(0.37f, 0.21f, 0f));
        Step("activate", () => under[3].GameObject.SetActive(true));
        // A picture low in the order slides across the village, behind whatever is drawn after it.
        var passing = under[2].GameObject;
        Step("passing behind", everyFrame: i => passing.LocalPosition += new Vector3(i % 20 < 10 ? 0.31f : -0.31f, 0.05f, 0f));
        // Two pictures trade places in the order, back and forth.
        var (low, high) = (under[0], under[^1]);
        int lowOrder = low.SortingOrder, highOrder = high.SortingOrder;
        Step("order swapped", everyFrame: i =>
        {
            bool swapped = i % 6 < 3;
            low.SortingOrder = swapped ? highOrder + 1 : lowOrder;
            high.SortingOrder = swapped ? lowOrder - 1 : highOrder;
        });
        (low.SortingOrder, high.SortingOrder) = (lowOrder, highOrder);
        var text = ShownText(world, reference);
        Step("text changing", everyFrame: i =>
        {
            if (text is not null) text.Text = (i * 7919 % 100000).ToString(CultureInfo.InvariantCulture) + (i % 3 == 0 ? "\n" + i.ToString(CultureInfo.InvariantCulture) : "");
        });
        var bars = WorldImages(world, reference, fill: true);
        Step("bar filling", everyFrame: i =>
        {
            foreach (var bar in bars) bar.FillAmount = (i % 10) / 9f;
        });
        var button = ShownButton(world, reference);
        Step("button held", everyFrame: i =>
        {
            if (button is { } at) world.Input.Report(i < Frames - 1, i < Frames - 1 ? at : new Vector2(-100f, -100f));
        });
        // Every lane's station and paths take their next look.
        Step("purchase", () => Purchase(game), frames: 2 * Frames);
        // The camera on its way up the strip, then resting where no pixel falls on a whole one.
        var scrolling = game.Village.Parts.Scrolling;
        float middle = (scrolling.upperLimit + scrolling.lowerLimit) / 2f;
        cameraAt = i => rest with { Y = rest.Y + (middle - rest.Y) * i / Frames };
        Step("scrolling");
        var scrolled = rest with { Y = rest.Y + (middle - rest.Y) * 0.37f + 0.0123f };
        cameraAt = _ => scrolled;
        Step("scrolled camera");
        cameraAt = _ => rest;
        foreach (var (width, height, name) in new[] { (720, 1280, "larger window"), (700, 1000, "letterboxed window"), (600, 1200, "tall window"), ((int)reference.X, (int)reference.Y, "window made small again") })
        {
            Resize(width, height, window);
            Settle();
            Step(name);
        }
        // Where the graphics card runs no text shader, a fading outlined text is laid from a layer of its
        // own, and the frame goes on where it was going: into the kept picture, or straight into the window
        // while the camera moves.
        var typeface = Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf");
        using var unshadedFont = new GameFont(GameFont.Rasterise(typeface).Result, typeface, world.Log, TextShader.None());
        using var unshaded = new Renderer(world, sprites, unshadedFont, window);
        if (text is not null)
        {
            text.Outline = true;
            text.Color = text.Color with { A = 0.5f };
        }
        drawing = unshaded;
        Step("fading text without shaders");
        cameraAt = i => rest with { Y = rest.Y + (middle - rest.Y) * i / Frames };
        Step("fading text while scrolling");
        cameraAt = _ => rest;

        // A new game opens under the tutorial's clouds.
        var fresh = VillageGame.Create(2, new DeviceServices(Path.Combine(folder, "first")), echoLog: false);
        using var freshRenderer = new Renderer(fresh.World, sprites, font, window);
        var freshRest = fresh.World.Camera.Position;
        (currentWorld, stepCurrent, drawing, cameraAt) = (fresh.World, fresh.Step, freshRenderer, _ => freshRest);
        Step("clouds");

        // The busiest lane view: a capped village at the Wood stop, its workers, crates, bars and trees all moving.
        using var capped = CappedVillage.AtWood(Path.Combine(folder, "capped"));
        using var cappedRenderer = new Renderer(capped.World, sprites, font, window);
        var wood = capped.World.Camera.Position;
        (currentWorld, stepCurrent, drawing, cameraAt) = (capped.World, () => capped.Step(), cappedRenderer, _ => wood);
        Step("capped lane at the Wood stop", frames: 3 * Frames);

        // Where the window cannot show part of itself, the frame is kept in a picture and copied whole into the window.
        using var pictured = new Renderer(world, sprites, font);
        (currentWorld, stepCurrent, drawing, cameraAt) = (world, game.Step, pictured, _ => rest);
        Step("in a picture still");
        Step("in a picture text changing", everyFrame: i =>
        {
            if (text is not null) text.Text = (i * 7919 % 100000).ToString(CultureInfo.InvariantCulture);
        });
        cameraAt = i => rest with { Y = rest.Y + (middle - rest.Y) * i / Frames };
        Step("in a picture scrolling");
        cameraAt = _ => scrolled;
        Step("in a picture scrolled camera");
        cameraAt = _ => rest;
        Resize(700, 1000, window);
        Settle();
        Step("in a picture letterboxed window");
        Resize((int)reference.X, (int)reference.Y, window);
    }

    private static float Median(List<float> values)
    {
        values.Sort();
        return values.Count == 0 ? 0f : values[values.Count / 2];
    }

    // The frames that wait for the size swap the window's buffer: it holds no kept frame after them.
    private static void Resize(int width, int height, WindowFrame? window)
    {
        window?.Forget();
        // At the screen's corner, a window as large as the screen lies wholly on it and can be read back as shown.
        Raylib.SetWindowPosition(0, 0);
        Raylib.SetWindowSize(width, height);
        // The new size arrives with the window's next events.
        for (int i = 0; i < 5 && (Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height); i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
        window?.Forget();
        if (Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"the window stayed at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} for {width}x{height}"));
    }

    // Every lane's storage and movement bought up to their first look, as the game's purchases do.
    private static void Purchase(VillageGame game)
    {
        var parts = game.Village.Parts;
        foreach (var kind in Resources.All)
            for (int level = 0; level < Upgrades.LookThresholds[0]; level++)
                foreach (var track in new[] { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement })
                {
                    parts.Hub.TotalCoins = 1e15;
                    parts.Upgrades.Purchase(kind, track);
                }
    }

    // The world's pictures with a sprite near the middle of the screen, plain ones or bars, in draw order.
    private static List<PlatformImage> WorldImages(GameWorld world, Vector2 reference, bool fill)
    {
        var list = new DrawList(world);
        list.Refresh();
        var found = new List<PlatformImage>();
        var camera = world.Camera;
        for (int i = 0; i < list.Span.Length; i++)
        {
            var item = list.Span[i];
            if (item.Canvas is not null || item.Graphic is not PlatformImage { Sprite: not null } image) continue;
            if ((image.FillMethod != FillMethod.None) != fill) continue;
            var at = camera.WorldToScreen(new Vector3(list.Looks[i].Centre, 0f));
            if (at.X < 40f || at.X > reference.X - 40f || at.Y < 200f || at.Y > reference.Y - 200f) continue;
            found.Add(image);
        }
        return found;
    }

    private static TextLabel? ShownText(GameWorld world, Vector2 reference)
    {
        var list = new DrawList(world);
        list.Refresh();
        for (int i = 0; i < list.Span.Length; i++)
        {
            var item = list.Span[i];
            if (item.Canvas is not null || item.Graphic is not TextLabel { Text.Length: > 0 } label) continue;
            var at = world.Camera.WorldToScreen(new Vector3(list.Looks[i].Centre, 0f));
            if (at.X > 60f && at.X < reference.X - 60f && at.Y > 200f && at.Y < reference.Y - 200f) return label;
        }
        return null;
    }

    // Where a button of the interface shows, in reference pixels (y up).
    private static Vector2? ShownButton(GameWorld world, Vector2 reference)
    {
        var list = new DrawList(world);
        list.Refresh();
        for (int i = 0; i < list.Span.Length; i++)
        {
            var item = list.Span[i];
            if (item.Canvas is null || item.Graphic is not PlatformImage || item.Graphic.GameObject.GetComponent<Button>() is not { Interactable: true }) continue;
            var at = list.Looks[i].Centre;
            if (at.X > 0f && at.X < reference.X && at.Y > 0f && at.Y < reference.Y) return at;
        }
        return null;
    }

    private static unsafe byte[] Screen()
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        var copy = new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    private static long Differing(byte[] a, byte[] b, int width, ref (int MinX, int MinY, int MaxX, int MaxY) where)
    {
        if (a.Length != b.Length) return Math.Max(a.Length, b.Length) / 4;
        long count = 0;
        for (int i = 0; i < a.Length; i += 4)
        {
            if (a[i] == b[i] && a[i + 1] == b[i + 1] && a[i + 2] == b[i + 2]) continue;
            count++;
            int x = i / 4 % width, y = i / 4 / width;
            where = (Math.Min(where.MinX, x), Math.Min(where.MinY, y), Math.Max(where.MaxX, x), Math.Max(where.MaxY, y));
        }
        return count;
    }
}
