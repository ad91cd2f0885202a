using System.Numerics;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Desktop.Text;
using Hearthvale.Platform;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// Paints items' looks into the frame's target, in the order given: pictures (filled, tiled, sliced,
/// flipped, with their drop shadow) and texts, and counts what a frame costs: textured rectangles,
/// texture switches, texts and glyphs, and the pixels covered inside the part painted now.
/// </summary>
internal sealed class LookPainter : IDisposable
{
    private const float ShadowAlpha = 0.32f;

    /// <summary>Where a drop shadow falls, down and to the right, as a share of the picture's height.</summary>
    public static readonly Vector2 ShadowShift = new(0.07f, 0.09f);

    private readonly GameFont _font;
    private readonly FrameTarget _target;
    private readonly Vector2 _reference;
    // Only where the text shaders do not run: fading outlined texts are drawn whole on this layer first.
    private RenderTexture2D? _fadeLayer;
    private uint _lastTexture;
    // Whether blending is off, for a picture that paints every pixel of its rectangle opaque.
    private bool _unblended;
    // The part of the screen painted now (reference pixels, y down), where pixels are counted.
    private ScreenRect _clip;
    private bool _inPart;

    public LookPainter(GameFont font, FrameTarget target, Vector2 reference)
    {
        _font = font;
        _target = target;
        _reference = reference;
    }

    /// <summary>Textured rectangles painted this frame (every glyph and sliced piece counts).</summary>
    public int Quads { get; private set; }

    /// <summary>Pixels covered this frame, overdraw included, inside the part painted.</summary>
    public float CoveredPixels { get; private set; }

    /// <summary>Texts painted this frame, and their glyphs and summed font size in pixels.</summary>
    public int Texts { get; private set; }

    public int Glyphs { get; private set; }

    public float TextSizes { get; private set; }

    /// <summary>Times this frame switched texture.</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>Starts a frame: the counts from nothing, the whole screen painted.</summary>
    public void BeginFrame()
    {
        Quads = 0;
        Texts = 0;
        Glyphs = 0;
        TextSizes = 0f;
        CoveredPixels = 0f;
        TextureSwitches = 0;
        _lastTexture = 0;
        _clip = new ScreenRect(0f, 0f, _reference.X, _reference.Y);
        _inPart = false;
    }

    /// <summary>What is painted next lands only in <paramref name="part"/> of the screen (the target's scissor holds it there).</summary>
    public void PaintPart(ScreenRect part)
    {
        _clip = part;
        _inPart = true;
    }

    /// <summary>Paints one look.</summary>
    public void Paint(in ItemLook look)
    {
        if (!look.IsText)
        {
            if (look.Shadow)
            {
                var shadow = new RayColor(30, 20, 12, (int)(look.Tint.A * ShadowAlpha));
                var offset = new Vector2(look.Size.Y * ShadowShift.X, look.Size.Y * ShadowShift.Y);
                DrawImage(look, look.Centre + offset, shadow);
            }
            DrawImage(look, look.Centre, look.Tint);
            return;
        }
        Blend(true);
        Switch(_font.Font.Texture.Id);
        int glyphs = look.Fading
            ? DrawFadingOutlined(look)
            : _font.Draw(look.Text!, look.Centre, look.Size, look.FontSize, look.Align, look.Rotation, look.Tint, look.Outline, look.Wrap);
        Quads += glyphs;
        if (glyphs > 0)
        {
            Texts++;
            Glyphs += _font.Shaded ? glyphs : glyphs / (look.Outline ? 9 : 1);
            TextSizes += look.FontSize;
        }
        float covered = glyphs * look.FontSize * look.FontSize * 0.5f;
        // Painted again in part, a text fills only the share of its reach inside the part.
        if (_inPart && look.Reach.Area > 0f) covered *= look.Reach.Overlap(_clip).Area / look.Reach.Area;
        CoveredPixels += covered;
    }

    // An outlined text that fades (a rising gain number) is drawn whole and opaque on a layer of its
    // own, and the layer is laid over the picture at the text's alpha. Faded letter by letter, the
    // letters would show the dark outline through themselves and turn a muddy brown on any background.
    private int DrawFadingOutlined(in ItemLook look)
    {
        var tint = look.Tint;
        var layer = _fadeLayer ??= Raylib.LoadRenderTexture((int)_reference.X, (int)_reference.Y);
        _font.EndTexts();
        Raylib.EndBlendMode();
        _target.StepAside();
        Raylib.BeginTextureMode(layer);
        Raylib.ClearBackground(new RayColor(0, 0, 0, 0));
        SceneBlend.BeginStraightAlpha();
        int glyphs = _font.Draw(look.Text!, look.Centre, look.Size, look.FontSize, look.Align, look.Rotation, tint with { A = 255 }, true, look.Wrap);
        _font.EndTexts();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        // The layer holds colour already weighted by its alpha, so it is laid over with "one".
        _target.StepBack();
        SceneBlend.BeginWeighted();
        var texture = layer.Texture;
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle(0, 0, texture.Width, texture.Height), Vector2.Zero, 0f,
            new RayColor(tint.A, tint.A, tint.A, tint.A));
        Raylib.EndBlendMode();
        SceneBlend.BeginStraightAlpha();
        _lastTexture = 0;
        return glyphs;
    }

    private void DrawImage(in ItemLook look, Vector2 centre, RayColor tint)
    {
        // The filled part of the rectangle, and where the rectangle's centre lies seen from its top-left.
        float fill = look.Amount;
        var size = look.Size;
        float rotation = look.Rotation;
        var part = size;
        var pivot = size / 2f;
        float u0 = 0f, u1 = 1f, v0 = 0f, v1 = 1f;
        if (look.Fill == FillMethod.Horizontal)
        {
            part.X = size.X * fill;
            u1 = fill;
        }
        else if (look.Fill == FillMethod.Vertical)
        {
            part.Y = size.Y * fill;
            pivot.Y = part.Y - size.Y / 2f;
            v0 = 1f - fill;
        }

        _font.EndTexts();
        // Laid over with straight alpha, an opaque pixel takes its own colour exactly: the same
        // pixels come out without blending, and the graphics driver need not read what lies under.
        Blend(!(look.CoversWhole && tint.A == 255));
        var dest = new Rectangle(centre.X, centre.Y, part.X, part.Y);
        CoveredPixels += ScreenRect.Around(centre, MathF.Abs(part.X) / 2f, MathF.Abs(part.Y) / 2f).Overlap(_clip).Area;
        if (look.Art is not { } art)
        {
            Switch(1);
            Raylib.DrawRectanglePro(dest, pivot, rotation, tint);
            Quads++;
            return;
        }

        var texture = art.Texture;
        Switch(texture.Id);
        var recipe = art.Recipe;
        switch (recipe.Fit)
        {
            case SpriteFit.Slice:
                Quads += DrawSliced(art, dest, pivot, rotation, tint);
                return;
            case SpriteFit.Tile:
            {
                float repeatX = recipe.Width * recipe.Repeat, repeatY = recipe.Height * recipe.Repeat;
                u1 = u0 + part.X / repeatX;
                v0 = 0f;
                v1 = part.Y / repeatY;
                break;
            }
            case SpriteFit.TileAcross:
            {
                float repeatX = size.Y * recipe.Width / recipe.Height;
                u1 = u0 + part.X / MathF.Max(repeatX, 1e-3f);
                break;
            }
        }
        var source = new Rectangle(u0 * texture.Width, v0 * texture.Height, (u1 - u0) * texture.Width, (v1 - v0) * texture.Height);
        if (look.FlipX) source.Width = -source.Width;
        if (look.FlipY) source.Height = -source.Height;
        Raylib.DrawTexturePro(texture, source, dest, pivot, rotation, tint);
        Quads++;
    }

    // Nine pieces: the corners keep their size (shrinking only when the rectangle is smaller than the
    // picture), the edges stretch one way and the middle both. All turn about the same pivot.
    private static int DrawSliced(SpriteArt art, Rectangle dest, Vector2 pivot, float rotation, RayColor tint)
    {
        int pieces = 0;
        var recipe = art.Recipe;
        var texture = art.Texture;
        float shrink = MathF.Min(1f, MathF.Min(dest.Width / recipe.Width, dest.Height / recipe.Height));
        float left = recipe.LeftBorder > 0f ? recipe.LeftBorder : recipe.Border;
        float border = recipe.Border * shrink, leftBorder = left * shrink;
        float texelsX = texture.Width / recipe.Width, texelsY = texture.Height / recipe.Height;
        Span<float> dx = stackalloc float[] { 0f, leftBorder, dest.Width - border, dest.Width };
        Span<float> dy = stackalloc float[] { 0f, border, dest.Height - border, dest.Height };
        Span<float> sx = stackalloc float[] { 0f, left * texelsX, texture.Width - recipe.Border * texelsX, texture.Width };
        Span<float> sy = stackalloc float[] { 0f, recipe.Border * texelsY, texture.Height - recipe.Border * texelsY, texture.Height };
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            float w = dx[col + 1] - dx[col], h = dy[row + 1] - dy[row];
            if (w <= 0f || h <= 0f) continue;
            var source = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            var piece = new Rectangle(dest.X, dest.Y, w, h);
            Raylib.DrawTexturePro(texture, source, piece, pivot - new Vector2(dx[col], dy[row]), rotation, tint);
            pieces++;
        }
        return pieces;
    }

    /// <summary>Blending back on, for whatever is painted after the looks.</summary>
    public void EndOpaque() => Blend(true);

    private void Blend(bool on)
    {
        if (on != _unblended) return;
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        _unblended = !on;
    }

    private void Switch(uint texture)
    {
        if (texture == _lastTexture) return;
        _lastTexture = texture;
        TextureSwitches++;
    }

    public void Dispose()
    {
        if (_fadeLayer is { } layer) Raylib.UnloadRenderTexture(layer);
        _fadeLayer = null;
    }
}
