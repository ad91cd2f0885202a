using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;

namespace Hearthvale.Tests.Played;

// What a player does in the village beyond the tutorials: moving the view by the quick-jump row,
// pressing whatever of a kind is on the screen (birds, a dragon), and the check on every save.
internal sealed partial class Player
{
    /// <summary>Presses the button of this name if it can be pressed now; whether it did.</summary>
    public bool TryPress(string name)
    {
        if (Spot(name, out _) is not { } spot) return false;
        Game.TapAt(spot);
        return true;
    }

    /// <summary>
    /// Presses every shown button that <paramref name="which"/> picks, once each, where it is drawn and
    /// not covered; how many it pressed. What moves (a bird, the dragon) is looked for again before each press.
    /// </summary>
    public int PressEach(Func<Button, bool> which, int most = int.MaxValue)
    {
        int pressed = 0;
        var done = new HashSet<Button>();
        while (pressed < most && NextPressable(which, done) is { } found)
        {
            done.Add(found.Button);
            Game.TapAt(found.Spot);
            pressed++;
        }
        return pressed;
    }

    /// <summary>Moves the view to an area by its button in the quick-jump row, opening the row first if it is closed.</summary>
    public bool GoTo(CameraArea area)
    {
        string name = "QuickJump" + area;
        if (!CanPress(name) && CanPress("QuickJumpToggle")) Press("QuickJumpToggle");
        return TryPress(name);
    }

    /// <summary>Saves the run has checked so far.</summary>
    public int SavesChecked { get; private set; }

    /// <summary>
    /// The one check on every save the game writes, called after each save the run sees written and at
    /// every relaunch: the file reads back as one record, every member of it lies inside the range table
    /// as the next start holds it (so that start takes the village as it is, mending nothing), and
    /// nothing in the data folder was set aside as damaged or corrected. Returns the record. The one
    /// place to add a further check on every save the game writes.
    /// </summary>
    public Save CheckSave(string when)
    {
        string folder = World.Device.DataFolder ?? throw new InvalidOperationException("The village runs without a data folder.");
        var outcome = new SaveFile(folder, insideAuthoringEnvironment: false).Read(out var record, out var error);
        Assert.True(outcome == SaveReadOutcome.Read, $"{when}: the save the game wrote does not read back ({outcome}): {error}");
        // Every member the next start would put right (SaveRanges.OutOfRangeMembers, with the value it
        // would be read as): a save the game writes must need none.
        var outside = SaveRanges.OutOfRange(record!).ToList();
        Assert.True(outside.Count == 0, $"{when}: the save the game wrote lies outside the range table:\n" + string.Join("\n", outside));
        var aside = SetAside(folder);
        Assert.True(aside.Count == 0, $"{when}: the data folder holds files set aside: {string.Join(", ", aside)}");
        SavesChecked++;
        return record!;
    }

    /// <summary>Every file of the data folder that a start set aside, damaged or corrected.</summary>
    public static IReadOnlyList<string> SetAside(string folder)
        => Directory.EnumerateFiles(folder)
            .Select(Path.GetFileName)
            .Where(f => f!.Contains(".damaged-", StringComparison.Ordinal) || f.Contains(".corrected-", StringComparison.Ordinal))
            .Select(f => f!)
            .ToList();

    // The first shown, enabled, uncovered and on-screen button that is picked and not yet pressed.
    private (Button Button, System.Numerics.Vector2 Spot)? NextPressable(Func<Button, bool> which, HashSet<Button> done)
    {
        foreach (var item in Items())
        {
            if (PointerDispatcher.ButtonOf(item.Graphic.GameObject) is not { } button || done.Contains(button) || !which(button)) continue;
            var spot = ToScreen(item.Graphic.Bounds.Center, item.Canvas is not null);
            if (OnScreen(spot) && button.Interactable && ReferenceEquals(World.Pointer.HitTest(spot), button)) return (button, spot);
        }
        return null;
    }
}
