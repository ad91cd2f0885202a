using Hearthvale.Shell.Saves;
using Hearthvale.Tests.Played;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The tutorials played through the screen, then the game closed and started again: the saves of a
/// new player's first minutes pass the range table unchanged and bring back the same village.
/// </summary>
public sealed class PlayedSaveTests
{
    [Fact]
    public void After_the_guided_tutorial_and_the_research_side_tutorial_a_relaunch_brings_back_the_same_village()
    {
        using var village = new PlayedVillage();
        var p = village.Player;
        var t = village.Tutorials;
        village.PlayGuidedTutorial();

        // Ten gems bring the researcher; its end leaves the tutorial step at -10.
        village.Hub.Gems = 10;
        p.PressWhenShown("NextButton", 30);
        p.FollowHand();
        Assert.True(t.ResearchTutorialDone);
        Assert.Equal(-10, t.TutorialPart);
        p.PressWhenShown("CloseResearch", 5);
        village.Game.RunSeconds(21);

        var save = village.Game.Get<SaveScript>();
        Assert.Empty(save.CurrentRecordOutOfRange());
        Assert.True(save.File!.TryRead(out var periodic, out _));
        Assert.Empty(SaveRanges.OutOfRangeMembers(periodic!));

        village.Relaunch();
        save = village.Game.Get<SaveScript>();
        Assert.True(save.File!.TryRead(out var closing, out _));
        Assert.Empty(SaveRanges.OutOfRangeMembers(closing!));
        Assert.Equal(-10, closing!.SavedTutorialPart);

        var hub = village.Hub;
        Assert.True(hub.TutorialMainCompleted);
        Assert.True(village.Tutorials.ResearchTutorialDone);
        Assert.Equal(-9, village.Tutorials.TutorialPart);
        Assert.Equal(closing.SavedLevel, hub.Level);
        Assert.Equal(closing.SavedGems + closing.SavedGemstobeAdded, hub.Gems);
        Assert.True(hub.TotalCoins >= closing.SavedTotalCoins);
        string folder = Path.GetDirectoryName(save.savePath)!;
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        Assert.Empty(Directory.GetFiles(folder, "*.corrected-*"));
        Assert.False(save.Pages.SaveNoticePage!.ActiveSelf);
        Assert.Empty(save.MendedOnSave);
    }
}
