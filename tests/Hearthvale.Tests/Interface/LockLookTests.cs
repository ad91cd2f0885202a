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

    // A veil this dark hides the button beneath it; a lighter one lets its pieces show through.
    private const float HidingVeil = 0.8f;

    [Fact]
    public void A_padlock_hides_no_icon_a_locked_button_shows_through_its_veil()
    {
        // A price's coin half under the padlock reads as a different button; where the padlock finds
        // no room among the pieces, the veil hides the button whole instead.
        using var run = new VillageRun(tutorial: TutorialStart.Guided);
        var objects = run.Game.World.Objects;
        var faults = new StringBuilder();
        int seen = 0;
        foreach (var veil in objects)
        {
            if (veil.Name != "Lock" || veil.GetComponent<Button>() is null || veil.GetComponent<Image>() is not { } cover) continue;
            if (cover.Color.A >= HidingVeil || veil.FindChild("Padlock")?.GetComponent<Image>() is not { } padlock) continue;
            var under = Box.Of(cover);
            var lockBox = Box.Of(padlock);
            // A lock over a feature's plank stands on the plank's own padlock: the plank hides the buttons.
            if (OnAPadlock(objects, padlock)) continue;
            foreach (var button in objects)
            {
                if (ReferenceEquals(button, veil) || button.Name == "Lock" || button.GetComponent<Button>() is null
                    || button.GetComponent<Image>() is not { } plate || button.Canvas != veil.Canvas || !under.Contains(Box.Of(plate))) continue;
                seen++;
                foreach (var piece in Below(button))
                    if (piece.ActiveInHierarchy && piece.GetComponent<Image>() is { } icon && icon.Sprite is not null && icon.Sprite != Art.Locked
                        && lockBox.Overlaps(Box.Of(icon)))
                        faults.AppendLine($"{ShownControl.PathOf(padlock.GameObject)} {lockBox} lies over {ShownControl.PathOf(piece)} {Box.Of(icon)}");
            }
        }
        Assert.True(seen > 0, "No locked button was seen through its veil.");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    private static bool OnAPadlock(IReadOnlyList<GameObject> objects, Image padlock)
    {
        var at = padlock.GameObject.Position;
        foreach (var o in objects)
            if (!ReferenceEquals(o, padlock.GameObject) && o.GetComponent<Image>() is { } other && other.Sprite == Art.Locked
                && MathF.Abs(o.Position.X - at.X) < 0.01f && MathF.Abs(o.Position.Y - at.Y) < 0.01f)
                return true;
        return false;
    }

    private static IEnumerable<GameObject> Below(GameObject root)
    {
        foreach (var child in root.Children)
        {
            yield return child;
            foreach (var o in Below(child)) yield return o;
        }
    }
}
