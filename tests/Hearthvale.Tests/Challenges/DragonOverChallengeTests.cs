using Hearthvale.Core;
using Hearthvale.Tests.Interface;

namespace Hearthvale.Tests.Challenges;

/// <summary>
/// The dragon waits on the ground while a challenge is on, the duel's end box included: it never flies
/// behind the box a player has yet to close, and takes off again once the challenge is over.
/// </summary>
public sealed class DragonOverChallengeTests
{
    [Fact]
    public void The_dragon_stays_grounded_while_the_duel_end_box_is_open_and_flies_again_after()
    {
        using var run = ScreenStates.Start(ScreenStates.DuelEnd);
        ScreenStates.Apply(run, ScreenStates.DuelEnd);
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        var dragon = hub.View.Dragon;
        var box = hub.Duel.View.EndBox;
        Assert.True(box.ActiveSelf);
        // Longer than the longest wait before a take-off.
        for (int frame = 0; frame < 260 * 30; frame++)
        {
            game.Step();
            Assert.False(dragon.Moving, $"The dragon took off behind the end box {frame / 30} s after it opened.");
        }
        Assert.True(box.ActiveSelf);
        hub.Duel.View.ContinueButton.Interactable = true;
        game.Click(hub.Duel.View.ContinueButton);
        run.RunUntil(() => dragon.Moving, 200, "the dragon's next flight");
    }
}
