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
/// every point is flipped once, here. With <see cref="KeepsFrame"/> on, the last frame is kept in a
/// picture of the window's size (<see cref="KeptFrame"/>): each frame paints again only the parts of it
/// where something came, went, changed its look or its place in the order (<see cref="FrameDamage"/>),
/// and copies the picture into the window.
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
    // A text's lines stand at most this many letter sizes apart (the font's own step, and more).
    private const float TextLineStep = 1.2f;
    // Past this share of the screen to paint again, the frame is painted whole.
    private const float MostDamage = 0.6f;

    // This frame's looks of the items it draws, in draw order, and the frame before's, with where each graphic stood in them.
    private ItemLook[] _looks = new ItemLook[512], _looksBefore = new ItemLook[512];
    private int _lookCount, _lookCountBefore;
    private readonly Dictionary<Graphic, int> _before = new();
    private readonly FrameDamage _damage;
    private KeptFrame? _kept;
    private bool _keptLooked;
    // Drawing into the kept picture, and the part of the screen painted now (reference pixels, y down), where pixels are counted.
    private bool _keeping;
    private ScreenRect _clip;
    private bool _scissored;
    private int _screenWidth, _screenHeight;
    private FrameKey _lastKey;
    private int _scissorX, _scissorY, _scissorWidth, _scissorHeight;

    public Renderer(GameWorld world, SpriteLibrary sprites, GameFont font)
    {
        _world = world;
        _sprites = sprites;
        _font = font;
        _placement = new ScenePlacement(world);
        _reference = world.Camera.ScreenSize;
        _damage = new FrameDamage(_reference.X, _reference.Y);
    }

    /// <summary>
    /// Whether the last frame is kept and only what changed in it painted again (on unless turned
    /// off); off, every frame is drawn whole straight into the window. Either way the window shows the
    /// same pixels: under a still camera, as idle play mostly sees it, the kept frame fills about half
    /// the pixels and takes well under half the processor time.
    /// </summary>
    public bool KeepsFrame { get; set; } = true;

    /// <summary>Whether the last <see cref="Render"/> painted the whole frame (off, the first frame, a moved camera, a new window size, or most of it changed).</summary>
    public bool DrewWhole { get; private set; }

    /// <summary>The rectangles the last <see cref="Render"/> painted again in the kept frame, and the share of the screen they cover.</summary>
    public int DamageRectangles { get; private set; }

    public float DamageShare { get; private set; }

    /// <summary>Pixels of the reference screen the last <see cref="Render"/> copied from the kept frame into the window (0 when it drew straight into it).</summary>
    public float CopiedPixels { get; private set; }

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
        CopiedPixels = 0f;
        HiddenItems = 0;
        HiddenPixels = 0f;
        TextureSwitches = 0;
        DamageRectangles = 0;
        DamageShare = 0f;
        DrewWhole = true;
        _lastTexture = 0;
        _placement.Refresh();
        _box = box;
        int windowWidth = Raylib.GetRenderWidth();
        _windowHeight = Raylib.GetRenderHeight();
        bool filled = box.X <= 0f && box.Y <= 0f && box.Width >= windowWidth && box.Height >= _windowHeight;
        // In the frame a resize arrives, the window's pictures may not have their new size yet: that
        // frame is drawn straight into the window, and the kept one is painted whole after it.
        int screenWidth = Raylib.GetScreenWidth(), screenHeight = Raylib.GetScreenHeight();
        bool resizing = screenWidth != _screenWidth || screenHeight != _screenHeight;
        (_screenWidth, _screenHeight) = (screenWidth, screenHeight);
        _keeping = KeepsFrame && !resizing && Kept() is not null;
        if (resizing) _kept?.Forget();
        _clip = new ScreenRect(0f, 0f, _reference.X, _reference.Y);
        // Only the items near the screen: any other is off it whatever its pose.
        var items = _placement.List.Span;
        var near = _placement.Near;
        _covers.Clear();
        for (int n = near.Length - 1; n >= 0; n--)
            if (AsCover(items[near[n]], near[n], out var cover)) _covers.Add(near[n], cover);
        _lookCount = 0;
        for (int n = 0; n < near.Length; n++)
        {
            if (_lookCount == _looks.Length) Array.Resize(ref _looks, _looks.Length * 2);
            if (Resolve(items[near[n]], near[n], ref _looks[_lookCount])) _lookCount++;
        }
        // While the camera moves or the window changes, every frame is new: it is drawn straight into
        // the window, and the kept frame is painted whole at the first frame that stands still.
        var camera = _world.Camera;
        var key = new FrameKey(windowWidth, _windowHeight, _box, camera.Position, camera.ShakeOffset, camera.WorldUnitsPerPixel);
        bool moving = key != _lastKey;
        _lastKey = key;
        if (_keeping && moving) _kept!.Forget();
        if (_keeping && !moving) RenderKept(_kept!, key, filled);
        else
        {
            Raylib.ClearBackground(filled ? Backdrop : Bars);
            EnterBox();
            DrawWhole(filled);
            if (_keeping) KeepLooks();
        }
        LeaveBox(windowWidth);
    }

    // Everything on the backdrop, in order; the window's or the picture's box is entered.
    private void DrawWhole(bool filled)
    {
        if (!filled) Raylib.DrawRectangle(0, 0, (int)_reference.X, (int)_reference.Y, Backdrop);
        BeginStraightAlpha();
        for (int i = 0; i < _lookCount; i++) DrawLook(_looks[i]);
        _font.EndTexts();
        Raylib.EndBlendMode();
    }

    // The kept frame: painted whole when it holds nothing or most of it changed, else again where
    // something changed, then copied into the window.
    private void RenderKept(KeptFrame kept, FrameKey key, bool filled)
    {
        bool whole = !kept.Holds || kept.Key != key;
        if (!whole)
        {
            _damage.Find(_looksBefore.AsSpan(0, _lookCountBefore), _looks.AsSpan(0, _lookCount));
            DamageShare = _damage.Share;
            whole = _damage.Share > MostDamage;
        }
        kept.Begin(key);
        if (whole)
        {
            Raylib.ClearBackground(filled ? Backdrop : Bars);
            EnterPicture();
            DrawWhole(filled);
        }
        else
        {
            DrewWhole = false;
            EnterPicture();
            BeginStraightAlpha();
            var rects = _damage.Rectangles;
            DamageRectangles = rects.Length;
            // A scissor rounded outward to whole window pixels takes in a little of the screen beside the rectangle.
            float grow = 1f + 1f / MathF.Max(_box.Scale, 1e-3f);
            for (int r = 0; r < rects.Length; r++)
            {
                var rect = rects[r];
                _font.EndTexts();
                Rlgl.DrawRenderBatchActive();
                ScissorTo(rect);
                Raylib.ClearBackground(Backdrop);
                _clip = rect;
                var reached = new ScreenRect(rect.MinX - grow, rect.MinY - grow, rect.MaxX + grow, rect.MaxY + grow);
                for (int i = 0; i < _lookCount; i++)
                    if (Meets(_looks[i].Reach, reached)) DrawLook(_looks[i]);
            }
            _font.EndTexts();
            Rlgl.DrawRenderBatchActive();
            _scissored = false;
            Rlgl.DisableScissorTest();
            Raylib.EndBlendMode();
        }
        kept.EndAndCopy();
        CopiedPixels = _reference.X * _reference.Y;
        KeepLooks();
    }

    // This frame's looks become the ones the next is set beside.
    private void KeepLooks()
    {
        (_looks, _looksBefore) = (_looksBefore, _looks);
        _lookCountBefore = _lookCount;
        _before.Clear();
        for (int i = 0; i < _lookCountBefore; i++) _before[_looksBefore[i].Graphic] = i;
    }

    private static bool Meets(ScreenRect a, ScreenRect b) => a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinY < b.MaxY && b.MinY < a.MaxY;

    // The kept picture, where the driver can draw its rows from the top; looked for once.
    private KeptFrame? Kept()
    {
        if (_keptLooked) return _kept;
        _keptLooked = true;
        _kept = KeptFrame.Open();
        if (_kept is null) _world.Log.Info("The graphics driver cannot draw a picture's rows from the top: every frame is drawn whole into the window.");
        return _kept;
    }

    // Only the window pixels of a rectangle of the screen (rounded outward) take what is drawn next.
    private void ScissorTo(ScreenRect rect)
    {
        float scale = _box.Scale;
        int left = (int)_box.X, top = (int)_box.Y, right = left + (int)_box.Width, bottom = top + (int)_box.Height;
        int x0 = Math.Max(left, (int)MathF.Floor(_box.X + rect.MinX * scale));
        int y0 = Math.Max(top, (int)MathF.Floor(_box.Y + rect.MinY * scale));
        int x1 = Math.Min(right, (int)MathF.Ceiling(_box.X + rect.MaxX * scale));
        int y1 = Math.Min(bottom, (int)MathF.Ceiling(_box.Y + rect.MaxY * scale));
        (_scissorX, _scissorY, _scissorWidth, _scissorHeight) = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        _scissored = true;
        // The picture's rows count from its top, as the rectangle's do.
        Rlgl.Scissor(_scissorX, _scissorY, _scissorWidth, _scissorHeight);
        Rlgl.EnableScissorTest();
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

    // The same mapping into the kept picture, whose rows count from its top as the window's box does.
    private void EnterPicture()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport((int)_box.X, (int)_box.Y, (int)_box.Width, (int)_box.Height);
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
        _kept?.Dispose();
        _kept = null;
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

    // Works out how an item is drawn this frame; false when it paints nothing (off the screen, hidden,
    // under a cover drawn after it, wholly transparent or empty).
    private bool Resolve(in DrawItem item, int index, ref ItemLook look)
    {
        if (!_placement.Place(index, out var placed)) return false;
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
                return false;
            }
        }

        look.Graphic = graphic;
        look.Before = _keeping && _before.TryGetValue(graphic, out int before) ? before : -1;
        switch (graphic)
        {
            case PlatformImage image:
            {
                var colour = image.Color;
                var sprite = image.Sprite;
                if (ButtonLook.Unavailable(obj) is { } unavailable)
                {
                    bool plate = ReferenceEquals(unavailable.GameObject, obj);
                    sprite = ButtonLook.LookOf(image, plate);
                    // A plate with a grey picture of its own keeps its tint; any other goes grey by its tint.
                    if (ReferenceEquals(sprite, image.Sprite)) colour = plate ? ButtonLook.Greyed(colour) : ButtonLook.Dimmed(colour);
                }
                else if (placed.Dimmed)
                    colour = ButtonLook.Shaded(colour, ButtonLook.DimmedShade);
                else if (pressed is not null)
                    colour = ButtonLook.Shaded(colour, ButtonLook.PressedShade);
                var tint = ToRay(colour, pose.Alpha);
                if (tint.A == 0) return false;
                // The filled part of the rectangle.
                float fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
                if (fill <= 0f) return false;
                var material = image.Material;
                if (material is not null && material.IsKeywordEnabled(SpriteShader.ShakeKeyword))
                    Sway(obj, size, ref screenCentre, ref rotation);
                look.IsText = false;
                look.Centre = screenCentre;
                look.Size = size;
                look.Rotation = rotation;
                look.Tint = tint;
                look.Art = sprite is null ? null : _sprites.Get(sprite, placed.Look);
                look.Look = placed.Look;
                look.FlipX = scale.X < 0f;
                look.FlipY = scale.Y < 0f;
                look.Shadow = material is not null && material.IsKeywordEnabled(SpriteShader.ShadowKeyword);
                look.Fill = image.FillMethod;
                look.Amount = fill;
                look.Text = null;
                if (_keeping) look.Reach = PictureReach(look);
                return true;
            }
            case TextLabel label:
            {
                var ink = ButtonLook.Unavailable(obj) is not null ? ButtonLook.Dimmed(label.Color) : label.Color;
                var tint = ToRay(pressed is null ? ink : ButtonLook.Shaded(ink, ButtonLook.PressedShade), pose.Alpha);
                float fontSize = label.FontSize * unitsToPixels * MathF.Abs(scale.Y) * pose.Scale.Y * (pressed is null ? 1f : ButtonLook.PressedScale);
                var text = label.Text;
                // The font draws nothing of these.
                if (text.Length == 0 || fontSize < 1f || tint.A == 0) return false;
                look.IsText = true;
                look.Centre = screenCentre;
                look.Size = size;
                look.Rotation = rotation;
                look.Tint = tint;
                look.Art = null;
                look.Text = text;
                look.FontSize = fontSize;
                look.Align = label.Alignment;
                look.Outline = label.Outline;
                look.Wrap = label.Wrap;
                // Through the shaders an outlined text fades whole by itself.
                look.Fading = label.Outline && tint.A < 255 && !_font.Shaded;
                if (_keeping) look.Reach = TextReach(ref look);
                return true;
            }
            default:
                return false;
        }
    }

    // All the screen a picture may touch: its rectangle, turned about its centre as it is drawn, with its shadow.
    private ScreenRect PictureReach(in ItemLook look)
    {
        float halfX = MathF.Abs(look.Size.X) / 2f, halfY = MathF.Abs(look.Size.Y) / 2f;
        if (look.Rotation != 0f)
        {
            var (sin, cos) = MathF.SinCos(look.Rotation * MathF.PI / 180f);
            (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
            // A hair more for the sine and cosine's own rounding.
            (halfX, halfY) = (halfX * cos + halfY * sin + 0.5f, halfX * sin + halfY * cos + 0.5f);
        }
        if (look.Shadow)
        {
            halfX += MathF.Abs(look.Size.Y * ShadowShift.X);
            halfY += MathF.Abs(look.Size.Y * ShadowShift.Y);
        }
        return ScreenRect.Around(look.Centre, halfX, halfY).ClippedTo(_reference.X, _reference.Y);
    }

    // All the screen a text's letters may touch. Upright lines are measured (again only when the
    // letters or their size change) and laid as the font lays them, from the box's side or centre or
    // stacked up from its foot, with room for each letter's padding and outline; a turned or wrapped
    // text is given its whole run of letters every way.
    private ScreenRect TextReach(ref ItemLook look)
    {
        float size = look.FontSize;
        float halfX = MathF.Abs(look.Size.X) / 2f, halfY = MathF.Abs(look.Size.Y) / 2f;
        float room = size * 0.5f + MathF.Max(1f, size / 16f) + 2f;
        var text = look.Text!;
        if (look.Rotation != 0f || look.Wrap)
        {
            halfX = halfY = MathF.Max(halfX, halfY) + size * (text.Length + 1) + room;
            return ScreenRect.Around(look.Centre, halfX, halfY).ClippedTo(_reference.X, _reference.Y);
        }
        if (look.Before >= 0 && _looksBefore[look.Before] is { IsText: true } old && old.FontSize.Equals(size)
            && string.Equals(old.Text, text, StringComparison.Ordinal))
            look.TextWidth = old.TextWidth;
        else look.TextWidth = Raylib.MeasureTextEx(_font.Font, text, size, size * 0.01f).X;
        float width = look.TextWidth;
        int lines = 1;
        foreach (char c in text)
            if (c == '\n') lines++;
        float block = size * (1f + TextLineStep * (lines - 1));
        halfX = MathF.Max(halfX, MathF.Max(width / 2f, width - halfX)) + room;
        halfY = MathF.Max(halfY, MathF.Max(block / 2f, block - halfY)) + room;
        return ScreenRect.Around(look.Centre, halfX, halfY).ClippedTo(_reference.X, _reference.Y);
    }

    private void DrawLook(in ItemLook look)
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
        if (_keeping && !DrewWhole && look.Reach.Area > 0f) covered *= Overlap(look.Reach, _clip).Area / look.Reach.Area;
        CoveredPixels += covered;
    }

    private static ScreenRect Overlap(ScreenRect a, ScreenRect b)
        => new(MathF.Max(a.MinX, b.MinX), MathF.Max(a.MinY, b.MinY), MathF.Min(a.MaxX, b.MaxX), MathF.Min(a.MaxY, b.MaxY));

    // An outlined text that fades (a rising gain number) is drawn whole and opaque on a layer of its
    // own, and the layer is laid over the picture at the text's alpha. Faded letter by letter, the
    // letters would show the dark outline through themselves and turn a muddy brown on any background.
    private int DrawFadingOutlined(in ItemLook look)
    {
        var tint = look.Tint;
        var layer = _fadeLayer ??= Raylib.LoadRenderTexture((int)_reference.X, (int)_reference.Y);
        _font.EndTexts();
        Raylib.EndBlendMode();
        if (_keeping)
        {
            // The layer is a picture of the driver's own kind, drawn and laid as in the window.
            if (_scissored) Rlgl.DisableScissorTest();
            _kept!.Pause();
        }
        Raylib.BeginTextureMode(layer);
        Raylib.ClearBackground(new RayColor(0, 0, 0, 0));
        BeginStraightAlpha();
        int glyphs = _font.Draw(look.Text!, look.Centre, look.Size, look.FontSize, look.Align, look.Rotation, tint with { A = 255 }, true, look.Wrap);
        _font.EndTexts();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        // The layer holds colour already weighted by its alpha, so it is laid over with "one".
        if (_keeping)
        {
            _kept!.Resume();
            EnterPicture();
            if (_scissored)
            {
                Rlgl.Scissor(_scissorX, _scissorY, _scissorWidth, _scissorHeight);
                Rlgl.EnableScissorTest();
            }
        }
        else EnterBox();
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
        var dest = new Rectangle(centre.X, centre.Y, part.X, part.Y);
        CoveredPixels += OnScreenArea(centre, part);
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

    private void Switch(uint texture)
    {
        if (texture == _lastTexture) return;
        _lastTexture = texture;
        TextureSwitches++;
    }

    // The part of an upright rectangle around a centre (y down) that lies on the part of the screen painted now; turns are ignored.
    private float OnScreenArea(Vector2 centre, Vector2 size)
    {
        float halfW = MathF.Abs(size.X) / 2f, halfH = MathF.Abs(size.Y) / 2f;
        float w = MathF.Min(_clip.MaxX, centre.X + halfW) - MathF.Max(_clip.MinX, centre.X - halfW);
        float h = MathF.Min(_clip.MaxY, centre.Y + halfH) - MathF.Max(_clip.MinY, centre.Y - halfH);
        return w > 0f && h > 0f ? w * h : 0f;
    }

    private static RayColor ToRay(PlatformColor c, float alpha) => new(
        Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A * alpha));

    private static byte Channel(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
