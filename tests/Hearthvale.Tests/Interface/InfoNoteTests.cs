using System.Text;
using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// An info button's note is read where it opens, at its area's stop: for the seconds it shows it
/// covers none of the texts around it.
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
}
