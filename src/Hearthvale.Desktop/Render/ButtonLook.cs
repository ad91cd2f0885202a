using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Desktop.Render;

/// <summary>
/// How a button shows its state. Held down by the pointer, an interactable button draws darker and a
/// little smaller, its labels and icons with it, so a press shows at once even when its effect comes
/// later; a button that is not interactable stays dimmed and does not react. A purchase button that
/// cannot be pressed now reads so at a glance: its plate is greyed and its price, icon and caption
/// dimmed with it, where an interactable one keeps its colour. Drawing only: what a press does is the
/// engine's business.
/// </summary>
public static class ButtonLook
{
    public const float PressedShade = 0.78f;
    public const float PressedScale = 0.93f;
    public const float DimmedShade = 0.6f;

    /// <summary>The interactable button held down right now that a graphic on this object belongs to, if any.</summary>
    public static Button? Pressed(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Button>() is not { Enabled: true } button) continue;
            return button.IsPressed && button.Interactable ? button : null;
        }
        return null;
    }

    /// <summary>Where a graphic of a pressed button draws: drawn in toward the button's centre and shrunk with it.</summary>
    public static (Vector2 Centre, Vector2 Size) Shrunk(Vector2 centre, Vector2 size, Vector2 buttonCentre)
        => (buttonCentre + (centre - buttonCentre) * PressedScale, size * PressedScale);

    public static Color Shaded(Color c, float shade) => c with { R = c.R * shade, G = c.G * shade, B = c.B * shade };

    /// <summary>How far toward grey a button's plate goes while it cannot be pressed, and how dark it then draws.</summary>
    public const float GreyedShare = 0.85f, GreyedShade = 0.8f;

    /// <summary>How far toward grey what is written on such a button goes, and how dark.</summary>
    public const float DimmedShare = 1f, DimmedLabelShade = 0.78f;

    /// <summary>
    /// The drawn button a graphic on this object belongs to while it cannot be pressed: a button with a
    /// button's picture of its own (not a figure or a cover that takes presses), not interactable now.
    /// </summary>
    public static Button? Unavailable(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Button>() is not { Enabled: true } button) continue;
            if (button.Interactable) return null;
            return o.GetComponent<Image>()?.Sprite?.Name.StartsWith("button_", StringComparison.Ordinal) == true ? button : null;
        }
        return null;
    }

    /// <summary>The picture a button's own plate draws with: the green one greyed while it cannot be pressed.</summary>
    public static Sprite? LookOf(Image image, bool unavailable)
        => unavailable && image.Sprite?.Name == Hearthvale.Scene.Art.ButtonGreen.Name ? Hearthvale.Scene.Art.ButtonGreyed : image.Sprite;

    /// <summary>The plate of a button that cannot be pressed: mostly grey, a little darker.</summary>
    public static Color Greyed(Color c) => Toward(c, Grey(c), GreyedShare, GreyedShade);

    /// <summary>What is written or drawn on such a button: grey and darker, still standing out from the plate.</summary>
    public static Color Dimmed(Color c) => Toward(c, Grey(c), DimmedShare, DimmedLabelShade);

    private static float Grey(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    private static Color Toward(Color c, float grey, float share, float shade)
        => c with { R = (c.R + (grey - c.R) * share) * shade, G = (c.G + (grey - c.G) * share) * shade, B = (c.B + (grey - c.B) * share) * shade };
}
