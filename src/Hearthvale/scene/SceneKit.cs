using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>Small helpers for building scene objects by hand, as an editor would.</summary>
public sealed class SceneKit
{
    public SceneKit(GameWorld world) => World = world;

    public GameWorld World { get; }

    public GameObject Object(string name, GameObject? parent, Vector2 at, string? tag = null)
    {
        var obj = World.CreateObject(name, parent);
        obj.LocalPosition = new Vector3(at.X, at.Y, 0f);
        if (tag is not null) obj.Tag = tag;
        return obj;
    }

    /// <summary>A picture on the interface.</summary>
    public Image Picture(string name, GameObject? parent, Vector2 at, Sprite? sprite, Vector2 size, ScreenLayer layer, Color? color = null)
        => Image(Object(name, parent, at), sprite, size, layer, color);

    /// <summary>A picture in the village.</summary>
    public Image Picture(string name, GameObject? parent, Vector2 at, Sprite? sprite, Vector2 size, WorldLayer layer, Color? color = null)
        => Image(Object(name, parent, at), sprite, size, layer, color);

    /// <summary>A picture in the visitors' band.</summary>
    public Image Picture(string name, GameObject? parent, Vector2 at, Sprite? sprite, Vector2 size, VisitorLayer layer, Color? color = null)
        => Image(Object(name, parent, at), sprite, size, layer, color);

    public Image Image(GameObject obj, Sprite? sprite, Vector2 size, ScreenLayer layer, Color? color = null)
        => AddImage(obj, sprite, size, (int)layer, color);

    public Image Image(GameObject obj, Sprite? sprite, Vector2 size, WorldLayer layer, Color? color = null)
        => AddImage(obj, sprite, size, (int)layer, color);

    public Image Image(GameObject obj, Sprite? sprite, Vector2 size, VisitorLayer layer, Color? color = null)
        => AddImage(obj, sprite, size, (int)layer, color);

    /// <summary>A text on the interface, written in <paramref name="style"/> inside a box of <paramref name="box"/>.</summary>
    public TextLabel Text(string name, GameObject? parent, Vector2 at, string text, TextStyle style, Vector2 box, ScreenLayer layer)
        => AddText(Object(name, parent, at), text, style, box, (int)layer);

    /// <summary>A text standing in the village, written in <paramref name="style"/> inside a box of <paramref name="box"/>.</summary>
    public TextLabel Text(string name, GameObject? parent, Vector2 at, string text, TextStyle style, Vector2 box, WorldLayer layer)
        => AddText(Object(name, parent, at), text, style, box, (int)layer);

    /// <summary>A text in the visitors' band, written in <paramref name="style"/> inside a box of <paramref name="box"/>.</summary>
    public TextLabel Text(string name, GameObject? parent, Vector2 at, string text, TextStyle style, Vector2 box, VisitorLayer layer)
        => AddText(Object(name, parent, at), text, style, box, (int)layer);

    // The three layer enums meet here only: each public overload names its canvas's layers.
    private static Image AddImage(GameObject obj, Sprite? sprite, Vector2 size, int order, Color? color)
        => obj.AddComponent(new Image { Sprite = sprite, Size = size, SortingOrder = order, Color = color ?? Color.White });

    private static TextLabel AddText(GameObject obj, string text, TextStyle style, Vector2 box, int order)
        => obj.AddComponent(new TextLabel
        {
            Text = text, FontSize = style.Size, Size = box, SortingOrder = order,
            Color = style.Color, Alignment = style.Align, Outline = style.Outline,
        });

    /// <summary>
    /// About where a text's letters stand, for laying pictures out beside it: its lines at an average
    /// letter width of the game's typeface, aligned in the label's box as the window aligns them.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) InkOf(TextLabel text)
    {
        var (c, h) = text.Bounds;
        float size = text.FontSize * MathF.Abs(text.GameObject.LossyScale.Y);
        var lines = text.Text.Split('\n');
        int longest = 0;
        foreach (var line in lines) longest = Math.Max(longest, line.Length);
        float width = text.Wrap ? MathF.Min(h.X * 2f, longest * size * LetterWidth) : longest * size * LetterWidth;
        float height = size * (1f + 1.12f * (lines.Length - 1));
        float left = text.Alignment switch
        {
            TextAlign.Left => c.X - h.X,
            TextAlign.Right => c.X + h.X - width,
            _ => c.X - width / 2f,
        };
        float bottom = text.Alignment == TextAlign.BottomCenter ? c.Y - h.Y : c.Y - height / 2f;
        return (new Vector2(left, bottom), new Vector2(left + width, bottom + height));
    }

    /// <summary>The typeface's letters are about this wide, in font sizes (a little over its average, to stay clear).</summary>
    public const float LetterWidth = 0.6f;

    public Animator Animator(GameObject obj, AnimatorController controller)
        => obj.AddComponent(new Animator { Controller = controller });

    public SoundSource Sound(GameObject obj, string clip, float seconds = 0.3f)
        => obj.AddComponent(new SoundSource { Clip = clip, Duration = seconds });

    /// <summary>
    /// Lets the player's back (Escape) close a panel or popup: <paramref name="close"/>, or hiding it
    /// when the panel needs nothing more. Give the same action as the panel's own close button.
    /// </summary>
    public void Closable(GameObject panel, Action? close = null)
        => World.Closables.Register(panel, close ?? (() => panel.SetActive(false)));

    /// <summary>A trigger area of <paramref name="size"/> on an object: contacts are reported, nothing is pushed.</summary>
    public Collider2D Trigger(GameObject obj, Vector2 size)
        => obj.AddComponent(new Collider2D { Size = size, IsTrigger = true });

    /// <summary>A trigger that tells what it stands for by <paramref name="mark"/>.</summary>
    public Collider2D Trigger(GameObject obj, Vector2 size, ContactMark mark)
    {
        obj.AddComponent(new Marked { Mark = mark });
        return Trigger(obj, size);
    }
}
