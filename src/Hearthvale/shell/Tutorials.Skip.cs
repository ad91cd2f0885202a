using Hearthvale.Core;

namespace Hearthvale.Shell;

public sealed partial class Tutorials
{
    private const string FreeLevelRepeat = nameof(Goal5Cheat);

    /// <summary>
    /// Ends the main tutorial at once and grants what its goals would have produced: a few coins, the
    /// first cart, Food in the workshop and at the stall, one sale and, over the next second, ten free
    /// Food worker-movement levels. Both side tutorials count as done. Only while the main tutorial runs.
    /// </summary>
    public void SkipTutorial()
    {
        if (View.GMScript.TutorialMainCompleted) return;
        StartCloudFade();
        View.GMScript.TotalCoins = 10;
        View.LockScript.BuyCart1();
        View.GMScript.FoodStorage = 5;
        View.GMScript.StorageTxtUp();
        View.CraftScript.FoodItem = 3;
        View.SellScript.StatSold = 1;
        counter = 10;
        Repeat(FreeLevelRepeat, 0.1f, 0.1f, Goal5Cheat);
        // The end raises the step number to where the research side tutorial's pointer step stands,
        // a number nothing reacts to once both side tutorials are done.
        TutorialPart = SideTutorials.Research.Part;
        TutEnd();
        ChallengeTutorialDone = true;
        ResearchTutorialDone = true;
        View.ResearchLocks.SetActive(false);
        View.ChallengeLocks.SetActive(false);
        View.SkipButton.SetActive(false);
        // The task banner and the pointers of the step the player left would otherwise stay up for good.
        View.TaskBanner.SetActive(false);
        View.Hands.Holder.SetActive(false);
        View.Hands.Cart.SetActive(false);
        View.DragonScript.PostTutorial();
        View.SaveScriptScript.SaveData();
    }

    /// <summary>
    /// One free level of the Food worker-movement track: its level, its price and the Food workers'
    /// speeds, and nothing else. The milestone and the look stage these levels pass come with the next
    /// level the player buys.
    /// </summary>
    public void Goal5Cheat()
    {
        counter--;
        View.UpgradeScript.GiveMovementLevel(ResourceKind.Food);
        if (counter == 0) CancelRepeat(FreeLevelRepeat);
    }
}
