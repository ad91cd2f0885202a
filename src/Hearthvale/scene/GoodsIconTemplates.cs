using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// The goods icon templates: one per resource for the carts' unloading slides, and one per resource
/// for the workshop's slides to the market (made at a small local scale, so drawn large here). The
/// templates carry the hub and its parts, so every copy has them from the start.
/// </summary>
public sealed class GoodsIconTemplates
{
    /// <summary>The size a goods icon shows at, in world units.</summary>
    public const float IconSize = 2.2f;

    public GameObject[] Cart { get; } = new GameObject[8];
    public GameObject[] Market { get; } = new GameObject[8];

    public static GoodsIconTemplates Build(GameWorld world, VillageParts parts, PurchaseButtonsParts purchases)
    {
        var templates = new GoodsIconTemplates();
        foreach (var kind in Resources.All)
        {
            templates.Cart[kind.Index()] = Template(world, parts, purchases.Carts, "CartIcon" + kind.Word(), kind, IconSize);
            templates.Market[kind.Index()] = Template(world, parts, purchases.Carts, "GoodsIcon" + kind.Word(), kind, IconSize / GoodsIconScale.MarketIconScale);
        }
        return templates;
    }

    private static GameObject Template(GameWorld world, VillageParts parts, Transport_Handler carts, string name, ResourceKind kind, float size)
    {
        var template = world.CreateTemplate(name);
        template.AddComponent(new Image { Sprite = Art.Icon(kind.Word()), Size = new Vector2(size, size), SortingOrder = (int)WorldLayer.Overlay });
        template.AddComponent(new IconMovement
        {
            ResourceType = IconMovement.SlideCodeBase + (int)kind,
            Hub = parts.Hub,
            Crafting = parts.Crafting,
            Carts = carts,
            Upgrades = parts.Upgrades,
        });
        return template;
    }
}
