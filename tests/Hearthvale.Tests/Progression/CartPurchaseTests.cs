/*
 * Checks buying a cart through Locks.BuyCart and through the cart's own button: the price limit,
 * the coins taken, the experience gained and the state of the cart afterwards. A test sets the
 * balance with Pay, attempts the purchase, then reads the outcome from Hub, Carts and Locks, which
 * it inherits from ProgressionTest. Cart numbers start at 1 while Carts.Parts and Locks.CartCost
 * start at 0, hence the number - 1 where a test reaches a cart's movement.
 */
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Progression;

namespace Hearthvale.Tests.Progression;

public sealed class CartPurchaseTests : ProgressionTest
{
    /// <summary>
    /// Overwrites the balance instead of adding to it, so a test can state the exact coins held
    /// before each attempt, and runs CoinUpdate after the direct write.
    /// </summary>
    private void Pay(double coins)
    {
        Hub.TotalCoins = coins;
        Hub.CoinUpdate();
    }

    [Theory]
    [InlineData(1, 5d, 30f)]
    [InlineData(2, 10_000d, 80f)]
    [InlineData(3, 100_000d, 120f)]
    [InlineData(4, 1_000_000d, 200f)]
    public void A_cart_is_bought_at_its_price_and_not_one_coin_below(int number, double price, float experience)
    {
        var cart = Carts.Cart(number);
        var movement = Carts.Parts[number - 1].Cart;
        // The rewards here reach 200 experience; a maximum this high keeps them from filling a
        // level, so CurrentExp can be compared with the bare reward.
        Hub.MaxExp = int.MaxValue;
        Pay(price - 1);
        Locks.BuyCart(number);
        Assert.False(cart.Unlocked);
        Assert.False(movement.Purchased);

        Pay(price);
        Locks.BuyCart(number);
        Assert.Equal(0d, Hub.TotalCoins);
        Assert.Equal(experience, Hub.CurrentExp);
        Assert.True(cart.Unlocked);
        Assert.Equal(1f, cart.Level);
        Assert.True(movement.Purchased);
        Assert.True(movement.GameObject.ActiveSelf);
        Assert.Same(movement, Locks.LastCartBought);
        Assert.Equal("1", cart.LevelText.Text);
        Assert.Equal(NumberText(cart.UpgradeCost), cart.CostText.Text);
        Assert.True(cart.MaxStorageText.GameObject.ActiveSelf);
        Assert.Equal(Color.White, cart.Button.GetComponent<Image>()!.Color);
        Assert.True(Locks.View.HorseSound.IsPlaying);

        // Ten times the price would cover a second purchase, so the unchanged level and balance
        // show that BuyCart does nothing for a cart already bought.
        Pay(price * 10);
        Locks.BuyCart(number);
        Assert.Equal(1f, cart.Level);
        Assert.Equal(price * 10, Hub.TotalCoins);
    }

    private static string NumberText(float v) => Hearthvale.Core.NumberText.Plain(v);

    [Fact]
    public void Carts_not_bought_show_their_fixed_prices_and_hide_their_capacity()
    {
        string[] labels = { "5", "10.00 k", "100.00 k", "1 m" };
        for (int n = 1; n <= 4; n++)
        {
            Assert.Equal(labels[n - 1], Carts.Cart(n).CostText.Text);
            Assert.False(Carts.Cart(n).MaxStorageText.GameObject.ActiveSelf);
            Assert.False(Carts.Parts[n - 1].Cart.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void A_price_with_a_fraction_must_be_covered_in_full_and_is_paid_without_it()
    {
        // The full 5.5 decides whether the cart can be bought, so 5.4 is refused, but the payment
        // drops the fraction: 5.5 - 5 leaves 0.5.
        Locks.CartCost[0] = 5.5f;
        Pay(5.4);
        Locks.BuyCart1();
        Assert.False(Carts.Cart1Unlocked);
        Pay(5.5);
        Locks.BuyCart1();
        Assert.True(Carts.Cart1Unlocked);
        Assert.Equal(0.5, Hub.TotalCoins, 6);
    }

    [Fact]
    public void The_skip_of_the_tutorial_buys_the_first_cart_with_its_ten_coins()
    {
        Pay(10);
        Locks.BuyCart1();
        Assert.Equal((5d, 30f), (Hub.TotalCoins, Hub.CurrentExp));
    }

    [Fact]
    public void The_cart_button_buys_the_cart_and_afterwards_its_levels()
    {
        // At a price of 100 the first click leaves 900 of the 1,000 coins, which then stand ready
        // for the level bought by the second click.
        Locks.Cart2Cost = 100;
        Pay(1_000);
        var button = Carts.Cart(2).Button;
        Scrolling.ToCartStation();
        Game.Click(button);
        Assert.True(Carts.Cart(2).Unlocked);
        Assert.Equal(1f, Carts.Cart(2).Level);
        Assert.Equal(900d, Hub.TotalCoins);

        Game.Click(button);
        Assert.Equal(2f, Carts.Cart(2).Level);
    }

    [Theory]
    [InlineData(2, 19)]
    [InlineData(3, 47)]
    [InlineData(4, 54)]
    public void A_bought_cart_drives_out_and_marks_its_goal_in_the_purchase(int number, int goalId)
    {
        // The goal is handed out before the purchase and no completion test is called here, so the
        // mark has to come from BuyCart itself.
        var goal = Hand(1, goalId);
        Pay(1e9);
        Locks.BuyCart(number);
        Assert.True(goal.Completable);
        var movement = Carts.Parts[number - 1].Cart;
        var start = movement.GameObject.Position;
        Game.RunSeconds(3);
        Assert.NotEqual(start, movement.GameObject.Position);
    }
}
