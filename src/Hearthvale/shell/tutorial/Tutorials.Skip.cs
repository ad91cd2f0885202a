using Hearthvale.Core;

namespace Hearthvale.Shell.Tutorial;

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
        if (Peers.Hub.TutorialMainCompleted) return;
        StartCloudFade();
        Peers.Hub.TotalCoins = 10;
        Peers.Locks.BuyCart1();
        Peers.Hub.FoodStorage = 5;
        Peers.Hub.StorageTxtUp();
        Peers.Crafting.FoodItem = 3;
        Peers.Market.StatSold = 1;
        counter = 10;
        Repeat(FreeLevelRepeat, 0.1f, 0.1f, Goal5Cheat);
        // The end raises the step number to where the research side tutorial's pointer step stands,
        // a number nothing reacts to once both side tutorials are done.
        TutorialPart = SideTutorials.Research.Part;
        TutEnd();
        ChallengeTutorialDone = true;
        ResearchTutorialDone = true;
        Side.ResearchLocks.SetActive(false);
        Side.ChallengeLocks.SetActive(false);
        Guided.SkipButton.SetActive(false);
        // The task banner and the pointers of the step the player left would otherwise stay up for good.
        Guided.TaskBanner.SetActive(false);
        Guided.Hands.Holder.SetActive(false);
        Guided.Hands.Cart.SetActive(false);
        Peers.Dragon.PostTutorial();
        Peers.SaveScript.SaveData();
    }

    /// <summary>
    /// One free level of the Food worker-movement track: its level, its price and the Food workers'
    /// speeds, and nothing else. The milestone and the look stage these levels pass come with the next
    /// level the player buys.
    /// </summary>
    public void Goal5Cheat()
    {
        counter--;
        Peers.Upgrades.GiveMovementLevel(ResourceKind.Food);
        if (counter == 0) CancelRepeat(FreeLevelRepeat);
    }
}
