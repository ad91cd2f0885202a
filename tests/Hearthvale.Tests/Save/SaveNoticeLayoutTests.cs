/*
 * Stages six states of a save folder, starts the game over each and measures where the save notice
 * stands on the shown screen. Each case begins with an ended tutorial and two saves; the switch
 * then alters the files, and a restart, or a second game over the same folder, brings up the
 * notice. The names in Starts are also the switch's keys, so both must change together; "a second
 * game" needs no key, as only the way of starting differs.
 */
using System.Text;
using Hearthvale.Scene;
using Hearthvale.Shell.Saves;
using Hearthvale.Tests.Interface;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The "Your save" page's longest messages, each from a real start that shows it, stand on the page,
/// clear of its title and its OK.
/// </summary>
public sealed class SaveNoticeLayoutTests
{
    // A start, and the words its page says it with.
    public static TheoryData<string, string> Starts => new()
    {
        { "much could not be kept", "but your coins, gems, experience, bank, research and goals could not be kept." },
        { "a record from before the tutorial's end", "so the tutorial opens. The file is kept as gamesave.bin.txt.tutorial-" },
        { "a record that is no village beside a village", "so the one before it was loaded: the last moments of play were lost. The file is kept as gamesave.bin.txt.tutorial-" },
        { "a changed save beside the game's own", "so the one before it was loaded: the last moments of play were lost. The changed file is kept as gamesave.bin.txt.changed-" },
        { "a save out of reach", "so the one before it was loaded. Nothing is saved until the game starts again." },
        { "a second game", "Hearthvale is already open." },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_page_a_start_shows_stands_on_the_page_and_crosses_no_other_text(string start, string words)
    {
        using var run = new SaveRun();
        run.EndTutorial();
        run.SaveScript.SaveData();
        run.SaveScript.SaveData();
        HeadlessGame? second = null;
        Assert.True(run.SaveScript.File!.TryRead(out var record, out _));
        switch (start)
        {
            // Without the save before it there is nothing to fall back on. The six members at -1
            // match the six kinds of progress that the expected words list.
            case "much could not be kept":
                File.Delete(run.SavePath + ".previous");
                record!.SavedTotalCoins = -1;
                record.SavedBank = -1;
                record.SavedGems = -1;
                record.SavedCurrentExp = -1;
                record.SavedMission1ID = -1;
                record.SavedWorkerSpeedLvl = -1;
                SaveMendTests.WriteOver(run, record);
                break;
            case "a record from before the tutorial's end":
                File.Delete(run.SavePath + ".previous");
                record!.SavedTutorialMainCompleted = false;
                SaveMendTests.WriteOver(run, record);
                break;
            // The save before it stays here, so the start has a village to load instead.
            case "a record that is no village beside a village":
                record!.SavedTutorialMainCompleted = false;
                SaveMendTests.WriteOver(run, record);
                break;
            case "a changed save beside the game's own":
                var bytes = File.ReadAllBytes(run.SavePath);
                // One flipped bit in the last byte but one keeps the file's length, and the digest
                // beside it is not rewritten.
                bytes[^2] ^= 0x40;
                File.WriteAllBytes(run.SavePath, bytes);
                break;
            case "a save out of reach":
                // A folder under the save's name makes the path exist while it cannot be opened as
                // a file.
                File.Delete(run.SavePath);
                Directory.CreateDirectory(run.SavePath);
                break;
        }
        // Restart quits the game first, and a save on the way out would replace the files staged
        // above.
        run.SaveScript.SaveEnabled = false;
        if (start == "a second game") second = HeadlessGame.Start(8, run.Folder, TutorialStart.Guided, SaveRun.Noon);
        else run.Restart(TimeSpan.FromSeconds(10));
        var game = second ?? run.Game;

        var message = game.Get<SaveScript>().Pages.SaveNoticeText;
        Assert.True(message.GameObject.ActiveInHierarchy);
        var screen = ShownScreen.Of(game.World);
        var faults = new StringBuilder();
        var shown = screen.Texts.Single(t => t.Label == message);
        var plate = screen.PlateOf(shown);
        // A notice with no plate behind it counts as a fault too.
        if (plate is null || !plate.Value.Area.Contains(shown.Ink)) faults.AppendLine($"{shown} runs past its page");
        foreach (var other in screen.Texts)
        {
            if (other.Index == shown.Index) continue;
            var clash = other.Ink.Intersect(shown.Ink);
            if (!clash.IsEmpty && !screen.Hidden(clash, other.Index, shown.Index)) faults.AppendLine($"{shown} crosses {other}");
        }
        // Closed before the last asserts, so that a failure there cannot leave it open over the
        // folder the run deletes.
        second?.Dispose();
        Assert.True(faults.Length == 0, faults.ToString());
        Assert.Contains(words, message.Text);
    }
}
