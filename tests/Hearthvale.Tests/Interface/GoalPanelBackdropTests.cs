/*
 * Starts a game in each of three screen states and compares whether the goals are active with
 * whether their backdrop is drawn, looking both up by name even while they are inactive.
 */
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>The goal panel's see-through backdrop shows only with the goals on it, never empty over the village.</summary>
public sealed class GoalPanelBackdropTests
{
    [Theory]
    [InlineData(ScreenStates.TutorialOpening)]
    [InlineData(ScreenStates.TutorialUnderWay)]
    [InlineData(ScreenStates.NewGame)]
    public void The_backdrop_shows_exactly_when_the_goals_do(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var display = run.Game.World.FindIncludingInactive("MissionsDisplay")!;
        var backdrop = run.Game.World.FindIncludingInactive("MissionsBackground")!.GetComponent<Image>()!;
        bool drawn = backdrop.IsShown && backdrop.GameObject.ActiveInHierarchy;
        Assert.Equal(display.ActiveInHierarchy, drawn);
        // Equality alone would also pass with both showing, so the two tutorial states must have
        // both hidden; a new game may go either way.
        if (state != ScreenStates.NewGame) Assert.False(drawn, "The tutorial keeps the goals back, and the backdrop with them.");
    }
}
