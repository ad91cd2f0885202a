using System.Text;
using Hearthvale.Shell;
using Hearthvale.Tests.Interface;

namespace Hearthvale.Tests.Saves;

/// <summary>The "Your save" page's longest messages stand on the page, clear of its title and its OK.</summary>
public sealed class SaveNoticeLayoutTests
{
    public static TheoryData<string> Messages => new()
    {
        "Some values in your save were out of place and have been put right, but your bank, gems, level, experience, lanes and goals could not be kept.",
        "Your save was made before the tutorial's end, so the tutorial opens. The file is kept as gamesave.bin.txt.tutorial-20260601-120000-2.",
        "Your save could not be read, so the one before it was loaded. Nothing is saved until the game starts again.",
        "Hearthvale is already open. This window leaves your save to it and closes.",
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void The_message_stays_on_the_page_and_crosses_no_other_text(string message)
    {
        using var run = ScreenStates.Start(ScreenStates.SaveNotice);
        run.Game.Get<SaveScript>().ShowSaveNotice(message);
        var screen = ShownScreen.Of(run.Game.World);
        var faults = new StringBuilder();
        var shown = screen.Texts.Single(t => t.Label.Text == message);
        var plate = screen.PlateOf(shown);
        if (plate is null || !plate.Value.Area.Contains(shown.Ink)) faults.AppendLine($"{shown} runs past its page");
        foreach (var other in screen.Texts)
        {
            if (other.Index == shown.Index) continue;
            var clash = other.Ink.Intersect(shown.Ink);
            if (!clash.IsEmpty && !screen.Hidden(clash, other.Index, shown.Index)) faults.AppendLine($"{shown} crosses {other}");
        }
        Assert.True(faults.Length == 0, faults.ToString());
    }
}
