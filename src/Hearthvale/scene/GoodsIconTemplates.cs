using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// The goods icon templates: one per resource for the carts' unloading slides, and one per resource
/// for the workshop's slides to the market (made at a small local scale, so drawn large here).
/// </summary>
public sealed class GoodsIconTemplates
{
    /// <summary>The size a goods icon shows at, in world units.</summary>
    public const float IconSize = 2.2f;

    public GameObject[] Cart { get; } = new GameObject[8];
    public GameObject[] Market { get; } = new GameObject[8];

    public static GoodsIconTemplates Build(GameWorld world, GameManagement hub)
    {
        var templates = new GoodsIconTemplates();
        foreach (var kind in Resources.All)
        {
            templates.Cart[kind.Index()] = Template(world, hub, "CartIcon" + kind.Word(), kind, IconSize);
            templates.Market[kind.Index()] = Template(world, hub, "GoodsIcon" + kind.Word(), kind, IconSize / GoodsTags.MarketIconScale);
        }
        return templates;
    }

    private static GameObject Template(GameWorld world, GameManagement hub, string name, ResourceKind kind, float size)
    {
        var template = world.CreateTemplate(name);
        template.AddComponent(new Image { Sprite = Art.Icon(kind.Word()), Size = new Vector2(size, size), SortingOrder = 9 });
        template.AddComponent(new IconMovement { ResourceType = IconMovement.SlideCodeBase + (int)kind, GMScript = hub });
        return template;
    }
}
