using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Text;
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

    // The height of each glyph's letter as drawn, from its lowest to its highest mostly-covered row, at the base size.
    private readonly Dictionary<int, float> _inkHeight = new();

    // How far below the line's top each glyph's letter begins, and how wide its letter is drawn, at the base size.
    private readonly Dictionary<int, float> _inkTop = new(), _inkWidth = new();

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
            var rec = raster.Recs[i];
            int low = int.MaxValue, high = int.MinValue, first = int.MaxValue, last = int.MinValue;
            for (int y = (int)rec.Y; y < (int)(rec.Y + rec.Height); y++)
            for (int x = (int)rec.X; x < (int)(rec.X + rec.Width); x++)
                if (raster.CoverAt(x, y) >= 128)
                {
                    low = Math.Min(low, y);
                    high = Math.Max(high, y);
                    first = Math.Min(first, x);
                    last = Math.Max(last, x);
                }
            _inkWidth[glyph.Value] = last < first ? 0f : last - first + 1;
            _inkHeight[glyph.Value] = high < low ? 0f : high - low + 1;
            _inkTop[glyph.Value] = high < low ? 0f : glyph.OffsetY + (low - rec.Y);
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

    /// <summary>
    /// How tall a text's letters stand when drawn at a font size, as the eye reads them: its small
    /// letters' height (an "x"), and its figures' (a "0" for digits, an "H" for capitals, the lower of
    /// the two). A text of marks alone ("-") counts as figures as long as its marks are drawn: a
    /// lone dash reads as a dot until it is long. A kind the text has none of stands at infinity.
    /// </summary>
    public (float Small, float Figures) LetterHeights(string text, float fontSize)
    {
        bool small = false, digit = false, capital = false, mark = false;
        foreach (char c in text)
        {
            if (char.IsLower(c)) small = true;
            else if (char.IsDigit(c)) digit = true;
            else if (char.IsUpper(c)) capital = true;
            else if (!char.IsWhiteSpace(c)) mark = true;
        }
        float scale = fontSize / BaseSize;
        float figures = float.PositiveInfinity;
        if (digit) figures = InkHeight('0') * scale;
        if (capital) figures = MathF.Min(figures, InkHeight('H') * scale);
        if (mark && MarksAlone(text)) figures = MarksLength(text.Trim(), fontSize);
        return (small ? InkHeight('x') * scale : float.PositiveInfinity, figures);
    }

    // From the first mark's left edge to the last one's right, as drawn.
    private float MarksLength(string marks, float fontSize)
    {
        if (marks.Length == 0) return 0f;
        float advance = marks.Length > 1 ? Width(marks[..^1], fontSize) + fontSize * 0.01f : 0f;
        float last = _inkWidth.TryGetValue(marks[^1], out var w) ? w : 0f;
        return advance + last * fontSize / BaseSize;
    }

    private static bool MarksAlone(string line)
    {
        bool any = false;
        foreach (char c in line)
        {
            if (char.IsLetterOrDigit(c)) return false;
            if (!char.IsWhiteSpace(c)) any = true;
        }
        return any;
    }

    private float InkHeight(char c) => _inkHeight.TryGetValue(c, out var h) ? h : _inkHeight['?'];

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
        // A line of marks alone (a track's end "-") is as tall as its marks are drawn.
        if (lines.Length == 1 && MarksAlone(lines[0]))
        {
            float top = 0f, low = float.MaxValue;
            foreach (char m in lines[0])
            {
                if (char.IsWhiteSpace(m) || !_inkTop.TryGetValue(m, out var t)) continue;
                low = MathF.Min(low, t);
                top = MathF.Max(top, t + InkHeight(m));
            }
            float lineTop = bottom + block, scale = fontSize / BaseSize;
            if (low < float.MaxValue) return new Box(left, lineTop - top * scale, left + widest, lineTop - low * scale);
        }
        // The letters stand inside the line's height: above the descenders and below the accents.
        float inset = fontSize * 0.12f;
        return new Box(left, bottom + inset, left + widest, bottom + block - inset);
    }
}
