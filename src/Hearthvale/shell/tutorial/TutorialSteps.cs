/*
 * Holds the main tutorial's script as data, together with the two lookups that read it by step
 * number. At turns a step number into its row by position, counting from 1, and gives null for
 * numbers outside the table, such as Opening (0) and SideTutorialEnded (-10). AwaitedAt looks one
 * row back, because a goal is written on the task while it is the following speech that waits for
 * it: AwaitedAt(4) gives row 3's goal of 5 coins, and AwaitedAt(5) gives null since row 4 is a
 * speech.
 */
namespace Hearthvale.Shell.Tutorial;

/// <summary>
/// The main tutorial as a table, one row a step: the Food lane's first delivery chain from the field
/// to the market, speeches beside a portrait alternating with tasks the player must achieve.
/// </summary>
public static class TutorialSteps
{
    /// <summary>The step number of a new game before the first press of the next button.</summary>
    public const int Opening = 0;

    /// <summary>The step number a side tutorial leaves behind at its end.</summary>
    public const int SideTutorialEnded = -10;

    /// <summary>The opening speech, typed at once as a new game opens.</summary>
    public const string OpeningSpeech = "Huzzah!";

    /// <summary>
    /// A row's Part must equal its position plus one, since At indexes by position and never reads
    /// Part; inserting a row means renumbering those after it. Tasks stand at 3, 5, 7, 9 and 11,
    /// each directly before the speech its goal brings. Properties left out carry over, so order
    /// matters: row 3 locks Movement and Others (2 + 4 = 6), row 4 locks all (7), rows 5 to 10 name
    /// no locks and keep 7, and row 11 frees Movement (1 + 4 = 5). Amounts in the texts are typed
    /// by hand, so a changed goal needs its wording changed too.
    /// </summary>
    public static readonly TutorialStep[] Rows =
    [
        new(1) { Speech = "Good day to our great and newly appointed Mayor! How art thou? Excited to begin?" },
        new(2) { Speech = "I bring you good news! Your people have arrived at your settlement! Please follow me and I will show you around." },
        new(3)
        {
            Speaker = TutorialSpeaker.FromLeft(TutorialPortrait.Worker),
            Hint = "The worker will collect and return produce to the storage. A coin is awarded for every sack. Tap to speed them up.",
            Task = "Tap the resource area. Store 5 sacks of food.",
            Until = new(TutorialMeasure.Coins, 5),
            ClearsCloud = true,
            Covers = TutorialCovers.AllButFoodLane,
            Locks = TutorialLocks.Movement | TutorialLocks.Others,
            WorkerTaps = true,
            Hands = new(Holder: true, Worker: true),
        },
        new(4)
        {
            Speaker = TutorialSpeaker.FromRight(TutorialPortrait.King),
            Speech = "Now the fresh produce is stored away. But it won't transport itself into the settlement! Carts will shift the produce to the crafting area.",
            Locks = TutorialLocks.All,
            WorkerTaps = false,
            Hands = new(Holder: false),
        },
        new(5)
        {
            Hint = "You can tap the left side road to speed up the cart.",
            HintRow = TutorialHintRow.Low,
            Task = "Purchase a cart and watch it bring the food to the settlement station.",
            Until = new(TutorialMeasure.FoodStored, 5),
            ClearsCloud = true,
            Covers = TutorialCovers.AllButFoodAndCarts,
            Camera = TutorialCamera.FollowsCart,
            Hands = new(Cart: true),
        },
        new(6)
        {
            Speech = "Now we can make what you have collected into much more valuable items. Thankfully we have craftsmen to fashion up some incredible wares!",
            Covers = TutorialCovers.AfterTask,
            Camera = TutorialCamera.Crafting,
            WorkerTaps = false,
            Hands = new(Holder: true, Worker: false, Cart: false),
            Unlocks = TutorialUnlocks.GemBalance,
        },
        new(7)
        {
            Speaker = TutorialSpeaker.FromRight(TutorialPortrait.Crafter),
            Hint = "You can tap the crafting area to speed up crafting.",
            HintRow = TutorialHintRow.Low,
            Task = "Wait for the crafting station to craft 3 items.",
            Until = new(TutorialMeasure.FoodCrafted, 3),
            Covers = TutorialCovers.LanesBelowFood,
            Unlocks = TutorialUnlocks.Crafting,
        },
        new(8)
        {
            Speaker = TutorialSpeaker.FromRight(TutorialPortrait.King),
            Speech = "What use are goods if you can't make money from them?!  Shoppers will buy your items at the marketplace.",
            Covers = TutorialCovers.AfterTask,
            Camera = TutorialCamera.Market,
            Hands = new(Cart: false),
        },
        new(9)
        {
            Speaker = TutorialSpeaker.FromRight(TutorialPortrait.Marketer),
            Hint = "",
            Task = "Watch as one of the crafted items is sold at the market.",
            Until = new(TutorialMeasure.Sold, 1),
            Covers = TutorialCovers.LanesBelowFood,
            Hands = new(Cart: false),
            Unlocks = TutorialUnlocks.Market,
        },
        new(10)
        {
            Speaker = TutorialSpeaker.FromLeft(TutorialPortrait.King),
            Speech = "Whipping. I mean, tapping workers is beneath someone of your greatness. Reaching Level 1 in a resource unlocks workers moving by themselves.",
            Covers = TutorialCovers.AfterTask,
            Camera = TutorialCamera.Food,
        },
        new(11)
        {
            Hint = "Later upgrades unlock more workers and reward you with more gems.",
            Task = "Upgrade Worker Movement to level 10 to unlock automoving.",
            Until = new(TutorialMeasure.MovementLevels, Tutorials.TutorialMovementGoal),
            Covers = TutorialCovers.AllButFoodLane,
            Locks = TutorialLocks.Field | TutorialLocks.Others,
            Hands = new(Movement: true),
            Unlocks = TutorialUnlocks.MovementCoins,
        },
        new(12)
        {
            Speaker = TutorialSpeaker.Facing(TutorialPortrait.King, TutorialPortrait.Dragon),
            Speech = "To help you on the way, there are Goals at the top of the screen that you can use as a guide to an effective progression. Best of luck!",
            Covers = TutorialCovers.AfterTask,
            Camera = TutorialCamera.Food,
            Locks = TutorialLocks.All,
            Hands = new(Movement: false),
        },
        new(13) { Speaker = TutorialSpeaker.Nobody, Ends = true },
    ];

    /// <summary>The row done at step <paramref name="part"/>, or null where the main tutorial has none.</summary>
    public static TutorialStep? At(int part) => part >= 1 && part <= Rows.Length ? Rows[part - 1] : null;

    /// <summary>The goal the step at <paramref name="part"/> waits for: that of the task before it.</summary>
    public static TutorialGoal? AwaitedAt(int part) => At(part - 1)?.Until;
}
