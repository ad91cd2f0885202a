/*
 * Follows the shopper itself: its walk to the counter, its stop there, the price it shows after a
 * sale, and its return before it may be sent again. Stock placed on a crafting station sets it
 * off, and stepping the game moves it, with Approaching telling which way it is headed and the
 * Animator's Stage which pose it is in. Crafting is stopped first, so no stock arrives beyond what
 * a test places.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Goods;

public sealed class ShopperTests : GoodsTest
{
    public ShopperTests() => StopCrafting();

    private MarketStall Stall(ResourceKind kind) => Market.Stall(kind);

    [Fact]
    public void A_shopper_walks_eight_units_a_second_and_stops_at_the_counter()
    {
        var stall = Stall(ResourceKind.Iron);
        var shopper = stall.Shopper;
        var start = shopper.Position;
        Crafting.Station(ResourceKind.Iron).Item = 1;
        Game.Step(15);
        // Sent and walking from the first frame on: fifteen frames of 8/30 units.
        Assert.Equal(4f, Vector3.Distance(start, shopper.Position), 3);
        Assert.Equal(1, stall.ShopperMove.Animator.GetInteger("Stage"));
        RunUntil(() => stall.Selling, 10, "the arrival");
        // It stands where it met the counter's trigger, short of the point and never past it.
        var stand = shopper.Position;
        Game.Step(10);
        Assert.Equal(stand, shopper.Position);
        // The counter lies at a higher Y than the shopper's approach, so a negative difference
        // would mean that it had walked past the point.
        Assert.InRange(stall.ShopperMove.EndPoint.Position.Y - stand.Y, 0f, 1.5f);
        Assert.Equal(2, stall.ShopperMove.Animator.GetInteger("Stage"));
    }

    [Fact]
    public void The_next_shopper_leaves_only_after_the_last_one_is_back_at_its_start()
    {
        var stall = Stall(ResourceKind.Wood);
        var wood = Crafting.Station(ResourceKind.Wood);
        wood.Item = 1;
        RunUntil(() => Market.StatSold == 1, 20, "the first sale");
        // Stock for more sales is ready while the shopper is still walking home. A second later it
        // must still be on its way back, so stock alone does not free it.
        wood.Item = 5;
        Game.Step(30);
        Assert.Equal(ShopperMove.Back, stall.ShopperMove.Approaching);
        Assert.True(stall.ShopperMoving);
        RunUntil(() => stall.ShopperMove.Approaching == ShopperMove.ToStall, 10, "the next shopper");
        // Freed by its start point in the frame it got back, and sent again at once.
        var home = stall.ShopperMove.StartPoint.Position;
        Assert.InRange(Vector3.Distance(home, stall.Shopper.Position), 0f, 1.5f);
    }

    /// <summary>
    /// Two items of grade 3 at 150 each make the 900 on the label. StatSold counts items and not
    /// sales, so this one sale takes it to 2.
    /// </summary>
    [Fact]
    public void After_a_sale_the_shopper_shows_the_price_once()
    {
        var stall = Stall(ResourceKind.Herbs);
        stall.Multiplier = 2;
        Crafting.Station(ResourceKind.Herbs).ItemProducing = 3;
        Crafting.Station(ResourceKind.Herbs).Item = 2;
        RunUntil(() => Market.StatSold == 2, 20, "the sale");
        // The label appears on a step after the sale, and showing it clears Paid. The ten steps
        // further down would bring a second label if Paid stayed set.
        Game.Step();
        var prices = Game.GetAll<FadeTransitions>().Where(f => f.ForBirds).ToList();
        Assert.Single(prices);
        Assert.Equal("900", prices[0].GetComponent<TextLabel>()!.Text);
        Assert.False(stall.ShopperMove.Paid);
        Game.Step(10);
        Assert.Single(Game.GetAll<FadeTransitions>(), f => f.ForBirds);
    }

    [Fact]
    public void A_shopper_without_a_stall_number_keeps_its_price_to_itself()
    {
        var shopper = Stall(ResourceKind.Coal).ShopperMove;
        // There are eight stalls, so 9 matches none of them. Paid must then stay set, with no
        // label made.
        shopper.ShopperNumber = 9;
        shopper.Paid = true;
        Game.Step(3);
        Assert.True(shopper.Paid);
        Assert.DoesNotContain(Game.GetAll<FadeTransitions>(), f => f.ForBirds);
    }

    [Fact]
    public void Each_shopper_meets_only_its_own_stalls_triggers()
    {
        for (int i = 0; i < 8; i++) Crafting.Stations[i].Item = 1;
        // The Food stall sends nobody until the tutorial is over, and without it the count could
        // not reach eight.
        Run.EndTutorial();
        RunUntil(() => Market.StatSold == 8, 30, "a sale at every stall");
        // A stall with no sale running reads -1, so a countdown left going at any of the eight
        // would fail here.
        foreach (var stall in Market.Stalls) Assert.Equal(-1f, stall.TimeLeftShop);
    }
}
