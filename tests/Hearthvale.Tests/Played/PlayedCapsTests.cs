using Hearthvale.Progression;
using Hearthvale.Shell.Saves;
using Hearthvale.Tests.Saves;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Played;

/// <summary>
/// A village at every cap, as the cap tests build it, played on by presses: its counters climb to
/// their limits and stay there, no save it writes wraps one or leaves the range table, and every
/// hourly relaunch brings it back whole.
/// </summary>
public sealed class PlayedCapsTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _copies = Directory.CreateTempSubdirectory("hearthvale-caps-").FullName;

    // The save of a village played to every cap by its own purchases, as it closes.
    private string CappedSave()
    {
        using var caps = new SaveRun();
        SaveRangeTests.PlayToTheCaps(caps);
        caps.Game.Quit();
        string copy = Path.Join(_copies, Path.GetFileName(caps.SavePath));
        File.Copy(caps.SavePath, copy);
        return copy;
    }

    // The goods collected at the caps come to some 58 million an hour (the statistic's 32 bits hold
    // 2,147,483,647, some 37 hours of it); this short form starts twenty minutes short of that.
    private const int CollectedInTwentyMinutes = 20_000_000;

    /// <summary>
    /// CI's share: the capped village's save as some 37 hours of play leave it, its goods statistic
    /// twenty minutes short of the limit and goals 55 to 57 in its slots, played on for an hour: the
    /// statistic reaches its limit and stays there, and the last goals are collected through the
    /// closing row in every slot.
    /// </summary>
    [Fact]
    public void A_capped_village_near_its_limits_played_for_an_hour_reaches_them_without_a_wrap_and_collects_the_goals_to_the_closing_row()
    {
        string save = CappedSave();
        Edit(save, r =>
        {
            r.SavedStatCollectedRes = int.MaxValue - CollectedInTwentyMinutes;
            (r.SavedMission1ID, r.SavedMission2ID, r.SavedMission3ID, r.SavedMissionID) = (55, 56, 57, 58);
            // Goal 56 counts the taps on the workshop from its hand-out.
            r.SavedCraftingTaps = 0;
        });
        using var run = new PlayedRun(output.WriteLine, save);
        run.PlayUntil(() => run.Seconds >= 3600, 2, "an hour at the caps");
        run.Relaunch("at the end");
        output.WriteLine(run.Figures);
        Assert.Equal(int.MaxValue, run.LastSave!.SavedStatCollectedRes);
        Assert.All(run.Village.Game.Get<Missions>().Slots, slot => Assert.True(slot.ID > GoalTable.LastGoal, run.Figures));
        Assert.Empty(run.CouldNotPress);
    }

    /// <summary>
    /// The long form, from the caps as the cap tests leave them: 48 hours, relaunched every hour, with
    /// the goods statistic reaching its limit on the way and staying there (about half an hour of test
    /// time; how to run it is in <see cref="PlayedRunTests"/>). The goals are collected as they light,
    /// but not all of them can be here: at the caps every station holds its full pile, so the carts,
    /// which load on their way back from the furthest lane, come home full from the four lower lanes
    /// and the Food to Clay stores get nothing; and a start empties the stations' crafted stock, so
    /// the sales goals wait longer than an hour. The closing row is held by the short form above.
    /// </summary>
    [SkippableFact]
    public void A_capped_village_played_for_48_hours_reaches_its_counters_limits_without_a_wrap()
    {
        PlayedRunTests.SkipUnlessLongPlay();
        using var run = new PlayedRun(PlayedRunTests.LongSay(output), CappedSave());
        run.PlayUntil(() => run.Seconds >= 48 * 3600, 49, "48 hours at the caps");
        run.Relaunch("at the end");
        output.WriteLine(run.Figures);
        Assert.Equal(int.MaxValue, run.LastSave!.SavedStatCollectedRes);
        Assert.True(run.Relaunches >= 48, run.Figures);
        Assert.Empty(run.CouldNotPress);
    }

    // Changes a written save as a later moment of the same village would hold it.
    private static void Edit(string path, Action<Save> change)
    {
        var file = new SaveFile(Path.GetDirectoryName(path)!, insideAuthoringEnvironment: false);
        Assert.True(file.TryRead(out var record, out var error), error);
        change(record!);
        Assert.True(file.TryWrite(record!, out error), error);
    }

    public void Dispose() => Directory.Delete(_copies, recursive: true);
}
