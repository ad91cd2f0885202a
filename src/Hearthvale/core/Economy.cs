namespace Hearthvale.Core;

/// <summary>
/// The village's balances: the coins and the gems, the experience with its level and the bank. Every
/// change in play goes through one of the few operations here, which keep the rules at the write (a
/// balance is a real amount, never below nothing, the coins never above their cap, a counter stops at
/// its limit) and then tell their listeners once, so whoever shows a balance or what it can buy needs
/// no writer to remember a refresh.
/// </summary>
public sealed class Economy
{
    /// <summary>The most coins a player can hold.</summary>
    public const double CoinCap = 999_999_999_999_999d;

    /// <summary>The coins a new village starts with.</summary>
    public const double StartingCoins = 10000;

    /// <summary>
    /// Raised after every write of the coins, once a write, and when a price moved without one
    /// (<see cref="RetellCoins"/>): the balance's text and every room's purchase buttons follow it.
    /// </summary>
    public event Action? CoinsChanged;

    /// <summary>Raised after every experience gain, with whether it brought a level.</summary>
    public event Action<bool>? ExperienceGained;

    /// <summary>Raised after every write of the gems, once a write.</summary>
    public event Action? GemsChanged;

    /// <summary>The experience the first level takes; each level after takes 1.3 times the last.</summary>
    public const int FirstThreshold = 100;

    // The experience, level and bank are set as they stand only by a load (after its range check)
    // and by tests; the next gain draws them and checks the threshold.

    /// <summary>Experience towards the next level; more than the threshold until a gain levels up.</summary>
    public float Experience { get; set; }

    /// <summary>The experience the next level takes.</summary>
    public int Threshold { get; set; } = FirstThreshold;

    public int Level { get; set; } = 1;

    /// <summary>Coins banked by the level-ups, waiting to be collected.</summary>
    public int Bank { get; set; }

    public double Coins { get; private set; } = StartingCoins;

    public float Gems { get; private set; }

    /// <summary>
    /// Whether the coins pay a price: a purchase button can be pressed exactly then. The price is
    /// compared as a double, whatever it is kept in.
    /// </summary>
    public bool Covers(double price) => Coins >= price;

    /// <summary>The coins stand at their cap: nothing earned now is paid.</summary>
    public bool PurseFull => Coins >= CoinCap;

    /// <summary>
    /// Tells the coins' listeners again without a write: a price changed without a payment, or the
    /// village was just built, and every purchase button is lit afresh.
    /// </summary>
    public void RetellCoins() => CoinsChanged?.Invoke();

    /// <summary>
    /// Written after a reward the coins could not take whole, where the reward is shown: at the cap
    /// what is earned beyond it is not paid, and the player is told so rather than left to wonder.
    /// </summary>
    public const string FullPurseNote = " (purse full)";

    /// <summary>Coins earned: a delivery, a sale, a reward.</summary>
    /// <returns>The coins the balance took: less than earned when it reached the cap.</returns>
    public double Credit(double coins)
    {
        double before = Coins;
        double sum = before + coins;
        SetCoins(sum);
        // Only the cap takes anything: below it the whole amount counts as paid, whatever rounding a
        // fractional balance gives the difference.
        return sum > CoinCap ? Coins - before : coins;
    }

    /// <summary>
    /// Coins paid for a purchase. The buyer has checked the price against the balance; what a rounded
    /// price would take beyond it stops at nothing.
    /// </summary>
    public void Spend(double coins) => SetCoins(Coins - coins);

    /// <summary>
    /// The coins as a whole new amount (a load, the tutorial's fixed balances). A balance that is not a
    /// number at all (NaN, or minus infinity) or below nothing holds no amount worth keeping and starts
    /// again from 0; plus infinity is above the cap like any other overflow and becomes the cap.
    /// </summary>
    public void SetCoins(double coins)
    {
        Coins = HeldCoins(coins);
        CoinsChanged?.Invoke();
    }

    public void CreditGems(float gems) => SetGems(Gems + gems);

    public void SpendGems(float gems) => SetGems(Gems - gems);

    /// <summary>
    /// The gems as a whole new amount. Gems have no cap and come a few at a time, so NaN, an infinity
    /// or a balance below nothing is no amount ever earned: it becomes 0 rather than stand.
    /// </summary>
    public void SetGems(float gems)
    {
        Gems = float.IsFinite(gems) && gems > 0f ? gems : 0f;
        GemsChanged?.Invoke();
    }

    /// <summary>
    /// Experience earned. A gain raises at most one level: a third of the threshold goes into the bank,
    /// a gem is credited, the surplus carries over to the next threshold (1.3 times the last).
    /// </summary>
    public void GainExperience(float experience)
    {
        Experience += experience;
        bool levelUp = Experience >= Threshold;
        if (levelUp)
        {
            Bank = Saturating.Add(Bank, Threshold / 3);
            CreditGems(1);
            Experience -= Threshold;
            Threshold = NextThreshold(Threshold);
            Level = Saturating.Add(Level, 1);
        }
        ExperienceGained?.Invoke(levelUp);
    }

    /// <summary>The next experience threshold: 1.3 times the last, rounded half to even, held in 32 bits.</summary>
    public static int NextThreshold(int threshold)
    {
        float next = MathF.Round(threshold * 1.3f, MidpointRounding.ToEven);
        return next >= int.MaxValue ? int.MaxValue : (int)next;
    }

    /// <summary>The bank joins the coins and starts again from nothing.</summary>
    public void CollectBank()
    {
        int banked = Bank;
        Bank = 0;
        Credit(banked);
    }

    private static double HeldCoins(double coins)
    {
        if (double.IsNaN(coins) || coins < 0) return 0;
        return coins > CoinCap ? CoinCap : coins;
    }
}
