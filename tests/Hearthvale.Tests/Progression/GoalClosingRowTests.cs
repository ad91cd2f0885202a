/*
 * Compares the closing rows reached by collecting goals with the same rows after a save and a
 * restart. The test collects until no slot holds a goal from the table, records each description's
 * text, alignment, size and position, then saves, restarts and records them again. SaveData has to
 * run before Restart, or the restarted game would not hold the collected state.
 */
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Progression;

/// <summary>The row that follows the last goal reads the same in play as after a relaunch.</summary>
public sealed class GoalClosingRowTests
{
    [Fact]
    public void Missions_completed_stands_in_one_layout_in_play_and_after_a_relaunch()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        var missions = run.Game.Get<Missions>();
        // With 60 as the next id, the first round hands out 60, 61 and 62; the second collects
        // goal 60 and puts 63 in its slot.
        missions.MissionID = 60;
        for (int round = 0; round < 2; round++)
            foreach (var slot in missions.Slots)
            {
                // The closing row has nothing to collect: its button takes no press.
                if (GoalTable.Row(slot.ID) is null) continue;
                slot.Completable = true;
                missions.Collect(slot);
            }
        var inPlay = Layouts(missions);
        Assert.All(inPlay, row => Assert.Equal(GoalTable.ClosingDescription, row.Text));

        run.SaveScript.SaveData();
        run.Restart(TimeSpan.FromSeconds(10));
        var loaded = Layouts(run.Game.Get<Missions>());
        Assert.All(loaded, row => Assert.Equal(GoalTable.ClosingDescription, row.Text));
        Assert.Equal(inPlay, loaded);
    }

    private static (string Text, TextAlign Align, float Size, System.Numerics.Vector3 At)[] Layouts(Missions missions)
        => missions.Slots.Select(s => (s.View.DescriptionText.Text, s.View.DescriptionText.Alignment, s.View.DescriptionText.FontSize,
            s.View.DescriptionText.GameObject.Position)).ToArray();
}
