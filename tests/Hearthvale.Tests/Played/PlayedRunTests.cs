using Hearthvale.Progression;
using Hearthvale.Shell;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Played;

/// <summary>
/// The game played for hours by presses alone, closed and started again along the way: no save it
/// writes is one the next start refuses or mends, and every start brings back the village it closed.
/// The long forms are skipped unless asked for; each takes some minutes:
///   HEARTHVALE_LONG_PLAY=1 xvfb-run -a dotnet test Hearthvale.sln -c Release --filter "FullyQualifiedName~PlayedRunTests"
/// </summary>
public sealed class PlayedRunTests(ITestOutputHelper output)
{
    /// <summary>The environment variable that asks for the long forms of the played run.</summary>
    public const string LongPlay = "HEARTHVALE_LONG_PLAY";

    /// <summary>
    /// What a long form says as it goes, into the test's output and, line by line as it happens, into
    /// hearthvale-long-play.log in the system's temporary folder, to follow a run of some minutes.
    /// </summary>
    internal static Action<string> LongSay(ITestOutputHelper output)
    {
        string log = Path.Join(Path.GetTempPath(), "hearthvale-long-play.log");
        return line =>
        {
            output.WriteLine(line);
            File.AppendAllText(log, $"{DateTime.UtcNow:HH:mm:ss} {line}\n");
        };
    }

    internal static void SkipUnlessLongPlay() => Skip.IfNot(Environment.GetEnvironmentVariable(LongPlay) == "1",
        $"The long played run takes minutes; {LongPlay}=1 runs it.");

    // From the first speech through both side tutorials to the end of the first challenge's duel.
    private static void PlayThroughTheTutorials(PlayedRun run)
    {
        var village = run.Village;
        run.PlayGuidedTutorial();
        run.PlayUntil(() => village.Tutorials.ResearchTutorialDone, 1, "the research side tutorial, which ten gems bring");
        run.PlayUntil(() => village.Tutorials.ChallengeTutorialDone && run.Challenges >= 1 && village.Game.Get<Scrolling>().canScroll, 1,
            "the challenge side tutorial and its duel");
    }

    [Fact]
    public void A_new_village_played_through_both_side_tutorials_and_a_duel_comes_back_whole_at_every_relaunch()
    {
        using var run = new PlayedRun(output.WriteLine);
        PlayThroughTheTutorials(run);
        run.PlayUntil(() => run.Seconds >= 2.2 * 3600, 3, "two simulated hours");
        run.Relaunch("at the end");
        output.WriteLine(run.Figures);
        // One relaunch after each side tutorial, one each hour and one at the end; and the village grew.
        Assert.True(run.Relaunches >= 5, run.Figures);
        Assert.True(run.Village.Hub.ResourcesUnlocked >= 2 && run.GoalsCollected >= 10 && run.ResearchBought > 0, run.Figures);
        Assert.Empty(run.CouldNotPress);
    }

    [SkippableFact]
    public void A_new_village_played_through_every_goal_to_the_closing_row_comes_back_whole_at_every_relaunch()
    {
        SkipUnlessLongPlay();
        using var run = new PlayedRun(LongSay(output));
        PlayThroughTheTutorials(run);
        var missions = () => run.Village.Game.Get<Missions>();
        // Goal 60 collected: every slot shows the closing row.
        run.PlayUntil(() => missions().Slots.All(s => s.ID > GoalTable.LastGoal), 80, "every goal collected up to the closing row");
        // And on beyond it for a while, with the closing row in every slot.
        double end = run.Seconds + 1800;
        run.PlayUntil(() => run.Seconds >= end, 1, "half an hour with the closing row");
        run.Relaunch("at the end");
        output.WriteLine(run.Figures);
        Assert.True(missions().MissionID > GoalTable.LastGoal + 1, run.Figures);
        Assert.Empty(run.CouldNotPress);
    }
}
