using Hearthvale.Core;
using Hearthvale.Scene;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Challenges;

/// <summary>
/// A challenge puts the bottom bar away while it runs; the view it is played in is the throne room
/// from its own floor up, so the screen's foot shows the room, never a strip of the market below it.
/// </summary>
public sealed class ChallengeViewTests
{
    public static TheoryData<bool> Challenges() => new() { true, false };

    [Theory]
    [MemberData(nameof(Challenges))]
    public void A_challenge_is_played_on_the_throne_rooms_own_floor(bool cardGame)
    {
        using var run = new VillageRun(7);
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        run.EndTutorial();
        do hub.ChallengeWaitStart(); while (hub.Challenge.CardChallengeChosen != cardGame);
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
        game.Get<Scrolling>().ToThroneRoom();
        game.Click(hub.ChallengerWait.IconButton);
        game.Step(2);
        var camera = game.World.Camera;
        Assert.False(game.Village.Parts.Scrolling.View.BottomBar.ActiveSelf, "The bottom bar stays out during a challenge.");
        float foot = camera.Position.Y - camera.OrthographicSize;
        Assert.True(foot >= VillageLayout.ThroneBottom - 0.01f, $"The screen's foot stands at {foot}, below the throne room's floor at {VillageLayout.ThroneBottom}.");
    }
}
