/*
 * Checks how an icon's integer code maps to its mode and good, and what the icons sent out by the
 * carts and by crafting carry with them. The code tests build a bare icon with NewIcon, outside
 * the scene. The others use the running game: they copy a template, or send goods and read the one
 * child that then appears under a container. Game, Hub, Crafting and the carts come from the
 * GoodsTest base, and the class holds no state of its own.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;

namespace Hearthvale.Tests.Goods;

public sealed class IconCodeTests : GoodsTest
{
    /// <summary>An icon outside the scene, with the managers every icon is made with.</summary>
    private IconMovement NewIcon()
        => new() { Hub = Hub, Crafting = Crafting, Carts = Hub.Affordability.Carts, Upgrades = Hub.Affordability.Upgrades };

    /// <summary>
    /// Stall codes run from 1 for Food to 8 for Diamond, and the same good on a slide is 20 higher,
    /// so Diamond is 8 or 28. The codes 0, 9, 20 and 40 read as None, yet each must come back as
    /// the number that was set, which the mode alone could not tell.
    /// </summary>
    [Theory]
    [InlineData(1, IconMode.ToStall, ResourceKind.Food)]
    [InlineData(8, IconMode.ToStall, ResourceKind.Diamond)]
    [InlineData(10, IconMode.Coin, null)]
    [InlineData(21, IconMode.OnSlide, ResourceKind.Food)]
    [InlineData(25, IconMode.OnSlide, ResourceKind.Herbs)]
    [InlineData(28, IconMode.OnSlide, ResourceKind.Diamond)]
    [InlineData(0, IconMode.None, null)]
    [InlineData(9, IconMode.None, null)]
    [InlineData(20, IconMode.None, null)]
    [InlineData(40, IconMode.None, null)]
    public void An_icon_code_reads_as_its_mode_and_good_and_back(int code, IconMode mode, ResourceKind? goods)
    {
        var icon = NewIcon();
        icon.ResourceType = code;
        Assert.Equal(mode, icon.Mode);
        // Rows for Coin and None pass null, which leaves the icon's good unchecked in those modes.
        if (goods is { } kind) Assert.Equal(kind, icon.Goods);
        Assert.Equal(code, icon.ResourceType);
    }

    [Fact]
    public void A_new_icon_is_a_food_good_flying_to_its_stall()
    {
        var icon = NewIcon();
        Assert.Equal(1, icon.ResourceType);
        Assert.Equal((IconMode.ToStall, ResourceKind.Food), (icon.Mode, icon.Goods));
    }

    [Theory]
    [InlineData("cart slide")]
    [InlineData("market slide")]
    [InlineData("coin")]
    [InlineData("gem")]
    public void A_copy_of_an_icon_template_carries_the_hub_and_gem_counter_without_looking_them_up(string flight)
    {
        var template = flight switch
        {
            "cart slide" => Cart(1).Icons[ResourceKind.Stone.Index()],
            "market slide" => Crafting.Station(ResourceKind.Iron).Icon,
            "coin" => Hub.ChallengerWait.Coin.CoinTemplate,
            _ => Game.World.LoadTemplate("GemIconFly")!,
        };
        var counter = Game.Find("GemIcon");

        var icon = Game.World.Instantiate(template, Vector3.Zero, null).GetComponent<IconMovement>()!;

        Assert.Same(Hub, icon.Hub);
        Assert.Same(Crafting, icon.Crafting);
        if (icon.GemTransfer) Assert.Same(counter, icon.UIGem);
    }

    [Theory]
    [InlineData(1, ResourceKind.Food)]
    [InlineData(2, ResourceKind.Clay)]
    [InlineData(3, ResourceKind.Iron)]
    [InlineData(4, ResourceKind.Diamond)]
    public void A_cart_sends_its_goods_under_the_slide_items_to_its_own_slide_end(int number, ResourceKind kind)
    {
        var items = Game.Find("SlideItems");
        var end = Game.Find("SlideEnd" + number);

        Cart(number).InstIcons(kind, 1);

        // Single fails on none as well as on two, so the container must start empty and the send
        // must add exactly one icon to it.
        var icon = Assert.Single(items.Children).GetComponent<IconMovement>()!;
        Assert.Equal((IconMode.OnSlide, kind, number), (icon.Mode, icon.Goods, icon.Slide));
        // Carts count from 1 and the array from 0: cart 4 must find its end at SlideEnds[3].
        Assert.Same(end, icon.SlideEnds[number - 1]);
    }

    [Fact]
    public void A_crafted_good_goes_down_under_the_market_items()
    {
        var items = Game.Find("MarketItems");

        Crafting.Send(ResourceKind.Coal);

        var icon = Assert.Single(items.Children).GetComponent<IconMovement>()!;
        Assert.Equal((IconMode.OnSlide, ResourceKind.Coal, IconMovement.MarketSlide), (icon.Mode, icon.Goods, icon.Slide));
        Assert.Same(Crafting.Station(ResourceKind.Coal).SlideEnd, icon.SlideEndObj);
    }
}
