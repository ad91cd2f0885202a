using System.Numerics;
using System.Text;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Played;

/// <summary>
/// A player who knows only the screen: it finds what to press by what is drawn and not covered there
/// (a tutorial hand and what it points at, or a shown button by its name) and presses it through the
/// same hit test the window uses. It never calls the game's operations. A step that cannot be done by
/// pressing what is shown fails, saying what covers the spot.
/// </summary>
internal sealed partial class Player
{
    // How far beyond a hand's fingertip the player looks for what it points at, in hand heights.
    private const float Reach = 1.5f;

    private readonly DrawList _drawn;

    public Player(HeadlessGame game)
    {
        Game = game;
        _drawn = new DrawList(game.World);
    }

    public HeadlessGame Game { get; }

    private GameWorld World => Game.World;

    /// <summary>One tutorial hand on the screen, the screen point its fingertip stands on, and which way it points (down, or up when drawn upside down).</summary>
    public readonly record struct Hand(Graphic Graphic, Vector2 Tip, float Height, float Towards)
    {
        public string Name => PathOf(Graphic.GameObject);
    }

    /// <summary>The tutorial hands drawn now and not covered by anything drawn over them.</summary>
    public IReadOnlyList<Hand> Hands()
    {
        var hands = new List<Hand>();
        var items = Items();
        for (int i = 0; i < items.Count; i++)
        {
            var g = items[i].Graphic;
            if (g is not Image { Sprite.Name: "pointer" } || InGoalPanel(g.GameObject)) continue;
            bool onCanvas = items[i].Canvas is not null;
            var (centre, half) = g.Bounds;
            float towards = g.GameObject.LossyScale.Y < 0f ? 1f : -1f;
            var tip = ToScreen(new Vector2(centre.X, centre.Y + towards * half.Y), onCanvas);
            var back = ToScreen(new Vector2(centre.X, centre.Y - towards * half.Y), onCanvas);
            if (TopmostAt(ToScreen(centre, onCanvas), out int index) is { } above && index > i && !IsHand(above)) continue;
            // Two hands on one spot point at one thing.
            if (hands.Any(h => Vector2.Distance(h.Tip, tip) < 12f)) continue;
            hands.Add(new Hand(g, tip, MathF.Abs(back.Y - tip.Y), towards));
        }
        return hands;
    }

    /// <summary>Every tutorial hand that is drawn, covered or not, by name.</summary>
    public IReadOnlyList<string> DrawnHands()
        => Items().Where(i => IsHand(i.Graphic)).Select(i => PathOf(i.Graphic.GameObject)).ToList();

    /// <summary>Every tutorial hand that is drawn, each with what is drawn on top at its middle.</summary>
    public string HandsSeen()
        => string.Join("; ", Items().Where(i => IsHand(i.Graphic))
            .Select(i => $"{PathOf(i.Graphic.GameObject)}: {Describe(ToScreen(i.Graphic.Bounds.Center, i.Canvas is not null))}"));

    /// <summary>Presses what the one uncovered tutorial hand points at, waiting a few seconds for it as a player would while a cover clears.</summary>
    public void FollowHand(double wait = 3)
    {
        long limit = World.Clock.FrameCount + (long)Math.Ceiling(wait * World.Clock.FrameRate);
        while (Hands().Count == 0 && World.Clock.FrameCount < limit) Game.Step();
        var hands = Hands();
        Assert.True(hands.Count == 1, $"Looking for one tutorial hand, the player sees {hands.Count}: {string.Join(", ", hands.Select(h => h.Name))}"
            + $" (drawn: {HandsSeen()})");
        var hand = hands[0];
        for (float along = 0f; along <= hand.Height * Reach; along += 2f)
        {
            var spot = hand.Tip + new Vector2(0f, hand.Towards * along);
            if (World.Pointer.HitTest(spot) is { Interactable: true })
            {
                Game.TapAt(spot);
                return;
            }
        }
        Assert.Fail($"The hand {hand.Name} points at {hand.Tip}, where no press reaches a button: {Describe(hand.Tip)}");
    }

    /// <summary>Whether a shown, enabled button of this name could be pressed where it is drawn.</summary>
    public bool CanPress(string name) => Spot(name, out _) is not null;

    /// <summary>Presses the shown, enabled button of this name where it is drawn and nothing covers it.</summary>
    public void Press(string name)
    {
        var spot = Spot(name, out string why);
        Assert.True(spot is not null, why);
        Game.TapAt(spot!.Value);
    }

    /// <summary>Presses the button of this name as soon as it can be pressed.</summary>
    public void PressWhenShown(string name, double seconds)
    {
        WaitFor(() => CanPress(name), seconds, $"the button {name} to be shown and pressable ({Why(name)})");
        Press(name);
    }

    /// <summary>Escape in the window.</summary>
    public void Back() => Game.Back();

    /// <summary>Plays on, frame by frame, until the condition holds; fails after this many seconds.</summary>
    public void WaitFor(Func<bool> condition, double seconds, string what)
    {
        long limit = World.Clock.FrameCount + (long)Math.Ceiling(seconds * World.Clock.FrameRate);
        while (!condition())
        {
            Assert.True(World.Clock.FrameCount < limit, $"Waited {seconds} s for {what}.");
            Game.Step();
        }
    }

    /// <summary>Whether an object shows on the screen and nothing is drawn over its middle that takes presses.</summary>
    public bool Sees(GameObject obj)
    {
        if (!obj.ActiveInHierarchy) return false;
        foreach (var item in Items())
            if (PointerDispatcher.IsInside(item.Graphic.GameObject, obj)) return true;
        return false;
    }

    /// <summary>
    /// Whether every shown picture and text of an object lies under a shown graphic of <paramref name="cover"/>
    /// drawn over its middle, so the player sees none of it.
    /// </summary>
    public bool HiddenBy(GameObject obj, GameObject cover)
    {
        var items = Items();
        for (int i = 0; i < items.Count; i++)
        {
            if (!PointerDispatcher.IsInside(items[i].Graphic.GameObject, obj)) continue;
            var centre = ToScreen(items[i].Graphic.Bounds.Center, items[i].Canvas is not null);
            bool hidden = false;
            for (int j = i + 1; j < items.Count && !hidden; j++)
                hidden = PointerDispatcher.IsInside(items[j].Graphic.GameObject, cover) && items[j].Canvas is not null
                    && items[j].Graphic.Contains(centre);
            if (!hidden) return false;
        }
        return true;
    }

    /// <summary>The topmost shown graphic under a screen point and the button a press there reaches.</summary>
    public string Describe(Vector2 screen)
    {
        var top = TopmostAt(screen, out _, skipHands: true);
        var button = World.Pointer.HitTest(screen);
        var text = new StringBuilder();
        text.Append(top is null ? "nothing is drawn there" : $"{PathOf(top.GameObject)} is drawn on top");
        text.Append(button is null ? ", and a press there reaches no button" : $", and a press there reaches {PathOf(button.GameObject)}"
            + (button.Interactable ? "" : " (not enabled)"));
        return text.ToString();
    }

    // The middle of the first shown part of the named button, if a press there reaches it; else why not.
    private Vector2? Spot(string name, out string why)
    {
        Button? seen = null;
        foreach (var item in Items())
        {
            if (PointerDispatcher.ButtonOf(item.Graphic.GameObject) is not { } button || !Named(button.GameObject, name)) continue;
            seen = button;
            var spot = ToScreen(item.Graphic.Bounds.Center, item.Canvas is not null);
            if (!OnScreen(spot)) continue;
            var found = World.Pointer.HitTest(spot);
            if (ReferenceEquals(found, button) && button.Interactable)
            {
                why = "";
                return spot;
            }
            why = $"The button {PathOf(button.GameObject)} is drawn at {spot}, but cannot be pressed there: {Describe(spot)}";
            return null;
        }
        why = seen is null ? $"No button named {name} is drawn." : $"The button {name} is drawn only off the screen.";
        return null;
    }

    // Only what stands inside the window can be pressed.
    private bool OnScreen(Vector2 spot)
    {
        var size = World.Camera.ScreenSize;
        return spot.X >= 0f && spot.Y >= 0f && spot.X <= size.X && spot.Y <= size.Y;
    }

    // A button's name, or the end of its path where several share one ("CreditsPanel/Close").
    private static bool Named(GameObject obj, string name) => obj.Name == name || PathOf(obj).EndsWith("/" + name, StringComparison.Ordinal);

    /// <summary>Why the button of this name cannot be pressed now (empty when it can).</summary>
    public string Why(string name)
    {
        Spot(name, out string why);
        return why;
    }

    private List<DrawItem> Items()
    {
        _drawn.Rebuild();
        var shown = new List<DrawItem>();
        foreach (var item in _drawn.Items)
            if (item.Graphic.IsShown) shown.Add(item);
        return shown;
    }

    private Graphic? TopmostAt(Vector2 screen, out int index, bool skipHands = false)
    {
        var items = Items();
        var world = World.Camera.ScreenToWorld(new Vector3(screen, 0f));
        for (int i = items.Count - 1; i >= 0; i--)
        {
            bool onCanvas = items[i].Canvas is not null;
            if (skipHands && IsHand(items[i].Graphic)) continue;
            if (items[i].Graphic.Contains(onCanvas ? screen : new Vector2(world.X, world.Y)))
            {
                index = i;
                return items[i].Graphic;
            }
        }
        index = -1;
        return null;
    }

    private Vector2 ToScreen(Vector2 p, bool onCanvas) => onCanvas ? p : World.Camera.WorldToScreen(new Vector3(p, 0f));

    private static bool IsHand(Graphic g) => g is Image { Sprite.Name: "pointer" } && !InGoalPanel(g.GameObject);

    // The goal panel draws a hand as the picture of one goal; it is no tutorial hand.
    private static bool InGoalPanel(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o.Name == "MissionsDisplay") return true;
        return false;
    }

    public static string PathOf(GameObject obj)
    {
        var name = obj.Name;
        for (var o = obj.Parent; o is not null; o = o.Parent) name = o.Name + "/" + name;
        return name;
    }
}
