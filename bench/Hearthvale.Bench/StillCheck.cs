using System.Globalization;
using System.Numerics;
using Hearthvale.Desktop;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Raylib_cs;
using Material = Hearthvale.Platform.Material;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Bench;

/// <summary>
/// Draws every frame of the village under a still camera twice, once laying the still picture and
/// once drawing every item, reads the window back after each and counts the pixels that differ:
/// first as it runs, then after a deactivation, a new colour, a new sprite, a move, a switched
/// material keyword and an activation under the picture, in a larger and a letterboxed window, and
/// for a new game under the tutorial's clouds.
/// Prints one line a step, <c>step: N frames, K from the picture, R drawn anew, D pixels differ; the
/// first frame: drawn anew | kept | every item drawn</c>.
/// Needs a display: <c>xvfb-run -a -s "-screen 0 720x1280x24" dotnet run -c Release --project bench/Hearthvale.Bench -- still-check</c>.
/// </summary>
public static class StillCheck
{
    private const int Frames = 20;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("hearthvale-still-").FullName;
        try
        {
            var reference = new GameCamera().ScreenSize;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow((int)reference.X, (int)reference.Y, "Hearthvale still picture check");
            Raylib.SetTargetFPS(0);
            try
            {
                Check(folder, reference);
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Check(string folder, Vector2 reference)
    {
        var game = VillageGame.Create(1, new DeviceServices(folder), echoLog: false);
        var world = game.World;
        using var sprites = new SpriteLibrary(new ArtPainting(SpriteCatalog.All), world.Log);
        using var font = new GameFont(Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf"), world.Log);
        using var renderer = new Renderer(world, sprites, font);
        RenderBenchmark.OpenEveryLane(game);
        var rest = world.Camera.Position;

        // What each step draws: the open village, and at the end a new game under its clouds.
        var current = game;
        var drawing = renderer;
        var restAt = rest;
        void Step(string name, Action? change = null)
        {
            change?.Invoke();
            int fromPicture = 0, redrawn = 0;
            string first = "";
            long differ = 0;
            var where = (MinX: int.MaxValue, MinY: int.MaxValue, MaxX: -1, MaxY: -1);
            for (int i = 0; i < Frames; i++)
            {
                current.World.Camera.Position = restAt;
                current.Step();
                var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), reference);
                Raylib.BeginDrawing();
                drawing.KeepsStill = true;
                drawing.Render(box);
                if (drawing.StillItems > 0) fromPicture++;
                if (drawing.StillRedrawn) redrawn++;
                if (i == 0) first = drawing.StillRedrawn ? "drawn anew" : drawing.StillItems > 0 ? "kept" : "every item drawn";
                var kept = Screen();
                drawing.KeepsStill = false;
                drawing.Render(box);
                var plain = Screen();
                Raylib.EndDrawing();
                differ += Differing(kept, plain, Raylib.GetRenderWidth(), ref where);
                if (name == "still" && i == Frames - 1 && Environment.GetEnvironmentVariable("STILLDUMP") is { } dump)
                {
                    File.WriteAllBytes(dump + "-kept.rgba", kept);
                    File.WriteAllBytes(dump + "-plain.rgba", plain);
                }
            }
            string place = differ > 0 ? string.Create(CultureInfo.InvariantCulture, $" (in {where.MinX},{where.MinY} to {where.MaxX},{where.MaxY})") : "";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}: {Frames} frames, {fromPicture} from the picture, {redrawn} drawn anew, {differ} pixels differ{place}; the first frame: {first}"));
        }

        Step("warm-up");
        Step("still");
        // Four still images on the screen, in draw order: the ground and the paths under everything.
        var under = StillImages(world);
        if (under.Count < 4)
        {
            Console.WriteLine("fewer than four still images on the screen");
            return;
        }
        Step("deactivate", () => under[3].GameObject.SetActive(false));
        Step("look", () => under[0].Color = under[0].Color with { R = under[0].Color.R * 0.5f });
        Step("sprite", () => under[1].Sprite = new Sprite("crate"));
        Step("move", () => under[2].GameObject.LocalPosition += new Vector3(0.37f, 0.21f, 0f));
        var material = SettingsMaterial(world, under);
        Step("keyword", () =>
        {
            if (material is null) return;
            if (material.IsKeywordEnabled(SpriteShader.ShadowKeyword)) material.DisableKeyword(SpriteShader.ShadowKeyword);
            else material.EnableKeyword(SpriteShader.ShadowKeyword);
        });
        Step("activate", () => under[3].GameObject.SetActive(true));
        Raylib.SetWindowSize(720, 1280);
        // The new size arrives with the window's next events.
        for (int i = 0; i < 5 && Raylib.GetScreenWidth() != 720; i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
        Step("larger window");
        Raylib.SetWindowSize(700, 1000);
        for (int i = 0; i < 5 && Raylib.GetScreenWidth() != 700; i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
        Step("letterboxed window");
        // A new game opens under the tutorial's clouds, which hide the village: no picture is worth it there.
        var fresh = VillageGame.Create(2, new DeviceServices(Path.Combine(folder, "first")), echoLog: false);
        using var freshRenderer = new Renderer(fresh.World, sprites, font);
        (current, drawing, restAt) = (fresh, freshRenderer, fresh.World.Camera.Position);
        Step("clouds");
    }

    // The still images with a picture that show on the screen in the world, in draw order.
    private static List<PlatformImage> StillImages(GameWorld world)
    {
        var list = new DrawList(world);
        list.Rebuild();
        var found = new List<PlatformImage>();
        var camera = world.Camera;
        float half = camera.ScreenSize.Y * camera.WorldUnitsPerPixel / 2f;
        foreach (var item in list.Items)
        {
            if (item.Canvas is not null || !StillLayer.IsStill(item) || item.Graphic is not PlatformImage { Sprite: not null } image) continue;
            if (item.Centre.Y - item.Size.Y / 2f > camera.Position.Y + half || item.Centre.Y + item.Size.Y / 2f < camera.Position.Y - half) continue;
            found.Add(image);
        }
        return found;
    }

    // A material some still image on the screen is drawn with, else the first any image has.
    private static Material? SettingsMaterial(GameWorld world, List<PlatformImage> images)
    {
        foreach (var image in images)
            if (image.Material is { } material) return material;
        foreach (var image in world.Objects.SelectMany(o => o.Components).OfType<PlatformImage>())
            if (image.Material is { } material) return material;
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
