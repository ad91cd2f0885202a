using Hearthvale.Shell;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Played;

/// <summary>
/// The game played for hours by presses alone, closed and started again along the way: no save it
/// writes is one the next start refuses or mends, and every start brings back the village it closed.
/// The long forms are skipped unless asked for; each takes some minutes:
///   HEARTHVALE_LONG_PLAY=1 xvfb-run -a dotnet test Hearthvale.sln -c Release --filter "FullyQualifiedName~Played"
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

    /// <summary>
    /// The long form from a new game: thirty simulated hours from the first speech (some ten minutes of
    /// test time), with the lanes, carts, stations, stalls and research the coins and gems buy. The
    /// goals come slowly from a new game (goal 37, level 50, takes longer than this); the goals through
    /// the closing row are played in the capped village's long form.
    /// </summary>
    [SkippableFact]
    public void A_new_village_played_for_thirty_hours_comes_back_whole_at_every_relaunch()
    {
        SkipUnlessLongPlay();
        using var run = new PlayedRun(LongSay(output));
        PlayThroughTheTutorials(run);
        run.PlayUntil(() => run.Seconds >= 30 * 3600, 31, "thirty simulated hours");
        run.Relaunch("at the end");
        output.WriteLine(run.Figures);
        Assert.True(run.Relaunches >= 32, run.Figures);
        Assert.True(run.Village.Hub.ResourcesUnlocked >= 7 && run.GoalsCollected >= 30, run.Figures);
        Assert.Empty(run.CouldNotPress);
    }
}
