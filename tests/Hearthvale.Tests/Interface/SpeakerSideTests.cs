using System.Text;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// A speech's speakers stand where its bubble points: the left-hand speaker at the bubble's left
/// end, the right-hand one at its right end, so two speakers (the King and the Dragon) stand apart,
/// one at each end, and a bubble whose tail turns right has its speaker on the right. The tail
/// stands clear of the lane's worker countdown the speech is about.
/// </summary>
public sealed class SpeakerSideTests
{
    [Fact]
    public void Every_speaker_of_the_tutorial_stands_at_the_end_of_the_bubble_it_speaks_from()
    {
        using var run = new VillageRun(tutorial: Hearthvale.Scene.TutorialStart.Guided);
        var game = run.Game;
        var tutorial = game.Get<Hearthvale.Shell.Tutorials>();
        var hub = game.Get<GameManagement>();
        var bubble = Box.Of(tutorial.View.SpeechBubble.GetComponent<Image>()!);
        float middle = (bubble.Left + bubble.Right) / 2f;
        var faults = new StringBuilder();
        int speeches = 0, pairs = 0, rights = 0;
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
                    if (tutorial.View.TutorialPieces.ActiveInHierarchy)
                    {
                        speeches++;
                        var left = tutorial.View.CharacterLeft;
                        var right = tutorial.View.CharacterRight;
                        string said = $"\"{tutorial.View.SpokenText.Text}\" (step {tutorial.TutorialPart})";
                        if (left.ActiveInHierarchy && Box.Of(left.GetComponent<Image>()!).Right > middle)
                            faults.AppendLine($"{said}: the left-hand speaker stands right of the bubble's middle");
                        if (right.ActiveInHierarchy)
                        {
                            rights++;
                            if (Box.Of(right.GetComponent<Image>()!).Left < middle)
                                faults.AppendLine($"{said}: the right-hand speaker stands left of the bubble's middle");
                            if (tutorial.View.SpeechBubble.LocalScale.X < 0f && !left.ActiveInHierarchy)
                                faults.AppendLine($"{said}: the bubble turns its tail away from its only speaker");
                        }
                        if (left.ActiveInHierarchy && right.ActiveInHierarchy) pairs++;
                        var tail = Tail(bubble, tutorial.View.SpeechBubble.LocalScale.X < 0f);
                        var screen = ShownScreen.Of(game.World);
                        var drawn = screen.Pictures.First(p => ReferenceEquals(p.Graphic, tutorial.View.SpeechBubble.GetComponent<Image>()));
                        // A lane's worker countdown ("New Worker in 1 levels", "Automation in 1 level") the tail
                        // lies on, not one the cloud already hides beneath it.
                        foreach (var text in screen.Drawn)
                            if (text.Label.GameObject.Name == "WorkerUnlockCDTxt" && text.Ink.Overlaps(tail) && !screen.Hidden(text.Ink, text.Index, drawn.Index))
                                faults.AppendLine($"{said}: the bubble's tail {tail} covers {text}");
                    }
                    game.Click(tutorial.View.NextBitButtonBlock);
                    break;
            }
            game.Step();
        }
        Assert.True(speeches >= 5 && rights > 0 && pairs > 0, $"{speeches} speeches, {rights} with a right-hand speaker, {pairs} with two were seen.");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    // The bubble's tail: in the top quarter of its picture, a fifth of its width from the end it turns to.
    private static Box Tail(Box bubble, bool towardsLeft)
    {
        float width = bubble.Right - bubble.Left, height = bubble.Top - bubble.Bottom;
        float from = towardsLeft ? bubble.Left + width * 0.06f : bubble.Right - width * 0.26f;
        return new Box(from, bubble.Top - height * 0.26f, from + width * 0.2f, bubble.Top);
    }
}
