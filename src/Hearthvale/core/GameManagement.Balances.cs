namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>The most coins a player can hold.</summary>
    public const double CoinCap = Economy.CoinCap;

    /// <summary>
    /// Redraws what the coins show: the balance, the purchase buttons it can pay, the pulse. The
    /// economy calls it after every write of the coins; a price that changes without a payment is
    /// the only other reason to call it.
    /// </summary>
    public void CoinUpdate()
    {
        CanAffordUpgrades();
        CanAffordCrafting();
        View.Coin_Animator.Play(BalanceAnimation.CoinEffect);
        Format();
        AffordableResources();
    }

    /// <summary>
    /// Moves gems that were flying as icons into the balance: at most what is still in flight, so a gem
    /// that a load or an early payout already credited is never counted again.
    /// </summary>
    public void CreditGemsInFlight(float gems)
    {
        float credit = MathF.Min(gems, GemstobeAdded);
        if (credit <= 0f) return;
        GemstobeAdded -= credit;
        Economy.CreditGems(credit);
    }

    /// <summary>Redraws the gem balance and pulses it; the economy calls it after every write of the gems.</summary>
    public void GemUpdate()
    {
        View.Gem_Animator.Enabled = false;
        View.Gem_Animator.Enabled = true;
        NumberText.Write(View.MainGemText, Gems);
        View.Gem_Animator.Play(BalanceAnimation.CoinEffect);
    }
}
