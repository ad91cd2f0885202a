using Hearthvale.Platform;

namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    private AffordabilityView? _affordability;

    /// <summary>The rooms that sell for coins and the hub's own reference to each purchase button, handed over once the buttons exist.</summary>
    public AffordabilityView Affordability => _affordability ?? throw new InvalidOperationException("The hub's purchase buttons were never attached.");

    public void Attach(AffordabilityView affordability) => _affordability = affordability;

    /// <summary>Scratch: the length of the last plain text measured.</summary>
    public double DigitCounter { get; private set; }

    /// <summary>Scratch: the last value written as a short text.</summary>
    public double MoneyConvert { get; private set; }

    /// <summary>
    /// Writes a value as short number text (thousands from five characters on). The rooms write their
    /// own prices and counters straight through <see cref="NumberText.WriteShort"/>, which needs no hub.
    /// </summary>
    public void FormatOther(double OriginalValue, TextLabel ValueText)
    {
        DigitCounter = NumberText.WriteShort(ValueText, OriginalValue);
        MoneyConvert = OriginalValue;
    }

    /// <summary>Abbreviates the coin balance text; the balance stays whole up to five characters.</summary>
    private void Format()
    {
        DigitCounter = NumberText.WriteShort(Balances.MainCoinText, TotalCoins, coinBalance: true);
        MoneyConvert = TotalCoins;
    }

    /// <summary>The coin or gem beside each price, which goes when the price reads "-".</summary>
    public readonly PriceIcons PriceIcons = new();

    /// <summary>
    /// Lights a coin purchase: below its cap the button can be pressed exactly when the coins cover its
    /// price; at the cap it reads "-" and stays off.
    /// </summary>
    public void LightPurchase(TextLabel costText, Button button, float level, float cap, double price)
    {
        if (level < cap) button.Interactable = Economy.Covers(price);
        else InteractabilityCheck(costText, button, level, cap);
    }

    /// <summary>Marks a level that reached its cap: "-" without its coin or gem, and a button that can no longer be pressed.</summary>
    public void InteractabilityCheck(TextLabel TexttoChange, Button ButtontoChange, float Value, float MaxValue)
    {
        if (Value < MaxValue) return;
        TexttoChange.Text = "-";
        PriceIcons.Show(TexttoChange, false);
        ButtontoChange.Interactable = false;
    }

    /// <summary>
    /// The pass over carts, lane tracks and stalls, for the load once it has restored every price: each
    /// room lights its own (the cart purchases, the tracks, the cart levels, the stalls). A coin write
    /// needs no call: every room listens to the economy itself.
    /// </summary>
    public void CanAffordUpgrades()
    {
        Affordability.Locks.LightCartButtons();
        Affordability.Upgrades.LightButtons();
        Affordability.Carts.LightButtons();
        Affordability.Market.LightButtons();
    }

    /// <summary>The pass over the crafting buttons of the station on display, which the workshop lights itself.</summary>
    public void CanAffordCrafting() => Affordability.Crafting.LightButtons();
}
