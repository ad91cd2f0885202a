using System.Numerics;
using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Bench;

/// <summary>
/// A window of the reference screen's size with no frame cap, so every frame is drawn as fast as the
/// machine allows, and a scratch folder for the game's files; both go when the drawing ends.
/// </summary>
internal static class BenchWindow
{
    public static void Run(string title, string folderPrefix, bool resizable, Action<string, Vector2> draw)
    {
        var folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        try
        {
            var reference = new GameCamera().ScreenSize;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (resizable) Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow((int)reference.X, (int)reference.Y, title);
            Raylib.SetTargetFPS(0);
            try
            {
                draw(folder, reference);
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
}
