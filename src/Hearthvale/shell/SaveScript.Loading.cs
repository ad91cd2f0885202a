using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Shell;

public sealed partial class SaveScript
{
    /// <summary>
    /// Loads the save file into every component, as at start-up. Without a file it only ends the
    /// tutorial again and fills empty goal slots. A file that cannot be read is logged and leaves the
    /// game as it is; the result is false then. A member out of its range is put right and logged.
    /// </summary>
    public bool LoadData()
    {
        if (file is null || !file.Exists)
        {
            TutorialScript.CheckTutorial();
            for (int n = 0; n < 3; n++) MissionScript.MissionInfoFinder();
            debugtext.Text = "Save file doesn't exist";
            return true;
        }
        if (file.Read(out var record, out var error) != SaveReadOutcome.Read)
        {
            Log.Error($"The save file could not be loaded, so the village stays as it is: {error}");
            return false;
        }
        if (SaveRanges.Mend(record!) is { Count: > 0 } corrections)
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
        var hub = ManagementScript;
        hub.Economy.CreditGems(hub.GemstobeAdded);
        hub.GemstobeAdded = 0f;
        if (pausedAt is { } moment)
        {
            pausedAt = null;
            // A village whose save was reset keeps its balances as they are until the next start.
            if (!villageReset) PayOfflineEarnings(moment);
        }
        debugtext.Text = file is not null && file.Exists ? "Data Loaded" : "Save file doesn't exist";
    }

    // The restore, group by group in a fixed order: each group's values go in first, then the
    // components concerned rebuild their looks, texts and derived values from them.
    private void Restore(Save record, bool startUp)
    {
        var hub = ManagementScript;
        hub.StartRoutine(hub.OfflineAdReady(), nameof(hub.OfflineAdReady));

        Apply(record, LoadStep.Notices);
        UpgradesScript.LoadingCheckBlocks();

        Apply(record, LoadStep.Tutorial);
        TutorialScript.CheckTutorial();

        Apply(record, LoadStep.WorkerLooks);

        Apply(record, LoadStep.Balances);
        Apply(record, LoadStep.Experience);
        hub.UpdateXP();
        hub.BankCheck();

        Apply(record, LoadStep.Settings);
        SettingScript.MusicLoadCheck();
        SettingScript.QualityLoadCheck();
        hub.VibrateLoadCheck();

        Apply(record, LoadStep.UnlockedLanes);
        RevealBoughtLanes();

        Apply(record, LoadStep.TotalLevels);
        LockScript.WorkerUnlock();

        foreach (var kind in Resources.All)
        {
            if (!IsBought(kind)) continue;
            ShowLaneParents(kind);
            foreach (var binding in SaveBindings.All)
                if (binding.Step == LoadStep.Lane && binding.Lane == kind) binding.Load(record, this);
            UpgradesScript.WorkerCheckResource = (int)kind;
            UpgradesScript.WorkerCheck();
        }

        Apply(record, LoadStep.Carts);
        RedrawCarts();

        Apply(record, LoadStep.Crafting);
        RedrawStations();

        Apply(record, LoadStep.Market);
        foreach (var kind in Resources.All) MarketScript.Value(kind);
        MarketScript.LoadingMarketCheck();

        Apply(record, LoadStep.Research);
        ResearchScript.LoadingResearch();

        Apply(record, LoadStep.Statistics);
        RedrawStatistics();

        Apply(record, LoadStep.Goals);
        MissionScript.LoadingMissionInfoFinder();
        MissionScript.MissionCompletable();

        CartLoadingUnlocks(startUp);
        LoadingStopChecks();
        WriteCartOffers();
        TransHandlerScript.TotalText.Text = Transport_Handler.TierText(TransHandlerScript.TotalCompletely);
        if (hub.TutorialMainCompleted) TutorialScript.HideSpeakers();
        foreach (var kind in Resources.All) UpgradesScript.LoadingUpdate(kind);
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
        UpgradesScript.WorkerCheck();

        PayOfflineEarnings(SaveBindings.LastOnline.Value(record));
        debugtext.Text = "Data Loaded";
    }

    private void Apply(Save record, LoadStep step)
    {
        foreach (var binding in SaveBindings.All)
            if (binding.Step == step) binding.Load(record, this);
    }

    /// <summary>The Food lane is always in play; lane k once <c>ResourcesUnlocked</c> has reached k.</summary>
    private bool IsBought(ResourceKind kind) => kind == ResourceKind.Food || ManagementScript.ResourcesUnlocked >= (int)kind;

    private void RedrawCarts()
    {
        var handler = TransHandlerScript;
        handler.UltimateTransportBar.FillAmount = handler.TotalCompletely < Transport_Handler.MaxTier
            ? handler.TotalCartUpgrades / Transport_Handler.LevelsPerTier
            : 1f;
        for (int i = 0; i < handler.Carts.Length; i++)
        {
            var cart = handler.Carts[i];
            ManagementScript.FormatOther(cart.UpgradeCost, cart.CostText);
            cart.Bar.FillAmount = cart.Level / Transport_Handler.MaxCartLevel;
            if (!cart.Unlocked) continue;
            cart.MaxStorageText.GameObject.SetActive(true);
            cart.MaxStorageText.Text = "MS: " + NumberText.Plain(CartScripts[i].MaxStorage);
        }
        handler.LoadingCheckRoads();
        handler.CartLoadingAppearanceCheck();
    }

    private void RedrawStations()
    {
        var crafting = CraftingScript;
        foreach (var station in crafting.Stations)
        {
            ManagementScript.FormatOther(station.ItemProducing, station.TypeCounter);
            crafting.SpeedLvlText.Text = NumberText.Plain(station.SpeedLevel);
            crafting.SpeedBar.FillAmount = station.SpeedLevel / crafting.MaxSpeedLevel;
        }
        CraftingMenuScript.ChangeTextFood();
        crafting.LoadingProducingCheck();
    }

    private void RedrawStatistics()
    {
        var hub = ManagementScript;
        hub.RecordText.Text = "Record: " + hub.Challenge.TapsRecord;
        foreach (var statistic in Statistics()) statistic.Redraw();
        ResourcesText.Text = NumberText.Plain(hub.ResourcesUnlocked);
    }

    /// <summary>Every counter of the statistics panel, whichever part of the village keeps it.</summary>
    private IStatistic[] Statistics()
    {
        var hub = ManagementScript;
        return new IStatistic[]
        {
            TransHandlerScript.Journeys, hub.CoinsWon, hub.CardGamesWon, hub.ChallengesWon, hub.CollectedRes,
            MarketScript.MarketUpgrades, MarketScript.Sold, UpgradesScript.MilestonesUpgrades, UpgradesScript.WorkerUpgrades,
            UpgradesScript.ResUpgrades, CraftingScript.CraftingUpgrades, DragonScript.DragonsDefeated, hub.GemsWon,
        };
    }

    /// <summary>
    /// Sets every bought cart going again and writes each cart's level text and capped price. At a
    /// start of the game the carts stand at the depot, where they were set down, not arrived.
    /// </summary>
    public void CartLoadingUnlocks(bool startUp = false)
    {
        var handler = TransHandlerScript;
        for (int i = 0; i < 4; i++)
        {
            var cart = handler.Carts[i];
            if (cart.Unlocked)
            {
                var movement = CartScripts[i];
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
            var cart = handler.Carts[i];
            ManagementScript.InteractabilityCheck(cart.CostText, cart.Button, cart.Level, Transport_Handler.MaxCartLevel);
        }
    }

    // Station piles and workshop stores are not saved: each bought lane starts again with one
    // delivery's worth per worker that stands in it.
    private void RefillPilesFromWorkers()
    {
        var hub = ManagementScript;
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
