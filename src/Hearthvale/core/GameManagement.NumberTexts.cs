using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>Scratch: the length of the last plain text measured.</summary>
    public double DigitCounter;

    /// <summary>Scratch: the last value written as a short text.</summary>
    public double MoneyConvert;

    /// <summary>Writes a value as short number text (thousands from five characters on).</summary>
    public void FormatOther(double OriginalValue, TextLabel ValueText)
    {
        DigitCounter = NumberText.WriteShort(ValueText, OriginalValue);
        MoneyConvert = OriginalValue;
    }

    /// <summary>Abbreviates the coin balance text; the balance stays whole up to five characters.</summary>
    private void Format()
    {
        DigitCounter = NumberText.WriteShort(View.MainCoinText, TotalCoins, coinBalance: true);
        MoneyConvert = TotalCoins;
    }

    /// <summary>The coin or gem beside each price, which goes when the price reads "-".</summary>
    public readonly PriceIcons PriceIcons = new();

    /// <summary>Marks a level that reached its cap: "-" without its coin or gem, and a button that can no longer be pressed.</summary>
    public void InteractabilityCheck(TextLabel TexttoChange, Button ButtontoChange, float Value, float MaxValue)
    {
        if (Value < MaxValue) return;
        TexttoChange.Text = "-";
        PriceIcons.Show(TexttoChange, false);
        ButtontoChange.Interactable = false;
    }

    /// <summary>The pass over carts, lane tracks and stalls.</summary>
    public void CanAffordUpgrades()
    {
        var carts = View.Transport_Handler.Carts;
        for (int i = 0; i < carts.Length; i++)
            if (!carts[i].Unlocked) Afford(View.CartButtons[i], View.LocksScript.CartCost[i]);

        for (int lane = 0; lane < Lanes.Length; lane++)
        {
            var tracks = View.UpgradeScript.Tracks[lane];
            for (int t = 0; t < tracks.Length; t++)
            {
                var track = tracks[t];
                float cap = View.UpgradeScript.Cap((UpgradeTrackKind)t);
                if (track.LvlTotal < cap) Afford(View.PurchaseButtons[lane].Tracks[t], track.UpgradeCost);
                else InteractabilityCheck(track.CostText, track.Button, track.LvlTotal, cap);
            }
        }

        for (int i = 0; i < carts.Length; i++)
        {
            var cart = carts[i];
            if (!cart.Unlocked) continue;
            if (cart.Level < Transport_Handler.MaxCartLevel) Afford(View.CartButtons[i], View.Transport_Handler.Carts[i].UpgradeCost);
            else InteractabilityCheck(cart.CostText, cart.Button, cart.Level, Transport_Handler.MaxCartLevel);
        }

        int maxStall = View.SellingScript.MaxLevel;
        for (int lane = 0; lane < Lanes.Length; lane++)
        {
            var stall = View.SellingScript.Stalls[lane];
            if (stall.Level < maxStall) Afford(View.PurchaseButtons[lane].Market, stall.UpgradeCost);
            else InteractabilityCheck(stall.UpgradeCostText, stall.SellingButton, stall.Level, maxStall);
        }
    }

    /// <summary>The pass over the crafting buttons of the station on display.</summary>
    public void CanAffordCrafting()
    {
        if (Resources.FromNumber(View.CraftingMenuScript.WhatShowing) is not { } shown) return;
        var crafting = View.CraftingScript;
        var station = crafting.Station(shown);

        // The shown station changes: a price it writes brings back the coin another station's top took away.
        PriceIcons.Show(crafting.View.CraftingSpeedCostText, station.SpeedLevel < crafting.MaxSpeedLevel);
        PriceIcons.Show(crafting.View.CraftingTypeCostText, station.ItemProducing < Crafting.MaxItemGrade);
        if (station.SpeedLevel < crafting.MaxSpeedLevel) Afford(View.CraftingSpeedButton, station.CraftingSpeedUpgradeCost);
        else InteractabilityCheck(crafting.View.CraftingSpeedCostText, crafting.View.CraftingSpeedButton, station.SpeedLevel, crafting.MaxSpeedLevel);

        if (station.ItemProducing < Crafting.MaxItemGrade) Afford(View.CraftingTypeButton, station.CraftingTypeUpgradeCost);
        else InteractabilityCheck(crafting.View.CraftingTypeCostText, crafting.View.CraftingButton, station.ItemProducing, Crafting.MaxItemGrade);
    }

    /// <summary>The pass over the unlock buttons of the lanes not yet bought (Wood … Diamond).</summary>
    private void AffordableResources()
    {
        foreach (var kind in Resources.All)
        {
            if (kind == ResourceKind.Food || ResourcesUnlocked >= (int)kind) continue;
            var button = View.PurchaseButtons[kind.Index()].Unlock;
            if (button is not null) Afford(button, View.LocksScript.UnlockCost[kind.Index()]);
        }
    }

    /// <summary>A button can be pressed exactly when the balance covers its price.</summary>
    private void Afford(Button button, double price) => button.Interactable = TotalCoins >= price;
}
