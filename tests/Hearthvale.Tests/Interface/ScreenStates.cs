using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// The screens a player meets, each brought about in a fresh village: what the layout rules are
/// checked over. A new panel or popup gets a line here, and every rule then covers it.
/// </summary>
internal static class ScreenStates
{
    public const string NewGame = "a new game";
    public const string AllLanes = "every lane open";
    public const string OfflineEarnings = "the offline earnings panel";
    public const string Statistics = "the statistics panel";
    public const string Advert = "an advert playing";
    public const string AdvertReward = "the coin advert's reward";
    public const string Duel = "a tap duel";
    public const string DuelEnd = "the duel's end box";
    public const string SettingsPanel = "the settings panel";
    public const string Credits = "the credits";
    public const string Notice = "a feature notice";
    public const string ChallengerWaiting = "a challenger waiting";
    public const string ResearchPanel = "the research panel";
    public const string ResetQuestion = "the reset question";
    public const string SaveNotice = "the save notice";
    public const string StoreNotice = "the store page's notice";
    public const string TutorialOpening = "the tutorial's opening";
    public const string TutorialUnderWay = "the tutorial a few speeches in";
    public const string TutorialCarts = "the tutorial at the carts";
    public const string TutorialWorkshopSpeech = "the tutorial's speech at the workshop";
    public const string TutorialWorkshop = "the tutorial at the workshop";
    public const string TutorialMarketSpeech = "the tutorial's speech at the market";
    public const string TutorialMarket = "the tutorial at the market";
    public const string TutorialUpgrades = "the tutorial at the upgrades";
    public const string ResearchSpeech = "the researcher's speech";
    public const string ResearchPointer = "the research side tutorial's task";
    public const string ChallengeSpeech = "the challenger's speech";
    public const string ChallengePointer = "the challenge side tutorial's task";

    public const string LateVillage = "a late village";
    public const string CappedVillage = "a capped village";

    // The panels opened over a long-time player's village, beside each stop of the quick-jump row.
    private static readonly string[] GrownPanels = { ResearchPanel, Statistics, OfflineEarnings, SettingsPanel };

    // A long-time player's screens: the village, and the stop the view stands at or the panel open over it.
    private static readonly Dictionary<string, (string Village, CameraArea? Stop, string? Panel)> Grown = GrownScreens();

    private static readonly string[] Early =
    {
        NewGame, AllLanes, OfflineEarnings, Statistics, Advert, AdvertReward, ChallengerWaiting, Duel, DuelEnd, SettingsPanel, Credits, Notice,
        ResearchPanel, ResetQuestion, SaveNotice, StoreNotice, TutorialOpening, TutorialUnderWay, TutorialCarts, TutorialWorkshopSpeech, TutorialWorkshop, TutorialMarketSpeech,
        TutorialMarket, TutorialUpgrades, ResearchSpeech, ResearchPointer, ChallengeSpeech, ChallengePointer,
    };

    // A village at every count of lanes bought, seen from its last lane's stop, the next lane's offer below it.
    private static readonly Dictionary<string, int> MidwayLanes = MidwayScreens();

    public static readonly string[] All = [.. Early, .. Grown.Keys, .. MidwayLanes.Keys];

    /// <summary>The midway village of a count of lanes, seen from its last lane's stop.</summary>
    public static string Midway(int lanes) => $"a village of {lanes} of 8 lanes at its last lane's stop";

    private static Dictionary<string, int> MidwayScreens()
    {
        var screens = new Dictionary<string, int>();
        for (int lanes = 1; lanes <= 8; lanes++) screens[Midway(lanes)] = lanes;
        return screens;
    }

    private static Dictionary<string, (string, CameraArea?, string?)> GrownScreens()
    {
        var screens = new Dictionary<string, (string, CameraArea?, string?)>();
        foreach (var village in new[] { LateVillage, CappedVillage })
        {
            foreach (var stop in Enum.GetValues<CameraArea>()) screens[$"{village} at the {stop} stop"] = (village, stop, null);
            foreach (var panel in GrownPanels) screens[$"{village} with {panel}"] = (village, null, panel);
        }
        return screens;
    }

    // The tutorial's step each of its screens stands at: a task over the open village, or a speech.
    private static readonly Dictionary<string, int> TutorialSteps = new()
    {
        [TutorialCarts] = 6, [TutorialWorkshopSpeech] = 7, [TutorialWorkshop] = 8, [TutorialMarketSpeech] = 9, [TutorialMarket] = 10, [TutorialUpgrades] = 12,
    };

    /// <summary>Every screen, as the cases of a theory that runs its rule on each.</summary>
    public static TheoryData<string> Theory()
    {
        var data = new TheoryData<string>();
        foreach (var s in All) data.Add(s);
        return data;
    }

    /// <summary>A fresh village for a screen: the tutorial's screens as a new player meets them, the others with it held back.</summary>
    public static VillageRun Start(string state)
        => new(tutorial: state is TutorialOpening or TutorialUnderWay || TutorialSteps.ContainsKey(state) ? TutorialStart.Guided : TutorialStart.Held);

    /// <summary>Whether the screen opens something over the village that covers it (a panel, the advert).</summary>
    public static bool CoversVillage(string state)
        => Grown.TryGetValue(state, out var grown) ? grown.Panel is not null : state is OfflineEarnings or Statistics or Advert or AdvertReward or DuelEnd or SettingsPanel or Credits or Notice or ResearchPanel or ResetQuestion
            or SaveNotice or StoreNotice or TutorialOpening or TutorialUnderWay or TutorialWorkshopSpeech or TutorialMarketSpeech or ResearchSpeech or ResearchPointer or ChallengeSpeech;

    public static void Apply(VillageRun run, string state)
    {
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        game.Step(2);
        if (MidwayLanes.TryGetValue(state, out int lanes))
        {
            LongPlayedVillage.Mid(run, lanes);
            game.Click(game.Get<Scrolling>().View.QuickJumps[(int)CameraArea.Food + lanes - 1].Button.GameObject.GetComponent<Hearthvale.Platform.Button>()!);
            game.Step(2);
            return;
        }
        if (Grown.TryGetValue(state, out var grown))
        {
            if (grown.Village == LateVillage) LongPlayedVillage.Late(run);
            else LongPlayedVillage.Capped(run);
            if (grown.Stop is { } stop)
            {
                game.Click(game.Get<Scrolling>().View.QuickJumps[(int)stop].Button.GameObject.GetComponent<Hearthvale.Platform.Button>()!);
                game.Step(2);
            }
            else OpenPanel(run, grown.Panel!);
            game.Step();
            return;
        }
        switch (state)
        {
            case NewGame:
            case TutorialOpening:
                break;
            case TutorialUnderWay:
                var next = game.Find("NextButton").GetComponent<Hearthvale.Platform.Button>()!;
                for (int speech = 0; speech < 4; speech++)
                {
                    game.RunSeconds(3);
                    if (next.IsActiveAndEnabled) game.Click(next);
                }
                game.RunSeconds(1);
                break;
            case TutorialCarts:
            case TutorialWorkshopSpeech:
            case TutorialWorkshop:
            case TutorialMarketSpeech:
            case TutorialMarket:
            case TutorialUpgrades:
                TutorialAt(run, TutorialSteps[state]);
                break;
            case AllLanes:
                OpenEveryLane(run);
                break;
            case OfflineEarnings:
            case Statistics:
            case SettingsPanel:
                OpenPanel(run, state);
                break;
            case Advert:
                game.Click(hub.Adverts.View.MainAdButton);
                break;
            case AdvertReward:
                OpenAdvertReward(run);
                break;
            case ChallengerWaiting:
                run.EndTutorial();
                run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
                break;
            case Duel:
            case DuelEnd:
                run.EndTutorial();
                run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
                while (hub.Challenge.CardChallengeChosen)
                {
                    hub.ChallengeWaitStart();
                    run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the next challenger");
                }
                game.Get<Scrolling>().ToThroneRoom();
                game.Click(hub.ChallengerWait.IconButton);
                if (state == DuelEnd) run.RunUntil(() => hub.Duel.View.EndBox.ActiveSelf, 16, "the end box");
                break;
            case Credits:
                game.Get<Settings>().ShowToggle();
                game.Get<Settings>().OpenCredits();
                break;
            case Notice:
                // The first notice, as the Food lane's fourth level opens it.
                run.EndTutorial();
                game.Get<Upgrades>().Lane(ResourceKind.Food).TotalLevel = 4;
                game.Step();
                if (!game.Find("Notif").ActiveInHierarchy) throw new InvalidOperationException("The crafting notice did not open.");
                break;
            case ResetQuestion:
                game.Get<Settings>().ShowToggle();
                game.Find("CheckPage1").SetActive(true);
                break;
            case SaveNotice:
                game.Get<SaveScript>().ShowSaveNotice("Your save could not be read. It was kept beside the new one as gamesave.bin.txt.damaged-20260601-120000.");
                break;
            case ResearchPanel:
                run.EndTutorial();
                OpenPanel(run, state);
                break;
            case StoreNotice:
                // Over the settings, as a press on "Rate the game" with no browser to ask opens it.
                game.Get<Settings>().ShowToggle();
                game.Get<Settings>().StoreNotice!.SetActive(true);
                break;
            case ResearchSpeech:
            case ResearchPointer:
                run.EndTutorial();
                hub.Gems = 10;
                SideTutorialAt(run, () => game.Get<Tutorials>().ResearchTutorialStarted, state == ResearchPointer);
                break;
            case ChallengeSpeech:
            case ChallengePointer:
                run.EndTutorial();
                // The challenger's speech waits for the research panel to have been closed once.
                game.Get<Research>().OpenPanel();
                game.Get<Research>().ClosePanel();
                SideTutorialAt(run, () => game.Get<Tutorials>().ChallengeTutorialStarted, state == ChallengePointer);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, "No such screen.");
        }
        game.Step();
    }

    /// <summary>The coin advert watched to its end from its button in the bottom bar, and its reward popup up.</summary>
    public static void OpenAdvertReward(VillageRun run)
    {
        var game = run.Game;
        var adverts = game.Get<GameManagement>().Adverts;
        game.Click(adverts.View.MainAdButton);
        run.RunUntil(() => adverts.View.AdRewardPopup.ActiveSelf, 60, "the coin advert's reward");
    }

    private static void OpenPanel(VillageRun run, string panel)
    {
        var game = run.Game;
        switch (panel)
        {
            case OfflineEarnings:
                game.Find("OfflineEarningsPanel").SetActive(true);
                game.Get<GameManagement>().Adverts.View.OfflineExtraButton.Interactable = true;
                break;
            case Statistics:
                // The way a player opens them: the cog, then the statistics' button in the settings.
                game.Click(game.Get<Settings>().View.Button.GameObject.GetComponent<Hearthvale.Platform.Button>()!);
                game.Step();
                game.Click(game.Find("StatisticsButton").GetComponent<Hearthvale.Platform.Button>()!);
                if (!game.Find("StatsPanel").ActiveInHierarchy) throw new InvalidOperationException("The statistics' button did not open them.");
                break;
            case SettingsPanel:
                game.Get<Settings>().ShowToggle();
                break;
            case ResearchPanel:
                game.Get<Research>().OpenPanel();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(panel), panel, "No such panel.");
        }
    }

    /// <summary>
    /// Plays the tutorial on to a step: the next button pressed where it is drawn once each speech is
    /// typed, and each task's goal met, then the view given time to come to rest.
    /// </summary>
    private static void TutorialAt(VillageRun run, int step)
    {
        var game = run.Game;
        var tutorial = game.Get<Tutorials>();
        var hub = game.Get<GameManagement>();
        while (tutorial.TutorialPart < step)
        {
            switch (tutorial.TutorialPart)
            {
                // The five sacks the worker stored: their coins, and the pile they wait in for the first cart.
                case 4:
                    hub.TotalCoins = 5;
                    hub.Lane(ResourceKind.Food).Station = 5;
                    break;
                case 6: hub.FoodStorage = 5; break;
                case 8: game.Get<Hearthvale.Goods.Crafting>().FoodItem = 3; break;
                case 10: game.Get<Hearthvale.Goods.Selling>().StatSold = 1; break;
                default:
                    run.RunUntil(() => tutorial.CanProgressTutorial, 20, "the end of the speech");
                    game.Click(tutorial.Speech.NextButton);
                    break;
            }
            game.Step();
        }
        game.RunSeconds(4);
    }

    /// <summary>A side tutorial's speech once it is typed, or its task once the next button has been pressed and the view has come to rest.</summary>
    private static void SideTutorialAt(VillageRun run, Func<bool> started, bool task)
    {
        var game = run.Game;
        var tutorial = game.Get<Tutorials>();
        run.RunUntil(() => started() && tutorial.CanProgressTutorial, 260, "the side tutorial's speech");
        if (!task) return;
        game.Click(tutorial.Speech.NextButton);
        game.RunSeconds(4);
    }

    /// <summary>
    /// The busiest village: the tutorial over, every lane bought with all five workers out, every cart
    /// out, the bank ready to collect and a challenger waiting.
    /// </summary>
    public static void OpenEveryLane(VillageRun run)
    {
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        run.EndTutorial();
        foreach (var lane in hub.Affordability.PurchaseButtons)
            lane.Unlock?.GameObject.SetActive(false);
        foreach (var worker in game.Village.Parts.Workers)
        {
            worker.GameObject.SetActive(true);
            worker.CanMove = true;
        }
        // Long past the levels that take the locks off the workshop, the market and the lanes.
        var upgrades = game.Get<Upgrades>();
        foreach (var block in new[] { upgrades.BlockCrafting, upgrades.BlockMarket, upgrades.BlockResource })
            block?.SetActive(false);
        // All four carts out on the road, as their purchase sends them.
        foreach (var part in hub.Affordability.Carts.Parts)
            part.Cart.GameObject.SetActive(true);
        hub.Balances.BankButton.SetActive(true);
        hub.ChallengerWait.AcceptButton.SetActive(true);
        hub.ChallengerWait.Stage.WaitingLine.SetActive(false);
        game.Step();
    }
}
