using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Shell;

/// <summary>A new game that opens at the tutorial, with the presses and waits the tutorial tests share.</summary>
public sealed class TutorialRun : IDisposable
{
    public TutorialRun(int seed = 3) => Run = new VillageRun(seed, TutorialStart.Guided);

    public VillageRun Run { get; }

    public HeadlessGame Game => Run.Game;

    public Tutorials Tutorials => Game.Get<Tutorials>();

    public GameManagement Hub => Game.Get<GameManagement>();

    public Scrolling Scrolling => Game.Get<Scrolling>();

    /// <summary>Waits for the speech to be typed, then presses the next button where it is drawn.</summary>
    public void Next()
    {
        Run.RunUntil(() => Tutorials.CanProgressTutorial, 20, "the end of the speech");
        Game.Click(Tutorials.Speech.NextButton);
    }

    /// <summary>Presses the next button until the tutorial stands at <paramref name="step"/>, meeting each waiting step's goal.</summary>
    public void AdvanceTo(int step)
    {
        while (Tutorials.TutorialPart < step)
        {
            switch (Tutorials.TutorialPart)
            {
                case 4: Hub.TotalCoins = 5; Game.Step(); break;
                case 6: Hub.FoodStorage = 5; Game.Step(); break;
                case 8: Game.Get<Hearthvale.Goods.Crafting>().FoodItem = 3; Game.Step(); break;
                case 10: Game.Get<Hearthvale.Goods.Selling>().StatSold = 1; Game.Step(); break;
                case 12: Game.Get<Hearthvale.LaneUpgrades.Upgrades>().FoodMovementLvlTotal = 10; Game.Step(); break;
                default: Next(); break;
            }
        }
    }

    public bool Shown(GameObject obj) => obj.ActiveInHierarchy;

    public void Dispose() => Run.Dispose();
}
