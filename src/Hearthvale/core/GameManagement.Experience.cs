namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>The experience as it stands, after a load: at most one level-up, then the level redrawn.</summary>
    public void UpdateXP() => Economy.GainExperience(0f);

    // The economy's notice after every gain: the level and the bar, and what a new level brings.
    private void ShowExperience(bool levelUp)
    {
        if (levelUp)
        {
            View.LevelUp.Play();
            BankCheck();
        }
        DrawLevel();
        if (levelUp) View.Missions.MissionCompletable();
    }

    /// <summary>The bank button's caption was written while the coins stood at their cap.</summary>
    private bool _bankCaptionFull;

    /// <summary>The bank button's caption while the coins stand at their cap: collecting then pays nothing.</summary>
    public const string FullPurseCaption = "Purse full";

    /// <summary>
    /// Shows the bank button with its caption while the bank holds coins. With the coins at their cap
    /// the caption says the purse is full, since collecting would pay nothing; it goes back to the
    /// banked coins once there is room again.
    /// </summary>
    public void BankCheck()
    {
        if (Bank <= 0) return;
        Balances.BankButton.SetActive(true);
        Balances.ExpLvlText.Enabled = false;
        _bankCaptionFull = Economy.PurseFull;
        var caption = new LabelLine(stackalloc char[CaptionLength]);
        if (_bankCaptionFull) caption.Add(FullPurseCaption);
        else BankCaption(Bank, ref caption);
        caption.ShowOn(Balances.BankText);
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
        Economy.CollectBank();
        Balances.BankButton.SetActive(false);
        Balances.ExpLvlText.Enabled = true;
        View.MoneyEarn.Play();
    }

    private void DrawLevel()
    {
        var line = new LabelLine(stackalloc char[32]);
        line.Add("Level: ");
        line.Add(Level);
        line.ShowOn(Balances.ExpLvlText);
        Balances.ExpBar.FillAmount = CurrentExp / MaxExp;
    }
}
