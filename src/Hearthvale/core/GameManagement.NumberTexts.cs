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
        var plain = NumberText.Plain(OriginalValue);
        DigitCounter = plain.Length;
        MoneyConvert = OriginalValue;
        ValueText.Text = NumberText.Short(OriginalValue, plain);
    }

    /// <summary>Abbreviates the coin balance text; the balance stays whole up to five characters.</summary>
    public void Format()
    {
        var plain = NumberText.Plain(TotalCoins);
        DigitCounter = plain.Length;
        MoneyConvert = TotalCoins;
        MainCoinText.Text = NumberText.Short(TotalCoins, plain, coinBalance: true);
    }

    /// <summary>Marks a level that reached its cap: "-" and a button that can no longer be pressed.</summary>
    public void InteractabilityCheck(TextLabel TexttoChange, Button ButtontoChange, float Value, float MaxValue)
    {
        if (Value < MaxValue) return;
        TexttoChange.Text = "-";
        ButtontoChange.Interactable = false;
    }

    /// <summary>Whether the balance covers a price.</summary>
    private bool CanPay(double price) => TotalCoins >= price;

    /// <summary>The pass over carts, lane tracks and stalls.</summary>
    public void CanAffordUpgrades() { }

    /// <summary>The pass over the crafting buttons of the station on display.</summary>
    public void CanAffordCrafting() { }

    /// <summary>The pass over the lane unlock buttons.</summary>
    public void AffordableResources() { }
}
