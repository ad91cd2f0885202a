using Hearthvale.Core;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// Walks the guided tutorial from its first speech to its end, standing at each speech once its
/// words are out and pressing Next after it; each task is met by setting what it counts.
/// </summary>
internal static class TutorialSpeeches
{
    /// <summary>Calls <paramref name="atSpeech"/> at every speech shown; returns how many there were.</summary>
    public static int Walk(VillageRun run, Action atSpeech)
    {
        var game = run.Game;
        var tutorial = game.Get<Hearthvale.Shell.Tutorial.Tutorials>();
        var hub = game.Get<GameManagement>();
        int speeches = 0;
        game.Step(2);
        while (!hub.TutorialMainCompleted && speeches < 40)
        {
            switch (tutorial.TutorialPart)
            {
                case 4: hub.TotalCoins = 5; break;
                case 6: hub.FoodStorage = 5; break;
                case 8: game.Get<Hearthvale.Goods.Crafting>().FoodItem = 3; break;
                case 10: game.Get<Hearthvale.Goods.Selling>().StatSold = 1; break;
                case 12: game.Get<Hearthvale.LaneUpgrades.Upgrades>().FoodMovementLvlTotal = 10; break;
                default:
                    run.RunUntil(() => tutorial.CanProgressTutorial, 20, "the end of the speech");
                    if (tutorial.Speech.SpeechPanel.ActiveInHierarchy)
                    {
                        speeches++;
                        atSpeech();
                    }
                    game.Click(tutorial.Speech.NextButton);
                    break;
            }
            game.Step();
        }
        return speeches;
    }
}
