/*
 * Checks which button counts as held for drawing, and how its rectangle and colour change. The
 * first two tests report a pointer press over a real storage button and ask ButtonLook.Pressed
 * about it; the last feeds plain numbers to Shrunk and Shaded.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Desktop;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Window;

/// <summary>How the window shows a button held down: drawing only, over the real village.</summary>
public sealed class ButtonLookTests : VillageTest
{
    private Button Storage => Game.Get<GameManagement>().View.PurchaseButtons[ResourceKind.Food.Index()].Tracks[0];

    private void Press(Button button)
    {
        // The report only reaches the button when the world steps, so both helpers run a frame
        // after it.
        Game.World.Input.Report(true, Game.ScreenPoint(button.GameObject));
        Game.Step();
    }

    private void Release(Button button)
    {
        Game.World.Input.Report(false, Game.ScreenPoint(button.GameObject));
        Game.Step();
    }

    [Fact]
    public void A_held_interactable_button_draws_pressed_with_its_labels_and_lets_go_on_release()
    {
        var button = Storage;
        button.Interactable = true;
        var price = Game.Find("FoodStorageCostText");
        Assert.Null(ButtonLook.Pressed(button.GameObject));

        Press(button);
        Assert.Same(button, ButtonLook.Pressed(button.GameObject));
        // The price label gives the same button as the button itself, so both are drawn pressed
        // together.
        Assert.Same(button, ButtonLook.Pressed(price));
        Assert.Null(ButtonLook.Pressed(Game.Find("FoodMovementButton")));

        Release(button);
        Assert.Null(ButtonLook.Pressed(button.GameObject));
        Assert.Null(ButtonLook.Pressed(price));
    }

    [Fact]
    public void A_button_that_is_not_interactable_does_not_react_to_a_press()
    {
        var button = Storage;
        button.Interactable = false;
        Press(button);
        // The button does register the press, so ButtonLook has to look at Interactable as well as
        // IsPressed.
        Assert.True(button.IsPressed);
        Assert.Null(ButtonLook.Pressed(button.GameObject));
        Release(button);
    }

    [Fact]
    public void A_pressed_button_shrinks_toward_its_centre_and_draws_darker()
    {
        var (centre, size) = ButtonLook.Shrunk(new Vector2(110f, 50f), new Vector2(40f, 20f), new Vector2(100f, 50f));
        // The rectangle's centre is 10 to the right of the button's, and that offset shrinks with
        // the size, so labels keep their place on the button.
        Assert.Equal(100f + 10f * ButtonLook.PressedScale, centre.X, 3);
        Assert.Equal(50f, centre.Y, 3);
        Assert.Equal(40f * ButtonLook.PressedScale, size.X, 3);

        var shaded = ButtonLook.Shaded(new Color(1f, 0.5f, 0f, 0.8f), ButtonLook.PressedShade);
        // Red was 1, so it now equals the shade itself; alpha keeps its 0.8.
        Assert.Equal(ButtonLook.PressedShade, shaded.R, 3);
        Assert.Equal(0.8f, shaded.A, 3);
    }
}
