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
    protected Transport_Handler Carts => Game.Get<Transport_Handler>();
    protected Crafting Crafting => Game.Get<Crafting>();
    protected CraftingMenu CraftingMenu => Game.Get<CraftingMenu>();
    protected Selling Market => Game.Get<Selling>();
    protected Settings Settings => Game.Get<Settings>();

    protected TransportMovement Cart(int number) => Carts.Parts[number - 1].Cart;

    protected LaneState Lane(ResourceKind kind) => Hub.Lane(kind);

    /// <summary>
    /// Marks a cart bought and sets it going, as the cart purchase does: bought flag, level 1, and
    /// the cart shown on the road.
    /// </summary>
    protected TransportMovement BuyCart(int number, float level = 1)
    {
        var cart = Cart(number);
        Carts.Purchases[number - 1].Unlocked = true;
        Carts.Purchases[number - 1].Level = level;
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

    /// <summary>Buys the first <paramref name="lanes"/> lanes as a player would, coins given.</summary>
    protected void OpenLanes(int lanes)
    {
        var locks = Game.Get<Hearthvale.Progression.Locks>();
        foreach (var kind in Resources.All)
        {
            if ((int)kind > lanes) break;
            Hub.TotalCoins = 1e9;
            locks.ResourceUnlock(kind);
        }
    }

    /// <summary>Moves the camera to a height, so that taps reach what is shown there.</summary>
    protected void LookAt(float height)
    {
        var camera = Game.World.Camera;
        camera.Position = camera.Position with { Y = height };
    }

    /// <summary>The camera over the cart station.</summary>
    protected void LookAtCartStation() => LookAt(50f);

    /// <summary>Keeps the workshop from taking anything from the stores.</summary>
    protected void StopCrafting()
    {
        foreach (var station in Crafting.Stations) station.Required = int.MaxValue;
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
