/*
 * Plays the floating gain number of the Food lane, and a copy of the FadeText template, through
 * simulated seconds and checks text, alpha and height at chosen moments. The lane tests share the
 * component found in the constructor and measure each rise from Anchor. Each RunSeconds goes on
 * from where the last one stopped, so changing one wait moves the checks after it to another phase
 * of the fade.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Conveyor;

public sealed class GainNumberTests : VillageTest
{
    private readonly FadeTransitions _lane;

    public GainNumberTests()
    {
        _lane = Game.Find("FadeTextFood").GetComponent<FadeTransitions>()!;
    }


    private float Alpha(FadeTransitions fade) => fade.GetComponent<TextLabel>()!.Color.A;

    /// <summary>
    /// Worked out anew on each read from the start object: two units to its left, with Z forced to
    /// 1.
    /// </summary>
    private Vector3 Anchor => _lane.StartObjectPosition!.Position with { Z = 1f } - new Vector3(2f, 0f, 0f);

    [Fact]
    public void A_lane_number_fades_in_rising_holds_a_second_fades_out_rising_under_the_pile_and_stays_where_it_rose_to()
    {
        _lane.FoodTextTransition(12);
        Assert.Equal("12", _lane.TextComponent!.Text);
        Assert.Equal(Anchor, _lane.GameObject.Position);

        Game.RunSeconds(1);
        Assert.InRange(Alpha(_lane), 0.45f, 0.55f);
        Assert.InRange(_lane.GameObject.Position.Y - Anchor.Y, 2.2f, 2.4f);

        // Half alpha after 1 s means a fade-in of two seconds, so at 2.05 s it is over. The next
        // 0.9 s end at 2.95 s, still inside the one-second hold, so the height must match exactly.
        Game.RunSeconds(1.05);
        float held = _lane.GameObject.Position.Y;
        Assert.True(Alpha(_lane) >= 1f);
        Game.RunSeconds(0.9);
        Assert.Equal(held, _lane.GameObject.Position.Y);

        Game.RunSeconds(3);
        Assert.True(Alpha(_lane) <= 0f);
        // It rose on while fading out, up to where its digits stand just under the station's pile and capacity.
        float rise = _lane.GameObject.Position.Y - Anchor.Y;
        Assert.InRange(rise, 6f, 6.6f);
        var number = _lane.GetComponent<TextLabel>()!.Bounds;
        foreach (string readout in new[] { "StationText", "StationMaxText" })
        {
            var pile = Game.Find("LaneFood").FindChild(readout)!.GetComponent<TextLabel>()!.Bounds;
            // The number's top edge is its centre plus half its height and the readout's bottom
            // edge its centre less half; 1e-3 absorbs float rounding.
            Assert.True(number.Center.Y + number.Half.Y <= pile.Center.Y - pile.Half.Y + 1e-3f,
                $"The gain number's top at {number.Center.Y + number.Half.Y} runs under the {readout} from {pile.Center.Y - pile.Half.Y}.");
        }
        Assert.True(_lane.GameObject.ActiveSelf);
        Game.RunSeconds(2);
        Assert.Equal(rise, _lane.GameObject.Position.Y - Anchor.Y);
    }

    [Fact]
    public void A_delivery_while_the_number_shows_writes_its_amount_and_holds_it_in_full_view()
    {
        _lane.FoodTextTransition(1);
        Game.RunSeconds(1.5);
        _lane.WoodTextTransition(5);

        Assert.Equal(5, _lane.RateCount);
        Assert.Equal("5", _lane.TextComponent!.Text);
        // 4.6 is the whole rise of the fade-in, about 2.3 a second for two seconds, so the second
        // delivery jumps the number to its held height although only 1.5 s have passed.
        var held = Anchor + new Vector3(0f, 4.6f, 0f);
        Assert.Equal(held.Y, _lane.GameObject.Position.Y, 3);
        Game.Step();
        Assert.True(Alpha(_lane) >= 1f);

        // Deliveries that keep coming, as in a busy lane, keep it whole and still: it never fades.
        for (int n = 0; n < 20; n++)
        {
            // A gap of 0.4 s is shorter than the one-second hold, so each delivery must renew the
            // hold before it runs out. The last pass writes 6 + 19 = 25.
            Game.RunSeconds(0.4);
            _lane.FoodTextTransition(6 + n);
            Game.Step();
            Assert.True(Alpha(_lane) >= 1f, $"Delivery {n} left the number at alpha {Alpha(_lane)}.");
            Assert.Equal(held.Y, _lane.GameObject.Position.Y, 3);
        }
        Assert.Equal("25", _lane.TextComponent!.Text);

        // When they stop it holds a second and fades out; the next delivery then starts afresh at the anchor.
        Game.RunSeconds(0.9);
        Assert.True(Alpha(_lane) >= 1f);
        Game.RunSeconds(3.2);
        Assert.True(Alpha(_lane) <= 0f);
        _lane.FoodTextTransition(2);
        Assert.Equal(Anchor, _lane.GameObject.Position);
        Game.Step();
        // One frame of a two-second fade-in at 30 frames a second gives an alpha of about 0.017.
        Assert.InRange(Alpha(_lane), 0f, 0.02f);
    }

    [Fact]
    public void A_copy_of_the_template_runs_two_fades_side_by_side_and_destroys_itself()
    {
        var template = Game.World.LoadTemplate("FadeText")!;
        Assert.True(template.GetComponent<FadeTransitions>()!.ForBirds);
        var at = new Vector3(100f, 200f, 0f);
        var copy = Game.World.Instantiate(template, at).GetComponent<FadeTransitions>()!;
        copy.BirdTextTransition(42);
        Assert.Equal("42", copy.TextComponent!.Text);

        // The copy is in full view after 1.1 s, having risen as far as the lane number does in
        // two.
        Game.RunSeconds(1.1);
        Assert.True(Alpha(copy) >= 1f);
        Assert.InRange(copy.GameObject.Position.Y - at.Y, 4.4f, 4.8f);
        Assert.Equal(at.X, copy.GameObject.Position.X);

        // The waits add up to 3.0 s with the copy still alive and 3.3 s with it destroyed.
        Game.RunSeconds(1.9);
        Assert.False(copy.GameObject.IsDestroyed);
        Game.RunSeconds(0.3);
        Assert.True(copy.GameObject.IsDestroyed);
    }
}
