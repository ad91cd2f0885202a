using System.Text;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Interface;

/// <summary>A control the tutorial keeps locked looks locked: its veil carries a padlock a player can make out.</summary>
public sealed class LockLookTests
{
    // About the height of the smallest icon on the bars.
    private const float SmallestPadlock = 14f;

    [Fact]
    public void Every_lock_the_tutorial_lays_over_a_control_shows_a_padlock_a_player_can_see()
    {
        using var run = new VillageRun(tutorial: TutorialStart.Guided);
        var camera = run.Game.World.Camera;
        var faults = new StringBuilder();
        int locks = 0;
        foreach (var veil in run.Game.World.Objects)
        {
            if (veil.Name != "Lock" || veil.GetComponent<Button>() is null) continue;
            locks++;
            var padlock = veil.FindChild("Padlock")?.GetComponent<Image>();
            float pixels = padlock is null ? 0f : Box.Of(padlock) is var b ? (b.Top - b.Bottom) / (veil.Canvas is null ? camera.WorldUnitsPerPixel : 1f) : 0f;
            if (pixels < SmallestPadlock || padlock!.SortingOrder <= veil.GetComponent<Image>()!.SortingOrder)
                faults.AppendLine($"{ShownControl.PathOf(veil)}: its padlock is {pixels:0.#} px high");
        }
        Assert.True(locks > 10, $"Only {locks} locks were found.");
        Assert.True(faults.Length == 0, faults.ToString());
    }
}
