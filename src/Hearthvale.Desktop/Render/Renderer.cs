using System.Numerics;
using Hearthvale.Desktop.Art;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Desktop.Text;
using Hearthvale.Platform;
using Raylib_cs;
using PlatformImage = Hearthvale.Platform.Image;
using RayColor = Raylib_cs.Color;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// Draws the world's draw list into the window: the reference screen is mapped onto the letterbox by
/// the viewport and the projection, so a window at the reference size is drawn 1:1 and any other size
/// is scaled as it is drawn. World graphics are placed through the camera (world units, y up); canvas
/// graphics are already in reference pixels (y up). Raylib's screen runs y down, so every point is
/// flipped once, here. With <see cref="KeepsFrame"/> on, the last frame is kept: each frame paints
/// again only the parts of it where something came, went, changed its look or its place in the order
/// (<see cref="FrameDamage"/>), each part from the topmost opaque picture that fills it. The frame is
/// kept in the window's own buffer where the driver can show part of it (<see cref="WindowFrame"/>),
/// and only the parts painted again go to the screen; elsewhere in a picture of the window's size
/// (<see cref="KeptFrame"/>), which is copied whole into the window.
/// </summary>
/// <remarks>
/// The frame is its job: whether it is kept or drawn whole, and where it is painted again. How each
/// item looks is worked out by <see cref="LookResolver"/>, the looks are painted by
/// <see cref="LookPainter"/> into the <see cref="FrameTarget"/>.
/// </remarks>
public sealed class Renderer : IDisposable
{
    private static readonly RayColor Backdrop = new(111, 168, 68, 255);
    private static readonly RayColor Bars = new(43, 32, 24, 255);

    // Past this share of the screen to paint again, the frame is painted whole.
    private const float MostDamage = 0.6f;

    private readonly GameWorld _world;
    private readonly GameFont _font;
    private readonly Vector2 _reference;
    private readonly LookResolver _resolver;
    private readonly FrameTarget _target;
    private readonly LookPainter _painter;
    private readonly FrameLooks _looks = new();
    private readonly FrameDamage _damage;
    private KeptFrame? _kept;
    private bool _keptLooked;
    // Where the frame is kept in the window's own buffer; null where it is kept in a picture.
    private readonly WindowFrame? _window;
    // A picture beside the window, for a frame drawn whole to be read back (ReadWhole).
    private KeptFrame? _aside;
    private int _screenWidth, _screenHeight;
    private readonly FrameChoice _choice;

    /// <param name="window">The window's buffer to keep the frame in, where the driver can show part of it (<see cref="WindowFrame.Open"/>); without it the frame is kept in a picture. Frames then end with <see cref="EndFrame"/>.</param>
    public Renderer(GameWorld world, SpriteLibrary sprites, GameFont font, WindowFrame? window = null)
    {
        _window = window;
        _choice = new FrameChoice(inWindow: window is not null);
        _world = world;
        _font = font;
        _reference = world.Camera.ScreenSize;
        _resolver = new LookResolver(world, sprites, font);
        _target = new FrameTarget(_reference);
        _painter = new LookPainter(font, _target, _reference);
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

    /// <summary>Pixels of the reference screen the last <see cref="Render"/> copied from the kept picture into the window (0 when it drew into the window itself).</summary>
    public float CopiedPixels { get; private set; }

    /// <summary>Pixels of the window the last <see cref="EndFrame"/> showed on the screen: where the frame is kept in the window, only what changed; else the whole window.</summary>
    public float ShownPixels => _window?.ShownPixels ?? (float)Raylib.GetRenderWidth() * Raylib.GetRenderHeight();

    /// <summary>Textured rectangles the last <see cref="Render"/> drew (every glyph and sliced piece counts).</summary>
    public int Quads => _painter.Quads;

    /// <summary>
    /// Pixels the last <see cref="Render"/> covered, overdraw included (a glyph counts as a box of its
    /// font size by half that; the parts off the screen do not count): what a like-for-like baseline of plain rectangles has to fill.
    /// </summary>
    public float CoveredPixels => _painter.CoveredPixels;

    /// <summary>
    /// Pieces the last <see cref="Render"/> left out because an opaque picture drawn after them covers
    /// them wholly, and the pixels they would have covered.
    /// </summary>
    public int HiddenItems => _resolver.HiddenItems;

    public float HiddenPixels => _resolver.HiddenPixels;

    /// <summary>Texts the last <see cref="Render"/> drew, and their glyphs and summed font size in pixels.</summary>
    public int Texts => _painter.Texts;

    public int Glyphs => _painter.Glyphs;

    public float TextSizes => _painter.TextSizes;

    /// <summary>Times the last <see cref="Render"/> switched texture: each switch ends one batch of rectangles.</summary>
    public int TextureSwitches => _painter.TextureSwitches;

    /// <summary>
    /// Draws the scene into the window's <paramref name="box"/>, the bars around it in their colour;
    /// call after BeginDrawing, and end the frame with <see cref="EndFrame"/>.
    /// </summary>
    public void Render(Letterbox box)
    {
        _painter.BeginFrame();
        CopiedPixels = 0f;
        DamageRectangles = 0;
        DamageShare = 0f;
        DrewWhole = true;
        _resolver.Refresh();
        int windowWidth = Raylib.GetRenderWidth();
        int windowHeight = Raylib.GetRenderHeight();
        bool filled = Fills(box, windowWidth, windowHeight);
        // In the frame a resize arrives, the window's pictures may not have their new size yet: that
        // frame is drawn straight into the window, and the kept one is painted whole after it.
        int screenWidth = Raylib.GetScreenWidth(), screenHeight = Raylib.GetScreenHeight();
        bool resizing = screenWidth != _screenWidth || screenHeight != _screenHeight;
        (_screenWidth, _screenHeight) = (screenWidth, screenHeight);
        // While the camera moves or the window changes, every frame is new: it is drawn once, straight
        // into the window (FrameChoice).
        var key = KeyOf(box, windowWidth, windowHeight);
        if (_window is not null)
        {
            RenderInWindow(_window, box, key, resizing, filled);
            _target.Leave(windowWidth);
            return;
        }
        var way = _choice.Choose(key, KeepsFrame && Kept() is not null, resizing);
        bool kept = way != FrameWay.Straight;
        // The target goes with the kept picture only when the frame is drawn into it: a layer laid on
        // the way (a fading outlined text) then comes back to where the frame is going.
        _target.Begin(box, windowHeight, kept ? _kept : null);
        // A frame drawn straight is not set beside the next: the looks of the frame the kept picture
        // holds stay the ones the next kept frame is compared with.
        _resolver.Resolve(_looks, kept);
        if (kept) RenderKept(_kept!, key, way == FrameWay.KeptWhole, filled);
        else
        {
            ClearUncovered(filled);
            _target.EnterBox();
            DrawWhole(filled);
        }
        _target.Leave(windowWidth);
    }

    // Whether the box fills the whole window, with no bars beside it.
    private static bool Fills(Letterbox box, int windowWidth, int windowHeight)
        => box.X <= 0f && box.Y <= 0f && box.Width >= windowWidth && box.Height >= windowHeight;

    // What a frame drawn now shows: the window's size, the box and the camera as it stands.
    private FrameKey KeyOf(Letterbox box, int windowWidth, int windowHeight)
    {
        var camera = _world.Camera;
        return new FrameKey(windowWidth, windowHeight, box, camera.Position, camera.ShakeOffset, camera.WorldUnitsPerPixel);
    }

    // The window or the picture cleared to the backdrop, or to the bars beside a letterbox. Where the
    // opaque pictures hold the whole screen, nothing of the backdrop shows and a filled window is not
    // cleared: each of its pixels is painted opaque, whatever lay there.
    private void ClearUncovered(bool filled)
    {
        if (filled && _resolver.CoveredWhole) return;
        Raylib.ClearBackground(filled ? Backdrop : Bars);
    }

    // Everything on the backdrop, in order; the window's or the picture's box is entered.
    private void DrawWhole(bool filled)
    {
        if (!filled) Raylib.DrawRectangle(0, 0, (int)_reference.X, (int)_reference.Y, Backdrop);
        SceneBlend.BeginStraightAlpha();
        var looks = _looks.Now;
        for (int i = 0; i < looks.Length; i++) _painter.Paint(looks[i]);
        _font.EndTexts();
        _painter.EndOpaque();
        Raylib.EndBlendMode();
    }

    // The kept frame: painted whole when it holds nothing of this frame or most of it changed, else
    // again where something changed, then copied into the window.
    private void RenderKept(KeptFrame kept, FrameKey key, bool whole, bool filled)
    {
        if (!whole)
        {
            _damage.Find(_looks.Before, _looks.Now);
            DamageShare = _damage.Share;
            whole = _damage.Share > MostDamage;
        }
        kept.Begin(key);
        if (whole)
        {
            ClearUncovered(filled);
            _target.EnterPicture();
            DrawWhole(filled);
        }
        else
        {
            DrewWhole = false;
            _target.EnterPicture();
            PaintAgain(null);
        }
        kept.EndAndCopy();
        CopiedPixels = _reference.X * _reference.Y;
        _looks.Keep();
    }

    // The frame kept in the window's own buffer: every frame drawn into it is the one the next is set
    // beside, painted again in part where the buffer holds this frame's key, else drawn whole.
    private void RenderInWindow(WindowFrame window, Letterbox box, FrameKey key, bool resizing, bool filled)
    {
        // Something else drew into the window since this renderer's last frame.
        if (!ReferenceEquals(window.Holder, this)) _choice.Forget();
        var way = _choice.Choose(key, KeepsFrame, resizing);
        _target.Begin(box, key.WindowHeight, null);
        _resolver.Resolve(_looks, true);
        if (way == FrameWay.KeptInPart)
        {
            _damage.Find(_looks.Before, _looks.Now);
            DamageShare = _damage.Share;
            if (_damage.Share <= MostDamage)
            {
                DrewWhole = false;
                _target.EnterBox();
                PaintAgain(window);
            }
        }
        if (DrewWhole)
        {
            ClearUncovered(filled);
            _target.EnterBox();
            DrawWhole(filled);
            window.ShowWhole();
        }
        window.Hold(this);
        _looks.Keep();
    }

    // The parts of the kept frame where something changed, each painted again from the topmost opaque
    // picture that fills it; in the window's buffer, each part is shown at the end of the frame.
    private void PaintAgain(WindowFrame? window)
    {
        SceneBlend.BeginStraightAlpha();
        var rects = _damage.Rectangles;
        DamageRectangles = rects.Length;
        var looks = _looks.Now;
        // A scissor rounded outward to whole window pixels takes in a little of the screen beside the rectangle.
        float grow = 1f + 1f / MathF.Max(_target.Box.Scale, 1e-3f);
        for (int r = 0; r < rects.Length; r++)
        {
            var rect = rects[r];
            _font.EndTexts();
            Rlgl.DrawRenderBatchActive();
            var (x, y, width, height) = _target.ScissorTo(rect);
            window?.Show(x, y, width, height);
            _painter.PaintPart(rect);
            var reached = new ScreenRect(rect.MinX - grow, rect.MinY - grow, rect.MaxX + grow, rect.MaxY + grow);
            // What lies under an opaque picture that fills the whole part is painted over: the part starts from it.
            int from = TopCover(looks, reached);
            if (from < 0) Raylib.ClearBackground(Backdrop);
            for (int i = Math.Max(from, 0); i < looks.Length; i++)
                if (looks[i].Reach.Meets(reached)) _painter.Paint(looks[i]);
        }
        _font.EndTexts();
        _painter.EndOpaque();
        Rlgl.DrawRenderBatchActive();
        _target.EndScissor();
        Raylib.EndBlendMode();
    }

    /// <summary>Ends the frame drawn with <see cref="Render"/> or <see cref="Blank"/>: raylib's EndDrawing, or where the frame is kept in the window, <see cref="WindowFrame.End"/>.</summary>
    public void EndFrame()
    {
        if (_window is not null) _window.End();
        else Raylib.EndDrawing();
    }

    /// <summary>
    /// Draws this frame whole into a picture beside the window and reads it back, its rows from the
    /// top: the pixels the window shows of the frame drawn whole, for a check to set beside the window.
    /// The window and the kept frame stay as they are; the counts are those of the frame drawn whole.
    /// Call between BeginDrawing and the frame's end; null where the driver cannot draw a picture's rows from the top.
    /// </summary>
    public byte[]? ReadWhole(Letterbox box)
    {
        var aside = _aside ??= KeptFrame.Open();
        if (aside is null) return null;
        _painter.BeginFrame();
        _resolver.Refresh();
        int windowWidth = Raylib.GetRenderWidth(), windowHeight = Raylib.GetRenderHeight();
        bool filled = Fills(box, windowWidth, windowHeight);
        aside.Begin(KeyOf(box, windowWidth, windowHeight));
        _target.Begin(box, windowHeight, aside);
        _resolver.Resolve(_looks, false);
        ClearUncovered(filled);
        _target.EnterPicture();
        DrawWhole(filled);
        var pixels = aside.Read();
        _target.Leave(windowWidth);
        return pixels;
    }

    // The last look that paints every pixel of the part opaque (an upright, unfaded, opaque picture
    // whose rectangle holds it); -1 when none does and the part starts from the backdrop.
    private static int TopCover(ReadOnlySpan<ItemLook> looks, ScreenRect part)
    {
        for (int i = looks.Length - 1; i >= 0; i--)
        {
            ref readonly var look = ref looks[i];
            if (!look.Reach.Meets(part) || !look.CoversWhole) continue;
            if (ScreenRect.Around(look.Centre, MathF.Abs(look.Size.X) / 2f, MathF.Abs(look.Size.Y) / 2f).Holds(part)) return i;
        }
        return -1;
    }

    // The kept picture, where the driver can draw its rows from the top; looked for once.
    private KeptFrame? Kept()
    {
        if (_keptLooked) return _kept;
        _keptLooked = true;
        _kept = KeptFrame.Open();
        if (_kept is null) _world.Log.Info("The graphics driver cannot draw a picture's rows from the top: every frame is drawn whole into the window.");
        return _kept;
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

    /// <summary>Fills the window with the bars' colour (a frame with nothing to show); end it with <see cref="EndFrame"/>.</summary>
    public void Blank()
    {
        Raylib.ClearBackground(Bars);
        _choice.Forget();
        _window?.ShowWhole();
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _kept = null;
        _aside?.Dispose();
        _aside = null;
        _painter.Dispose();
    }
}
