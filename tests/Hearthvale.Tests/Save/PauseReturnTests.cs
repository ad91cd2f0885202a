using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The return from a pause pays the time away from the moment the game paused, once, and credits the
/// gems that were flying once, whatever became of the save file meanwhile.
/// </summary>
public sealed class PauseReturnTests
{
    [Fact]
    public void With_saving_failing_a_long_pause_pays_once_and_each_short_pause_after_it_pays_nothing()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        var hub = run.Hub;
        hub.Level = 3;
        run.Game.Step();
        // The disk is full from now on: every save fails, and the file keeps the state from before.
        run.SaveScript.File = new SaveFile(run.Folder, false, _ => throw new IOException("No space left on the disk."));
        hub.TotalCoins = 0;
        hub.Gems = 5;
        hub.GemstobeAdded = 1;

        run.PauseFor(TimeSpan.FromHours(2));
        Assert.Equal(3 * 120, hub.TotalCoins);
        Assert.Equal(6, hub.Gems);
        Assert.Equal("120+ minutes", run.SaveScript.Pages.MinutesAwayText.Text);

        for (int n = 0; n < 4; n++)
        {
            run.Game.Step();
            run.PauseFor(TimeSpan.FromSeconds(1));
        }
        Assert.Equal(3 * 120, hub.TotalCoins);
        Assert.Equal(6, hub.Gems);
        Assert.False(run.SaveScript.Pages.OfflineTimePage.ActiveSelf);
    }

    [Fact]
    public void With_an_unreadable_file_a_pause_of_thirty_minutes_pays_thirty_minutes()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        run.Hub.Level = 4;
        run.Hub.TotalCoins = 0;
        run.Game.Step();
        // The file is cut short, and every save from now on fails too.
        File.WriteAllBytes(run.SavePath, File.ReadAllBytes(run.SavePath)[..100]);
        run.SaveScript.File = new SaveFile(run.Folder, false, _ => throw new IOException("The disk went away."));

        run.PauseFor(TimeSpan.FromMinutes(30));

        Assert.Equal(4 * 30, run.Hub.TotalCoins);
        Assert.True(run.SaveScript.Pages.OfflineTimePage.ActiveSelf);
        Assert.Equal("30 minutes", run.SaveScript.Pages.MinutesAwayText.Text);
    }

    [Fact]
    public void After_the_save_is_reset_a_return_from_pause_keeps_the_balances_as_they_are()
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        run.Hub.Level = 4;
        run.Hub.TotalCoins = 7;
        run.Game.Step();
        Assert.True(run.SaveScript.ResetData());

        run.PauseFor(TimeSpan.FromMinutes(30));

        Assert.Equal(7, run.Hub.TotalCoins);
        Assert.False(run.SaveScript.Pages.OfflineTimePage.ActiveSelf);
        Assert.Equal("Save file doesn't exist", run.SaveScript.Pages.debugtext.Text);
    }
}
