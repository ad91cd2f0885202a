/*
 * Checks how a cart empties at the depot, how taps act on it while it loads, unloads or drives,
 * and how research changes its speeds and capacity. Most tests put goods on board through
 * LoadedCart, step the game until the cart raises Storing or StoreStart, and then compare what is
 * left in Transporting with what reached the lanes' Storage. Goods can be on board, riding a slide
 * icon or in a store, so a store total is final only after the cart has stopped storing and the
 * slide icons are gone. Time runs at 30 frames a second.
 */
using Hearthvale.Core;
using Hearthvale.Goods;

namespace Hearthvale.Tests.Goods;

public sealed class CartUnloadingTests : GoodsTest
{
    /// <summary>
    /// With the workshop taking nothing, a store only grows by what the cart delivers, so its
    /// Storage can be compared directly with the load.
    /// </summary>
    public CartUnloadingTests() => StopCrafting();

    /// <summary>A bought cart standing at the depot with these loads on board, about to unload.</summary>
    private TransportMovement LoadedCart(float level = 1, params (ResourceKind Kind, int Load)[] loads)
    {
        // Buying comes first because it activates the cart. The goods are then written straight
        // into Transporting without any loading, so UpdateStorageThings follows to bring the cart
        // in line with them.
        var cart = BuyCart(1, level);
        foreach (var (kind, load) in loads) cart.Transporting[kind.Index()] = load;
        cart.UpdateStorageThings();
        return cart;
    }

    /// <summary>
    /// Waits in three stages. The first is needed because Storing is still false before unloading
    /// begins, so waiting for its end alone would succeed at once. The last is needed because icons
    /// still in flight carry goods that no store has counted yet.
    /// </summary>
    private void RunUntilUnloaded(TransportMovement cart)
    {
        RunUntil(() => cart.Storing, 5, "the start of unloading");
        RunUntil(() => !cart.Storing, 120, "the end of unloading");
        RunUntil(() => SlideIcons().Count == 0, 30, "the last goods icon's arrival");
    }

    /// <summary>
    /// Slide icons carry 20 plus the resource's number, so Diamond is 28 and Food is 21. Diamond
    /// has the smaller load here, so leaving first is due to its rank and not to its amount.
    /// </summary>
    [Fact]
    public void The_highest_resource_leaves_first()
    {
        var cart = LoadedCart(1, (ResourceKind.Food, 3), (ResourceKind.Diamond, 2));
        var order = new List<int>();
        RunUntil(() => cart.Storing, 5, "the start of unloading");
        while (cart.Storing)
        {
            Game.Step();
            // Two icons in flight at once can enter the list more than once, as each differs from
            // the one noted last. That does no harm, because only the first and last entries are
            // compared.
            foreach (var icon in SlideIcons())
                if (order.Count == 0 || !ReferenceEquals(icon, _last)) { order.Add(icon.ResourceType); _last = icon; }
        }
        Assert.Equal(28, order[0]);
        Assert.Equal(21, order[^1]);
    }

    /// <summary>
    /// The icon most recently added to the order, compared by reference so that a lone icon seen
    /// over many frames is entered once.
    /// </summary>
    private IconMovement? _last;

    [Fact]
    public void At_high_quality_each_tick_sends_an_icon_plus_one_good_straight_in_while_goods_remain()
    {
        // Wood outranks Food, so its three goods go first: one on an icon and one straight in
        // leaves 1 on board, and the next icon takes that one.
        var cart = LoadedCart(1, (ResourceKind.Wood, 3), (ResourceKind.Food, 2));
        RunUntil(() => cart.Storing, 5, "the start of unloading");
        RunUntil(() => cart.Transporting[ResourceKind.Wood.Index()] == 1, 5, "the first tick");
        // Only the good that went straight in is counted so far; the other is still on its icon.
        Assert.Equal(1, Lane(ResourceKind.Wood).Storage);
        Assert.Single(SlideIcons());
        RunUntil(() => cart.Transporting[ResourceKind.Wood.Index()] == 0, 5, "the second tick");
        // The last Wood rides the second icon, with none left to go straight in; the first icon has arrived.
        Assert.Equal(2, Lane(ResourceKind.Wood).Storage);
        RunUntil(() => cart.Transporting[ResourceKind.Food.Index()] == 1, 5, "the third tick");
        RunUntil(() => !cart.Storing, 5, "the end of unloading");
        Assert.Equal(0, cart.Transporting[ResourceKind.Wood.Index()]);
        RunUntil(() => SlideIcons().Count == 0, 30, "the icons' arrival");
        Assert.Equal(3, Lane(ResourceKind.Wood).Storage);
        Assert.Equal(2, Lane(ResourceKind.Food).Storage);
    }

    /// <summary>
    /// At level 13 a batch is two goods, so seven Stone cannot be split into whole batches and the
    /// last one must carry a single good. The totals of 7 and 4 show that a short batch is not
    /// credited as a full one.
    /// </summary>
    [Fact]
    public void At_low_quality_every_batch_goes_straight_into_the_store_and_no_icon_flies()
    {
        Settings.Quality = 2;
        var cart = LoadedCart(13, (ResourceKind.Stone, 7), (ResourceKind.Food, 4));
        RunUntil(() => cart.Storing, 5, "the start of unloading");
        // The check for icons sits inside the condition so that it is repeated while unloading
        // goes on, not made just once at the end.
        RunUntil(() =>
        {
            Assert.Empty(SlideIcons());
            return !cart.Storing;
        }, 60, "the end of unloading");
        Assert.Equal((7, 4), (Lane(ResourceKind.Stone).Storage, Lane(ResourceKind.Food).Storage));
    }

    /// <summary>
    /// The 22 Herbs give 22 experience at the moment StoreStart is raised. Two more seconds of
    /// unloading must leave the figure alone, which shows that it is granted for the whole load and
    /// not again per tick.
    /// </summary>
    [Fact]
    public void A_cart_grants_one_experience_per_good_once_when_unloading_starts()
    {
        var cart = LoadedCart(1, (ResourceKind.Herbs, 22));
        RunUntil(() => cart.StoreStart, 5, "the start of unloading");
        Assert.Equal(22f, Hub.CurrentExp);
        Game.Step(60);
        Assert.Equal(22f, Hub.CurrentExp);
    }

    /// <summary>
    /// At 30 frames a second the first tick falls on frame 30, and a period of 0.5 seconds then
    /// adds 15 frames each time, giving 45 and 60.
    /// </summary>
    [Fact]
    public void The_first_unloading_tick_comes_a_second_after_arrival_then_one_every_loading_period()
    {
        var cart = LoadedCart(1, (ResourceKind.Food, 10));
        cart.CollectionSpeed = 0.5f;
        RunUntil(() => cart.StoreStart, 5, "the start of unloading");
        long start = Game.World.Clock.FrameCount;
        var ticks = new List<long>();
        // Must equal the Food loaded above, or the first comparison would record a tick that never
        // happened. The loop ends only after three changes, so the load also has to last for three
        // ticks.
        int seen = 10;
        while (ticks.Count < 3)
        {
            Game.Step();
            if (cart.Transporting[ResourceKind.Food.Index()] == seen) continue;
            seen = cart.Transporting[ResourceKind.Food.Index()];
            ticks.Add(Game.World.Clock.FrameCount - start);
        }
        Assert.Equal(new long[] { 30, 45, 60 }, ticks);
    }

    /// <summary>
    /// Runs at the default quality, with icons and direct deliveries mixed. At level 13 a batch is
    /// two goods, so nine Food end in a part batch, which must count as one good.
    /// </summary>
    [Theory]
    [InlineData(1, 14, 9)]
    [InlineData(13, 14, 9)]
    [InlineData(30, 31, 12)]
    public void Unloading_hands_the_stores_exactly_what_the_cart_carried(float level, int iron, int food)
    {
        var cart = LoadedCart(level, (ResourceKind.Iron, iron), (ResourceKind.Food, food));
        RunUntilUnloaded(cart);
        Assert.Equal((iron, food), (Lane(ResourceKind.Iron).Storage, Lane(ResourceKind.Food).Storage));
    }

    /// <summary>
    /// A pile of 25 gives up 10 goods and keeps 15, while a pile of 15 goes on board whole. A
    /// broken pile of 7.5 counts as 8 goods and leaves nothing behind.
    /// </summary>
    [Theory]
    [InlineData(15f, 15, 0f)]
    [InlineData(25f, 10, 15f)]
    [InlineData(7.5f, 8, 0f)]
    public void A_tap_while_loading_takes_the_tap_amount_or_whatever_is_left(float pile, int gained, float left)
    {
        UnlockLanes(1);
        var food = Lane(ResourceKind.Food);
        food.Station = 40;
        var cart = BuyCart(1);
        // A level 1 cart holds only 20, so the limit is raised to keep it from cutting the tap
        // short.
        cart.MaxStorage = 200;
        RunUntil(() => cart.Total > 0, 60, "the first loading tick");
        // The pile is replaced only once loading has begun, and the cart's total is read
        // afterwards, so the goods of the first tick do not count towards the tap.
        food.Station = pile;
        int before = cart.Total;
        Game.Tap(cart);
        Assert.Equal(before + gained, cart.Total);
        Assert.Equal(left, food.Station);
    }

    /// <summary>
    /// Timed unloading starts from the highest resource, but a tap starts from the first, so Food
    /// leaves although Clay is on board. The 30 Clay also keep the timed ticks away from the Food.
    /// A tap sends up to 10: of 14 Food 4 stay, and of 4 none.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0)]
    [InlineData(14, 10, 4)]
    public void A_tap_while_unloading_sends_icons_for_the_tap_amount_from_the_first_resource(int load, int icons, int left)
    {
        var cart = LoadedCart(1, (ResourceKind.Clay, 30), (ResourceKind.Food, load));
        RunUntil(() => cart.StoreStart, 5, "the start of unloading");
        Game.Tap(cart);
        Assert.Equal(left, cart.Transporting[ResourceKind.Food.Index()]);
        int foodIcons = 0;
        foreach (var icon in SlideIcons()) foodIcons += icon.ResourceType == 21 ? 1 : 0;
        Assert.Equal(icons, foodIcons);
    }

    /// <summary>
    /// A level 40 cart has batches of several goods. If each icon of the tap credited a full batch,
    /// the store would end above the 10 goods that were on board.
    /// </summary>
    [Fact]
    public void A_tap_unload_of_a_high_level_cart_credits_what_left_the_cart_not_a_batch_per_icon()
    {
        var cart = LoadedCart(40, (ResourceKind.Food, 10));
        RunUntil(() => cart.StoreStart, 5, "the start of unloading");
        Game.Tap(cart);
        Assert.Equal(0, cart.Transporting[ResourceKind.Food.Index()]);
        RunUntil(() => !cart.Storing, 10, "the end of unloading");
        RunUntil(() => SlideIcons().Count == 0, 30, "the icons' arrival");
        Assert.Equal(10, Lane(ResourceKind.Food).Storage);
    }

    /// <summary>
    /// The cart is shown without going through BuyCart, so it is active but not purchased.
    /// </summary>
    [Fact]
    public void Tapping_a_cart_that_is_not_bought_only_shows_the_marker()
    {
        var cart = Cart(3);
        cart.GameObject.SetActive(true);
        Game.Step();
        cart.SpeedBoost();
        Assert.Equal("Click", cart.ClickAnim.CurrentState()!.Name);
        Assert.False(cart.SmokeBackObj.Enabled);
        Assert.False(cart.SmokeFrontObj.Enabled);
    }

    /// <summary>
    /// Driving out lowers Y and returning raises it. The smoke follows the direction: the back
    /// cloud on the way out, the front one on the way home. At about 5 units a second, two frames
    /// cover 5 / 30 × 2 = 0.33, so a gain above 0.6 can only come from the push.
    /// </summary>
    [Fact]
    public void A_tap_pushes_a_driving_cart_along_its_way()
    {
        UnlockLanes(8);
        var cart = BuyCart(1);
        RunUntil(() => cart.GameObject.Position.Y < 0, 30, "the drive out");
        Game.Tap(cart);
        Assert.True(cart.SmokeBackObj.Enabled);
        RunUntil(() => cart.Returning, 120, "the turn at the Diamond station");
        RunUntil(() => cart.GameObject.Position.Y > -200, 60, "the drive back");
        float before = cart.GameObject.Position.Y;
        Game.Tap(cart);
        Assert.True(cart.SmokeFrontObj.Enabled);
        // Two frames of driving move 0.33; the push carries the cart well beyond.
        Assert.True(cart.GameObject.Position.Y - before > 0.6f, "a returning cart is pushed up the road");
    }

    [Fact]
    public void A_tap_on_an_unloading_cart_shows_smoke_but_gives_no_push()
    {
        var cart = LoadedCart(1, (ResourceKind.Food, 30));
        RunUntil(() => cart.StoreStart, 5, "the start of unloading");
        // Set by hand so that the tap picks the front smoke, as it does for a cart driving home.
        cart.Returning = true;
        Game.Tap(cart);
        Assert.True(cart.SmokeFrontObj.Enabled);
        Assert.Equal(System.Numerics.Vector2.Zero, cart.GetComponent<Hearthvale.Platform.Body2D>()!.Velocity);
    }

    /// <summary>
    /// Each share is the base speed × 5 / 7500, taken from the bases 5, 2 and 10. The move speed
    /// gains its share, 5 + 0.00333, while the other two are periods and lose theirs, 2 - 0.00133
    /// and 10 - 0.00667.
    /// </summary>
    [Fact]
    public void Cart_movement_research_takes_its_share_of_the_speeds_before_research()
    {
        var cart = Cart(1);
        Game.Get<Hearthvale.Progression.Research>().CartMovementPercent = 5;
        cart.SpeedCheck();
        Assert.Equal((0.0033333334f, 0.0013333334f, 0.006666667f), (cart.MoveSpeedPercent, cart.CollectionSpeedPercent, cart.StoringSpeedPercent));
        Assert.Equal((5.0033336f, 1.9986666f, 9.993333f), (cart.MoveSpeed, cart.CollectionSpeed, cart.StoringSpeed));
    }

    /// <summary>
    /// The capacity is base + base × percent / 300. For 20 and 10 percent that is 20.67, which
    /// becomes 21; for 20 and 5 percent it is 20.33, which stays 20.
    /// </summary>
    [Theory]
    // Level 1 holds 20 and level 2 holds 30; 30.5 and 32.5 round down to even, where rounding
    // half away from zero would give 31 and 33.
    [InlineData(1, 5f, 20f)]
    [InlineData(1, 10f, 21f)]
    [InlineData(2, 5f, 30f)]
    [InlineData(2, 25f, 32f)]
    public void Cart_storage_research_adds_a_third_of_its_percentage_rounded_half_to_even(float level, float percent, float expected)
    {
        var cart = Cart(1);
        Game.Get<Transport_Handler>().Cart(1).Level = level;
        Game.Get<Hearthvale.Progression.Research>().CartStoragePercent = percent;
        cart.StorageCheck();
        Assert.Equal(expected, cart.MaxStorage);
        Assert.Equal("MS: " + expected, cart.MaxStorageText.Text);
    }
}
