namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>The most coins a player can hold.</summary>
    public const double CoinCap = 999_999_999_999_999d;

    /// <summary>Refresh after every change of the coins: cap, text, purchase buttons, pulse.</summary>
    public void CoinUpdate()
    {
        if (TotalCoins > CoinCap) TotalCoins = CoinCap;
        MainCoinText.Text = NumberText.Plain(TotalCoins);
        CanAffordUpgrades();
        CanAffordCrafting();
        Coin_Animator.Play("CoinEffect");
        Format();
        AffordableResources();
    }

    /// <summary>Refresh after every change of the gems.</summary>
    public void GemUpdate()
    {
        Gem_Animator.Enabled = false;
        Gem_Animator.Enabled = true;
        MainGemText.Text = NumberText.Plain(Gems);
        Gem_Animator.Play("CoinEffect");
    }
}
