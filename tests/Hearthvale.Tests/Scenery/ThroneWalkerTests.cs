using System.Text;
using Hearthvale.Core;
using Hearthvale.Core.Scenery;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Tests.Interface;

namespace Hearthvale.Tests.Scenery;

/// <summary>
/// The throne room is a stage while a challenger waits and while a challenge runs: the villagers who
/// stroll about the village never walk across it, over the cards, the challenger and its tap target,
/// the waiting challenger's icon or the button that accepts it.
/// </summary>
public sealed class ThroneWalkerTests
{
    public static TheoryData<bool> Challenges() => new() { true, false };

    [Theory]
    [MemberData(nameof(Challenges))]
    public void No_villager_walks_over_the_challenge_stage(bool cardGame)
    {
        using var run = new VillageRun(5);
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        run.EndTutorial();
        do hub.ChallengeWaitStart(); while (hub.Challenge.CardChallengeChosen != cardGame);
        run.RunUntil(() => hub.ChallengerWait.IconButton.Interactable, 201, "the challenger's arrival");
        hub.ChallengerWait.AcceptButton.SetActive(true);
        var faults = new StringBuilder();
        // A waiting challenger first, then the challenge itself; each long enough for every villager to cross the room.
        Walk(run, faults, "while the challenger waits");
        game.Get<Scrolling>().ToThroneRoom();
        game.Click(hub.ChallengerWait.IconButton);
        Walk(run, faults, cardGame ? "during the card game" : "during the duel");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    private static void Walk(VillageRun run, StringBuilder faults, string when)
    {
        var game = run.Game;
        var villagers = game.GetAll<WalkingNPC>();
        for (int frame = 0; frame < 600 && faults.Length < 2000; frame++)
        {
            game.Step();
            if (frame % 5 != 0) continue;
            var stage = Stage(game.World);
            foreach (var npc in villagers)
            {
                var villager = npc.GameObject.GetComponent<Image>()!;
                if (!villager.IsShown) continue;
                var walker = Box.Of(villager);
                foreach (var (name, box) in stage)
                    if (walker.Overlaps(box))
                        faults.AppendLine($"{when}: {villager.GameObject.Name} {walker} walks over {name} {box}");
            }
        }
    }

    // The pieces of the stage shown now, in world units.
    private static List<(string Name, Box Box)> Stage(GameWorld world)
    {
        var pieces = new List<(string, Box)>();
        var list = new DrawList(world);
        list.Rebuild();
        foreach (var item in list.Items)
        {
            if (item.Canvas is not null || !item.Graphic.IsShown || item.Graphic.Color.A <= 0f) continue;
            string path = ShownControl.PathOf(item.Graphic.GameObject);
            if (!path.StartsWith("Village/ThroneRoom/", StringComparison.Ordinal)) continue;
            bool stage = path.Contains("/EverythingChallenge/", StringComparison.Ordinal)
                || path.Contains("/ChallengeButton", StringComparison.Ordinal) || path.Contains("/ChallengeIconFrame", StringComparison.Ordinal)
                || path.EndsWith("/ChallengeWaiting", StringComparison.Ordinal);
            if (stage) pieces.Add((path, Box.Of(item.Graphic)));
        }
        return pieces;
    }
}
