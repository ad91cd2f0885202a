namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>Redraws the level and the experience bar and performs at most one level-up.</summary>
    public void UpdateXP()
    {
        DrawLevel();
        if (CurrentExp < MaxExp) return;

        Bank += MaxExp / 3;
        Gems += 1;
        GemUpdate();
        LevelUp.Play();
        BankCheck();
        CurrentExp -= MaxExp;
        MaxExp = NextThreshold(MaxExp);
        Level += 1;
        DrawLevel();
        MissionScript.MissionCompletable();
    }

    /// <summary>The next experience threshold: 1.3 times the last, rounded half to even, held in 32 bits.</summary>
    public static int NextThreshold(int maxExp)
    {
        float next = MathF.Round(maxExp * 1.3f, MidpointRounding.ToEven);
        return next >= int.MaxValue ? int.MaxValue : (int)next;
    }

    /// <summary>Shows the bank button with its caption while the bank holds coins.</summary>
    public void BankCheck()
    {
        if (Bank <= 0) return;
        BankButton.SetActive(true);
        ExpLvlText.Enabled = false;
        BankText.Text = BankCaption(Bank);
    }

    /// <summary>The bank button's caption: whole coins up to four digits, then thousands or millions.</summary>
    public static string BankCaption(int bank)
    {
        int digits = bank.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        return digits switch
        {
            <= 4 => "Collect " + bank + " Coins",
            5 or 6 => "Collect " + NumberText.TwoDecimals(bank / 1000d) + "k",
            _ => "Collect " + NumberText.TwoDecimals(bank / 1_000_000d) + "m",
        };
    }

    /// <summary>The bank button: the banked coins join the balance.</summary>
    public void BankCollect()
    {
        TotalCoins += Bank;
        CoinsWon.Add(Bank);
        CoinUpdate();
        BankButton.SetActive(false);
        ExpLvlText.Enabled = true;
        Bank = 0;
        MoneyEarn.Play();
    }

    private void DrawLevel()
    {
        ExpLvlText.Text = "Level: " + Level;
        ExpBar.FillAmount = CurrentExp / MaxExp;
    }
}
