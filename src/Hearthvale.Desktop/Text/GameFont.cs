using System.Numerics;
using Hearthvale.Platform;
using Raylib_cs;

namespace Hearthvale.Desktop.Text;

/// <summary>
/// The one typeface of the game (Quicksand Bold, shipped beside the program under its licence),
/// rasterised once at a large size and scaled down smoothly; raylib's built-in font if it is missing.
/// Texts are laid out here: aligned in their box, centred vertically, each line on its own.
/// <para>
/// A text is one quad per glyph, outlined or not: two small shaders read the letter's cover and its
/// distance channel (<see cref="FontRaster"/>) and draw the letter over its dark outline in one go.
/// Where the graphics card cannot run them, the plain picture is used and the outline drawn as eight
/// shifted dark copies under the letter, which looks the same at nine times the cost.
/// </para>
/// </summary>
public sealed class GameFont : IDisposable
{
    /// <summary>The size the typeface is rasterised at; texts of any size are scaled from it.</summary>
    public const int BaseSize = 64;
    private const float LineHeight = 1.12f;

    private readonly Dictionary<string, string[]> _lines = new();
    private readonly Dictionary<(string Text, int Width, int Size), string[]> _wrapped = new();
    private readonly bool _owned;
    private Shader _text;
    private int _outlinedLocation = -1;
    // Nothing drawn through the text shader yet (0), or plain texts (1) or outlined ones (2).
    private int _active;


    public GameFont(string path, GameLog log) : this(FontRaster.Rasterise(path, BaseSize, Codepoints()), path, log, TextShader.Load(BaseSize))
    {
    }

    /// <param name="raster">The typeface rasterised ahead (<see cref="Rasterise"/>), or null when it could not be read.</param>
    /// <param name="shader">The text shader loaded ahead (<see cref="TextShader.Load"/>); the font owns it from here.</param>
    public GameFont(FontRaster? raster, string path, GameLog log, TextShader shader)
    {
        if (raster is not null)
        {
            if (shader.Runs)
            {
                _text = shader.Shader;
                _outlinedLocation = shader.OutlinedLocation;
                Shaded = true;
            }
            else log.Info("The text shaders do not run here: outlines are drawn as copies.");
            Font = raster.Upload(withDistance: Shaded);
            _owned = Raylib.IsFontValid(Font) && Font.Texture.Id != 0;
        }
        if (!Shaded) shader.Dispose();
        if (!_owned)
        {
            UnloadShaders();
            Shaded = false;
            log.Warning($"The font {path} could not be loaded; using the built-in one.");
            Font = Raylib.GetFontDefault();
        }
    }

    /// <summary>Begins rasterising the game's typeface on a worker thread, for the constructor to pick up.</summary>
    public static Task<FontRaster?> Rasterise(string path) => FontRaster.Start(path, BaseSize, Codepoints());

    public Font Font { get; }

    /// <summary>Whether texts are drawn through the shaders, one quad per glyph with its outline.</summary>
    public bool Shaded { get; }

    /// <summary>
    /// Draws a text in the box of <paramref name="boxSize"/> around <paramref name="centre"/> (raylib's
    /// screen space, y down), turned by <paramref name="rotation"/> degrees clockwise about the centre.
    /// Returns the glyph rectangles drawn, outline copies (where they are drawn as copies) included.
    /// </summary>
    public int Draw(string text, Vector2 centre, Vector2 boxSize, float fontSize, TextAlign align, float rotation, Raylib_cs.Color colour, bool outline,
        bool wrap = false)
    {
        if (text.Length == 0 || fontSize < 1f || colour.A == 0) return 0;
        float spacing = fontSize * 0.01f;
        var lines = wrap ? WrappedLines(text, boxSize.X, fontSize, spacing) : Lines(text);
        float lineStep = fontSize * LineHeight;
        float blockHeight = fontSize + lineStep * (lines.Length - 1);
        var outlineColour = new Raylib_cs.Color(40, 26, 18, (int)(colour.A * 0.85f));
        float ring = MathF.Max(1f, fontSize / 16f);
        int glyphs = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0) continue;
            float width = Raylib.MeasureTextEx(Font, line, fontSize, spacing).X;
            float left = align switch
            {
                TextAlign.Left => -boxSize.X / 2f,
                TextAlign.Right => boxSize.X / 2f - width,
                _ => -width / 2f,
            };
            // The origin is where the centre of the box lies, seen from the line's top-left corner.
            float top = align == TextAlign.BottomCenter ? blockHeight - boxSize.Y / 2f : blockHeight / 2f;
            var origin = new Vector2(-left, top - i * lineStep);
            if (Shaded)
            {
                // Texts one after another share their shader's batch; EndTexts closes it.
                int kind = outline ? 2 : 1;
                if (_active != kind)
                {
                    // The texts drawn so far go out with the uniform they were drawn with.
                    if (_active == 0) Raylib.BeginShaderMode(_text);
                    else Rlgl.DrawRenderBatchActive();
                    float outlined = outline ? 1f : 0f;
                    Raylib.SetShaderValue(_text, _outlinedLocation, outlined, ShaderUniformDataType.Float);
                    _active = kind;
                }
                Raylib.DrawTextPro(Font, line, centre, origin, rotation, fontSize, spacing, colour);
                glyphs += Visible(line);
                continue;
            }
            if (outline)
            {
                for (int k = 0; k < 8; k++)
                {
                    float a = k * MathF.PI / 4f;
                    var shift = new Vector2(MathF.Cos(a), MathF.Sin(a)) * ring;
                    Raylib.DrawTextPro(Font, line, centre + shift, origin, rotation, fontSize, spacing, outlineColour);
                }
            }
            Raylib.DrawTextPro(Font, line, centre, origin, rotation, fontSize, spacing, colour);
            glyphs += Visible(line) * (outline ? 9 : 1);
        }
        return glyphs;
    }

    /// <summary>Ends the texts' shader, for what is drawn next; call before drawing anything but text.</summary>
    public void EndTexts()
    {
        if (_active == 0) return;
        Raylib.EndShaderMode();
        _active = 0;
    }

    private static int Visible(string line)
    {
        int n = 0;
        foreach (char c in line)
            if (!char.IsWhiteSpace(c)) n++;
        return n;
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
        UnloadShaders();
    }

    private void UnloadShaders()
    {
        uint fallback = Rlgl.GetShaderIdDefault();
        if (_text.Id != 0 && _text.Id != fallback) Raylib.UnloadShader(_text);
        _text = default;
    }

    private string[] Lines(string text)
    {
        if (_lines.TryGetValue(text, out var lines)) return lines;
        // Counters change every few frames; keep the cache from growing without bound.
        if (_lines.Count > 512) _lines.Clear();
        lines = text.Split('\n');
        _lines[text] = lines;
        return lines;
    }

    // Greedy word wrap: each line takes words while it fits the box; a word wider than the box stands alone.
    private string[] WrappedLines(string text, float width, float fontSize, float spacing)
    {
        var key = (text, (int)width, (int)fontSize);
        if (_wrapped.TryGetValue(key, out var lines)) return lines;
        if (_wrapped.Count > 512) _wrapped.Clear();
        var result = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var words = paragraph.Split(' ');
            string line = "";
            foreach (var word in words)
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Raylib.MeasureTextEx(Font, candidate, fontSize, spacing).X > width)
                {
                    result.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            result.Add(line);
        }
        lines = result.ToArray();
        _wrapped[key] = lines;
        return lines;
    }

    // Printable ASCII, Latin-1 and the few typographic marks the game's texts use.
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122 });
        return list.ToArray();
    }
}
