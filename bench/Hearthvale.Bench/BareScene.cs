using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Hearthvale.Bench;

/// <summary>
/// What a plain Raylib-cs program would draw for a scene like the village: as many sprites, all cut
/// from one atlas picture made in memory (no mipmaps, raylib's own filtering), and as many texts of
/// the same length and size in raylib's built-in font (no font file to read), all drawn straight into
/// the window. The baseline the render and memory benchmarks compare with.
/// </summary>
public sealed class BareScene : IDisposable
{
    private const int AtlasSize = 1024;
    private const int Cells = 8;

    private readonly Texture2D _atlas;
    private readonly Font _font;
    private readonly Vector2[] _places;
    private readonly Rectangle[] _cuts;
    private readonly Vector2[] _textPlaces;
    private readonly string _text;
    private readonly float _side;
    private readonly float _fontSize;

    /// <summary>A scene of <paramref name="sprites"/> sprites of <paramref name="side"/> pixels and <paramref name="texts"/> texts; call with a window open.</summary>
    public BareScene(Vector2 screen, int sprites, float side, int texts, int glyphsPerText, float fontSize)
    {
        var image = Raylib.GenImageChecked(AtlasSize, AtlasSize, AtlasSize / Cells / 4, AtlasSize / Cells / 4, Color.Orange, Color.Brown);
        _atlas = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        _font = Raylib.GetFontDefault();
        var random = new Random(5);
        _places = new Vector2[sprites];
        _cuts = new Rectangle[sprites];
        float cell = AtlasSize / (float)Cells;
        for (int i = 0; i < sprites; i++)
        {
            _places[i] = new Vector2(random.NextSingle() * screen.X, random.NextSingle() * screen.Y);
            _cuts[i] = new Rectangle(random.Next(Cells) * cell, random.Next(Cells) * cell, cell, cell);
        }
        _textPlaces = new Vector2[texts];
        for (int i = 0; i < texts; i++) _textPlaces[i] = new Vector2(random.NextSingle() * screen.X * 0.8f, random.NextSingle() * screen.Y);
        _text = new string('8', Math.Max(1, glyphsPerText));
        _side = side;
        _fontSize = fontSize;
    }

    /// <summary>Draws one frame into the window.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGreen);
        var pivot = new Vector2(_side / 2f, _side / 2f);
        for (int i = 0; i < _places.Length; i++)
            Raylib.DrawTexturePro(_atlas, _cuts[i], new Rectangle(_places[i].X, _places[i].Y, _side, _side), pivot, 0f, Color.White);
        for (int i = 0; i < _textPlaces.Length; i++)
            Raylib.DrawTextEx(_font, _text, _textPlaces[i], _fontSize, _fontSize / 10f, Color.RayWhite);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadTexture(_atlas);

    /// <summary>The scene as a program of its own (<c>bare-scene sprites side texts glyphs size seconds</c>), for the memory benchmark.</summary>
    public static void RunAsProgram(string[] args)
    {
        float Arg(int i, float fallback) => args.Length > i && float.TryParse(args[i], CultureInfo.InvariantCulture, out float v) ? v : fallback;
        int sprites = (int)Arg(1, 800), texts = (int)Arg(3, 60), glyphs = (int)Arg(4, 6);
        float side = Arg(2, 30f), size = Arg(5, 20f), seconds = Arg(6, 0f);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "Bare scene");
        Raylib.SetTargetFPS(30);
        using (var scene = new BareScene(new Vector2(540, 960), sprites, side, texts, glyphs, size))
        {
            scene.Draw();
            using (var process = Process.GetCurrentProcess())
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"First frame drawn {(DateTime.Now - process.StartTime).TotalSeconds:0.000} s after the process started, {process.TotalProcessorTime.TotalSeconds:0.000} s of processor time."));
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < seconds) scene.Draw();
            Console.WriteLine($"Resident {ResidentKilobytes(Environment.ProcessId)} kB");
        }
        Raylib.CloseWindow();
    }

    /// <summary>A process's resident memory (VmRSS) in kilobytes, or -1 where it cannot be read.</summary>
    public static long ResidentKilobytes(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
        }
        return -1;
    }
}
