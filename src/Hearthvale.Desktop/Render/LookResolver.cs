using System.Numerics;
using Hearthvale.Desktop.Pictures;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Desktop.Text;
using Hearthvale.Platform;
using Raylib_cs;
using PlatformColor = Hearthvale.Platform.Color;
using PlatformImage = Hearthvale.Platform.Image;
using RayColor = Raylib_cs.Color;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// Works out, before anything is drawn, how each item near the screen is drawn this frame
/// (<see cref="ItemLook"/>): where it lands on the screen (y down, turned the way raylib turns), its
/// picture and tint after the greyed, dimmed and pressed rules, its fill, shadow and sway, or its
/// letters and size; and, for the kept frame, all the screen it may touch. Items wholly under an opaque
/// picture drawn after them are left out.
/// </summary>
internal sealed class LookResolver
{
    private const float SwaySpeed = 2.2f, SwayDegrees = 4f;
    // A picture covering less than this many pixels hides too little to look for what is under it.
    private const float SmallestCover = 540f * 960f / 20f;
    // A text's lines stand at most this many letter sizes apart (the font's own step, and more).
    private const float TextLineStep = 1.2f;

    private readonly GameWorld _world;
    private readonly SpriteLibrary _sprites;
    private readonly GameFont _font;
    private readonly ScenePlacement _placement;
    private readonly Vector2 _reference;
    private readonly Covers _covers = new();

    public LookResolver(GameWorld world, SpriteLibrary sprites, GameFont font)
    {
        _world = world;
        _sprites = sprites;
        _font = font;
        _placement = new ScenePlacement(world);
        _reference = world.Camera.ScreenSize;
    }

    /// <summary>Whether the opaque pictures of the last <see cref="Resolve"/> hold the whole screen, so nothing of the backdrop shows.</summary>
    public bool CoveredWhole => _covers.HoldScreen(_reference.X, _reference.Y);

    /// <summary>Items the last <see cref="Resolve"/> left out under a cover, and the pixels they would have covered.</summary>
    public int HiddenItems { get; private set; }

    public float HiddenPixels { get; private set; }

    /// <summary>Places the scene for this frame.</summary>
    public void Refresh()
    {
        HiddenItems = 0;
        HiddenPixels = 0f;
        _placement.Refresh();
    }

    /// <summary>
    /// Fills <paramref name="looks"/> with this frame's looks in draw order; with <paramref name="keeping"/>
    /// on, each with its reach and its place in the frame before's looks.
    /// </summary>
    public void Resolve(FrameLooks looks, bool keeping)
    {
        // Only the items near the screen: any other is off it whatever its pose.
        var items = _placement.List.Span;
        var near = _placement.Near;
        _covers.Clear();
        for (int n = near.Length - 1; n >= 0; n--)
            if (AsCover(items[near[n]], near[n], out var cover)) _covers.Add(near[n], cover);
        looks.Clear();
        for (int n = 0; n < near.Length; n++)
            if (Resolve(items[near[n]], near[n], looks, keeping, ref looks.Next())) looks.Take();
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
            halfX += MathF.Abs(size.Y * LookPainter.ShadowShift.X);
            halfY += MathF.Abs(size.Y * LookPainter.ShadowShift.Y);
        }
        return ScreenRect.Around(screenCentre, halfX, halfY).ClippedTo(_reference.X, _reference.Y);
    }

    // Works out how an item is drawn this frame; false when it paints nothing (off the screen, hidden,
    // under a cover drawn after it, wholly transparent or empty).
    private bool Resolve(in DrawItem item, int index, FrameLooks looks, bool keeping, ref ItemLook look)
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
                HiddenPixels += ScreenRect.Around(centre, MathF.Abs(size.X) / 2f, MathF.Abs(size.Y) / 2f).ClippedTo(_reference.X, _reference.Y).Area;
                return false;
            }
        }

        look.Graphic = graphic;
        look.Before = keeping ? looks.IndexBefore(graphic) : -1;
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
                if (keeping) look.Reach = PictureReach(look);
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
                if (keeping) look.Reach = TextReach(ref look, looks.Before);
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
            halfX += MathF.Abs(look.Size.Y * LookPainter.ShadowShift.X);
            halfY += MathF.Abs(look.Size.Y * LookPainter.ShadowShift.Y);
        }
        return ScreenRect.Around(look.Centre, halfX, halfY).ClippedTo(_reference.X, _reference.Y);
    }

    // All the screen a text's letters may touch. Upright lines are measured (again only when the
    // letters or their size change) and laid as the font lays them, from the box's side or centre or
    // stacked up from its foot, with room for each letter's padding and outline; a turned or wrapped
    // text is given its whole run of letters every way.
    private ScreenRect TextReach(ref ItemLook look, ReadOnlySpan<ItemLook> before)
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
        if (look.Before >= 0 && before[look.Before] is { IsText: true } old && old.FontSize.Equals(size)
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

    private static RayColor ToRay(PlatformColor c, float alpha) => new(
        Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A * alpha));

    private static byte Channel(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
