/*
 * Checks the moving scenery: background birds, strolling walkers, the scrolling cloud strip and
 * the camera's sorting of pictures. Most bird and walker tests put a fresh component at a known
 * point through Place, while the scroller tests take the one already in the scene. Each test
 * advances the game itself at 30 frames a second, so an expected position is a speed times the
 * frames run, divided by 30.
 */
using System.Numerics;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Core.Scenery;

namespace Hearthvale.Tests.Scenery;

public sealed class SceneryTests : VillageTest
{


    /// <summary>
    /// The position is set before the component is added, so the component never exists at any
    /// other starting point.
    /// </summary>
    private T Place<T>(T component, float x, float y) where T : Component
    {
        var obj = Game.World.CreateObject(typeof(T).Name);
        obj.LocalPosition = new Vector3(x, y, 0f);
        return obj.AddComponent(component);
    }

    /// <summary>
    /// One frame moves a bird 7/30, about 0.23 units, so 89.9 passes 90 and lands on -90. Left =
    /// true is the case that moves towards positive x.
    /// </summary>
    [Theory]
    [InlineData(true, 89.9f, -90f)]
    [InlineData(false, -89.9f, 90f)]
    public void A_background_bird_jumps_back_across_the_band_keeping_its_height(bool left, float startX, float wrappedX)
    {
        var bird = Place(new BirdMovement { Left = left }, startX, 40f);
        Game.Step();
        var p = bird.GameObject.Position;
        Assert.Equal(wrappedX, p.X);
        Assert.Equal(40f, p.Y);
    }

    [Fact]
    public void A_background_bird_flies_seven_units_a_second_and_lags_the_camera()
    {
        var cam = Game.World.Camera;
        cam.Position = new Vector3(0f, 0f, -10f);
        // The camera later rises 8 units and the bird follows by 8 × 0.5 = 4. A smoothing of 30
        // over a thirtieth of a second comes to 1, so the whole shift is expected within one
        // frame.
        var bird = Place(new BirdMovement { Left = true, distanceY = -0.5f, smoothingY = 30f }, 0f, 0f);
        Game.Step();
        Assert.Equal(7f / 30f, bird.GameObject.Position.X, 4);
        Assert.Equal(0f, bird.GameObject.Position.Y);

        cam.Position += new Vector3(0f, 8f, 0f);
        Game.Step();
        Assert.Equal(4f, bird.GameObject.Position.Y, 4);
        Assert.Equal(14f / 30f, bird.GameObject.Position.X, 4);
    }

    [Fact]
    public void The_scene_birds_cross_the_sky()
    {
        var birds = Game.GetAll<BirdMovement>();
        Assert.NotEmpty(birds);
        var before = birds.Select(b => b.GameObject.Position.X).ToArray();
        Game.RunSeconds(1);
        // The absolute value lets birds of either direction pass. A bird that wrapped during this
        // second would fail, as the jump is far more than 7 units.
        for (int i = 0; i < birds.Count; i++)
            Assert.Equal(7f, MathF.Abs(birds[i].GameObject.Position.X - before[i]), 1);
    }

    [Fact]
    public void A_walker_turns_at_its_turning_points_and_faces_its_way()
    {
        var walker = Place(new WalkingNPC { LeftX = -20, RightX = 20 }, 0f, 5f);
        Game.Step();
        Assert.Equal(new Vector3(2f, 2f, 1f), walker.GameObject.LocalScale);

        float turnedAt = float.NaN;
        // At 3 units a second the walker needs about 200 frames to reach -20, so 300 is a cap that
        // ends the loop if it never turns. The way back is 40 units, about 400 frames, under a cap
        // of 600.
        for (int i = 0; i < 300 && walker.goingLeft; i++)
        {
            Game.Step();
            if (!walker.goingLeft) turnedAt = walker.GameObject.Position.X;
        }
        Assert.False(walker.goingLeft);
        Assert.InRange(turnedAt, -20f, -19.8f);
        Assert.Equal(new Vector3(-2f, 2f, 1f), walker.GameObject.LocalScale);
        Assert.Equal(new Vector2(25f, 5f), walker.NextPointLocation);

        for (int i = 0; i < 600 && !walker.goingLeft; i++) Game.Step();
        Assert.True(walker.goingLeft);
        Assert.InRange(walker.GameObject.Position.X, 20f, 20.2f);
        Assert.Equal(5f, walker.GameObject.Position.Y);
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 10f)]
    public void A_walker_walks_or_runs(bool running, float speed)
    {
        var walker = Place(new WalkingNPC { LeftX = -100, RightX = 100, Running = running }, 0f, 0f);
        Game.RunSeconds(1);
        Assert.Equal(-speed, walker.GameObject.Position.X, 3);
    }

    [Theory]
    [InlineData(2.0, 4f)]
    [InlineData(4.9, 9.8f)]
    [InlineData(5.0, 0f)]
    [InlineData(6.0, 2f)]
    public void A_scroller_slides_left_and_jumps_back_every_tile(double seconds, float offset)
    {
        // The offset is speed times seconds, modulo the tile width: 4.9 s gives 9.8, 5.0 s gives
        // exactly 10 and so 0, and 6.0 s gives 12 and so 2.
        var scroller = Game.Get<Done_BGScroller>();
        scroller.scrollSpeed = 2f;
        scroller.tileWidth = 10f;
        var start = scroller.startPosition;

        // The strip is placed from the time of the frame that moved it last.
        Game.Step((int)Math.Round(seconds * 30) - (int)Game.World.Clock.FrameCount + 1);
        Assert.Equal(start.X - offset, scroller.GameObject.Position.X, 3);
        Assert.Equal(start.Y, scroller.GameObject.Position.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(24)]
    [InlineData(100)]
    [InlineData(1000)]
    public void The_clouds_move_one_even_step_a_frame_however_long_the_game_has_run(int hours)
    {
        var clouds = Game.Get<Done_BGScroller>();
        float step = clouds.scrollSpeed / 30f;
        // After 1000 hours the clock stands at 3.6 million seconds, where neighbouring float
        // values lie 0.25 s apart. A position worked out from float seconds would stand still for
        // several frames and then leap, which the loop below would catch.
        Game.World.Clock.SkipTo(hours * 3600L * 30);

        // This step takes up the jump in time, so that the first measured move spans a single
        // frame.
        Game.Step();
        float before = clouds.GameObject.Position.X;
        for (int frame = 0; frame < 90; frame++)
        {
            Game.Step();
            float now = clouds.GameObject.Position.X;
            float moved = before - now;
            // Once in a while the strip jumps back by a whole tile; every other frame is one step left.
            if (moved < 0) moved += clouds.tileWidth;
            Assert.True(Math.Abs(moved - step) < 1e-4f, $"at {hours} h, frame {frame}: moved {moved}, not {step}");
            before = now;
        }
    }

    [Fact]
    public void The_camera_sorts_world_pictures_by_depth()
    {
        Assert.Equal(TransparencySortMode.CustomAxis, Game.World.Camera.SortMode);
        Assert.Equal(new Vector3(0f, 0f, 1f), Game.World.Camera.CustomSortAxis);
    }
}
