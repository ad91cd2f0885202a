/*
 * Follows carts along the road from the depot past the stations and back, checking where they
 * turn, stop, load and store. A cart drives out without loading, turns at the furthest unlocked
 * lane, and loads on the way home until it is full or the pile is empty. Tests set up lanes, piles
 * and carts, then step the game until a cart flag such as Collecting, Returning or Storing
 * changes, with a time limit on each wait. The clock runs at 30 frames a second, so frame counts
 * stand for exact times.
 */
using Hearthvale.Core;
using Hearthvale.Goods;

namespace Hearthvale.Tests.Goods;

public sealed class CartRouteTests : GoodsTest
{
    /// <summary>
    /// Rows in pairs such as 12 and 13, or 48 and 49, sit on each side of a step: 48 / 12 is 4,
    /// while 49 / 12 is just over 4 and gives 5. The pile of 40 is larger than the biggest batch,
    /// 9, so it never limits the tick.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(12, 1)]
    [InlineData(13, 2)]
    [InlineData(24, 2)]
    [InlineData(25, 3)]
    [InlineData(48, 4)]
    [InlineData(49, 5)]
    [InlineData(72, 6)]
    [InlineData(84, 7)]
    [InlineData(96, 8)]
    [InlineData(97, 9)]
    [InlineData(100, 9)]
    public void One_loading_tick_takes_a_batch_of_the_level_divided_by_twelve_rounded_up(float level, int batch)
    {
        Lane(ResourceKind.Food).Station = 40;
        UnlockLanes(1);
        var cart = BuyCart(1, level);
        RunUntil(() => cart.Total > 0, 30, "the first loading tick");
        Assert.Equal(batch, cart.Transporting[ResourceKind.Food.Index()]);
        Assert.Equal(40 - batch, Lane(ResourceKind.Food).Station);
    }

    [Fact]
    public void The_first_tick_comes_a_second_after_the_stop_then_one_every_loading_period()
    {
        Lane(ResourceKind.Food).Station = 40;
        UnlockLanes(1);
        var cart = BuyCart(1);
        // Half a second is 15 frames, so the ticks after the first one at 30 must fall at 45 and
        // 60.
        cart.CollectionSpeed = 0.5f;
        RunUntil(() => cart.Collecting, 30, "the loading start");
        long started = Game.World.Clock.FrameCount;
        var ticks = new List<long>();
        int seen = 0;
        while (ticks.Count < 3)
        {
            Game.Step();
            // A tick is noticed by the total changing, so frames without loading are skipped.
            if (cart.Total == seen) continue;
            seen = cart.Total;
            ticks.Add(Game.World.Clock.FrameCount - started);
        }
        Assert.Equal(new long[] { 30, 45, 60 }, ticks);
    }

    /// <summary>
    /// The cart takes one good a tick. The sixth tick finds only 0.5 left, empties the pile to
    /// exactly 0 instead of going below it, and still adds a whole good to the cart.
    /// </summary>
    [Fact]
    public void A_pile_of_five_and_a_half_loads_six_goods_the_last_fraction_counting_whole_then_the_cart_heads_home()
    {
        var pile = Lane(ResourceKind.Food);
        pile.Station = 5.5f;
        UnlockLanes(1);
        var cart = BuyCart(1);
        var piles = new List<float>();
        RunUntil(() => cart.Collecting, 30, "the loading start");
        int seen = 0;
        while (pile.Station > 0)
        {
            Game.Step();
            if (cart.Total == seen) continue;
            seen = cart.Total;
            piles.Add(pile.Station);
        }
        Assert.Equal(new[] { 4.5f, 3.5f, 2.5f, 1.5f, 0.5f, 0f }, piles);
        Assert.Equal(6, cart.Total);
        // The stop ends in the frame after the last good: the cart's own flag and the lane's entry
        // in StationCollecting both drop, and the next target is the depot.
        Game.Step();
        Assert.False(cart.Collecting);
        Assert.False(Carts.StationCollecting[ResourceKind.Food.Index()]);
        var depot = cart.StartPoint.Position;
        Assert.Equal((depot.X, depot.Y), (cart.NextPointLocation.X, cart.NextPointLocation.Y));
    }

    [Fact]
    public void A_cart_drives_out_to_the_furthest_lane_passing_the_others_and_loads_only_on_the_way_back()
    {
        UnlockLanes(3);
        foreach (var kind in Resources.All) Lane(kind).Station = 3;
        var cart = BuyCart(1);
        // Outbound it passes the Food and Wood stations, though goods wait there.
        RunUntil(() => cart.Returning, 60, "the turn at the Stone station");
        Assert.Equal(0, cart.Transporting[ResourceKind.Food.Index()]);
        Assert.Equal(0, cart.Transporting[ResourceKind.Wood.Index()]);
        Assert.Equal(3, cart.StationNumber);
        RunUntil(() => cart.Transporting[ResourceKind.Food.Index()] > 0, 120, "loading at the Food station on the way back");
        RunUntil(() => cart.Storing, 60, "the return to the depot");
        // The nine goods fit within the capacity of 20, so all three open lanes are emptied. The
        // other five also had goods waiting, but they are locked and give nothing.
        Assert.Equal(new[] { 3, 3, 3, 0, 0, 0, 0, 0 }, cart.Transporting);
    }

    /// <summary>
    /// A cart that moved too far in one frame could jump over a station's trigger. The absurd speed
    /// of 500 must be cut to TopSpeed by the next step, and at that speed all eight stops must
    /// still happen, furthest first.
    /// </summary>
    [Fact]
    public void At_the_top_speed_a_cart_meets_every_station_trigger_on_the_road()
    {
        UnlockLanes(8);
        foreach (var kind in Resources.All) Lane(kind).Station = 30;
        var cart = BuyCart(1);
        // Eight piles of 30 make 240 goods, so the cart never fills up and has no reason to pass a
        // station.
        cart.MaxStorage = 1000;
        cart.MoveSpeed = 500;
        Game.Step();
        Assert.Equal(TransportMovement.TopSpeed, cart.MoveSpeed);
        var stops = new List<int>();
        RunUntil(() =>
        {
            // Notes a station once when its number first appears, leaving out 0 and the repeated
            // frames of the same stop.
            if (cart.StationNumber != 0 && (stops.Count == 0 || stops[^1] != cart.StationNumber)) stops.Add(cart.StationNumber);
            return cart.Storing;
        }, 600, "the cart's return to the depot");
        Assert.Equal(new[] { 8, 7, 6, 5, 4, 3, 2, 1 }, stops);
        Assert.All(cart.Transporting, load => Assert.True(load > 0));
    }

    /// <summary>
    /// Room is checked before a batch, not during it. Level 25 loads 3 at a time, so 19 goods
    /// become 22 in one tick although the capacity is 20, and the Food pile must then stay at 30.
    /// </summary>
    [Fact]
    public void A_cart_one_good_short_of_full_ends_above_its_capacity_and_then_passes_every_station()
    {
        UnlockLanes(2);
        Lane(ResourceKind.Wood).Station = 30;
        Lane(ResourceKind.Food).Station = 30;
        var cart = BuyCart(1, level: 25);
        // The goods are put aboard only once the cart has left the depot, so they are still on it
        // when it reaches the Wood station.
        RunUntil(() => cart.GameObject.Position.Y < Hearthvale.Scene.VillageLayout.CartStationBottom, 30, "the cart leaving the depot");
        cart.Transporting[ResourceKind.Wood.Index()] = 19;
        cart.UpdateStorageThings();
        RunUntil(() => cart.Collecting, 60, "the stop at the Wood station");
        RunUntil(() => !cart.Collecting, 10, "the end of loading");
        Assert.Equal(22, cart.Total);
        RunUntil(() => cart.Storing, 60, "the return to the depot");
        Assert.Equal(0, cart.Transporting[ResourceKind.Food.Index()]);
        Assert.Equal(30, Lane(ResourceKind.Food).Station);
    }

    [Fact]
    public void A_cart_that_reaches_the_depot_empty_turns_out_again_and_counts_a_journey()
    {
        UnlockLanes(1);
        var cart = BuyCart(1);
        // A newly bought cart starts at the depot and that counts as its first arrival, so the
        // round trip below brings the count to 2.
        Game.Step(2);
        Assert.Equal(1, Carts.StatJourneys);
        Assert.Equal("1", Carts.StatJourneysTxt.Text);
        RunUntil(() => cart.Returning, 60, "the turn at the Food station");
        // Nothing waits at the station: back home empty, and out again.
        RunUntil(() => Carts.StatJourneys == 2, 60, "the second arrival");
        Assert.False(cart.Returning);
        Assert.False(cart.Storing);
        Assert.True(cart.HorseFront.ActiveSelf);
    }

    /// <summary>
    /// The lane opens after the cart has set off, so the turning point has to be updated on the
    /// road. Positions fall as the cart drives out, hence a turn well below the Food station.
    /// </summary>
    [Fact]
    public void A_lane_unlocked_while_a_cart_drives_out_moves_its_turn_to_the_new_station()
    {
        UnlockLanes(1);
        var cart = BuyCart(1);
        Game.Step(5);
        Hub.ResourcesUnlocked = 2;
        RunUntil(() => cart.Returning, 60, "the turn");
        Assert.Equal(2, cart.ResourcesUnlockedCopy);
        Assert.True(cart.GameObject.Position.Y < VillageLayoutCentre(ResourceKind.Food) - 10f);
    }

    private static float VillageLayoutCentre(ResourceKind kind) => Hearthvale.Scene.VillageLayout.LaneCentre(kind);

    [Fact]
    public void A_second_cart_passes_a_station_where_another_already_loads()
    {
        UnlockLanes(1);
        Lane(ResourceKind.Food).Station = 45;
        var first = BuyCart(1);
        RunUntil(() => first.Collecting, 60, "the first cart's stop");
        var second = BuyCart(2);
        Game.Step(2);
        RunUntil(() =>
        {
            // Checked inside the wait, so even a brief stop at the busy station would fail the
            // test and not just one still lasting at the end.
            Assert.Equal(0, second.StationNumber);
            return second.Returning;
        }, 60, "the second cart's turn at the end of the road");
        // It passed the busy station without a stop and turned home empty.
        Assert.Equal(0, second.Transporting.Sum());
        Assert.True(first.Transporting[ResourceKind.Food.Index()] > 0);
        Assert.Equal(0, second.Total);
        // The first cart must still be loading here, otherwise the station might have been free
        // when the second one came by.
        Assert.True(first.Collecting);
    }

    /// <summary>
    /// The load is written straight into Transporting, so UpdateStorageThings has to be called
    /// before the crates and the text show it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    [InlineData(10, 3)]
    [InlineData(16, 4)]
    public void Crate_stacks_show_with_the_load(int load, int stacks)
    {
        var cart = BuyCart(1);
        cart.Transporting[ResourceKind.Food.Index()] = load;
        cart.UpdateStorageThings();
        int shown = 0;
        foreach (var boxset in cart.Boxsets) shown += boxset.ActiveSelf ? 1 : 0;
        Assert.Equal(stacks, shown);
        Assert.Equal(load.ToString(), cart.StorageText.Text);
    }

    /// <summary>
    /// A bought cart counts a journey within two frames, so 30 frames at zero show that this one
    /// never started.
    /// </summary>
    [Fact]
    public void A_cart_that_is_not_bought_stays_out_of_the_village()
    {
        UnlockLanes(1);
        Game.Step(30);
        Assert.False(Cart(1).GameObject.ActiveSelf);
        Assert.Equal(0, Carts.StatJourneys);
    }
}
