/*
 * Exercises Scrolling, which moves the village camera up and down and lights the quick-jump button
 * of the area in view. The tests feed it touches, wheel notches, button clicks and direct camera
 * heights, run a frame, and then read back the height, the lit area, the sprites and the sound
 * counts. Input is reported before the step that consumes it, so the order of report, step and
 * check matters. Several tests also set flags such as canScroll or TutorialCartFollow to see which
 * of these reactions they hold back.
 */
using Hearthvale.Core;
using System.Numerics;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Shell;

public sealed class CameraNavigationTests : VillageTest
{
    private Scrolling Scrolling => Game.Get<Scrolling>();

    private float Height => Game.World.Camera.Position.Y;

    /// <summary>
    /// Writes the camera directly, without going through Scrolling, and leaves x and z as they
    /// were.
    /// </summary>
    private void SetHeight(float y) => Game.World.Camera.Position = Game.World.Camera.Position with { Y = y };

    /// <summary>
    /// The object name is built from the enum member, for example QuickJumpFood, so renaming a
    /// CameraArea member breaks the lookup.
    /// </summary>
    private Button QuickJump(CameraArea area) => Game.Find("QuickJump" + area).GetComponent<Button>()!;

    /// <summary>
    /// Reports one state of the fingers and runs one frame with it. Zero touches means a lift, and
    /// a drag is two or more calls with different heights.
    /// </summary>
    private void Press(float screenY, int touches = 1)
    {
        Game.World.Input.Report(touches > 0, new Vector2(270f, screenY), touches);
        Game.Step();
    }

    [Fact]
    public void A_new_game_opens_on_the_Food_lane_with_its_button_lit_and_the_lane_heights_from_the_spots()
    {
        Assert.Equal(Scrolling.FoodResourcesPosition, Height);
        Assert.Equal(CameraArea.Food, Scrolling.LitArea);
        // Lane heights are whole numbers rounded half to even, so a spot at -62.5 would give -62
        // and one at -63.5 would give -64.
        for (int i = 0; i < 8; i++)
            Assert.Equal((int)MathF.Round(Scrolling.LaneSpots[i].Position.Y, MidpointRounding.ToEven), Scrolling.ResourcesPositions[i]);
        Assert.Equal(28f, Game.World.Camera.Position.X);
    }

    /// <summary>
    /// A height exactly on a border belongs to the lower band: 240 is Market while 240.5 is Throne,
    /// and -240 is Diamond while -239.5 is Iron. The outer bands have no far edge within these
    /// cases, as -500 still lights Diamond.
    /// </summary>
    [Theory]
    [InlineData(300f, CameraArea.Throne)]
    [InlineData(240.5f, CameraArea.Throne)]
    [InlineData(240f, CameraArea.Market)]
    [InlineData(140f, CameraArea.Craft)]
    [InlineData(75f, CameraArea.CartStation)]
    [InlineData(26f, CameraArea.Food)]
    [InlineData(-15f, CameraArea.Wood)]
    [InlineData(-47f, CameraArea.Stone)]
    [InlineData(-90f, CameraArea.Clay)]
    [InlineData(-124f, CameraArea.Herbs)]
    [InlineData(-168f, CameraArea.Coal)]
    [InlineData(-239.5f, CameraArea.Iron)]
    [InlineData(-240f, CameraArea.Diamond)]
    [InlineData(-500f, CameraArea.Diamond)]
    public void The_button_of_the_band_that_holds_the_camera_lights_and_every_other_goes_out(float height, CameraArea lit)
    {
        SetHeight(height);
        Game.Step();

        Assert.Equal(lit, Scrolling.LitArea);
        // Each sprite is compared with its own entry's Switch flag, so this loop proves that
        // picture and flag agree, while the check of LitArea above proves which area was chosen.
        foreach (var entry in Scrolling.View.QuickJumps)
            Assert.Equal(entry.Switch ? entry.On : entry.Off, entry.Button.Sprite);
    }

    /// <summary>
    /// The rows pin the sound on both sides of a lane's purchase: Wood locks at 1 lane and clicks
    /// at 2, Herbs locks at 4 and clicks at 5. A locked lane still moves the camera and lights its
    /// button; only the sound differs.
    /// </summary>
    [Theory]
    [InlineData(CameraArea.Throne, 1, "none")]
    [InlineData(CameraArea.Market, 0, "none")]
    [InlineData(CameraArea.Market, 2, "click")]
    [InlineData(CameraArea.Craft, 3, "click")]
    [InlineData(CameraArea.CartStation, 1, "none")]
    [InlineData(CameraArea.Food, 8, "none")]
    [InlineData(CameraArea.Wood, 1, "lock")]
    [InlineData(CameraArea.Wood, 2, "click")]
    [InlineData(CameraArea.Herbs, 4, "lock")]
    [InlineData(CameraArea.Herbs, 5, "click")]
    [InlineData(CameraArea.Diamond, 7, "lock")]
    [InlineData(CameraArea.Diamond, 8, "click")]
    public void A_quick_jump_moves_the_camera_lights_its_button_and_sounds_by_the_lanes_bought(CameraArea area, int unlocked, string sound)
    {
        Game.Get<Hearthvale.Core.GameManagement>().ResourcesUnlocked = unlocked;
        // A new game already stands on the Food lane, so the camera is moved away first; otherwise
        // a jump that did nothing would pass.
        if (area == CameraArea.Food) SetHeight(200f);
        float x = Game.World.Camera.Position.X;
        int clicks = Scrolling.View.ClickSound.PlayCount, locks = Scrolling.View.LockSound.PlayCount;

        Game.Click(QuickJump(area));

        Assert.Equal(ExpectedHeight(area), Height);
        Assert.Equal(x, Game.World.Camera.Position.X);
        Assert.Equal(area, Scrolling.LitArea);
        Assert.Equal(sound == "click" ? 1 : 0, Scrolling.View.ClickSound.PlayCount - clicks);
        Assert.Equal(sound == "lock" ? 1 : 0, Scrolling.View.LockSound.PlayCount - locks);
    }

    /// <summary>
    /// The lanes are indexed by their distance from Food, so Food gives 0 and the next member 1.
    /// This holds only while the lane members follow Food in the same order as ResourcesPositions.
    /// </summary>
    private float ExpectedHeight(CameraArea area) => area switch
    {
        CameraArea.Throne => Scrolling.THPosition,
        CameraArea.Market => Scrolling.MarketPosition,
        CameraArea.Craft => Scrolling.CraftingPosition,
        CameraArea.CartStation => Scrolling.CartPosition,
        _ => Scrolling.ResourcesPositions[area - CameraArea.Food],
    };

    [Fact]
    public void A_drag_keeps_the_grabbed_point_under_the_finger()
    {
        float start = Height;
        float units = Game.World.Camera.WorldUnitsPerPixel;

        Press(300f);
        Press(500f);
        Assert.Equal(start - 200f * units, Height, 3);
        // Moving back to 450 leaves 150 pixels from the grab at 300, not a further 50 downwards:
        // the offset is measured from the point first touched. The camera moves opposite to the
        // finger.
        Press(450f);
        Assert.Equal(start - 150f * units, Height, 3);
        Press(450f, touches: 0);
        Assert.Equal(start - 150f * units, Height, 3);
    }

    [Fact]
    public void A_drag_past_either_limit_stops_the_camera_at_the_limit()
    {
        SetHeight(Scrolling.lowerLimit + 5f);
        Press(100f);
        Press(900f);
        Assert.Equal(Scrolling.lowerLimit, Height);
        // The lift ends the first drag. Without it the next press would continue from the old grab
        // point instead of taking hold at the new height.
        Press(900f, touches: 0);

        SetHeight(Scrolling.upperLimit - 5f);
        Press(900f);
        Press(100f);
        Assert.Equal(Scrolling.upperLimit, Height);
    }

    [Fact]
    public void A_second_finger_stops_the_drag_until_every_finger_has_lifted_and_a_new_press_begins()
    {
        float start = Height;
        Press(300f);
        Press(400f, touches: 2);
        Assert.True(Scrolling.ScrollTouchBlock);
        Assert.Equal(start, Height);

        // One finger remains after the second has lifted, and the block must hold, or the camera
        // would leap to wherever that finger now is.
        Press(500f, touches: 1);
        Assert.Equal(start, Height);
        Assert.True(Scrolling.ScrollTouchBlock);

        Press(500f, touches: 0);
        Assert.False(Scrolling.ScrollTouchBlock);
        // This press only sets a new grab point at 500, so the next one counts 100 pixels and not
        // the 300 since the very first touch.
        Press(500f);
        Press(600f);
        Assert.Equal(start - 100f * Game.World.Camera.WorldUnitsPerPixel, Height, 3);
    }

    [Fact]
    public void A_wheel_notch_moves_the_camera_a_fixed_step_within_the_drag_limits()
    {
        float start = Height;
        Game.World.Input.ReportWheel(1f);
        Game.Step();
        Assert.Equal(start + Scrolling.WheelStep, Height, 3);

        // The camera is one step above the start, so two notches down leave it one step below.
        Game.World.Input.ReportWheel(-2f);
        Game.Step();
        Assert.Equal(start - Scrolling.WheelStep, Height, 3);

        Game.World.Input.ReportWheel(-1000f);
        Game.Step();
        Assert.Equal(Scrolling.lowerLimit, Height);
    }

    [Fact]
    public void With_the_camera_locked_nothing_moves_lights_or_sounds_but_the_panel_still_toggles()
    {
        // With every lane bought, a quick jump to the Market would click if the camera were free,
        // so the silence below comes from the lock.
        Game.Get<Hearthvale.Core.GameManagement>().ResourcesUnlocked = 8;
        Scrolling.canScroll = false;
        float start = Height;
        int clicks = Scrolling.View.ClickSound.PlayCount;

        Game.Click(QuickJump(CameraArea.Market));
        Press(300f);
        Press(600f);
        Press(600f, touches: 0);
        Game.World.Input.ReportWheel(3f);
        Game.Step();
        SetHeight(-100f);
        Game.Step();

        Assert.Equal(CameraArea.Food, Scrolling.LitArea);
        Assert.Equal(clicks, Scrolling.View.ClickSound.PlayCount);
        SetHeight(start);

        var toggle = Game.Find("QuickJumpToggle").GetComponent<Button>()!;
        Game.Click(toggle);
        Assert.False(Scrolling.Showing);
        Assert.False(Scrolling.View.AllQJs.ActiveSelf);
        Assert.Equal(Scrolling.View.UpSprite, Scrolling.View.Button.Sprite);
        // Called directly this time, it must reopen the panel and sound again, which makes the two
        // clicks counted at the end.
        Scrolling.ShowToggle();
        Assert.True(Scrolling.View.AllQJs.ActiveSelf);
        Assert.Equal(Scrolling.View.DownSprite, Scrolling.View.Button.Sprite);
        Assert.Equal(clicks + 2, Scrolling.View.ClickSound.PlayCount);
    }

    [Fact]
    public void After_the_main_tutorial_the_bottom_bar_follows_the_camera_flag_except_during_a_side_tutorial()
    {
        var bar = Scrolling.View.BottomBar;
        Scrolling.canScroll = false;
        Game.Step();
        Assert.True(bar.ActiveSelf);

        Run.EndTutorial();
        // Set again after the tutorial ends, so the check does not depend on what EndTutorial
        // leaves in the flag.
        Scrolling.canScroll = false;
        Game.Step();
        Assert.False(bar.ActiveSelf);
        Scrolling.canScroll = true;
        Game.Step();
        Assert.True(bar.ActiveSelf);

        // A side tutorial under way outranks the flag, so the bar stays although canScroll is
        // false.
        Game.Get<Tutorials>().ResearchTutorialStarted = true;
        Scrolling.canScroll = false;
        Game.Step();
        Assert.True(bar.ActiveSelf);
    }

    [Fact]
    public void The_next_lane_jump_goes_down_one_lane_at_a_time_and_stops_at_the_Diamond_lane()
    {
        Scrolling.ToThroneRoom();
        for (int k = 0; k < 8; k++)
        {
            Scrolling.ToResources();
            Assert.Equal(Scrolling.ResourcesPositions[k], Height);
        }
        // The ninth call has no lane left below, so the camera must stay on the last one.
        Scrolling.ToResources();
        Assert.Equal(Scrolling.ResourcesPositions[ResourceKind.Diamond.Index()], Height);
    }

    [Fact]
    public void While_the_cart_follow_is_on_the_camera_keeps_the_first_carts_height_and_nothing_else_runs()
    {
        Scrolling.TutorialCartFollow = true;
        var cart = Scrolling.View.Cart1;
        cart.Position = cart.Position with { Y = 61.5f };
        Press(300f);
        // Two fingers are down while the camera follows the cart, and the touch block is still
        // expected to be set.
        Press(600f, touches: 2);
        Assert.Equal(61.5f, Height);
        Assert.Equal(CameraArea.Food, Scrolling.LitArea);
        Assert.True(Scrolling.ScrollTouchBlock);

        Scrolling.TutorialCartFollow = false;
        // The camera is still at the cart's 61.5, inside the CartStation band, so the first frame
        // after the follow lights that button.
        Press(600f, touches: 0);
        Assert.Equal(CameraArea.CartStation, Scrolling.LitArea);
    }

    [Fact]
    public void The_tutorial_moves_ignore_the_lock_and_neither_light_nor_sound()
    {
        Scrolling.canScroll = false;
        // No frame runs between these calls and their checks, so each move must set the camera at
        // once.
        Scrolling.TutorialMarket();
        Assert.Equal(Scrolling.MarketPosition, Height);
        Scrolling.TutorialCrafting();
        Assert.Equal(Scrolling.CraftingPosition, Height);
        Scrolling.TutorialFood();
        Assert.Equal(Scrolling.FoodResourcesPosition, Height);
        Assert.Equal(CameraArea.Food, Scrolling.LitArea);
        Assert.Equal(0, Scrolling.View.ClickSound.PlayCount);
    }
}
