using Hearthvale.Core;
using Hearthvale.Core.Visitors;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Played;

/// <summary>
/// A long game played by presses alone, as a player who keeps the window open for hours: it follows
/// every tutorial, takes on every challenger, hits every dragon and bird it sees, collects every goal
/// that is lit and the bank when it fills, taps the workers and the workshop, and spends gems on
/// research and coins on lanes, carts, stations, stalls and track levels, cheapest first, saving up
/// for what is bought once. The window is closed and the game started again on the same data folder
/// after each side tutorial and every simulated hour (the device's clock stands still, so no time
/// passes away). Every save it sees written and every close goes through <see cref="Player.CheckSave"/>,
/// no counter that only counts up may go down from one save to the next, and every relaunch must
/// bring back the same village. What it did is counted in <see cref="Figures"/>.
/// </summary>
internal sealed class PlayedRun : IDisposable
{
    // How often the player looks at the screen, goes shopping and taps around, in game seconds.
    private const double Glance = 0.5, ShoppingEvery = 30, TappingEvery = 10;

    // At most this many purchases in one shopping round, and presses of one worker or floor per tapping round.
    private const int PurchasesPerRound = 60, TapsPerRound = 4;

    // The share of the coins a further level of anything may cost.
    private const double RepeatShare = 0.1;

    private readonly PlayedVillage _village;
    private readonly Action<string> _say;
    private readonly List<string> _unpressable = new();

    // The challenge side tutorial ends as its duel begins; the relaunch waits for the duel's end.
    private bool _relaunchAfterDuel;
    private double _nextShopping, _nextTapping, _nextHour, _nextMinimise;

    // The save file's last write seen, and the record it held; game time and saves checked before this launch.
    private DateTime _lastWrite;
    private Save? _lastSave;
    private double _earlierLaunches;
    private int _savesBefore;

    public PlayedRun(Action<string> say, int seed = 3) : this(say, new PlayedVillage(seed, pinnedClock: SaveRun.Noon))
    {
    }

    /// <summary>
    /// A run that starts from a save another village wrote (its file at <paramref name="savePath"/>), as
    /// a player who comes back to it: the game starts on a copy of that file and is played on.
    /// </summary>
    public PlayedRun(Action<string> say, string savePath)
        : this(say, new PlayedVillage(saveFile: File.ReadAllBytes(savePath), pinnedClock: SaveRun.Noon))
    {
        Game.Step(2);
        var errors = Game.Log.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text).ToList();
        Assert.True(errors.Count == 0, $"The start on the copied save logged:\n{string.Join("\n", errors)}");
        Assert.True(Hub.TutorialMainCompleted, "The start on the copied save began a new game.");
        _nextHour = Now + 3600;
        _nextMinimise = Now + 1800;
    }

    private PlayedRun(Action<string> say, PlayedVillage village)
    {
        _village = village;
        _say = say;
    }

    public PlayedVillage Village => _village;

    private HeadlessGame Game => _village.Game;
    private Player P => _village.Player;
    private GameManagement Hub => _village.Hub;
    private Tutorials Tutorials => _village.Tutorials;
    private Missions Missions => Game.Get<Missions>();
    private double Now => Game.World.Clock.Time;

    /// <summary>Game time over every launch so far, in seconds.</summary>
    public double Seconds => _earlierLaunches + Now;

    /// <summary>Saves that went through the check, over every launch.</summary>
    public int SavesChecked => _savesBefore + P.SavesChecked;

    /// <summary>The last save the run checked.</summary>
    public Save? LastSave => _lastSave;

    /// <summary>Every button the player meant to press and could not, with what stood in the way.</summary>
    public IReadOnlyList<string> CouldNotPress => _unpressable;

    public int Relaunches { get; private set; }
    public int Minimised { get; private set; }
    public int GoalsCollected { get; private set; }
    public int Purchases { get; private set; }
    public int ResearchBought { get; private set; }
    public int Challenges { get; private set; }
    public int DragonHits { get; private set; }
    public int BirdHits { get; private set; }

    /// <summary>What the run did, for the test's output and the report.</summary>
    public string Figures =>
        $"{Seconds / 3600:0.00} simulated hours, {Relaunches} relaunches, {Minimised} returns from the background, {SavesChecked} saves checked, "
        + $"{GoalsCollected} goals collected (next goal id {Missions.MissionID}), {Purchases} purchases, {ResearchBought} research levels, "
        + $"{Challenges} challenges taken, {DragonHits} dragon hits, {BirdHits} bird hits; level {Hub.Level}, {Hub.ResourcesUnlocked} lanes, "
        + $"{Hub.TotalCoins:0} coins, {Hub.Gems} gems"
        + (_unpressable.Count == 0 ? "" : $"; could not press: {string.Join("; ", _unpressable.Distinct())}");

    /// <summary>Says a line where the run's lines go.</summary>
    public void Say(string line) => _say(line);

    /// <summary>The guided tutorial from its first speech to its end, then the first hour's clock starts.</summary>
    public void PlayGuidedTutorial()
    {
        _village.PlayGuidedTutorial();
        _nextHour = Now + 3600;
        _nextMinimise = Now + 1800;
        _nextShopping = Now;
        _nextTapping = Now;
    }

    /// <summary>Plays on until <paramref name="done"/> holds; fails when that takes more than <paramref name="hours"/> of game time.</summary>
    public void PlayUntil(Func<bool> done, double hours, string what)
    {
        double limit = Seconds + hours * 3600;
        while (!done())
        {
            Assert.True(Seconds < limit, $"After {hours} h of play, still waiting for {what}. {Figures}");
            Turn();
        }
    }

    /// <summary>One glance at the screen and what the player does about what it shows.</summary>
    private void Turn()
    {
        bool researchBefore = Tutorials.ResearchTutorialDone, challengeBefore = Tutorials.ChallengeTutorialDone;
        Game.RunSeconds(Glance);
        Answer();
        if (!InSideTutorial && !InChallenge)
        {
            if (Now >= _nextShopping)
            {
                Shop();
                _nextShopping = Now + ShoppingEvery;
            }
            if (Now >= _nextTapping)
            {
                TapAround();
                _nextTapping = Now + TappingEvery;
            }
        }
        WatchTheSave();
        if (!challengeBefore && Tutorials.ChallengeTutorialDone) _relaunchAfterDuel = true;
        if (!researchBefore && Tutorials.ResearchTutorialDone) Relaunch("after the research side tutorial");
        else if (_relaunchAfterDuel && !InChallenge && !InSideTutorial)
        {
            _relaunchAfterDuel = false;
            Relaunch("after the challenge side tutorial and its duel");
        }
        else if (Now >= _nextHour && !InSideTutorial && !InChallenge) Relaunch($"after hour {Math.Round(Seconds / 3600)}");
        else if (Now >= _nextMinimise && !InSideTutorial && !InChallenge) Minimise();
    }

    private bool InSideTutorial => Tutorials.ResearchTutorialStarted || Tutorials.ChallengeTutorialStarted;

    // A challenge holds the view in the throne room from its start until its end box closes, or its cards are put away.
    private bool InChallenge => Hub.Duel.View.EndBox.ActiveInHierarchy || (Hub.ChallengerWait.Scene.ActiveInHierarchy && !Game.Get<Scrolling>().canScroll);

    // What needs the player now: a page to close, a tutorial step, a challenger, a dragon or bird, a lit goal, the bank.
    private void Answer()
    {
        var save = Game.Get<SaveScript>();
        if (save.Pages.SaveNoticePage is { ActiveInHierarchy: true })
            Assert.Fail($"At {Seconds:0} s the save page says: \"{save.Pages.SaveNoticeText!.Text}\". {Figures}");
        P.TryPress("OfflineEarningsPanel/Close");
        P.TryPress("NotifClose");

        if (InSideTutorial)
        {
            if (!P.TryPress("NextButton") && P.Hands().Count == 1) P.FollowHand();
            return;
        }
        CloseResearch();

        if (InChallenge)
        {
            Duel();
            return;
        }
        if (P.TryPress("ChallengeButton2"))
        {
            Challenges++;
            return;
        }
        if (Hub.ChallengerWait.Alert.ActiveInHierarchy) P.GoTo(CameraArea.Throne);

        int hits = 0;
        while (hits < 25 && P.TryPress("Dragon")) hits++;
        DragonHits += hits;
        BirdHits += P.PressEach(b => b.GameObject.Tag == BirdMovementVertical.Tag);

        CollectGoals();
        P.TryPress("BankButton");
    }

    // The duel's challenger is tapped until the time is up; of the cards, the first; then the end box closes.
    private void Duel()
    {
        if (P.TryPress("ClosePanel")) return;
        if (P.TryPress("Card1") || P.TryPress("Card2") || P.TryPress("Card3")) return;
        for (int n = 0; n < 10 && P.TryPress("ChallengeObject"); n++) { }
    }

    private void CollectGoals()
    {
        if (!Missions.MissionsShowing) P.TryPress("MissionToggle");
        for (int n = 1; n <= 3; n++)
        {
            // A lit slot is one whose goal is met.
            if (!Missions.Slot(n).Completable) continue;
            if (P.TryPress("MissionBackground" + n)) GoalsCollected++;
            else Unpressable("MissionBackground" + n);
        }
    }

    // Taps on a bought lane's workers and on the workshop floor, as the tap goals ask.
    private void TapAround()
    {
        var lane = Resources.All[(int)(Now / TappingEvery) % Hub.ResourcesUnlocked];
        if (P.GoTo(CameraArea.Food + lane.Index()))
            P.PressEach(b => b.GameObject.Name.StartsWith(lane.Word() + "Worker", StringComparison.Ordinal), TapsPerRound);
        if (P.GoTo(CameraArea.Craft))
            for (int n = 0; n < TapsPerRound && P.TryPress("CraftingArea/Ground"); n++) { }
    }

    /// <summary>One thing the coins or gems can buy now: where its button stands and what it costs.</summary>
    private sealed record Offer(string Name, CameraArea? Area, Func<double> Price, Func<bool> Open, string? Select = null, bool Gems = false, bool Once = false);

    // One round of shopping with the goal panel out of the way: what is bought once first, then the
    // cheapest of the rest, as long as the coins and gems allow.
    private void Shop()
    {
        bool goalsShown = Missions.MissionsShowing;
        if (goalsShown) P.TryPress("MissionToggle");
        var refused = new HashSet<string>();
        for (int bought = 0; bought < PurchasesPerRound; bought++)
        {
            var offer = Offers().Where(o => !refused.Contains(o.Name) && o.Open() && o.Price() <= Spendable(o))
                .OrderBy(o => o.Once ? 0 : 1).ThenBy(o => o.Price()).FirstOrDefault();
            if (offer is null) break;
            if (!Buy(offer)) refused.Add(offer.Name);
        }
        CloseResearch();
        if (goalsShown && !Missions.MissionsShowing) P.TryPress("MissionToggle");
    }

    // Gems all go on research. Coins go on what is bought once (a lane, a cart, a station's grade) as
    // soon as they pay for it; on a further level of anything only while it costs a tenth of the
    // coins at most, so the savings for the next lane, cart or grade grow with the income.
    private double Spendable(Offer offer)
    {
        if (offer.Gems) return Hub.Gems;
        return offer.Once ? Hub.TotalCoins : Hub.TotalCoins * RepeatShare;
    }

    // The research panel closes by its close button, and the player waits until it is gone. A panel
    // that is opening shows its close button within moments.
    private void CloseResearch()
    {
        var panel = Game.Find("ResearchPanel");
        if (!panel.ActiveInHierarchy) return;
        P.PressWhenShown("CloseResearch", 3);
        P.WaitFor(() => !P.Sees(panel), 3, "the research panel to close");
    }

    private bool Buy(Offer offer)
    {
        if (offer.Gems)
        {
            if (!P.Sees(Game.Find("ResearchPanel")) && !P.TryPress("ResearchButton")) return Refused(offer, P.Why("ResearchButton"));
        }
        else
        {
            CloseResearch();
            if (offer.Area is { } area && !P.GoTo(area)) return Refused(offer, "the quick jump: " + P.Why("QuickJump" + area));
            if (offer.Select is { } select && !P.TryPress(select)) return Refused(offer, P.Why(select));
        }
        double coins = Hub.TotalCoins, gems = Hub.Gems, price = offer.Price();
        if (!P.TryPress(offer.Name)) return Refused(offer, P.Why(offer.Name));
        // A purchase answers in the frame of the press: the price of the next level is shown, or what
        // was bought once is gone from the offers, or (a sale may come in the same frames) the balance fell.
        bool bought = offer.Price() != price || !offer.Open() || Hub.TotalCoins < coins || Hub.Gems < gems;
        if (!bought) return Refused(offer, "took the press and bought nothing");
        if (offer.Gems) ResearchBought++;
        else Purchases++;
        return true;
    }

    private bool Refused(Offer offer, string why)
    {
        Unpressable($"{offer.Name} ({why})");
        return false;
    }

    // A dragon or bird flying over a button is passing: the player presses it another time.
    private void Unpressable(string what)
    {
        if (!what.Contains("VisitorCanvas/", StringComparison.Ordinal)) _unpressable.Add(what);
    }

    private IEnumerable<Offer> Offers()
    {
        var locks = Game.Get<Locks>();
        var upgrades = Game.Get<Upgrades>();
        var carts = Game.Get<Transport_Handler>();
        var crafting = Game.Get<Crafting>();
        var selling = Game.Get<Selling>();
        var research = Game.Get<Research>();
        int lanes = Hub.ResourcesUnlocked;
        foreach (var kind in Resources.All)
        {
            int i = kind.Index();
            var area = CameraArea.Food + i;
            string w = kind.Word();
            if (i == lanes) yield return new(w + "UnlockButton", area, () => locks.UnlockCost[i], () => Hub.ResourcesUnlocked == i, Once: true);
            if (i >= lanes) continue;
            var tracks = upgrades.Tracks[i];
            yield return new(w + "StorageButton", area, () => tracks[0].UpgradeCost, () => tracks[0].View.Button.Interactable);
            yield return new(w + "MovementButton", area, () => tracks[1].UpgradeCost, () => tracks[1].View.Button.Interactable);
            yield return new(w + "ResourceButton", area, () => tracks[2].UpgradeCost, () => tracks[2].View.Button.Interactable);
            var station = crafting.Stations[i];
            yield return new("CraftingSpeedButton", CameraArea.Craft, () => station.CraftingSpeedUpgradeCost,
                () => station.SpeedLevel < crafting.MaxSpeedLevel, Select: $"Crafting{w}Station");
            yield return new("CraftingTypeButton", CameraArea.Craft, () => station.CraftingTypeUpgradeCost,
                () => station.ItemProducing < Crafting.MaxItemGrade, Select: $"Crafting{w}Station", Once: true);
            var stall = selling.Stalls[i];
            yield return new(w + "MarketButton", CameraArea.Market, () => stall.UpgradeCost, () => stall.Level < selling.MaxLevel);
        }
        for (int n = 0; n < 4; n++)
        {
            var cart = carts.Purchases[n];
            int index = n;
            if (!cart.Unlocked)
                yield return new($"Cart{n + 1}Button", CameraArea.CartStation, () => locks.CartCost[index],
                    () => !cart.Unlocked && (index == 0 || carts.Purchases[index - 1].Unlocked), Once: true);
            else
                yield return new($"Cart{n + 1}Button", CameraArea.CartStation, () => cart.UpgradeCost, () => cart.Level < Transport_Handler.MaxCartLevel);
        }
        foreach (var track in research.Tracks)
            // By its row: the workshop's speed button shares the crafting speed row's button name.
            yield return new($"{track.Kind}Row/{track.Kind}Button", null, () => track.Price, () => track.Level < ResearchTrack.MaxLevel, Gems: true);
    }

    // Every save the game writes between relaunches goes through the check as soon as it is on disk.
    private void WatchTheSave()
    {
        string path = Game.Get<SaveScript>().savePath!;
        if (!File.Exists(path)) return;
        var written = File.GetLastWriteTimeUtc(path);
        if (written == _lastWrite) return;
        _lastWrite = written;
        var record = P.CheckSave($"The save written at {Seconds:0} s");
        if (_lastSave is { } last) NoCounterWent(last, record, $"the save written at {Seconds:0} s");
        _lastSave = record;
    }

    /// <summary>The counters that only ever count up: the statistics, the taps record and the level.</summary>
    public static IEnumerable<SaveMember> CountersUp()
    {
        foreach (var member in SaveMembers.All.ToArray())
            if (member.Name.StartsWith("SavedStat", StringComparison.Ordinal) || member.Name is nameof(Save.SavedTapsRecord) or nameof(Save.SavedLevel))
                yield return member;
    }

    // A counter that went down between two saves wrapped past its type's limit.
    private static void NoCounterWent(Save before, Save after, string when)
    {
        var down = CountersUp()
            .Where(m => double.Parse(VillageSnapshot.Value(m, after), System.Globalization.CultureInfo.InvariantCulture)
                < double.Parse(VillageSnapshot.Value(m, before), System.Globalization.CultureInfo.InvariantCulture))
            .Select(m => $"{m.Name}: {VillageSnapshot.Value(m, before)} before, {VillageSnapshot.Value(m, after)} in {when}")
            .ToList();
        Assert.True(down.Count == 0, "A counter went down (wrapped):\n" + string.Join("\n", down));
    }

    /// <summary>
    /// Closes the window (the game saves as it closes), checks that save, starts the game again on the
    /// same data folder and holds the village it brings back to the one that was closed.
    /// </summary>
    public void Relaunch(string when)
    {
        var before = VillageSnapshot.Take(Game);
        double time = Now;
        _village.Quit();
        var closing = P.CheckSave($"The save at the close {when}");
        if (_lastSave is { } last) NoCounterWent(last, closing, $"the save at the close {when}");
        _lastSave = closing;
        _savesBefore += P.SavesChecked;
        _village.Launch();
        Relaunches++;
        _earlierLaunches += time;
        _lastWrite = default;
        _nextHour = Now + 3600;
        _nextMinimise = Now + 1800;
        _nextShopping = Now;
        _nextTapping = Now;

        var after = VillageSnapshot.Take(Game);
        var changed = VillageSnapshot.Differences(before, after);
        Assert.True(changed.Count == 0, $"The relaunch {when} brought back another village:\n{string.Join("\n", changed)}\n{Figures}");
        var errors = Game.Log.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text).ToList();
        Assert.True(errors.Count == 0, $"The start {when} logged:\n{string.Join("\n", errors)}");
        Assert.Empty(Player.SetAside(Game.World.Device.DataFolder!));
        _say($"Relaunched {when}: {Figures}");
    }

    /// <summary>
    /// Minimises the window and brings it back at once, as a player does between two hours: the game
    /// saves as it goes to the background, and the return changes nothing (no time passed) and says nothing.
    /// </summary>
    public void Minimise()
    {
        _nextMinimise = Now + 3600;
        var before = VillageSnapshot.Take(Game);
        int lines = Game.Log.Count;
        Game.Pause();
        WatchTheSave();
        Game.Resume();
        // Taken at once: the next frame goes on earning as any frame does.
        var changed = VillageSnapshot.Differences(before, VillageSnapshot.Take(Game));
        Assert.True(changed.Count == 0, $"The return from the background at {Seconds:0} s changed the village:\n{string.Join("\n", changed)}");
        var said = Game.Log.Skip(lines).Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text).ToList();
        Assert.True(said.Count == 0, $"The return from the background at {Seconds:0} s logged:\n{string.Join("\n", said)}");
        Minimised++;
    }

    public void Dispose() => _village.Dispose();
}
