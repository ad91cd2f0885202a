/*
 * Tests the looks a button takes from its state: shrunk and darker while held, greyed when it
 * cannot be pressed. ButtonLook.Pressed and ButtonLook.Unavailable return the button whose look an
 * object shares, or null, so labels and icons change along with their button. The tests feed
 * pointer input into the real village and step it, then ask ButtonLook; the colour and size rules
 * are checked directly.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Desktop.Render;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Rendering;

/// <summary>How the window shows a button held down: drawing only, over the real village.</summary>
public sealed class ButtonLookTests : VillageTest
{
    private Button Storage => Game.Get<GameManagement>().Affordability.PurchaseButtons[ResourceKind.Food.Index()].Tracks[0];

    /// <summary>
    /// Reports the pointer down at the button's place on screen; the step after it lets the world
    /// take the input in before the look is read.
    /// </summary>
    private void Press(Button button)
    {
        Game.World.Input.Report(true, Game.ScreenPoint(button.GameObject));
        Game.Step();
    }

    /// <summary>
    /// Must follow Press on the same button, since it reports the pointer up at that spot.
    /// </summary>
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
        // The price label answers with the same button, so it moves and darkens with it, while the
        // neighbouring button is untouched.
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
        // The press itself is registered even on a button that is not interactable, so the look
        // cannot rest on IsPressed alone.
        Assert.True(button.IsPressed);
        Assert.Null(ButtonLook.Pressed(button.GameObject));
        Release(button);
    }

    [Fact]
    public void A_pressed_button_shrinks_toward_its_centre_and_draws_darker()
    {
        // The piece's centre lies 10 to the right of the button's centre at (100, 50), and that
        // distance shrinks by the same factor as the size. Labels therefore stay in place relative
        // to the button. The y values are equal, so y does not move.
        var (centre, size) = ButtonLook.Shrunk(new Vector2(110f, 50f), new Vector2(40f, 20f), new Vector2(100f, 50f));
        Assert.Equal(100f + 10f * ButtonLook.PressedScale, centre.X, 3);
        Assert.Equal(50f, centre.Y, 3);
        Assert.Equal(40f * ButtonLook.PressedScale, size.X, 3);

        var shaded = ButtonLook.Shaded(new Color(1f, 0.5f, 0f, 0.8f), ButtonLook.PressedShade);
        // Red starts at 1, so it ends up as the shade factor itself; the alpha of 0.8 is left
        // alone.
        Assert.Equal(ButtonLook.PressedShade, shaded.R, 3);
        Assert.Equal(0.8f, shaded.A, 3);
    }

    [Fact]
    public void A_purchase_that_cannot_be_pressed_is_greyed_with_its_price_and_icon_dimmed_and_a_pressable_one_keeps_its_colour()
    {
        // Index 1 is the second cart, whose price label is Cart2CostText.
        var cart = Game.Get<GameManagement>().Affordability.CartButtons[1];
        var price = Game.Find("Cart2CostText");
        var coin = cart.GameObject.Children.Single(c => c.Name == "Coin");
        cart.Interactable = true;
        Assert.Null(ButtonLook.Unavailable(cart.GameObject));
        Assert.Null(ButtonLook.Unavailable(price));

        cart.Interactable = false;
        Assert.Same(cart, ButtonLook.Unavailable(cart.GameObject));
        Assert.Same(cart, ButtonLook.Unavailable(price));
        Assert.Same(cart, ButtonLook.Unavailable(coin));
        Assert.Equal(Hearthvale.Scene.Art.ButtonGreyed, ButtonLook.LookOf(cart.GetComponent<Image>()!, unavailable: true));
        Assert.Equal(Hearthvale.Scene.Art.ButtonGreen, ButtonLook.LookOf(cart.GetComponent<Image>()!, unavailable: false));
        // The green plate goes nearly grey, and what is written on it wholly grey and darker.
        var green = cart.GetComponent<Image>()!.Color with { R = 0.3f, G = 0.8f, B = 0.2f };
        var plate = ButtonLook.Greyed(green);
        // The green has a spread of 0.8 - 0.2 = 0.6, so the greyed plate must stay below 0.15.
        Assert.True(Spread(plate) < 0.25f * Spread(green), $"The plate keeps its colour: {plate}");
        var ink = ButtonLook.Dimmed(price.GetComponent<TextLabel>()!.Color);
        Assert.True(Spread(ink) < 1e-3f && ink.R < price.GetComponent<TextLabel>()!.Color.R, $"The price is not dimmed: {ink}");
        // A figure that takes no press (a crafting bench, a bird) is no purchase: it is not greyed.
        Assert.Null(ButtonLook.Unavailable(Game.Find("CraftingFoodStation")));
    }

    /// <summary>
    /// The largest colour channel minus the smallest: 0 for a pure grey, and larger the stronger
    /// the colour.
    /// </summary>
    private static float Spread(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B));
}
