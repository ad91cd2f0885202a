namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>The most coins a player can hold.</summary>
    public const double CoinCap = 999_999_999_999_999d;

    /// <summary>
    /// Refresh after every change of the coins: cap, text, purchase buttons, pulse. A balance that is
    /// not a number at all (NaN, or minus infinity) holds no amount worth keeping and starts again from
    /// 0; plus infinity is above the cap like any other overflow and becomes the cap. Either way the
    /// balance shown, spent and saved is always a real amount.
    /// </summary>
    public void CoinUpdate()
    {
        if (double.IsNaN(TotalCoins) || double.IsNegativeInfinity(TotalCoins)) TotalCoins = 0;
        if (TotalCoins > CoinCap) TotalCoins = CoinCap;
        NumberText.Write(MainCoinText, TotalCoins);
        CanAffordUpgrades();
        CanAffordCrafting();
        Coin_Animator.Play(BalanceAnimation.CoinEffect);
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
        Gems += credit;
        GemUpdate();
    }

    /// <summary>
    /// Refresh after every change of the gems. Gems have no cap and come a few at a time, so a
    /// balance of NaN or an infinity is no amount ever earned: it becomes 0 rather than stand.
    /// </summary>
    public void GemUpdate()
    {
        if (!float.IsFinite(Gems)) Gems = 0;
        Gem_Animator.Enabled = false;
        Gem_Animator.Enabled = true;
        NumberText.Write(MainGemText, Gems);
        Gem_Animator.Play(BalanceAnimation.CoinEffect);
    }
}
