using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// The "FadeText" template: the one-off floating gain number that tapped birds and paying shoppers
/// make where the gain happened. It is sized for the interface canvas (pixels).
/// </summary>
public static class GainNumberTemplate
{
    public const string Name = "FadeText";

    private static readonly Vector2 Box = new(160f, 44f);

    public static void Register(SceneKit kit)
    {
        var world = kit.World;
        var template = world.CreateTemplate(Name);
        var look = TextStyles.GainNumber;
        // It comes in unseen; the fade brings it up where the gain happened.
        template.AddComponent(new TextLabel
        {
            Text = "", FontSize = look.Size, Size = Box, SortingOrder = (int)ScreenLayer.Flying, Color = look.Color.WithAlpha(0f),
            Outline = look.Outline, Alignment = look.Align,
        });
        template.AddComponent(new FadeTransitions { ForBirds = true });
        world.RegisterTemplate(template);
    }
}
