/*
 * Checks how a single goods icon flies and what it credits on arrival. Most tests build an icon
 * from a cart's template, set its Slide, ResourceType and end point by hand, step the game and
 * look at the store or the market stock. The slide decides the destination and the resource code
 * decides which good is counted, while a cart slide also takes the batch size from that cart's
 * level. An icon that does not slide flies to a market stall instead.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Goods;

public sealed class FlyingIconTests : GoodsTest
{
    /// <summary>
    /// Otherwise a station could take the few goods an icon delivers before the test reads the
    /// store.
    /// </summary>
    public FlyingIconTests() => StopCrafting();

    private IconMovement Make(GameObject template, Vector3 at)
        => Game.World.Instantiate(template, at, null).GetComponent<IconMovement>()!;

    private GameObject CartTemplate(ResourceKind kind) => Cart(1).Icons[kind.Index()];

    /// <summary>
    /// The first frame covers about half of the one unit, leaving 0.495, and the second completes
    /// the way and credits the good.
    /// </summary>
    [Fact]
    public void A_slide_icon_one_unit_from_its_end_arrives_in_its_second_frame()
    {
        var end = Game.Find("SlideEnd1");
        var icon = Make(CartTemplate(ResourceKind.Stone), end.Position - new Vector3(0f, 1f, 0f));
        icon.Slides = true;
        icon.Slide = 1;
        icon.ResourceType = 23;
        icon.SetCartSlideEnd(1, end);
        Carts.Purchases[0].Level = 1;
        Game.Step();
        Assert.False(icon.GameObject.IsDestroyed);
        Assert.Equal(0.495f, Vector3.Distance(icon.GameObject.Position, end.Position), 4);
        Game.Step();
        Assert.Equal(1, Lane(ResourceKind.Stone).Storage);
    }

    /// <summary>
    /// The icon starts at its end point, so one frame is enough to arrive. Level 12 is the last
    /// with a batch of one and level 13 the first with two.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(13, 2)]
    [InlineData(100, 9)]
    public void A_cart_slide_icon_credits_a_batch_of_that_carts_level_on_arrival(float level, int credit)
    {
        // Purchases counts from 0, so this is cart 2, the cart whose slide the icon uses below.
        Carts.Purchases[1].Level = level;
        var end = Game.Find("SlideEnd2");
        var icon = Make(CartTemplate(ResourceKind.Iron), end.Position);
        icon.Slides = true;
        icon.Slide = 2;
        icon.ResourceType = 27;
        icon.SetCartSlideEnd(2, end);
        Game.Step();
        Assert.Equal(credit, Lane(ResourceKind.Iron).Storage);
    }

    /// <summary>
    /// The same Food icon, code 21, is sent to both places, so only the slide number can decide.
    /// Slide 0 is the market's, and on slide 3 cart 3 at level 1 credits one good.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_food_good_reaches_the_market_stock_on_the_market_slide_and_the_store_on_a_cart_slide(int slide, bool market)
    {
        var food = Crafting.Station(ResourceKind.Food);
        var end = slide == 0 ? food.SlideEnd : Game.Find("SlideEnd3");
        var icon = Make(CartTemplate(ResourceKind.Food), end.Position);
        icon.Slides = true;
        icon.Slide = slide;
        icon.ResourceType = 21;
        icon.SlideEndObj = food.SlideEnd;
        icon.SetCartSlideEnd(3, end);
        Carts.Purchases[2].Level = 1;
        Game.Step();
        Assert.Equal(market ? 1 : 0, food.Item);
        Assert.Equal(market ? 0 : 1, Lane(ResourceKind.Food).Storage);
    }

    /// <summary>
    /// Code 40 belongs to no good, so even after three frames at its end the icon is neither
    /// credited nor removed.
    /// </summary>
    [Fact]
    public void A_good_with_an_unknown_code_stays_at_the_end_of_its_slide()
    {
        var end = Game.Find("SlideEnd1");
        var icon = Make(CartTemplate(ResourceKind.Food), end.Position);
        icon.Slides = true;
        icon.Slide = 1;
        icon.ResourceType = 40;
        icon.SetCartSlideEnd(1, end);
        Game.Step(3);
        Assert.False(icon.GameObject.IsDestroyed);
    }

    /// <summary>
    /// Fifteen frames, half a second, cover 7 of the 14 units, so the speed is 14 a second. The
    /// rest takes 15 more frames, and the stall has counted the good by the one after. ResourceType
    /// holds the plain resource number here, not the number plus 20 used on the slides.
    /// </summary>
    [Fact]
    public void A_good_flying_to_a_stall_moves_by_its_speed_each_second_and_counts_at_the_stall()
    {
        var herbs = Crafting.Station(ResourceKind.Herbs);
        var template = Game.World.CreateTemplate("StallGood");
        template.AddComponent(new IconMovement
        {
            ResourceType = (int)ResourceKind.Herbs, Hub = Hub, Crafting = Crafting, Carts = Hub.Affordability.Carts, Upgrades = Hub.Affordability.Upgrades,
        });
        var stall = herbs.MarketStand!.Position;
        var icon = Make(template, stall - new Vector3(14f, 0f, 0f));
        Assert.Equal(herbs.MarketStall, icon.MarketStall);
        Game.Step(15);
        Assert.Equal(7f, Vector3.Distance(icon.GameObject.Position, stall), 3);
        Game.Step(16);
        Assert.Equal(1, herbs.Item);
    }
}
