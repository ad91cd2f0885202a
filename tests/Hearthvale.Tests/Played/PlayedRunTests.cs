using Hearthvale.Shell;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Played;

/// <summary>
/// The game played for hours by presses alone, closed and started again along the way: no save it
/// writes is one the next start refuses or mends, and every start brings back the village it closed.
/// </summary>
public sealed class PlayedRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_village_played_through_both_side_tutorials_and_a_duel_comes_back_whole_at_every_relaunch()
    {
        using var run = new PlayedRun(output.WriteLine);
        var village = run.Village;
        run.PlayGuidedTutorial();
        run.PlayUntil(() => village.Tutorials.ResearchTutorialDone, 1, "the research side tutorial, which ten gems bring");
        run.PlayUntil(() => village.Tutorials.ChallengeTutorialDone && run.Challenges >= 1 && village.Game.Get<Scrolling>().canScroll, 1,
            "the challenge side tutorial and its duel");
        run.PlayUntil(() => run.Seconds >= 2.2 * 3600, 3, "two simulated hours");
        run.Relaunch("at the end");
        output.WriteLine(run.Figures);
        Assert.True(run.Relaunches >= 5, run.Figures);
    }
}
