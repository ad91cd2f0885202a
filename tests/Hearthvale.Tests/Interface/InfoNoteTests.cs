using System.Text;
using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// An info button's note is read where it opens, at its area's stop: for the seconds it shows it
/// covers none of the texts around it. It stays up for those seconds wherever the view goes, and at
/// every stop of the quick-jump row it stands clear of the row and no edge of the screen's panels cuts
/// its text.
/// </summary>
public sealed class InfoNoteTests
{
    public static TheoryData<string, CameraArea> Notes() => new()
    {
        { "InfoResource", CameraArea.Food },
        { "InfoCart", CameraArea.CartStation },
        { "InfoCraft", CameraArea.Craft },
        { "InfoMarket", CameraArea.Market },
    };

    [Theory]
    [MemberData(nameof(Notes))]
    public void An_info_note_covers_no_text_around_it(string name, CameraArea stop)
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var game = run.Game;
        game.Click(game.Get<Scrolling>().View.QuickJumps[(int)stop].Button.GameObject.GetComponent<Button>()!);
        game.Step(2);
        game.Tap(game.Find(name + "Button"));
        game.Step(2);
        var note = game.Find(name + "Text");
        Assert.True(note.ActiveInHierarchy, "The note opened.");
        var screen = ShownScreen.Of(game.World);
        var panel = screen.Pictures.Single(p => ReferenceEquals(p.Graphic.GameObject, note));
        var faults = new StringBuilder();
        foreach (var text in screen.Drawn)
        {
            if (text.Index > panel.Index || text.Label.GameObject.Parent == note) continue;
            var clash = text.Ink.Intersect(panel.Area);
            if (!clash.IsEmpty) faults.AppendLine($"{text} is covered at {clash}");
        }
        Assert.True(faults.Length == 0, $"The {name} note {panel.Area}:\n{faults}");
    }

    [Theory]
    [MemberData(nameof(Notes))]
    public void An_info_note_left_open_is_cut_by_no_panel_at_any_stop_the_view_jumps_to(string name, CameraArea stop)
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var game = run.Game;
        var jumps = game.Get<Scrolling>().View.QuickJumps;
        var note = game.Find(name + "Text");
        var faults = new StringBuilder();
        int seen = 0;
        foreach (var to in Enum.GetValues<CameraArea>())
        {
            game.Click(jumps[(int)stop].Button.GameObject.GetComponent<Button>()!);
            game.Step(2);
            game.Tap(game.Find(name + "Button"));
            game.Step(2);
            game.Click(jumps[(int)to].Button.GameObject.GetComponent<Button>()!);
            game.Step(2);
            Assert.True(note.ActiveInHierarchy, $"The {name} note stays up after the jump to {to}.");

            var screen = ShownScreen.Of(game.World);
            // Far from its area the note is off the screen.
            var plate = screen.Pictures.FirstOrDefault(p => ReferenceEquals(p.Graphic.GameObject, note));
            if (plate.Graphic is not null) seen++;
            foreach (var panel in plate.Graphic is null ? [] : screen.Pictures)
            {
                if (!panel.Covers || !ShownScreen.IsPanel(panel) || panel.Index < plate.Index) continue;
                if (panel.Graphic.GameObject.Name == "QuickJumpBack" && plate.Area.Overlaps(panel.Area))
                    faults.AppendLine($"At {to} the plate {plate.Area} runs under the quick-jump row {panel.Area}");
                foreach (var text in screen.Drawn)
                    if (text.Label.GameObject.Parent == note && text.Ink.Overlaps(panel.Area) && !panel.Area.Contains(text.Ink))
                        faults.AppendLine($"At {to} {text} is cut by {ShownControl.PathOf(panel.Graphic.GameObject)} {panel.Area}");
            }
            // Let the note go before the next jump opens it afresh.
            game.RunSeconds(6);
        }
        Assert.True(seen >= 1, $"The {name} note was on the screen at {seen} stops.");
        Assert.True(faults.Length == 0, $"The {name} note:\n{faults}");
    }
}
