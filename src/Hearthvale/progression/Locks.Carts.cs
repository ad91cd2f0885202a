using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Progression;

// The cart purchases, and the carts' part in the lane purchases.
public sealed partial class Locks
{
    /// <summary>The cart last bought.</summary>
    public TransportMovement? LastCartBought;

    public void BuyCart1() => BuyCart(1);
    public void BuyCart2() => BuyCart(2);
    public void BuyCart3() => BuyCart(3);
    public void BuyCart4() => BuyCart(4);

    /// <summary>Cart <paramref name="number"/> (1 … 4), which drives from now on; its button serves its level upgrades afterwards.</summary>
    public void BuyCart(int number)
    {
        var cart = View.Carts.Cart(number);
        float price = CartCost[number - 1];
        var hub = View.Hub;
        if (cart.Unlocked || hub.TotalCoins < price) return;

        View.HorseSound.Play();
        hub.Economy.GainExperience(CartExperience[number - 1]);
        // A price with a fraction must be covered in full but is paid without it.

        var movement = CartMovement(number);
        LastCartBought = movement;
        movement.Purchased = true;
        movement.Activate();
        cart.Unlocked = true;
        cart.Level = 1;
        if (cart.Button.GetComponent<Image>() is { } look) look.Color = Color.White;
        cart.CostText.Text = NumberText.Plain(cart.UpgradeCost);
        hub.Economy.Spend(Math.Truncate((double)price));
        Show(cart.MaxStorageText);
        cart.LevelText.Text = "1";
        View.Missions.MissionCompletable();
    }

    /// <summary>The coins' notice: the carts not yet bought, then the lanes.</summary>
    public void LightButtons()
    {
        LightCartButtons();
        LightUnlockButtons();
    }

    /// <summary>
    /// The buttons of the carts not yet bought, 1 … 4: each can be pressed exactly when the coins cover
    /// the cart's price. A bought cart's button serves its levels, which the carts light themselves.
    /// </summary>
    public void LightCartButtons()
    {
        var carts = View.Carts.Purchases;
        var economy = View.Hub.Economy;
        for (int i = 0; i < carts.Length; i++)
            if (!carts[i].Unlocked) carts[i].Button.Interactable = economy.Covers(CartCost[i]);
    }

    private TransportMovement CartMovement(int number) => View.Carts.Parts[number - 1].Cart;

    // Every cart heads for the furthest bought lane, unless it is on its way back.
    private void RetargetCarts()
    {
        foreach (var parts in View.Carts.Parts) parts.Cart.ResourceUnlockChange();
    }

    private void CopyLaneCountToCarts()
    {
        foreach (var parts in View.Carts.Parts) parts.Cart.ResourcesUnlockedCopy = View.Hub.ResourcesUnlocked;
    }
}
