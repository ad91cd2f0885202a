using System.Numerics;
using Hearthvale.Desktop.Render.Kept;
using Hearthvale.Platform;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Desktop.Pictures;

/// <summary>
/// The pictures the first frame may show, the topmost first: those of the scene's sprites that lie
/// on the screen, are not hidden by their animation and are not wholly under an opaque picture drawn
/// over them (the clouds over the village at a new game's start). The village holds many more (the
/// lanes below the view, the throne room, the dragon); those are painted behind the running game, and
/// a start on a busy machine need not wait for them. Where nothing is cached, a picture that may
/// cover others is painted here to see whether it is opaque: the first frame needs it anyway.
/// </summary>
public static class FirstFrameSprites
{
    // The animator's parameter that picks a sprite's look, as the renderer reads it.
    private const string Look = "Level";

    // A margin past the renderer's own test: poses grow, shake and move a picture a little, and a
    // picture left out here would only be painted by the frame itself.
    private const float Margin = 1.5f;
    private const float MarginPixels = 16f;

    // A picture covers what lies under it only if it is this large on the screen, as the renderer's covers.
    private const float SmallestCover = 540f * 960f / 20f;

    public static List<(Sprite Sprite, int Look)> Of(GameWorld world, SpriteLibrary sprites)
    {
        var list = new DrawList(world);
        list.Rebuild();
        var shown = new List<(Sprite, int)>();
        // An array rather than a list: a list of these would be compiled at the start it helps.
        var covers = new ScreenRect[8];
        int coverCount = 0;
        var items = list.Items;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Graphic is not PlatformImage { Sprite: { } sprite } image || !MayShow(world, item, out var reach)) continue;
            // The frame looks at every large picture on the screen to see whether it covers others, so
            // those are painted ahead even where they are covered.
            if (Covered(covers, coverCount, reach) && !Large(world, item, image)) continue;
            var obj = image.GameObject;
            int look = obj.GetComponent<Animator>() is { } animator && animator.Knows(Look) ? animator.GetInteger(Look) : 0;
            shown.Add((sprite, look));
            if (!MayCover(world, item, image, out var inner) || !sprites.PaintsOpaque(sprite, look)) continue;
            if (coverCount == covers.Length)
            {
                var more = new ScreenRect[covers.Length * 2];
                covers.CopyTo(more, 0);
                covers = more;
            }
            covers[coverCount++] = inner;
        }
        return shown;
    }

    private static bool Covered(ScreenRect[] covers, int count, ScreenRect reach)
    {
        for (int i = 0; i < count; i++)
            if (covers[i].Holds(reach)) return true;
        return false;
    }

    // Where the item lands on the screen (y up), at what size.
    private static (Vector2 Centre, Vector2 Size) Placed(GameWorld world, in DrawItem item)
    {
        var (centre, half) = item.Graphic.Bounds;
        var size = half * 2f;
        var camera = world.Camera;
        if (item.Canvas is null)
        {
            centre = camera.WorldToScreen(new Vector3(centre - camera.ShakeOffset, 0f));
            size /= camera.WorldUnitsPerPixel;
        }
        return (centre, size);
    }

    // Whether the item may show, and all of the screen it may touch.
    private static bool MayShow(GameWorld world, in DrawItem item, out ScreenRect reach)
    {
        reach = default;
        if (Animator.Posing(item.Graphic.GameObject)?.HidesGraphics ?? false) return false;
        var (centre, size) = Placed(world, item);
        var screen = world.Camera.ScreenSize;
        float r = (MathF.Abs(size.X) + MathF.Abs(size.Y)) * Margin + MarginPixels;
        reach = ScreenRect.Around(centre, r, r).ClippedTo(screen.X, screen.Y);
        return !reach.IsEmpty;
    }

    // A picture the frame looks at to see whether it covers others: upright and large on the screen
    // (what of it lies there, grown by the margin for a pose's slide), as the renderer's covers. The
    // ground's pieces below the view and a road that is turned are painted behind the game instead.
    private static bool Large(GameWorld world, in DrawItem item, PlatformImage image)
    {
        if (image.FillMethod != FillMethod.None || image.Color.A < 1f || Turned(image.GameObject)) return false;
        var (centre, size) = Placed(world, item);
        var screen = world.Camera.ScreenSize;
        var shown = ScreenRect.Around(centre, MathF.Abs(size.X) / 2f + MarginPixels, MathF.Abs(size.Y) / 2f + MarginPixels).ClippedTo(screen.X, screen.Y);
        return shown.Area >= SmallestCover;
    }

    private static bool Turned(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o.LocalRotation != 0f) return true;
        return false;
    }

    // An upright, unfaded, unshaken picture with no animation, no button and no part filled, drawn
    // over a large part of the screen: the part of the screen it surely covers if it is opaque.
    private static bool MayCover(GameWorld world, in DrawItem item, PlatformImage image, out ScreenRect inner)
    {
        inner = default;
        var obj = image.GameObject;
        if (image.FillMethod != FillMethod.None || image.Color.A < 1f || Animator.Posing(obj) is not null || obj.GetComponent<Button>() is not null) return false;
        if (image.Material is { } material && material.IsKeywordEnabled(SpriteShader.ShakeKeyword)) return false;
        if (Turned(obj)) return false;
        var (centre, size) = Placed(world, item);
        var screen = world.Camera.ScreenSize;
        // Nothing moves it: it covers its own rectangle, as the renderer finds it.
        inner = ScreenRect.Around(centre, MathF.Abs(size.X) / 2f, MathF.Abs(size.Y) / 2f).ClippedTo(screen.X, screen.Y);
        return inner.Area >= SmallestCover;
    }
}
