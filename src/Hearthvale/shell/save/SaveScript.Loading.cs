using Hearthvale.Core;
using Hearthvale.Core.Adverts;
using Hearthvale.Goods;

namespace Hearthvale.Shell.Saves;

public sealed partial class SaveScript
{
    /// <summary>
    /// Loads the save file into every component, as at start-up. Without a file it only ends the
    /// tutorial again and fills empty goal slots. A file that cannot be read is logged and leaves the
    /// game as it is; the result is false then. A member out of its range, in a file the game did not
    /// write, is put right and logged.
    /// </summary>
    public bool LoadData()
    {
        if (file is null || !file.Exists)
        {
            View.Tutorials.CheckTutorial();
            for (int n = 0; n < 3; n++) View.Missions.MissionInfoFinder();
            Pages.debugtext.Text = "Save file doesn't exist";
            return true;
        }
        if (file.Read(out var record, out var odd, out var error) != SaveReadOutcome.Read)
        {
            Log.Error($"The save file could not be loaded, so the village stays as it is: {error}");
            return false;
        }
        // The game's own file is loaded as it wrote it; any other goes through the mend.
        Save? previous = file.ReadPrevious(out var before, out _, out _) == SaveReadOutcome.Read ? before : null;
        if (!file.IsOwn(file.Path) && SaveMend.Mend(record!, previous, odd) is { Count: > 0 } corrections)
            Log.Warning($"The save held values no game reaches, and they were put right: {string.Join(", ", corrections)}.");
        Restore(record!, startUp: true);
        return true;
    }

    /// <summary>
    /// The return from a pause. Everything the player had is still in play, so nothing is rebuilt and
    /// nothing is read from the file: the piles, the stores, the workers' and the carts' progress stay
    /// as they were and no look is replayed. Only what the time away brings is added: the gems that
    /// were flying, and the offline earnings from the moment the game paused, once, whatever became
    /// of the save at the pause.
    /// </summary>
    public void ResumeFromPause()
    {
        var hub = View.Hub;
        hub.Economy.CreditGems(hub.GemstobeAdded);
        hub.GemstobeAdded = 0f;
        if (pausedAt is { } moment)
        {
            pausedAt = null;
            // A village whose save was reset keeps its balances as they are until the next start.
            if (!villageReset) PayOfflineEarnings(moment);
        }
        Pages.debugtext.Text = file is not null && file.Exists ? "Data Loaded" : "Save file doesn't exist";
    }

    // The restore, group by group in a fixed order: each group's values go in first, then the
    // components concerned rebuild their looks, texts and derived values from them.
    private void Restore(Save record, bool startUp)
    {
        var hub = View.Hub;
        hub.StopRoutine(RewardedAdverts.OfflineAdReadyRoutine);
        hub.StartRoutine(hub.OfflineAdReady(), RewardedAdverts.OfflineAdReadyRoutine);

        Apply(record, LoadStep.Notices);
        View.Upgrades.LoadingCheckBlocks();

        Apply(record, LoadStep.Tutorial);
        View.Tutorials.CheckTutorial();

        Apply(record, LoadStep.WorkerLooks);

        Apply(record, LoadStep.Balances);
        Apply(record, LoadStep.Experience);
        hub.UpdateXP();
        hub.BankCheck();

        Apply(record, LoadStep.Settings);
        View.Settings.MusicLoadCheck();
        View.Settings.QualityLoadCheck();
        hub.VibrateLoadCheck();

        Apply(record, LoadStep.UnlockedLanes);
        RevealBoughtLanes();

        Apply(record, LoadStep.TotalLevels);
        View.Locks.WorkerUnlock();

        foreach (var kind in Resources.All)
        {
            if (!IsBought(kind)) continue;
            ShowLaneParents(kind);
            foreach (var binding in SaveBindings.All)
                if (binding.Step == LoadStep.Lane && binding.Lane == kind) binding.Load(record, this);
            View.Upgrades.WorkerCheckResource = (int)kind;
            View.Upgrades.WorkerCheck();
        }

        Apply(record, LoadStep.Carts);
        RedrawCarts();

        Apply(record, LoadStep.Crafting);
        RedrawStations();

        Apply(record, LoadStep.Market);
        foreach (var kind in Resources.All) View.Market.Value(kind);
        View.Market.LoadingMarketCheck();

        Apply(record, LoadStep.Research);
        View.Research.LoadingResearch();

        Apply(record, LoadStep.Statistics);
        RedrawStatistics();

        Apply(record, LoadStep.Goals);
        View.Missions.LoadingMissionInfoFinder();
        View.Missions.MissionCompletable();

        CartLoadingUnlocks(startUp);
        LoadingStopChecks();
        WriteCartOffers();
        View.Carts.View.TotalText.Text = Transport_Handler.TierText(View.Carts.TotalCompletely);
        if (hub.TutorialMainCompleted) View.Tutorials.HideSpeakers();
        foreach (var kind in Resources.All) View.Upgrades.LoadingUpdate(kind);
        hub.CanAffordUpgrades();
        hub.CanAffordCrafting();

        // The gems that were flying at saving go straight into the balance and leave the flight, so an
        // icon still arriving from before the pause finds nothing left to credit twice.
        hub.Economy.CreditGems(SaveBindings.GemsInFlight.Value(record));
        hub.GemstobeAdded = 0f;

        RefillPilesFromWorkers();
        foreach (var lane in hub.Lanes) hub.Fill(lane);
        hub.StationTxtUp();
        hub.StorageTxtUp();
        View.Upgrades.WorkerCheck();

        PayOfflineEarnings(SaveBindings.LastOnline.Value(record));
        Pages.debugtext.Text = "Data Loaded";
    }

    private void Apply(Save record, LoadStep step)
    {
        foreach (var binding in SaveBindings.All)
            if (binding.Step == step) binding.Load(record, this);
    }

    /// <summary>The Food lane is always in play; lane k once <c>ResourcesUnlocked</c> has reached k.</summary>
    private bool IsBought(ResourceKind kind) => kind == ResourceKind.Food || View.Hub.ResourcesUnlocked >= (int)kind;

    private void RedrawCarts()
    {
        var handler = View.Carts;
        handler.View.UltimateTransportBar.FillAmount = handler.TotalCompletely < Transport_Handler.MaxTier
            ? handler.TotalCartUpgrades / Transport_Handler.LevelsPerTier
            : 1f;
        for (int i = 0; i < handler.Purchases.Length; i++)
        {
            var cart = handler.Purchases[i];
            NumberText.WriteShort(cart.CostText, cart.UpgradeCost);
            cart.Bar.FillAmount = cart.Level / Transport_Handler.MaxCartLevel;
            if (!cart.Unlocked) continue;
            cart.MaxStorageText.GameObject.SetActive(true);
            cart.MaxStorageText.Text = "MS: " + NumberText.Plain(CartMovements[i].MaxStorage);
        }
        handler.LoadingCheckRoads();
        handler.CartLoadingAppearanceCheck();
    }

    private void RedrawStations()
    {
        var crafting = View.Crafting;
        foreach (var station in crafting.Stations)
        {
            NumberText.WriteShort(station.TypeCounter, station.ItemProducing);
            crafting.View.SpeedLvlText.Text = NumberText.Plain(station.SpeedLevel);
            crafting.View.SpeedBar.FillAmount = station.SpeedLevel / crafting.MaxSpeedLevel;
        }
        View.CraftingMenu.ChangeTextFood();
        crafting.LoadingProducingCheck();
    }

    private void RedrawStatistics()
    {
        var hub = View.Hub;
        hub.RecordText.Text = "Record: " + hub.Challenge.TapsRecord;
        foreach (var statistic in Statistics()) statistic.Redraw();
        Pages.ResourcesText.Text = NumberText.Plain(hub.ResourcesUnlocked);
    }

    /// <summary>Every counter of the statistics panel, whichever part of the village keeps it.</summary>
    private IStatistic[] Statistics()
    {
        var hub = View.Hub;
        return new IStatistic[]
        {
            View.Carts.Journeys, hub.CoinsWon, hub.Cards.CardGamesWon, hub.ChallengesWon, hub.CollectedResources,
            View.Market.MarketUpgrades, View.Market.Sold, View.Upgrades.MilestonesUpgrades, View.Upgrades.WorkerUpgrades,
            View.Upgrades.ResourceUpgrades, View.Crafting.CraftingUpgrades, View.Dragon.DragonsDefeated, hub.GemsWon,
        };
    }

    /// <summary>
    /// Sets every bought cart going again and writes each cart's level text and capped price. At a
    /// start of the game the carts stand at the depot, where they were set down, not arrived.
    /// </summary>
    public void CartLoadingUnlocks(bool startUp = false)
    {
        var handler = View.Carts;
        for (int i = 0; i < 4; i++)
        {
            var cart = handler.Purchases[i];
            if (cart.Unlocked)
            {
                var movement = CartMovements[i];
                movement.Purchased = true;
                if (startUp) movement.SetDownAtDepot = true;
                movement.ResourceUnlockChange();
                movement.Activate();
                cart.LevelText.Text = NumberText.Plain(cart.Level);
            }
            else cart.LevelText.Text = "Purchase";
        }
        for (int i = 0; i < 4; i++)
        {
            var cart = handler.Purchases[i];
            View.Hub.InteractabilityCheck(cart.CostText, cart.Button, cart.Level, Transport_Handler.MaxCartLevel);
        }
    }

    // Station piles and workshop stores are not saved: each bought lane starts again with one
    // delivery's worth per worker that stands in it.
    private void RefillPilesFromWorkers()
    {
        var hub = View.Hub;
        foreach (var kind in Resources.All)
        {
            if (hub.ResourcesUnlocked < (int)kind) continue;
            int i = kind.Index();
            TintNextUnlockButton(kind);
            int count = 0;
            foreach (var worker in WorkerObjects[i])
                if (worker.ActiveSelf) count++;
            WorkerCounts[i] = count;
            var lane = hub.Lanes[i];
            int amount = Saturating.Multiply(lane.Rate, count);
            lane.Station = amount;
            lane.Storage = amount;
        }
    }
}
