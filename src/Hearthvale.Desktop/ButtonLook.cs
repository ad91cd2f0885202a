using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Desktop;

/// <summary>
/// How a button shows its state. Held down by the pointer, an interactable button draws darker and a
/// little smaller, its labels and icons with it, so a press shows at once even when its effect comes
/// later; a button that is not interactable stays dimmed and does not react. Drawing only: what a
/// press does is the engine's business.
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
}
