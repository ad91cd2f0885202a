using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Goods;

/// <summary>
/// A village whose lane workers stand still, so that the station piles and workshop stores hold
/// exactly what a test puts there, with the steps the goods tests share.
/// </summary>
public abstract class GoodsTest : VillageTest
{
    protected GoodsTest()
    {
        foreach (var worker in Game.Village.Parts.Workers) worker.GameObject.SetActive(false);
    }

    protected GameManagement Hub => Game.Get<GameManagement>();
    protected Transport_Handler Handler => Game.Get<Transport_Handler>();
    protected Crafting Crafting => Game.Get<Crafting>();
    protected CraftingMenu Menu => Game.Get<CraftingMenu>();
    protected Selling Selling => Game.Get<Selling>();
    protected Settings Settings => Game.Get<Settings>();

    protected TransportMovement Cart(int number) => Handler.Parts[number - 1].Cart;

    protected LaneState Lane(ResourceKind kind) => Hub.Lane(kind);

    /// <summary>
    /// Marks a cart bought and sets it going, as the cart purchase does: bought flag, level 1, and
    /// the cart shown on the road.
    /// </summary>
    protected TransportMovement BuyCart(int number, float level = 1)
    {
        var cart = Cart(number);
        Handler.Carts[number - 1].Unlocked = true;
        Handler.Carts[number - 1].Level = level;
        cart.Purchased = true;
        cart.Activate();
        return cart;
    }

    /// <summary>Opens the first <paramref name="lanes"/> lanes and re-targets the carts, as a lane purchase does.</summary>
    protected void UnlockLanes(int lanes)
    {
        Hub.ResourcesUnlocked = lanes;
        for (int n = 1; n <= 4; n++)
        {
            Cart(n).ResourcesUnlockedCopy = lanes;
            Cart(n).ResourceUnlockChange();
        }
    }

    protected void RunUntil(Func<bool> condition, double maxSeconds, string what) => Run.RunUntil(condition, maxSeconds, what);

    /// <summary>The goods icons flying on the carts' unloading slides.</summary>
    protected IReadOnlyList<IconMovement> SlideIcons()
    {
        var icons = new List<IconMovement>();
        foreach (var icon in Game.GetAll<IconMovement>())
            if (icon.Slides && icon.Slide >= 1) icons.Add(icon);
        return icons;
    }
}
