using System.Numerics;
using Hearthvale.Platform;
using Raylib_cs;
using PlatformColor = Hearthvale.Platform.Color;
using PlatformImage = Hearthvale.Platform.Image;
using RayColor = Raylib_cs.Color;

namespace Hearthvale.Desktop;

/// <summary>
/// Draws the world's draw list straight into the window: the reference screen is mapped onto the
/// letterbox by the viewport and the projection, so a window at the reference size is drawn 1:1 and
/// any other size is scaled as it is drawn, with no second pass through a picture. World graphics are placed through the camera (world units,
/// y up); canvas graphics are already in reference pixels (y up). Raylib's screen runs y down, so
/// every point is flipped once, here.
/// </summary>
public sealed class Renderer : IDisposable
{
    // Straight alpha for colour, but the picture's own alpha only ever grows, so the finished picture
    // is opaque wherever the scene is and nothing behind it ever shows through.
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;
    private const float SwaySpeed = 2.2f, SwayDegrees = 4f;
    private const float ShadowAlpha = 0.32f;

    // The drop shadow falls down and to the right, as a share of the picture's height.
    private static readonly Vector2 ShadowShift = new(0.07f, 0.09f);

    private static readonly RayColor Backdrop = new(111, 168, 68, 255);
    private static readonly RayColor Bars = new(43, 32, 24, 255);

    private readonly GameWorld _world;
    private readonly SpriteLibrary _sprites;
    private readonly GameFont _font;
    private readonly ScenePlacement _placement;
    // Only where the text shaders do not run: fading outlined texts are drawn whole on this layer first.
    private RenderTexture2D? _fadeLayer;
    private Letterbox _box;
    private int _windowHeight;
    private readonly Vector2 _reference;
    private uint _lastTexture;
    private readonly Covers _covers = new();
    // A picture covering less than this many pixels hides too little to look for what is under it.
    private const float SmallestCover = 540f * 960f / 20f;

    public Renderer(GameWorld world, SpriteLibrary sprites, GameFont font)
    {
        _world = world;
        _sprites = sprites;
        _font = font;
        _placement = new ScenePlacement(world);
        _reference = world.Camera.ScreenSize;
    }

    /// <summary>Textured rectangles the last <see cref="Render"/> drew (every glyph and sliced piece counts).</summary>
    public int Quads { get; private set; }

    /// <summary>
    /// Pixels the last <see cref="Render"/> covered, overdraw included (a glyph counts as a box of its
    /// font size by half that; the parts off the screen do not count): what a like-for-like baseline of plain rectangles has to fill.
    /// </summary>
    public float CoveredPixels { get; private set; }

    /// <summary>
    /// Pieces the last <see cref="Render"/> left out because an opaque picture drawn after them covers
    /// them wholly, and the pixels they would have covered.
    /// </summary>
    public int HiddenItems { get; private set; }

    public float HiddenPixels { get; private set; }

    /// <summary>Texts the last <see cref="Render"/> drew, and their glyphs and summed font size in pixels.</summary>
    public int Texts { get; private set; }

    public int Glyphs { get; private set; }

    public float TextSizes { get; private set; }

    /// <summary>Times the last <see cref="Render"/> switched texture: each switch ends one batch of rectangles.</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>
    /// Draws the scene into the window's <paramref name="box"/>, the bars around it in their colour;
    /// call between BeginDrawing and EndDrawing.
    /// </summary>
    public void Render(Letterbox box)
    {
        Quads = 0;
        Texts = 0;
        Glyphs = 0;
        TextSizes = 0f;
        CoveredPixels = 0f;
        HiddenItems = 0;
        HiddenPixels = 0f;
        TextureSwitches = 0;
        _lastTexture = 0;
        _placement.Refresh();
        _box = box;
        int windowWidth = Raylib.GetRenderWidth();
        _windowHeight = Raylib.GetRenderHeight();
        bool filled = box.X <= 0f && box.Y <= 0f && box.Width >= windowWidth && box.Height >= _windowHeight;
        Raylib.ClearBackground(filled ? Backdrop : Bars);
        EnterBox();
        if (!filled) Raylib.DrawRectangle(0, 0, (int)_reference.X, (int)_reference.Y, Backdrop);
        BeginStraightAlpha();
        // Only the items near the screen: any other is off it whatever its pose.
        var items = _placement.List.Span;
        var near = _placement.Near;
        _covers.Clear();
        for (int n = near.Length - 1; n >= 0; n--)
            if (AsCover(items[near[n]], near[n], out var cover)) _covers.Add(near[n], cover);
        for (int n = 0; n < near.Length; n++) DrawItem(items[near[n]], near[n]);
        _font.EndTexts();
        Raylib.EndBlendMode();
        LeaveBox(windowWidth);
    }

    /// <summary>
    /// The sprites the scene shows now, each with its look: what the next <see cref="Render"/> may draw,
    /// the topmost first (what lies on top is surely seen; what is under it may be covered).
    /// </summary>
    public static List<(Sprite Sprite, int Look)> SpritesShown(GameWorld world)
    {
        var list = new DrawList(world);
        list.Rebuild();
        var shown = new List<(Sprite, int)>();
        var items = list.Items;
        for (int i = items.Count - 1; i >= 0; i--)
            if (items[i].Graphic is PlatformImage { Sprite: { } sprite } image) shown.Add((sprite, ScenePlacement.LookOf(image.GameObject)));
        return shown;
    }

    /// <summary>Fills the window with the bars' colour (a frame with nothing to show).</summary>
    public static void Blank() => Raylib.ClearBackground(Bars);

    // From here on, reference pixels (y down) land in the letterbox.
    private void EnterBox()
    {
        Rlgl.DrawRenderBatchActive();
        int x = (int)_box.X, width = (int)_box.Width, height = (int)_box.Height;
        Rlgl.Viewport(x, _windowHeight - (int)_box.Y - height, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, _reference.X, _reference.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    // Back to raylib's own mapping of the whole window, for whatever is drawn after the scene.
    private void LeaveBox(int windowWidth)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, windowWidth, _windowHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, windowWidth, _windowHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>Begins the scene's blending: straight alpha for colour, the picture's alpha only ever growing.</summary>
    internal static void BeginStraightAlpha()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void Dispose()
    {
        if (_fadeLayer is { } layer) Raylib.UnloadRenderTexture(layer);
        _fadeLayer = null;
    }

    // An opaque picture drawn upright and unfaded over a large part of the screen, as the rectangle it covers (y down).
    private bool AsCover(in DrawItem item, int slot, out ScreenRect rect)
    {
        rect = default;
        if (item.Graphic is not PlatformImage { Sprite: { } sprite, FillMethod: FillMethod.None } image || image.Color.A < 1f) return false;
        if (image.Material is { } material && material.IsKeywordEnabled(SpriteShader.ShakeKeyword)) return false;
        var half = image.Bounds.Half;
        float pixels = item.Canvas is null ? 1f / _world.Camera.WorldUnitsPerPixel : 1f;
        if (4f * half.X * half.Y * pixels * pixels < SmallestCover) return false;
        if (!_placement.Place(slot, out var placed) || placed.Pose.Alpha < 1f) return false;
        if (placed.Rotation != 0f) return false;
        rect = ScreenRect.Around(new Vector2(placed.Centre.X, _reference.Y - placed.Centre.Y), MathF.Abs(placed.Size.X) / 2f, MathF.Abs(placed.Size.Y) / 2f)
            .ClippedTo(_reference.X, _reference.Y);
        return rect.Area >= SmallestCover && _sprites.Get(sprite, placed.Look).Opaque;
    }

    // All the screen an item may touch (y down, clipped to the screen): its rectangle, or the circle
    // any turn of it stays in, with its shadow; a text's letters may run past its box.
    private ScreenRect Reach(Graphic graphic, Vector2 screenCentre, Vector2 size, float rotation, float fontSize)
    {
        float halfX = MathF.Abs(size.X) / 2f, halfY = MathF.Abs(size.Y) / 2f;
        if (graphic is TextLabel label)
        {
            float run = fontSize * (label.Text.Length + 1);
            halfX = halfY = MathF.Max(halfX, halfY) + run;
        }
        else if (rotation != 0f || graphic.Material is { } material && material.IsKeywordEnabled(SpriteShader.ShakeKeyword))
            halfX = halfY = (halfX + halfY) * 1.5f;
        if (graphic.Material is { } shadowed && shadowed.IsKeywordEnabled(SpriteShader.ShadowKeyword))
        {
            halfX += MathF.Abs(size.Y * ShadowShift.X);
            halfY += MathF.Abs(size.Y * ShadowShift.Y);
        }
        return ScreenRect.Around(screenCentre, halfX, halfY).ClippedTo(_reference.X, _reference.Y);
    }

    private void DrawItem(in DrawItem item, int index)
    {
        if (!_placement.Place(index, out var placed)) return;
        var graphic = item.Graphic;
        var obj = graphic.GameObject;
        var (centre, size, unitsToPixels, pose, pressed) = (placed.Centre, placed.Size, placed.UnitsToPixels, placed.Pose, placed.Pressed);

        var screenCentre = new Vector2(centre.X, _reference.Y - centre.Y);
        // The game turns counter-clockwise with y up; raylib turns clockwise with y down.
        float rotation = -placed.Rotation;
        var scale = placed.Scale;
        if (_covers.Count > 0)
        {
            float fontSize = graphic is TextLabel l ? l.FontSize * unitsToPixels * MathF.Abs(scale.Y) * pose.Scale.Y : 0f;
            if (_covers.Hides(index, Reach(graphic, screenCentre, size, rotation, fontSize)))
            {
                HiddenItems++;
                HiddenPixels += OnScreenArea(centre, size);
                return;
            }
        }

        switch (graphic)
        {
            case PlatformImage image:
            {
                var colour = image.Color;
                var look = image.Sprite;
                if (ButtonLook.Unavailable(obj) is { } unavailable)
                {
                    bool plate = ReferenceEquals(unavailable.GameObject, obj);
                    look = ButtonLook.LookOf(image, plate);
                    // A plate with a grey picture of its own keeps its tint; any other goes grey by its tint.
                    if (ReferenceEquals(look, image.Sprite)) colour = plate ? ButtonLook.Greyed(colour) : ButtonLook.Dimmed(colour);
                }
                else if (placed.Dimmed)
                    colour = ButtonLook.Shaded(colour, ButtonLook.DimmedShade);
                else if (pressed is not null)
                    colour = ButtonLook.Shaded(colour, ButtonLook.PressedShade);
                var tint = ToRay(colour, pose.Alpha);
                if (tint.A == 0) return;
                var material = image.Material;
                if (material is not null && material.IsKeywordEnabled(SpriteShader.ShakeKeyword))
                    Sway(obj, size, ref screenCentre, ref rotation);
                if (material is not null && material.IsKeywordEnabled(SpriteShader.ShadowKeyword))
                {
                    var shadow = new RayColor(30, 20, 12, (int)(tint.A * ShadowAlpha));
                    var offset = new Vector2(size.Y * ShadowShift.X, size.Y * ShadowShift.Y);
                    DrawImage(image, look, placed.Look, screenCentre + offset, size, rotation, shadow, scale.X < 0f, scale.Y < 0f);
                }
                DrawImage(image, look, placed.Look, screenCentre, size, rotation, tint, scale.X < 0f, scale.Y < 0f);
                break;
            }
            case TextLabel label:
            {
                var ink = ButtonLook.Unavailable(obj) is not null ? ButtonLook.Dimmed(label.Color) : label.Color;
                var tint = ToRay(pressed is null ? ink : ButtonLook.Shaded(ink, ButtonLook.PressedShade), pose.Alpha);
                float fontSize = label.FontSize * unitsToPixels * MathF.Abs(scale.Y) * pose.Scale.Y * (pressed is null ? 1f : ButtonLook.PressedScale);
                Switch(_font.Font.Texture.Id);
                // Through the shaders an outlined text fades whole by itself.
                int glyphs = label.Outline && tint.A is > 0 and < 255 && !_font.Shaded
                    ? DrawFadingOutlined(label, screenCentre, size, fontSize, rotation, tint)
                    : _font.Draw(label.Text, screenCentre, size, fontSize, label.Alignment, rotation, tint, label.Outline, label.Wrap);
                Quads += glyphs;
                if (glyphs > 0)
                {
                    Texts++;
                    Glyphs += _font.Shaded ? glyphs : glyphs / (label.Outline ? 9 : 1);
                    TextSizes += fontSize;
                }
                CoveredPixels += glyphs * fontSize * fontSize * 0.5f;
                break;
            }
        }
    }

    // An outlined text that fades (a rising gain number) is drawn whole and opaque on a layer of its
    // own, and the layer is laid over the picture at the text's alpha. Faded letter by letter, the
    // letters would show the dark outline through themselves and turn a muddy brown on any background.
    private int DrawFadingOutlined(TextLabel label, Vector2 centre, Vector2 size, float fontSize, float rotation, RayColor tint)
    {
        var layer = _fadeLayer ??= Raylib.LoadRenderTexture((int)_reference.X, (int)_reference.Y);
        Raylib.EndBlendMode();
        Raylib.BeginTextureMode(layer);
        Raylib.ClearBackground(new RayColor(0, 0, 0, 0));
        BeginStraightAlpha();
        int glyphs = _font.Draw(label.Text, centre, size, fontSize, label.Alignment, rotation, tint with { A = 255 }, true, label.Wrap);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        // The layer holds colour already weighted by its alpha, so it is laid over with "one".
        EnterBox();
        Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var texture = layer.Texture;
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle(0, 0, texture.Width, texture.Height), Vector2.Zero, 0f,
            new RayColor(tint.A, tint.A, tint.A, tint.A));
        Raylib.EndBlendMode();
        BeginStraightAlpha();
        _lastTexture = 0;
        return glyphs;
    }

    // The sway: a slow swing of a few degrees about the picture's foot, each picture in its own phase
    // (from where it stands) so a field ripples instead of nodding in step.
    private void Sway(GameObject obj, Vector2 size, ref Vector2 centre, ref float rotation)
    {
        var p = obj.Position;
        float phase = p.X * 0.7f + p.Y * 0.37f;
        // The angle is taken in double: the game time grows for as long as the game runs, and in single
        // precision the swing would turn jerky after a few hours.
        float degrees = (float)Math.Sin(_world.Clock.Time * SwaySpeed + phase) * SwayDegrees;
        float radians = degrees * MathF.PI / 180f;
        rotation += degrees;
        centre.X += size.Y / 2f * MathF.Sin(radians);
    }

    private void DrawImage(PlatformImage image, Sprite? sprite, int look, Vector2 centre, Vector2 size, float rotation, RayColor tint, bool flipX, bool flipY)
    {
        // The filled part of the rectangle, and where the rectangle's centre lies seen from its top-left.
        float fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (fill <= 0f) return;
        var part = size;
        var pivot = size / 2f;
        float u0 = 0f, u1 = 1f, v0 = 0f, v1 = 1f;
        if (image.FillMethod == FillMethod.Horizontal)
        {
            part.X = size.X * fill;
            u1 = fill;
        }
        else if (image.FillMethod == FillMethod.Vertical)
        {
            part.Y = size.Y * fill;
            pivot.Y = part.Y - size.Y / 2f;
            v0 = 1f - fill;
        }

        _font.EndTexts();
        var dest = new Rectangle(centre.X, centre.Y, part.X, part.Y);
        CoveredPixels += OnScreenArea(centre, part);
        if (sprite is null)
        {
            Switch(1);
            Raylib.DrawRectanglePro(dest, pivot, rotation, tint);
            Quads++;
            return;
        }

        var art = _sprites.Get(sprite, look);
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
        if (flipX) source.Width = -source.Width;
        if (flipY) source.Height = -source.Height;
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

    private void Switch(uint texture)
    {
        if (texture == _lastTexture) return;
        _lastTexture = texture;
        TextureSwitches++;
    }

    // The part of an upright rectangle around a centre (y down) that lies on the screen; turns are ignored.
    private float OnScreenArea(Vector2 centre, Vector2 size)
    {
        float halfW = MathF.Abs(size.X) / 2f, halfH = MathF.Abs(size.Y) / 2f;
        float w = MathF.Min(_reference.X, centre.X + halfW) - MathF.Max(0f, centre.X - halfW);
        float h = MathF.Min(_reference.Y, centre.Y + halfH) - MathF.Max(0f, centre.Y - halfH);
        return w > 0f && h > 0f ? w * h : 0f;
    }

    private static RayColor ToRay(PlatformColor c, float alpha) => new(
        Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A * alpha));

    private static byte Channel(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
