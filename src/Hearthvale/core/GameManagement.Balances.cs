namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>The most coins a player can hold.</summary>
    public const double CoinCap = Economy.CoinCap;

    private BalancesView? _balances;

    /// <summary>The top bar's balances, level line and bank button, handed over once the top bar is built.</summary>
    public BalancesView Balances => _balances ?? throw new InvalidOperationException("The hub's top bar was never attached to its pieces.");

    public void Attach(BalancesView balances) => _balances = balances;

    /// <summary>
    /// Redraws what the coins show: the balance, the purchase buttons it can pay, the pulse. Every
    /// write of the coins does this by itself through the economy's notice, which each room that
    /// sells for coins listens to; a price that changes without a payment is the only reason to call it.
    /// </summary>
    public void CoinUpdate() => Economy.RetellCoins();

    /// <summary>The hub's part of the coins' notice: the pulse and the balance's text.</summary>
    private void ShowCoins()
    {
        Balances.CoinPulse.Play(BalanceAnimation.CoinEffect);
        Format();
        if (Economy.PurseFull != _bankCaptionFull && Balances.BankButton.ActiveSelf) BankCheck();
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
        Balances.GemPulse.Enabled = false;
        Balances.GemPulse.Enabled = true;
        NumberText.Write(Balances.MainGemText, Gems);
        Balances.GemPulse.Play(BalanceAnimation.CoinEffect);
    }
}
