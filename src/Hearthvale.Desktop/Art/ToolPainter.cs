/*
 * Paints each tool from a slim wooden handle and a metal or gem head, at fixed coordinates on the
 * canvas it is given. The public methods are independent and keep no state; they share Handle for
 * the shaft, and the two picks share Pick, differing only in colour. The head normally goes on
 * after the handle to hide the joint, but Sickle reverses this because it erases part of its
 * blade.
 */
using System.Numerics;

namespace Hearthvale.Desktop.Art;

/// <summary>The lanes' tools, drawn on a slant: scythe, axe, pickaxe, spade, sickle, shovel, hammer and gem pick.</summary>
public static class ToolPainter
{
    public static void Scythe(PixelCanvas c)
    {
        Handle(c, new Vector2(9, 30), new Vector2(21, 3));
        var blade = Polygon.Of(21, 3, 13, 2.5f, 5, 5, 1.5f, 9, 7, 7, 13, 6, 20.5f, 7);
        c.Outlined(blade, Paint.Vertical(Palette.StoneLight, 2, Palette.MetalDark, 9), Palette.Outline, 0.9f);
        c.Fill(new Capsule(5, 6, 19, 4, 0.35f), Rgba.White.WithAlpha(0.6f));
    }

    public static void Axe(PixelCanvas c)
    {
        Handle(c, new Vector2(10, 30), new Vector2(21, 4));
        var head = Polygon.Of(17, 5, 22, 3, 24, 9, 19, 11, 13, 15, 10, 9, 12, 4);
        c.Outlined(head, Paint.Linear(Palette.StoneLight, new Vector2(10, 4), Palette.MetalDark, new Vector2(22, 12)), Palette.Outline, 0.9f);
        // A thin highlight just inside the cutting edge, which faces left.
        c.Fill(new Capsule(11, 5.5f, 11.5f, 12, 0.45f), Rgba.White.WithAlpha(0.7f));
    }

    public static void Pickaxe(PixelCanvas c) => Pick(c, Palette.StoneLight, Palette.MetalDark);

    public static void GemPick(PixelCanvas c) => Pick(c, Palette.GemLight, Palette.GemDark);

    public static void Spade(PixelCanvas c)
    {
        // Handle's first point lies under the blade here, so the shaft is lightest at the bottom
        // and its rounded end is hidden once the blade is drawn.
        Handle(c, new Vector2(16, 20), new Vector2(16, 5));
        c.Outlined(new Capsule(11.5f, 4, 20.5f, 4, 1.4f), Palette.WoodDark, Palette.Outline, 0.8f);
        var blade = Polygon.Of(10, 18, 22, 18, 22, 25, 19, 30, 13, 30, 10, 25);
        // Both points share the same y, so the shading runs purely from left to right across the
        // blade's width, 10 to 22.
        c.Outlined(blade, Paint.Linear(Palette.StoneLight, new Vector2(10, 0), Palette.MetalDark, new Vector2(22, 0)), Palette.Outline, 0.9f);
        c.Fill(new Capsule(13, 20, 13, 27, 0.45f), Rgba.White.WithAlpha(0.6f));
    }

    public static void Sickle(PixelCanvas c)
    {
        c.Outlined(new Ring(17, 13, 8.5f, 3f), Paint.Vertical(Palette.StoneLight, 4, Palette.MetalDark, 22), Palette.Outline, 0.9f);
        // Cuts a wedge from the ring's centre towards the lower left, turning the closed ring into
        // a hook.
        c.Erase(Polygon.Of(8, 14, 17, 13, 15, 32, 0, 32));
        // The collar joining blade and handle is filled twice, first in the outline colour and
        // then in metal, leaving a dark edge.
        c.Fill(new Capsule(13.5f, 21, 10.5f, 19, 1.2f), Palette.Outline, 0.6f);
        c.Fill(new Capsule(13.5f, 21, 10.5f, 19, 1.2f), Palette.MetalDark);
        // Has to follow the erasing, since the whole shaft runs through the wedge and would be
        // wiped out with it.
        Handle(c, new Vector2(7, 30), new Vector2(12.5f, 21.5f));
    }

    public static void Shovel(PixelCanvas c)
    {
        Handle(c, new Vector2(24, 4), new Vector2(14, 19));
        c.Outlined(new Capsule(21, 3, 27, 6, 1.2f), Palette.WoodDark, Palette.Outline, 0.8f);
        var blade = Polygon.Of(11, 16, 19, 21, 14, 29, 6, 30, 6, 22);
        // Starts from a darker metal than the spade and ends darker too, and gets no highlight, so
        // it looks duller.
        c.Outlined(blade, Paint.Linear(Palette.Metal, new Vector2(6, 16), Palette.MetalDark.Darker(0.2f), new Vector2(18, 30)), Palette.Outline, 0.9f);
    }

    public static void Hammer(PixelCanvas c)
    {
        // The shaft ends at (19, 8), slightly above the head's upper edge there, so its tip still
        // shows once the head covers the rest.
        Handle(c, new Vector2(9, 30), new Vector2(19, 8));
        var head = Polygon.Of(10, 5, 25, 11, 23, 16, 8, 10);
        c.Outlined(head, Paint.Vertical(Palette.StoneLight, 5, Palette.MetalDark, 16), Palette.Outline, 1f);
        c.Fill(new Capsule(11, 6.8f, 23, 11.8f, 0.45f), Rgba.White.WithAlpha(0.5f));
    }

    /// <summary>
    /// The gradient spans 4 to 12, the full height of the head, so both given colours are reached.
    /// </summary>
    private static void Pick(PixelCanvas c, Rgba light, Rgba dark)
    {
        Handle(c, new Vector2(10, 30), new Vector2(19, 7));
        var head = Polygon.Of(3, 12, 9, 6, 18, 4, 25, 5, 30, 10, 24, 8.5f, 18, 8, 10, 9);
        c.Outlined(head, Paint.Vertical(light, 4, dark, 12), Palette.Outline, 0.9f);
        c.Fill(new Capsule(9, 7, 22, 5.6f, 0.4f), Rgba.White.WithAlpha(0.55f));
    }

    /// <summary>
    /// The shading runs along the shaft, light at the first point and darker at the second, so
    /// swapping the two changes the look but not the shape.
    /// </summary>
    private static void Handle(PixelCanvas c, Vector2 grip, Vector2 head)
    {
        c.Outlined(new Capsule(grip, head, 1.5f), Paint.Linear(Palette.WoodLight, grip, Palette.Wood, head), Palette.Outline, 0.8f);
    }
}
