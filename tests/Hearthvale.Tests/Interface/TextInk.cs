using Hearthvale.Desktop;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// Where a text's letters land, laid out as the window lays them out: the game's own typeface
/// measured glyph by glyph (its advances, read from the font file the window ships), the lines
/// aligned in the label's box and the block centred (or sat on the bottom) the same way. A text
/// wider than its box runs past it here as it does on the screen.
/// </summary>
internal sealed unsafe class TextInk
{
    private const int BaseSize = 64;
    private const float LineHeight = 1.12f;

    private static readonly Lazy<TextInk> Shared = new(() => new TextInk());

    private readonly Dictionary<int, float> _advance = new();

    private TextInk()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Assets", "Quicksand-Bold.ttf");
        var codepoints = new List<int>();
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 160; c < 256; c++) codepoints.Add(c);
        codepoints.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122 });
        var raster = FontRaster.Rasterise(path, BaseSize, codepoints.ToArray()) ?? throw new FileNotFoundException("The game's typeface could not be read.", path);
        for (int i = 0; i < raster.Count; i++)
        {
            var glyph = raster.Glyphs[i];
            _advance[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : raster.Recs[i].Width + glyph.OffsetX;
        }
    }

    public static TextInk Font => Shared.Value;

    /// <summary>The width of one line at a font size, letter spacing included.</summary>
    public float Width(string line, float fontSize)
    {
        if (line.Length == 0) return 0f;
        float sum = 0f;
        foreach (char c in line) sum += _advance.TryGetValue(c, out var a) ? a : _advance['?'];
        return sum * fontSize / BaseSize + (line.Length - 1) * fontSize * 0.01f;
    }

    /// <summary>The lines the window draws: split at line breaks, and wrapped between words when the label wraps.</summary>
    public string[] Lines(TextLabel label, float width, float fontSize)
    {
        if (!label.Wrap) return label.Text.Split('\n');
        var result = new List<string>();
        foreach (var paragraph in label.Text.Split('\n'))
        {
            string line = "";
            foreach (var word in paragraph.Split(' '))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Width(candidate, fontSize) > width)
                {
                    result.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            result.Add(line);
        }
        return result.ToArray();
    }

    /// <summary>The rectangle around the letters of a shown text, in its own space (world units or screen pixels).</summary>
    public Box Of(TextLabel label)
    {
        var (c, h) = label.Bounds;
        float fontSize = label.FontSize * MathF.Abs(label.GameObject.LossyScale.Y);
        var lines = Lines(label, h.X * 2f, fontSize);
        float widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, Width(line, fontSize));
        float block = fontSize + fontSize * LineHeight * (lines.Length - 1);
        float left = label.Alignment switch
        {
            TextAlign.Left => c.X - h.X,
            TextAlign.Right => c.X + h.X - widest,
            _ => c.X - widest / 2f,
        };
        // Lines centred across (or flush with an edge) differ in length; the box is around the widest.
        float bottom = label.Alignment == TextAlign.BottomCenter ? c.Y - h.Y : c.Y - block / 2f;
        // The letters stand inside the line's height: above the descenders and below the accents.
        float inset = fontSize * 0.12f;
        return new Box(left, bottom + inset, left + widest, bottom + block - inset);
    }
}
