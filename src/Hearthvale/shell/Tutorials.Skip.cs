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
        if (GMScript.TutorialMainCompleted) return;
        StartCloudFade();
        GMScript.TotalCoins = 10;
        GMScript.CoinUpdate();
        LockScript.BuyCart1();
        GMScript.FoodStorage = 5;
        GMScript.StorageTxtUp();
        CraftScript.FoodItem = 3;
        SellScript.StatSold = 1;
        counter = 10;
        Repeat(FreeLevelRepeat, 0.1f, 0.1f, Goal5Cheat);
        // The end raises the step number to where the research side tutorial's pointer step stands,
        // a number nothing reacts to once both side tutorials are done.
        TutorialPart = SideTutorials.Research.Part;
        TutEnd();
        ChallengeTutorialDone = true;
        ResearchTutorialDone = true;
        ResearchLocks.SetActive(false);
        ChallengeLocks.SetActive(false);
        SkipButton.SetActive(false);
        // The task banner and the pointers of the step the player left would otherwise stay up for good.
        RedGoalPieces.SetActive(false);
        Pointer.SetActive(false);
        Pointer3.SetActive(false);
        DragonScript.PostTutorial();
        SaveScriptScript.SaveData();
    }

    /// <summary>
    /// One free level of the Food worker-movement track: the level, its price and the lane's speeds move
    /// as a bought level would move them, and nothing else (no coins, experience, milestone or goal test).
    /// </summary>
    public void Goal5Cheat()
    {
        counter--;
        var upgrades = UpgradeScript;
        upgrades.FoodMovementLvlTotal += 1;
        upgrades.FoodMovementUpgradeCost = MathF.Ceiling(upgrades.FoodMovementUpgradeCost * upgrades.SCFoodCostModifier);
        GMScript.FormatOther(upgrades.FoodMovementUpgradeCost, upgrades.FoodMovementCostText);
        upgrades.SCFoodCostModifier += upgrades.FoodMovementLvlTotal * -0.000008f;
        if (upgrades.SCFoodCostModifier < 1.00001f) upgrades.SCFoodCostModifier = 1.00001f;

        float step = upgrades.SpeedModifier;
        // Each worker out on the lane, as a bought level moves them.
        foreach (var worker in FoodWorkers)
        {
            if (!worker.GameObject.ActiveInHierarchy) continue;
            upgrades.FoodMoveSpeedWithoutResearchBoost += step;
            upgrades.FoodStorageSpeedWithoutResearchBoost -= step / 2f;
            upgrades.FoodCollectionSpeedWithoutResearchBoost -= step / 2f;
            worker.MoveSpeed += step;
            worker.CollectionSpeed -= step / 2f;
            worker.StoringSpeed -= step / 2f;
            worker.SpeedCheck();
        }

        if (counter == 0) CancelRepeat(FreeLevelRepeat);
    }
}
