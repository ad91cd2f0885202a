using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// One game per data folder: a second game started on a folder another game holds reads and writes
/// nothing of the save, says that Hearthvale is already open and ends; the first plays and saves on.
/// </summary>
public sealed class OneGamePerFolderTests
{
    [Fact]
    public void A_second_game_on_a_held_folder_leaves_the_save_alone_says_so_and_ends()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.Hub.TotalCoins = 4321;
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        var last = File.ReadAllBytes(run.SavePath);
        var previous = File.ReadAllBytes(run.SavePath + ".previous");

        using (var second = HeadlessGame.Start(7, run.Folder, TutorialStart.Guided, SaveRun.Noon))
        {
            var save = second.Get<SaveScript>();
            Assert.True(save.AlreadyOpen);
            Assert.False(second.Get<GameManagement>().TutorialMainCompleted);
            Assert.True(save.Pages.SaveNoticePage.ActiveSelf);
            Assert.Equal("Hearthvale is already open. This window leaves your save to it and closes.", save.Pages.SaveNoticeText.Text);
            Assert.Contains(second.Log, l => l.Level == LogLevel.Warning && l.Text.StartsWith("Hearthvale is already open", StringComparison.Ordinal));

            // Played through the tutorial's end, it still writes nothing, and ends by itself.
            second.Get<Tutorials>().TutEnd();
            second.RunSeconds(SaveScript.AlreadyOpenPatience + 1);
            Assert.True(second.World.QuitRequested);
            Assert.Equal(last, File.ReadAllBytes(run.SavePath));
            Assert.Equal(previous, File.ReadAllBytes(run.SavePath + ".previous"));
        }

        // The first game saves on as before.
        run.Hub.TotalCoins = 9999;
        run.SaveScript.SaveData();
        Assert.Equal("Data Saved", run.SaveScript.Pages.debugtext.Text);
        Assert.False(run.SaveScript.SavingFails);

        // Once it has ended, the folder is free again, and the next start is the village.
        run.Restart(TimeSpan.FromSeconds(10));
        Assert.False(run.SaveScript.AlreadyOpen);
        Assert.True(run.Hub.TotalCoins >= 9999);
    }

    [Fact]
    public void The_page_of_a_second_game_closes_it_when_its_ok_is_pressed()
    {
        using var run = new SaveRun();
        using var second = HeadlessGame.Start(7, run.Folder, TutorialStart.Held, SaveRun.Noon);
        second.Step();

        second.Click(second.Find("SaveNoticePage").FindChild("OKButton")!.GetComponent<Button>()!);
        second.Step();

        Assert.True(second.World.QuitRequested);
        Assert.False(run.Game.World.QuitRequested);
    }
}
