using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// The "FadeText" template: the one-off floating gain number that tapped birds and paying shoppers
/// make where the gain happened. It is sized for the interface canvas (pixels).
/// </summary>
public static class GainNumberTemplate
{
    public const string Name = "FadeText";

    public static void Register(SceneKit kit)
    {
        var world = kit.World;
        var template = world.CreateTemplate(Name);
        var gold = Gold;
        template.AddComponent(new TextLabel
        {
            Text = "", FontSize = 34f, Size = new Vector2(160f, 44f), SortingOrder = 30, Color = gold.WithAlpha(0f), Outline = true,
        });
        template.AddComponent(new FadeTransitions { ForBirds = true });
        world.RegisterTemplate(template);
    }
}
