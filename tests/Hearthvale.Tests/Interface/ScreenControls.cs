using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>One button as the player sees it: every graphic that draws it and takes its presses.</summary>
internal sealed class ShownControl
{
    public ShownControl(Button button, bool onCanvas)
    {
        Button = button;
        OnCanvas = onCanvas;
    }

    public Button Button { get; }

    /// <summary>Placed in screen pixels under a canvas; otherwise in world units.</summary>
    public bool OnCanvas { get; }

    public List<Graphic> Parts { get; } = new();

    /// <summary>The rectangle of each part, in the order of <see cref="Parts"/>.</summary>
    public List<Box> Boxes { get; } = new();

    /// <summary>The rectangle around all its parts.</summary>
    public Box Area { get; set; } = Box.Empty;

    /// <summary>Where a part of this control overlaps a part of the other; empty when none does.</summary>
    public Box Clash(ShownControl other, Func<Box, Box>? place = null)
    {
        foreach (var mine in Boxes)
        foreach (var theirs in other.Boxes)
        {
            var clash = (place?.Invoke(mine) ?? mine).Intersect(theirs);
            if (!clash.IsEmpty) return clash;
        }
        return Box.Empty;
    }

    /// <summary>Whether a control drawn above lies over every part of this one, as a lock plank over a button it stands in for.</summary>
    public bool HiddenBy(ShownControl above)
    {
        if (above.FirstIndex < LastIndex || above.OnCanvas != OnCanvas) return false;
        foreach (var mine in Boxes)
        {
            bool under = false;
            foreach (var theirs in above.Boxes) under |= theirs.Contains(mine);
            if (!under) return false;
        }
        return true;
    }

    /// <summary>Draw-list positions of its lowest and highest part.</summary>
    public int FirstIndex { get; set; } = int.MaxValue;
    public int LastIndex { get; set; } = -1;

    /// <summary>
    /// A figure of the game that is also tapped: a lane worker or a cart. Figures move; they pass each
    /// other as the game goes, and their own rule is that nothing they show reaches a control.
    /// </summary>
    public bool IsFigure => Button.GameObject.GetComponent<LaneWorker>() is not null
        || Button.GameObject.GetComponent<TransportMovement>() is not null;

    /// <summary>
    /// A tappable ground as wide as the view (the workshop's floor speeds the crafting up): it lies
    /// beneath everything in its area and takes the presses nothing else there takes, so other controls
    /// standing on it do not hide any of it that a player needs.
    /// </summary>
    public bool IsTapArea(GameCamera camera)
        => !OnCanvas && Area.Right - Area.Left >= camera.ScreenSize.X * camera.WorldUnitsPerPixel;

    public string Name => PathOf(Button.GameObject);

    public static string PathOf(GameObject obj)
    {
        var name = obj.Name;
        for (var o = obj.Parent; o is not null; o = o.Parent) name = o.Name + "/" + name;
        return name;
    }
}

/// <summary>
/// An interface graphic that is no button but catches presses (a bar, a panel): where it lies, what
/// is drawn beneath it is covered by the interface, not by another control.
/// </summary>
internal readonly record struct Chrome(Graphic Graphic, Box Area, int Index);

/// <summary>
/// The controls the built scene shows right now, from the same draw list the window and the pointer
/// use. The passing visitors (birds, the dragon) are left out: they cross the whole screen for a few
/// seconds on purpose, to be tapped, and are no control of the village.
/// </summary>
internal sealed class ScreenControls
{
    private ScreenControls(List<ShownControl> controls, List<Chrome> chrome, List<Chrome> panels)
    {
        Controls = controls;
        Chrome = chrome;
        Panels = panels;
    }

    public IReadOnlyList<ShownControl> Controls { get; }
    public IReadOnlyList<Chrome> Chrome { get; }

    /// <summary>The interface's bars and panels: its chrome, and the opaque panels across the screen that hide the village beneath them (a tutorial's hint).</summary>
    public IReadOnlyList<Chrome> Panels { get; }

    public static ScreenControls Of(GameWorld world)
    {
        var list = new DrawList(world);
        list.Rebuild();
        var visitors = world.FindComponent<GameManagement>()!.View.VisitorBand;
        var byButton = new Dictionary<Button, ShownControl>();
        var order = new List<ShownControl>();
        var chrome = new List<Chrome>();
        var panels = new List<Chrome>();
        float screenWidth = world.Camera.ScreenSize.X;
        var items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var g = item.Graphic;
            if (!g.IsShown) continue;
            if (item.Canvas?.GameObject == visitors) continue;
            var button = ButtonOf(g.GameObject);
            if (button is null)
            {
                if (item.Canvas is not null && g.RaycastTarget) chrome.Add(new Chrome(g, Box.Of(g), i));
                var box = Box.Of(g);
                if (item.Canvas is not null && (g.RaycastTarget || g is Image && g.Color.A >= 0.5f && box.Right - box.Left >= 0.9f * screenWidth))
                    panels.Add(new Chrome(g, box, i));
                continue;
            }
            if (!byButton.TryGetValue(button, out var control))
            {
                control = new ShownControl(button, item.Canvas is not null);
                byButton[button] = control;
                order.Add(control);
            }
            control.Parts.Add(g);
            control.Boxes.Add(Box.Of(g));
            control.Area = control.Area.Union(Box.Of(g));
            control.FirstIndex = Math.Min(control.FirstIndex, i);
            control.LastIndex = Math.Max(control.LastIndex, i);
        }
        return new ScreenControls(order, chrome, panels);
    }

    /// <summary>
    /// Whether controls drawn above hide the whole of this one, each of its parts under one of theirs
    /// (the tutorial's veils over the buttons it has not come to yet, a lock plank over a stall's button).
    /// </summary>
    public bool Hidden(ShownControl control)
    {
        for (int i = 0; i < control.Boxes.Count; i++)
        {
            bool under = false;
            foreach (var other in Controls)
            {
                if (ReferenceEquals(other, control) || other.OnCanvas != control.OnCanvas || other.FirstIndex < control.LastIndex) continue;
                foreach (var box in other.Boxes) under |= box.Contains(control.Boxes[i]);
                if (under) break;
            }
            if (!under) return false;
        }
        return true;
    }

    /// <summary>The button a press on this object goes to, as the pointer finds it.</summary>
    public static Button? ButtonOf(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o.GetComponent<Button>() is { Enabled: true } b) return b;
        return null;
    }

    /// <summary>Whether one of the interface's bars or panels drawn beneath a screen control lies over a region of the village.</summary>
    public bool OnPanel(Box region, int below)
    {
        foreach (var p in Panels)
            if (p.Index < below && p.Area.Contains(region)) return true;
        return false;
    }

    /// <summary>Whether one piece of interface chrome drawn between two draw-list positions covers a region.</summary>
    public bool Covered(Box region, int above, int below)
    {
        foreach (var c in Chrome)
            if (c.Index > above && c.Index < below && c.Area.Contains(region)) return true;
        return false;
    }
}
