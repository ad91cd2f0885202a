/*
 * Checks what the game saves, when it saves and what a later start or a return from pause makes of
 * it. Tests work through a SaveRun, which holds a game, its save folder and a clock: they change
 * the game's state, then restart or pause it for a given time and look at the state, the pages and
 * the file. Main-tutorial progress must be over before saving begins, so most tests call
 * EndTutorial first. After a restart they fetch the hub and other parts from the run again,
 * because those fetched earlier belong to the game before it.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Saves;

public sealed class SaveLoadTests
{
    /// <summary>
    /// Runs the save half of all bindings against a fresh record without touching the disk, so a
    /// test can compare the state of two games member by member.
    /// </summary>
    private static Save Snapshot(SaveScript game)
    {
        var record = new Save();
        foreach (var binding in SaveBindings.All) binding.Save(record, game);
        return record;
    }

    /// <summary>
    /// Keys the boxed field values by field name, so a difference can be reported by the member it
    /// belongs to.
    /// </summary>
    private static Dictionary<string, object?> Values(Save record)
    {
        var values = new Dictionary<string, object?>();
        foreach (var field in typeof(Save).GetFields()) values[field.Name] = field.GetValue(record);
        return values;
    }

    [Fact]
    public void Every_member_of_the_record_is_saved_from_and_loaded_into_one_place()
    {
        var names = SaveBindings.All.Select(b => b.Member).ToList();
        // Equal counts, no duplicates and every table name found together prove a one-to-one
        // match: a member bound twice would hide one that is missing if the counts alone were
        // compared.
        Assert.Equal(SaveMembers.Count, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());
        foreach (var member in SaveMembers.All.ToArray()) Assert.Contains(member.Name, names);
        // Bindings loaded in the lane step must say which lane they belong to.
        Assert.All(SaveBindings.All.Where(b => b.Step == LoadStep.Lane), b => Assert.NotNull(b.Lane));
    }

    [Fact]
    public void Nothing_is_saved_during_the_main_tutorial_and_a_new_start_opens_it_again()
    {
        using var run = new SaveRun(TutorialStart.Guided);
        // 45 seconds is more than two of the 20-second save periods, and the pause and the quit
        // below are further chances to save. None of them may leave a file.
        run.Game.RunSeconds(45);
        run.Game.Pause();
        run.Game.Resume();
        run.Game.Quit();
        Assert.False(File.Exists(run.SavePath));

        run.Restart(TimeSpan.FromMinutes(10));
        Assert.False(run.Hub.TutorialMainCompleted);
        Assert.Equal(0, run.Game.Get<Tutorials>().TutorialPart);
        Assert.True(run.Game.Get<Tutorials>().Speech.SpeechPanel.ActiveSelf);
    }

    [Fact]
    public void Once_the_tutorial_has_ended_the_game_saves_every_20_seconds()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        // Stops one second short of the period, then crosses it, so that both a save that comes
        // too early and one that comes too late fail.
        run.Game.RunSeconds(19);
        Assert.False(File.Exists(run.SavePath));
        run.Game.RunSeconds(1.1);
        Assert.True(File.Exists(run.SavePath));
        Assert.Equal("Data Saved", run.SaveScript.Pages.debugtext.Text);

        run.Hub.TotalCoins = 777;
        // Another 20 seconds reaches the second save, which shows that the timer repeats and that
        // the new coins replace the old ones in the file.
        run.Game.RunSeconds(20);
        Assert.True(run.SaveScript.File!.TryRead(out var record, out _));
        Assert.Equal(777, record!.SavedTotalCoins);
        // The date is still noon after some 40 seconds of play: running the game doesn't move the
        // run's clock, while the time given to a restart or a pause does.
        Assert.Equal(SaveRun.Noon, record.SavedLastOnlineTime);
    }

    [Fact]
    public void A_played_village_comes_back_whole_after_quitting_and_starting_again()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var hub = run.Hub;
        hub.TotalCoins = 123_456;
        hub.Gems = 17;
        // The level is also the pay per minute away, so 45 minutes add 7 × 45 = 315 coins to the
        // expected total.
        hub.Level = 7;
        hub.MaxExp = 500;
        hub.CurrentExp = 42;
        hub.Bank = 60;
        hub.VibrateEnabled = false;
        hub.StatCoinsWon = 98_765;
        hub.Challenge.TapsRecord = 88;
        var settings = run.Game.Get<Settings>();
        settings.MusicToggle();
        settings.QualityChange();
        var upgrades = run.Game.Get<Upgrades>();
        upgrades.Lane(ResourceKind.Food).Storage.Level = 4;
        upgrades.Lane(ResourceKind.Food).Storage.LevelTotal = 14;
        upgrades.Lane(ResourceKind.Food).Storage.UpgradeCost = 321;
        upgrades.Lane(ResourceKind.Food).Quality.LevelTotal = 6;
        upgrades.ShownCraftingNotif = true;
        hub.Lane(ResourceKind.Food).Rate = 3;
        hub.Lane(ResourceKind.Food).Max = 80;
        hub.ResourcesUnlocked = 3;
        hub.Lane(ResourceKind.Wood).Rate = 5;
        upgrades.Lane(ResourceKind.Stone).Movement.LevelTotal = 12;
        upgrades.Lane(ResourceKind.Stone).Movement.LookStage = 1;
        run.Game.Get<Locks>().BuyCart1();
        // Set again after the cart is bought, so that the expected total starts from a known
        // amount whatever the purchase did to the coins.
        hub.TotalCoins = 123_456;
        var research = run.Game.Get<Research>();
        research.Track(ResearchKind.MarketSpeed).Level = 3;
        research.Track(ResearchKind.MarketSpeed).Percent = 15;
        var crafting = run.Game.Get<Crafting>();
        crafting.Station(ResourceKind.Food).SpeedLevel = 9;
        crafting.Station(ResourceKind.Herbs).CraftingTypeUpgradeCost = 55_000;
        var selling = run.Game.Get<Selling>();
        selling.Stall(ResourceKind.Food).Level = 6;
        selling.StatSold = 41;
        var missions = run.Game.Get<Missions>();
        missions.BirdsGot = 12;
        missions.DragonKills = 2;
        run.Game.Get<Tutorials>().ResearchTutorialDone = true;
        // Lets the game take a step before the snapshot, so that what it updates in a step is
        // already part of the values compared.
        run.Game.Step();
        // Must be taken before the restart, after which the run's SaveScript is that of the new
        // game.
        var before = Values(Snapshot(run.SaveScript));

        // Nothing above saves explicitly after the changes, so their return also proves that
        // quitting writes them.
        run.Restart(TimeSpan.FromMinutes(45));

        Assert.True(run.Hub.TutorialMainCompleted);
        Assert.Equal("Data Loaded", run.SaveScript.Pages.debugtext.Text);
        // The interface is the one after the tutorial, gems included.
        var tutorials = run.Game.Get<Tutorials>();
        Assert.True(tutorials.Guided.GemCounter.ActiveInHierarchy && tutorials.Speech.TopBar.ActiveSelf && tutorials.Speech.BottomBar.ActiveSelf);
        Assert.False(tutorials.Speech.SpeechPanel.ActiveSelf || tutorials.Speech.CloudCover.ActiveSelf || tutorials.Guided.SkipButton.ActiveSelf);
        var after = Values(Snapshot(run.SaveScript));
        // Each load raises the tutorial step by one; the offline earnings (7 coins for each of 45
        // minutes) go on top of the coins; the gems in flight have landed; the clock has moved on.
        var changed = new Dictionary<string, object?>
        {
            [nameof(Save.SavedTutorialPart)] = (int)before[nameof(Save.SavedTutorialPart)]! + 1,
            [nameof(Save.SavedTotalCoins)] = 123_456d + 7 * 45,
            [nameof(Save.SavedLastOnlineTime)] = SaveRun.Noon + TimeSpan.FromMinutes(45),
        };
        // Differences are gathered and shown together, so one run names all the members that went
        // wrong instead of stopping at the first.
        var differences = new List<string>();
        foreach (var (name, value) in after)
        {
            // A member without an entry in the list of changes must come back exactly as it was
            // saved.
            var expected = changed.TryGetValue(name, out var c) ? c : before[name];
            if (!Equals(expected, value)) differences.Add($"{name}: saved {before[name]}, expected {expected}, loaded {value}");
        }
        Assert.True(differences.Count == 0, string.Join("\n", differences));

        // The music was toggled and the quality changed once before the save, so these show that
        // settings are applied to the game and its labels, not merely stored.
        Assert.True(run.Game.World.Audio.Paused);
        Assert.Equal("Low Quality", run.Game.Get<Settings>().QualitySwitch.QualityText.Text);
        Assert.Equal(7 * 45, run.SaveScript.Earning);
        Assert.True(run.SaveScript.Pages.OfflineTimePage.ActiveSelf);
        Assert.Equal("315 Coins", run.SaveScript.Pages.CoinsEarntText.Text);
        Assert.Equal("45 minutes", run.SaveScript.Pages.MinutesAwayText.Text);
        Assert.Equal("Record: 88", run.Hub.RecordText.Text);
    }

    [Fact]
    public void A_load_refills_each_bought_lanes_pile_and_store_from_its_rate_and_its_shown_workers()
    {
        // Piles and stores are not saved: a start of the game refills them (a return from pause keeps them).
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.ResourcesUnlocked = 1;
        run.Hub.Lane(ResourceKind.Food).Rate = 4;
        run.Game.Step();
        // 37 and 999 are values that the refill would not produce by chance, so finding them gone
        // shows that they were replaced and not kept.
        run.Hub.Lane(ResourceKind.Food).Station = 37;
        run.Hub.Lane(ResourceKind.Food).Storage = 999;
        run.Restart(TimeSpan.FromMinutes(1));

        var save = run.SaveScript;
        int shown = save.WorkerObjects[0].Count(o => o.ActiveSelf);
        // Without a shown worker the expected amounts would be zero, and the checks below would
        // pass with no refill at all.
        Assert.True(shown >= 1);
        Assert.Equal(shown, save.WorkerCounts[0]);
        // The rate times the shown workers: with a rate of 4, two workers would give 8 in both the
        // pile and the store.
        Assert.Equal(4f * shown, run.Hub.Lane(ResourceKind.Food).Station);
        Assert.Equal(4 * shown, run.Hub.Lane(ResourceKind.Food).Storage);
        // With ResourcesUnlocked at 1 the wood lane isn't bought, so it gets nothing.
        Assert.Equal(0, run.Hub.Lane(ResourceKind.Wood).Storage);
    }

    /// <summary>
    /// Seconds become whole minutes by rounding, with a half going to the even number: 30 seconds
    /// give 0, 90 give 2, and 150 also give 2. The total stops at 120, where the text gains its
    /// plus sign, and a clock set back pays nothing. A null text means that no page is shown.
    /// </summary>
    [Theory]
    [InlineData(29, 0, null)]
    [InlineData(30, 0, null)]
    [InlineData(31, 1, "1 minutes")]
    [InlineData(90, 2, "2 minutes")]
    [InlineData(150, 2, "2 minutes")]
    [InlineData(45 * 60, 45, "45 minutes")]
    [InlineData(119 * 60, 119, "119 minutes")]
    [InlineData(120 * 60, 120, "120+ minutes")]
    [InlineData(600 * 60, 120, "120+ minutes")]
    [InlineData(-3600, 0, null)]
    public void Time_away_pays_the_level_in_coins_per_minute_for_two_hours_at_most(int seconds, int minutes, string? text)
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.Level = 3;
        run.Hub.TotalCoins = 1000;
        run.Game.Step();

        run.PauseFor(TimeSpan.FromSeconds(seconds));

        // At level 3, 45 minutes make 1000 + 3 × 45 = 1135, while 600 minutes count as 120 and
        // make 1360.
        Assert.Equal(1000 + 3 * minutes, run.Hub.TotalCoins);
        Assert.Equal(minutes > 0, run.SaveScript.Pages.OfflineTimePage.ActiveSelf);
        if (text is not null)
        {
            Assert.Equal(text, run.SaveScript.Pages.MinutesAwayText.Text);
            Assert.Equal(3 * minutes + " Coins", run.SaveScript.Pages.CoinsEarntText.Text);
            // The tip may be of either kind, so the check first sees which it is and then asks for
            // the matching label with its colon.
            Assert.StartsWith(run.SaveScript.Pages.TipText.Text.StartsWith("Note") ? "Note:" : "Tip:", run.SaveScript.Pages.TipText.Text);
        }
    }

    [Fact]
    public void A_quick_pause_hides_the_page_of_the_last_payment_and_keeps_its_earning_for_the_offline_video()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.PauseFor(TimeSpan.FromMinutes(10));
        Assert.True(run.SaveScript.Pages.OfflineTimePage.ActiveSelf);
        double earning = run.SaveScript.Earning;

        // Five seconds round to no minutes, so nothing is paid. The return must hide the page yet
        // leave Earning as the ten minutes set it, not reset it to zero.
        run.PauseFor(TimeSpan.FromSeconds(5));
        Assert.False(run.SaveScript.Pages.OfflineTimePage.ActiveSelf);
        Assert.Equal(earning, run.SaveScript.Earning);
    }

    [Fact]
    public void A_save_that_cannot_be_read_at_start_up_is_kept_aside_and_a_new_game_begins()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Game.Quit();
        // 200 bytes end among the member names of the class record, long before the first value,
        // so no part of the village can be read from it.
        var damaged = File.ReadAllBytes(run.SavePath)[..200];
        File.WriteAllBytes(run.SavePath, damaged);

        run.Restart(TimeSpan.FromMinutes(1));

        var aside = Directory.GetFiles(run.Folder, "gamesave.bin.txt.damaged-*");
        Assert.Single(aside);
        Assert.Equal(damaged, File.ReadAllBytes(aside[0]));
        // The damaged file was moved rather than copied: the usual path is free until the new game
        // saves.
        Assert.False(File.Exists(run.SavePath));
        Assert.Contains(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("kept as", StringComparison.Ordinal));
        Assert.False(run.Hub.TutorialMainCompleted);

        // The new game saves beside the damaged one and never over it.
        run.Game.Get<Tutorials>().TutEnd();
        run.Game.RunSeconds(21);
        Assert.True(File.Exists(run.SavePath));
        Assert.Equal(damaged, File.ReadAllBytes(aside[0]));
    }

    [Fact]
    public void Gems_in_flight_at_a_pause_are_credited_once_whether_or_not_their_icons_arrive_later()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var hub = run.Hub;
        hub.Gems = 5;
        hub.GemstobeAdded = 3;

        // The pause settles the gems in flight: 5 + 3 = 8, with none left to land. Two seconds are
        // too short for offline pay, though gems are credited all the same.
        run.PauseFor(TimeSpan.FromSeconds(2));
        Assert.Equal(8, hub.Gems);
        Assert.Equal(0, hub.GemstobeAdded);

        // The icons that were flying arrive after the return and find nothing left in flight.
        hub.CreditGemsInFlight(1);
        hub.CreditGemsInFlight(1);
        Assert.Equal(8, hub.Gems);

        // Gems awarded after the load fly and land as usual.
        hub.GemstobeAdded += 2;
        // Credits one of the two new gems, 8 + 1 = 9, and leaves the other in flight. A credit
        // can't take more than is in flight, which is why the late icons above added nothing.
        hub.CreditGemsInFlight(1);
        Assert.Equal(9, hub.Gems);
        Assert.Equal(1, hub.GemstobeAdded);
    }

    [Fact]
    public void A_save_whose_write_fails_is_logged_keeps_its_stage_and_the_previous_file_stays()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        // Writes a good file first, so there is something that the failing saves could spoil.
        run.SaveScript.SaveData();
        var good = File.ReadAllBytes(run.SavePath);
        // The third argument opens the new file for writing. Throwing from it makes every later
        // save fail, those of the pause and the quit included, and none of these failures may
        // escape into the game.
        run.SaveScript.File = new SaveFile(run.Folder, false, _ => throw new IOException("The disk is full."));

        run.Hub.TotalCoins = 5;
        run.SaveScript.SaveData();
        run.Game.Pause();
        run.Game.Quit();

        // The text stays at the stage where the save stopped, and must not go on to say that the
        // data was saved.
        Assert.Equal("Data Saving 2", run.SaveScript.Pages.debugtext.Text);
        Assert.Contains(run.Game.Log, l => l.Level == LogLevel.Error && l.Text.Contains("The disk is full.", StringComparison.Ordinal));
        Assert.Equal(good, File.ReadAllBytes(run.SavePath));
    }

    [Fact]
    public void The_tutorial_skip_saves_at_once_with_the_movement_track_from_before_its_free_levels()
    {
        using var run = new SaveRun(TutorialStart.Guided);
        var upgrades = run.Game.Get<Upgrades>();
        // Read before the skip, because the file must hold this total and not the one after the
        // free levels.
        float total = upgrades.FoodMovementLvlTotal;
        run.Game.Get<Tutorials>().SkipTutorial();
        // No game time has passed since the skip, so the file can't come from the 20-second timer.
        Assert.True(File.Exists(run.SavePath));
        Assert.True(run.SaveScript.File!.TryRead(out var record, out _));
        Assert.Equal(total, record!.SavedFoodMovementLvlTotal);
        Assert.True(record.SavedTutorialMainCompleted);
        Assert.Equal(31, record.SavedTutorialPart);
    }
}
