using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Shell;

/// <summary>
/// The reset's two questions show which answer throws the village away: "Yes" and "Delete" in a
/// warning red, and Cancel, the safe way back, in the green every other button invites a press with.
/// </summary>
public sealed class ResetQuestionLookTests
{
    [Theory]
    [InlineData("CheckPage1", "YesButton")]
    [InlineData("CheckPage2", "DeleteButton")]
    public void The_destructive_answer_is_red_and_cancel_is_the_inviting_green(string page, string destructive)
    {
        using var run = new VillageRun();
        var question = run.Game.Find(page);
        Image Look(string name) => question.Children.Single(c => c.Name == name).GetComponent<Image>()!;
        Assert.Equal(Art.ButtonRed, Look(destructive).Sprite);
        Assert.Equal(Art.ButtonGreen, Look("CancelButton").Sprite);
    }
}
