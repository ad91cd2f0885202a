using System.Globalization;
using Hearthvale.Core;

namespace Hearthvale.Shell.Saves;

public sealed partial class SaveScript
{
    private static readonly string[] Tips =
    {
        "Tip: Upgrading the market stalls increases the amount sold every time a seller appears.",
        "Tip: If you upgrade carts enough, the impact of tapping on things increases.",
        "Tip: Icons along the bottom will glow red when it is recommended you upgrade things in that area.",
        "Tip: Tapping birds gives you small amounts of extra money.",
        "Note: We will never force an advert on you!",
    };

    /// <summary>Said in the tip's place when the coins stood at their cap and the time away paid nothing.</summary>
    public const string FullPurseLine = "Your purse is full: the coins earned while you were away could not all be paid.";

    /// <summary>The offline earning in coins that the last paying load paid.</summary>
    public double Earning;

    /// <summary>The minutes away from which the earning stops growing.</summary>
    public int MaxOfflineMinutes = 120;

    /// <summary>Records the offline earning a load just paid; every finished offline video pays it once more.</summary>
    public void OfferExtraEarning(double earning) => Earning = earning;

    private static string EarningText(double coins) => coins.ToString(CultureInfo.InvariantCulture) + " Coins";

    /// <summary>The offline page's close button.</summary>
    public void ClosingOfflineTime() => Pages.OfflineTimePage.SetActive(false);

    // The level in coins for every whole minute since the record was written, for two hours at most.
    private void PayOfflineEarnings(DateTime savedAt)
    {
        double minutes = (World.Device.Clock.Now - savedAt).TotalMinutes;
        int away = (int)MathF.Round((float)minutes, MidpointRounding.ToEven);
        if (away < 1)
        {
            Pages.OfflineTimePage.SetActive(false);
            return;
        }

        var hub = View.Hub;
        bool capped = away >= MaxOfflineMinutes;
        int paidMinutes = capped ? 120 : away;
        // Counted in 64 bits: a high level times 120 minutes is past what 32 bits hold.
        double earning = MathF.Round((float)((long)hub.Level * paidMinutes), MidpointRounding.ToEven);
        OfferExtraEarning(earning);
        Pages.CoinsEarntText.Text = EarningText(earning);
        Pages.MinutesAwayText.Text = capped ? "120+ minutes" : away + " minutes";
        bool paid = hub.Economy.Credit(earning) >= earning;

        Pages.TipText.Text = Tips[World.Random.Range(1, 6) - 1];
        if (!paid) Pages.TipText.Text = FullPurseLine;
        Pages.OfflineTimePage.SetActive(true);
        hub.Adverts.OfferOfflineVideo();
    }
}
