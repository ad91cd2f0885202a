using System.Numerics;
using Hearthvale.Platform;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Desktop;

/// <summary>
/// The pictures the first frame may show, the topmost first: those of the scene's sprites that lie
/// on the screen and are not hidden by their animation. The village holds many more (the lanes
/// below the view, the throne room, the dragon); those are painted behind the running game, and a
/// start on a busy machine need not wait for them.
/// </summary>
public static class FirstFrameSprites
{
    // The animator's parameter that picks a sprite's look, as the renderer reads it.
    private const string Look = "Level";

    // A margin past the renderer's own test: poses grow, shake and move a picture a little, and a
    // picture left out here would only be painted by the frame itself.
    private const float Margin = 1.5f;
    private const float MarginPixels = 16f;

    public static List<(Sprite Sprite, int Look)> Of(GameWorld world)
    {
        var list = new DrawList(world);
        list.Rebuild();
        var shown = new List<(Sprite, int)>();
        var items = list.Items;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Graphic is not PlatformImage { Sprite: { } sprite } image || !MayShow(world, item)) continue;
            var obj = image.GameObject;
            shown.Add((sprite, obj.GetComponent<Animator>() is { } animator && animator.Knows(Look) ? animator.GetInteger(Look) : 0));
        }
        return shown;
    }

    private static bool MayShow(GameWorld world, in DrawItem item)
    {
        var graphic = item.Graphic;
        if (Animator.Posing(graphic.GameObject)?.HidesGraphics ?? false) return false;
        var (centre, half) = graphic.Bounds;
        var size = half * 2f;
        var camera = world.Camera;
        if (item.Canvas is null)
        {
            centre = camera.WorldToScreen(new Vector3(centre - camera.ShakeOffset, 0f));
            size /= camera.WorldUnitsPerPixel;
        }
        var screen = camera.ScreenSize;
        float reach = (MathF.Abs(size.X) + MathF.Abs(size.Y)) * Margin + MarginPixels;
        return centre.X + reach >= 0f && centre.X - reach <= screen.X && centre.Y + reach >= 0f && centre.Y - reach <= screen.Y;
    }
}
