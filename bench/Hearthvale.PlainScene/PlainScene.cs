using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Hearthvale.PlainScene;

/// <summary>
/// A window of the game's size, one atlas picture made in memory and one text in raylib's own font,
/// drawn until it is ended; the first frame's time since the process started is written as the game
/// writes its own, so the start-up benchmark reads both alike.
/// </summary>
public static class PlainScene
{
    public static void Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "Plain scene");
        Raylib.SetTargetFPS(30);
        var image = Raylib.GenImageChecked(256, 256, 32, 32, Color.Orange, Color.Brown);
        var atlas = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        bool first = true;
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkGreen);
            Raylib.DrawTexture(atlas, 140, 300, Color.White);
            Raylib.DrawText("Hearthvale", 170, 600, 40, Color.RayWhite);
            Raylib.EndDrawing();
            if (!first) continue;
            first = false;
            using var process = Process.GetCurrentProcess();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"First frame drawn {(DateTime.Now - process.StartTime).TotalSeconds:0.000} s after the process started, {process.TotalProcessorTime.TotalSeconds:0.000} s of processor time."));
        }
        Raylib.UnloadTexture(atlas);
        Raylib.CloseWindow();
    }
}
