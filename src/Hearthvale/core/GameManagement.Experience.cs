namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>Redraws the level and the experience bar and performs at most one level-up.</summary>
    public void UpdateXP()
    {
        DrawLevel();
        if (CurrentExp < MaxExp) return;

        Bank = Saturating.Add(Bank, MaxExp / 3);
        Economy.CreditGems(1);
        LevelUp.Play();
        BankCheck();
        CurrentExp -= MaxExp;
        MaxExp = NextThreshold(MaxExp);
        Saturating.Increment(ref Level);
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
        var caption = new LabelLine(stackalloc char[CaptionLength]);
        BankCaption(Bank, ref caption);
        caption.ShowOn(BankText);
    }

    private const int CaptionLength = 64;

    /// <summary>The bank button's caption: whole coins up to four digits, then thousands or millions.</summary>
    public static string BankCaption(int bank)
    {
        var caption = new LabelLine(stackalloc char[CaptionLength]);
        BankCaption(bank, ref caption);
        return new string(caption.Written);
    }

    // Put together on the stack: a level-up refreshes the caption during play.
    private static void BankCaption(int bank, ref LabelLine caption)
    {
        Span<char> number = stackalloc char[16];
        bank.TryFormat(number, out int digits, default, System.Globalization.CultureInfo.InvariantCulture);
        caption.Add("Collect ");
        switch (digits)
        {
            case <= 4:
                caption.Add(number[..digits]);
                caption.Add(" Coins");
                break;
            case 5 or 6:
                caption.AddTwoDecimals(bank / 1000d);
                caption.Add("k");
                break;
            default:
                caption.AddTwoDecimals(bank / 1_000_000d);
                caption.Add("m");
                break;
        }
    }

    /// <summary>The bank button: the banked coins join the balance.</summary>
    public void BankCollect()
    {
        CoinsWon.Add(Bank);
        Economy.Credit(Bank);
        BankButton.SetActive(false);
        ExpLvlText.Enabled = true;
        Bank = 0;
        MoneyEarn.Play();
    }

    private void DrawLevel()
    {
        var line = new LabelLine(stackalloc char[32]);
        line.Add("Level: ");
        line.Add(Level);
        line.ShowOn(ExpLvlText);
        ExpBar.FillAmount = CurrentExp / MaxExp;
    }
}
