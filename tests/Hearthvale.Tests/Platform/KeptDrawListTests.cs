using System.Numerics;
using Hearthvale.Desktop.Render;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Tests.Saves;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// The draw list is kept between frames and changed only where the scene changes. Whatever changed,
/// the kept list must be the one a walk of the whole scene makes: the same graphics in the same order,
/// each with the place, scale, turn, animators and button its drawing reads. A change the list does not
/// hear of fails here.
/// </summary>
public sealed class KeptDrawListTests
{
    // A small scene with ties everywhere: several figures on one row and one sorting order, children
    // under a moving parent, a canvas with buttons, and a template to copy.
    private sealed class Scene
    {
        public readonly GameWorld World = new(3);
        public readonly List<GameObject> Row = new();
        public readonly GameObject Cart;
        public readonly GameObject Panel;
        public readonly GameObject Template;

        public Scene()
        {
            World.Camera.SortMode = TransparencySortMode.CustomAxis;
            for (int i = 0; i < 6; i++)
            {
                var figure = World.CreateObject($"figure {i}");
                figure.LocalPosition = new Vector3(i * 3f, i % 2 == 0 ? 5f : 5.5f, 0f);
                figure.AddComponent(new PlatformImage { SortingOrder = 4, Size = new Vector2(2f, 3f) });
                Row.Add(figure);
            }
            Cart = World.CreateObject("cart");
            Cart.LocalPosition = new Vector3(0f, 10f, 0f);
            Cart.AddComponent(new PlatformImage { SortingOrder = 4 });
            for (int i = 0; i < 3; i++)
            {
                var load = World.CreateObject($"load {i}", Cart);
                load.LocalPosition = new Vector3(i, 0f, 0f);
                load.AddComponent(new PlatformImage { SortingOrder = i == 1 ? 5 : 4 });
            }
            var ui = World.CreateObject("ui");
            ui.AddComponent(new Canvas { SortOrder = 2 });
            Panel = World.CreateObject("panel", ui);
            Panel.AddComponent(new PlatformImage());
            for (int i = 0; i < 3; i++)
            {
                var control = World.CreateObject($"control {i}", Panel);
                control.AddComponent(new PlatformImage());
                control.AddComponent(new Button());
                World.CreateObject($"label {i}", control).AddComponent(new TextLabel { Text = "7" });
            }
            Template = World.CreateTemplate("crate");
            Template.AddComponent(new PlatformImage { SortingOrder = 4 });
            World.CreateTemplateChild("lid", Template).AddComponent(new PlatformImage { SortingOrder = 4 });
            World.Begin();
        }
    }

    public static TheoryData<string> Changes => new()
    {
        "made", "made under a parent", "copied", "copied again after its first was destroyed", "destroyed",
        "deactivated", "reactivated", "child deactivated", "disabled graphic", "new sorting order",
        "moved along the axis", "parent moved", "new parent", "button added above", "animator added",
        "new size", "turned parent", "new scale", "canvas sort order", "camera sorting",
        "a sibling taken out before one is made",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_kept_list_equals_a_rebuilt_one_after(string change)
    {
        var scene = new Scene();
        var world = scene.World;
        var kept = new DrawList(world);
        kept.Refresh();
        world.Step();
        kept.Refresh();

        Apply(scene, change);
        kept.Refresh();
        AssertSame(Rebuilt(world), kept);

        // And a frame later, once what was destroyed is gone from the scene.
        world.Step();
        kept.Refresh();
        AssertSame(Rebuilt(world), kept);
    }

    [Fact]
    public void Many_changes_between_two_looks_are_all_taken()
    {
        var scene = new Scene();
        var world = scene.World;
        var kept = new DrawList(world);
        kept.Refresh();
        foreach (var change in Changes) Apply(scene, change);
        kept.Refresh();
        AssertSame(Rebuilt(world), kept);
    }

    [Fact]
    public void Lists_that_look_at_different_times_each_see_every_change()
    {
        var scene = new Scene();
        var world = scene.World;
        var often = new DrawList(world);
        var seldom = new DrawList(world);
        often.Refresh();
        seldom.Refresh();
        int round = 0;
        foreach (var change in Changes)
        {
            Apply(scene, change);
            often.Refresh();
            if (++round % 3 == 0) seldom.Refresh();
        }
        seldom.Refresh();
        AssertSame(Rebuilt(world), often);
        AssertSame(Rebuilt(world), seldom);
    }

    [Fact]
    public void In_a_village_in_full_swing_the_kept_list_stays_the_rebuilt_one()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path, TutorialStart.Held);
        BusyVillage.SetInFullSwing(game);
        var kept = new DrawList(game.World);
        for (int frame = 0; frame < 3000; frame++)
        {
            game.Step();
            kept.Refresh();
            if (frame % 50 == 0) AssertSame(Rebuilt(game.World), kept);
        }
        AssertSame(Rebuilt(game.World), kept);
    }

    [Fact]
    public void Lists_that_take_changes_in_by_turns_in_a_busy_village_each_stay_the_rebuilt_one()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path, TutorialStart.Held);
        BusyVillage.SetInFullSwing(game);
        // Both take in what changed and each writes where its items stand, so each takes over the
        // other's slots again and again.
        var often = new DrawList(game.World);
        var seldom = new DrawList(game.World);
        for (int frame = 0; frame < 2400; frame++)
        {
            game.Step();
            often.Refresh();
            if (frame % 9 == 4) seldom.Refresh();
            if (frame % 120 != 119) continue;
            var rebuilt = Rebuilt(game.World);
            AssertSame(rebuilt, often);
            seldom.Refresh();
            AssertSame(rebuilt, seldom);
        }
    }

    [Fact]
    public void A_list_that_takes_a_change_in_every_frame_for_long_keeps_every_slot()
    {
        var scene = new Scene();
        var world = scene.World;
        var kept = new DrawList(world);
        kept.Refresh();
        // Far more changes than the list notes before it writes every slot again, with items left
        // alone over hundreds of them before they move.
        for (int frame = 0; frame < 900; frame++)
        {
            var figure = scene.Row[frame % 3];
            figure.SetActive(!figure.ActiveSelf);
            if (frame % 5 == 0) world.Instantiate(scene.Template, new Vector3(frame % 7, 4f, 0f));
            scene.Row[5].LocalPosition += new Vector3(0.01f, 0f, 0f);
            if (frame % 150 == 149) scene.Cart.LocalPosition += new Vector3(0.5f, 0.1f, 0f);
            world.Step();
            kept.Refresh();
            AssertSame(Rebuilt(world), kept);
        }
    }

    public static TheoryData<string> Batches => new()
    {
        "copies along the row in its order", "copies along the row against its order", "copies under two parents by turns",
        "copies beside figures that go", "labels under buttons on a canvas", "copies under a turned and scaled cart",
        "copies on sorting orders of their own",
    };

    /// <summary>
    /// Many items come in one frame, most of them tied with many others on one sorting order, so that
    /// only the hierarchy decides: each must land where a walk of the whole scene puts it, whether
    /// they were made in the order they stand in or not, next to one another or far apart, beside
    /// items that go, and under parents that place, turn, button or draw them on a canvas.
    /// </summary>
    [Theory]
    [MemberData(nameof(Batches))]
    public void Many_items_that_come_at_once_each_take_the_place_a_walk_gives(string batch)
    {
        var scene = new Scene();
        var world = scene.World;
        var kept = new DrawList(world);
        kept.Refresh();
        world.Step();
        kept.Refresh();
        var row = scene.Row;
        switch (batch)
        {
            case "copies along the row in its order":
                foreach (var figure in row)
                    for (int i = 0; i < 3; i++) world.Instantiate(scene.Template, figure.Position, figure);
                break;
            case "copies along the row against its order":
                for (int f = row.Count - 1; f >= 0; f--)
                    for (int i = 0; i < 2; i++) world.Instantiate(scene.Template, row[f].Position, row[(f * 2 + i) % row.Count]);
                break;
            case "copies under two parents by turns":
                for (int i = 0; i < 6; i++) world.Instantiate(scene.Template, new Vector3(i, 5f, 0f), i % 3 == 1 ? row[1] : scene.Cart);
                break;
            case "copies beside figures that go":
                world.Instantiate(scene.Template, row[1].Position, row[1]);
                row[2].SetActive(false);
                world.Destroy(row[3]);
                world.Instantiate(scene.Template, row[4].Position, row[4]);
                world.Instantiate(scene.Template, new Vector3(6f, 5f, 0f));
                row[0].SetActive(false);
                break;
            case "labels under buttons on a canvas":
                foreach (var control in scene.Panel.Children)
                    world.CreateObject("new label", control).AddComponent(new TextLabel { Text = "8" });
                world.CreateObject("panel label", scene.Panel).AddComponent(new TextLabel { Text = "9" });
                break;
            case "copies under a turned and scaled cart":
                scene.Cart.LocalRotation = 20f;
                scene.Cart.LocalScale = new Vector3(2f, -1f, 1f);
                foreach (var load in scene.Cart.Children.ToArray())
                    world.Instantiate(scene.Template, load.Position + new Vector3(0.5f, 0f, 0f), load);
                world.Instantiate(scene.Template, scene.Cart.Position, scene.Cart);
                break;
            case "copies on sorting orders of their own":
                for (int i = 0; i < 8; i++)
                {
                    var copy = world.Instantiate(scene.Template, new Vector3(i, 5f, 0f), row[i % row.Count]);
                    copy.GetComponent<PlatformImage>()!.SortingOrder = 3 + i % 3;
                }
                break;
            default:
                throw new ArgumentException(batch);
        }
        long layout = kept.Layout;
        kept.Refresh();
        Assert.Equal(layout, kept.ShiftedFrom);
        AssertSame(Rebuilt(world), kept);

        // And with what came moving off again a frame later.
        world.Step();
        foreach (var figure in row)
            if (figure.Children.Count > 0) figure.Children[0].SetActive(false);
        kept.Refresh();
        AssertSame(Rebuilt(world), kept);
    }

    [Fact]
    public void A_figure_turned_under_turned_parents_is_turned_as_a_fresh_look_adds_it_up()
    {
        var scene = new Scene();
        var world = scene.World;
        // Turns whose sum depends on the order it is made in: a list must add them up from the figure
        // to the top, as a walk of the whole scene does.
        var load = scene.Cart.Children[0];
        var tag = world.CreateObject("tag", load);
        tag.AddComponent(new PlatformImage { SortingOrder = 4 });
        var knot = world.CreateObject("knot", tag);
        knot.AddComponent(new PlatformImage { SortingOrder = 4 });
        scene.Cart.LocalRotation = 30.3f;
        load.LocalRotation = 0.2f;
        tag.LocalRotation = 0.1f;
        var kept = new DrawList(world);
        kept.Refresh();
        for (int frame = 0; frame < 4; frame++)
        {
            scene.Cart.LocalPosition += new Vector3(0.5f, 0.25f, 0f);
            if (frame == 2) tag.LocalPosition += new Vector3(0.1f, 0f, 0f);
            kept.Refresh();
            AssertSame(Rebuilt(world), kept);
        }
    }

    [Fact]
    public void Objects_that_move_under_one_parent_are_placed_and_turned_as_a_fresh_look_does()
    {
        var scene = new Scene();
        var world = scene.World;
        // A flock under a turned and scaled parent under a turned one, its birds turned by nothing,
        // by -0 and by a little; they move by turns with loads of the cart, so that moved objects
        // under one parent come one after another and between others, and the flock itself moves
        // after its birds in some frames. They fly down past the row and the cart, which sort by
        // the same axis and share their sorting order, and past a load that does not.
        // (A place kept for a parent holds while nothing moves, so for one look at the moves alone.)
        var sky = world.CreateObject("sky");
        sky.LocalRotation = 10.1f;
        var flock = world.CreateObject("flock", sky);
        flock.LocalPosition = new Vector3(3f, 20f, 0f);
        flock.LocalScale = new Vector3(-1.5f, 2f, 1f);
        flock.LocalRotation = 30.3f;
        float[] turns = [0f, -0f, 0.2f, 0f];
        var birds = new List<GameObject>();
        for (int i = 0; i < turns.Length; i++)
        {
            var bird = world.CreateObject($"bird {i}", flock);
            bird.LocalPosition = new Vector3(i, 0.5f * i, 0f);
            bird.LocalRotation = turns[i];
            bird.AddComponent(new PlatformImage { SortingOrder = 4, Size = new Vector2(1f, 0.5f) });
            world.CreateObject($"wing {i}", bird).AddComponent(new PlatformImage { SortingOrder = 4 });
            birds.Add(bird);
        }
        var kept = new DrawList(world);
        kept.Refresh();
        long layout = kept.Layout;
        for (int frame = 0; frame < 16; frame++)
        {
            // The flock's parent moves, before any bird, in some frames: the flock's place is not
            // the one of the frame before.
            if (frame % 5 == 2) sky.LocalPosition += new Vector3(0.5f, -0.5f, 0f);
            birds[0].LocalPosition += new Vector3(0.25f, -0.75f, 0f);
            birds[1].LocalPosition += new Vector3(-0.25f, -0.5f, 0f);
            scene.Cart.Children[frame % 3].LocalPosition += new Vector3(0f, 0.3f, 0f);
            birds[2].LocalPosition += new Vector3(0.1f, -0.6f, 0f);
            birds[3].LocalScale = new Vector3(1f + frame * 0.1f, 1f, 1f);
            if (frame % 4 == 3) flock.LocalPosition += new Vector3(0.5f, -1f, 0f);
            if (frame == 9) flock.LocalRotation = -0f;
            kept.Refresh();
            AssertSame(Rebuilt(world), kept);
        }
        Assert.NotEqual(layout, kept.Layout);
    }

    /// <summary>
    /// An item placed while it is off the screen keeps its placement while it walks on off it; it must
    /// still be placed as a fresh look places it once it walks onto the screen and off it again.
    /// </summary>
    [Fact]
    public void A_figure_placed_off_the_screen_is_placed_afresh_once_it_walks_onto_it()
    {
        var scene = new Scene();
        var world = scene.World;
        world.Camera.Position = new Vector3(8f, 6f, -10f);
        var walker = scene.Row[5];
        walker.LocalPosition = new Vector3(205f, 5f, 0f);
        var graphic = walker.GetComponent<PlatformImage>()!;
        var kept = new ScenePlacement(world);
        kept.Refresh();
        int near = 0, far = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            // Every item placed, those off the screen too. Its strides take it from far off the screen
            // onto it, and back, in one frame.
            for (int i = 0; i < kept.List.Items.Count; i++) kept.Place(i, out _);
            walker.LocalPosition += new Vector3(frame < 20 ? -10f : 10f, 0f, 0f);
            kept.Refresh();
            var fresh = new ScenePlacement(world);
            fresh.Refresh();
            Assert.Equal(fresh.Near.ToArray(), kept.Near.ToArray());
            for (int i = 0; i < kept.List.Items.Count; i++)
            {
                Assert.Same(fresh.List.Items[i].Graphic, kept.List.Items[i].Graphic);
                bool shown = kept.Place(i, out var placed);
                Assert.Equal(fresh.Place(i, out var expected), shown);
                if (shown) Assert.Equal(expected, placed);
            }
            bool isNear = false;
            foreach (int slot in kept.Near) isNear |= ReferenceEquals(kept.List.Items[slot].Graphic, graphic);
            if (isNear) near++;
            else far++;
        }
        Assert.True(near > 5 && far > 20, $"near {near}, far {far}");
    }

    [Fact]
    public void A_graphic_given_to_an_object_that_shows_already_moves_with_it()
    {
        var scene = new Scene();
        var world = scene.World;
        var kept = new DrawList(world);
        kept.Refresh();
        var figure = scene.Row[2];
        figure.AddComponent(new PlatformImage { SortingOrder = 4, Size = new Vector2(1f, 1f) });
        kept.Refresh();
        figure.LocalPosition += new Vector3(0.5f, 2f, 0f);
        scene.Cart.AddComponent(new TextLabel { Text = "3" });
        kept.Refresh();
        scene.Cart.LocalPosition += new Vector3(0f, -1f, 0f);
        kept.Refresh();
        AssertSame(Rebuilt(world), kept);
    }

    [Fact]
    public void The_renderer_places_every_item_as_a_fresh_look_at_the_scene_would()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path, TutorialStart.Held);
        BusyVillage.SetInFullSwing(game);
        var world = game.World;
        var placement = new ScenePlacement(world);
        game.Step();
        // A button held down for a while: its graphics draw shrunk toward it.
        var button = game.GetAll<Button>().First(b => b.Interactable && b.GameObject.Canvas is not null && world.Pointer.HitTest(game.ScreenPoint(b.GameObject)) == b);
        var point = game.ScreenPoint(button.GameObject);
        int held = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            if (frame == 200) world.Input.Report(true, point);
            if (frame == 260) world.Input.Report(false, point);
            game.Step();
            world.Camera.Position = world.Camera.Position with { Y = MathF.Sin(frame * 0.05f) * 60f };
            placement.Refresh();
            var items = placement.List.Items;
            for (int i = 0; i < items.Count; i++)
            {
                bool shown = placement.Place(i, out var placed);
                bool expected = FreshPlace(world, items[i], out var centre, out var size, out var pose, out var pressed);
                Assert.Equal(expected, shown);
                if (!shown) continue;
                Assert.Equal(centre, placed.Centre);
                Assert.Equal(size, placed.Size);
                Assert.Equal(pose, placed.Pose);
                Assert.Same(pressed, placed.Pressed);
                if (pressed is not null) held++;
            }
        }
        Assert.True(held > 0, "No graphic was drawn under the held button.");
    }

    /// <summary>
    /// An item no animator poses keeps its placement from frame to frame: while the camera rests for
    /// long stretches and buttons are held, let go, dimmed and disabled, every item's placement must
    /// still be the one a renderer seeing the scene for the first time works out.
    /// </summary>
    // Over the lanes' workers, over the stations where goods come and go, and between them.
    private static readonly float[] CameraRests = [10f, 100f, 55f];

    [Fact]
    public void A_kept_placement_is_the_one_a_fresh_look_gives_while_buttons_change_under_a_resting_camera()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path, TutorialStart.Held);
        BusyVillage.SetInFullSwing(game);
        var world = game.World;
        var kept = new ScenePlacement(world);
        game.Step();
        var hit = game.GetAll<Button>().Where(b => b.Interactable && world.Pointer.HitTest(game.ScreenPoint(b.GameObject)) == b).ToList();
        var held = hit[0];
        var point = game.ScreenPoint(held.GameObject);
        // One on the world and one on a canvas, dimmed and disabled now and then.
        var toggled = new[] { hit.First(b => b.GameObject.Canvas is null), hit.Last(b => b.GameObject.Canvas is not null) };
        int shrunk = 0, dimmed = 0, checkedFrames = 0;
        for (int frame = 0; frame < 900; frame++)
        {
            if (frame % 150 == 100) world.Input.Report(true, point);
            if (frame % 150 == 130) world.Input.Report(false, point);
            foreach (var button in toggled)
            {
                if (frame % 70 == 35) button.Interactable = !button.Interactable;
                if (frame % 110 == 55) button.Enabled = !button.Enabled;
            }
            game.Step();
            // The camera rests for long stretches over one part of the village and then another.
            if (frame % 150 == 0) world.Camera.Position = world.Camera.Position with { Y = CameraRests[frame / 150 % CameraRests.Length] };
            kept.Refresh();
            checkedFrames++;
            var fresh = new ScenePlacement(world);
            fresh.Refresh();
            var items = kept.List.Items;
            Assert.Equal(fresh.List.Items.Count, items.Count);
            Assert.Equal(fresh.Near.ToArray(), kept.Near.ToArray());
            for (int i = 0; i < items.Count; i++)
            {
                Assert.Same(fresh.List.Items[i].Graphic, items[i].Graphic);
                bool shown = kept.Place(i, out var placed);
                Assert.Equal(fresh.Place(i, out var expected), shown);
                if (!shown) continue;
                Assert.Equal(expected, placed);
                if (placed.Pressed is not null) shrunk++;
                if (placed.Dimmed) dimmed++;
            }
        }
        Assert.True(shrunk > 0 && dimmed > 0, $"shrunk {shrunk}, dimmed {dimmed} over {checkedFrames} frames");
    }

    [Fact]
    public void A_list_brought_up_to_date_behind_the_placements_back_is_placed_afresh()
    {
        var scene = new Scene();
        var world = scene.World;
        world.Camera.Position = new Vector3(8f, 6f, -10f);
        var kept = new ScenePlacement(world);
        kept.Refresh();
        for (int i = 0; i < kept.List.Items.Count; i++) kept.Place(i, out _);

        // The row walks on, and the list alone looks at the scene again.
        foreach (var figure in scene.Row) figure.LocalPosition += new Vector3(1.5f, 0.5f, 0f);
        kept.List.Refresh();

        var fresh = new ScenePlacement(world);
        fresh.Refresh();
        int moved = 0;
        for (int i = 0; i < kept.List.Items.Count; i++)
        {
            Assert.Same(fresh.List.Items[i].Graphic, kept.List.Items[i].Graphic);
            bool shown = kept.Place(i, out var placed);
            Assert.Equal(fresh.Place(i, out var expected), shown);
            Assert.Equal(expected, placed);
            if (shown && scene.Row.Contains(kept.List.Items[i].Graphic.GameObject)) moved++;
        }
        Assert.True(moved > 0, "No figure of the row shows.");
    }

    /// <summary>
    /// Under a camera that stands still, items that come and go carry the placements and nearness of
    /// those that stay to their new slots: after a list that grew shorter as the camera moved, then
    /// longer and shorter again, every slot must be placed as a fresh look places it, placed before or not.
    /// </summary>
    [Fact]
    public void Placements_carried_over_items_that_come_and_go_are_the_ones_a_fresh_look_gives()
    {
        var scene = new Scene();
        var world = scene.World;
        world.Camera.Position = new Vector3(8f, 6f, -10f);
        var kept = new ScenePlacement(world);
        kept.Refresh();
        for (int i = 0; i < kept.List.Items.Count; i++) kept.Place(i, out _);
        var steps = new (GameObject[] Off, GameObject[] On, bool CameraMoves)[]
        {
            ([scene.Cart, scene.Row[4], scene.Row[5]], [], true),
            ([], [scene.Cart], false),
            ([scene.Row[0]], [scene.Row[5]], false),
            ([scene.Panel, scene.Row[2]], [], false),
            ([], [scene.Panel, scene.Row[4], scene.Row[0], scene.Row[2]], false),
            ([scene.Row[1], scene.Row[3]], [], false),
        };
        int carried = 0;
        foreach (var (off, on, cameraMoves) in steps)
        {
            foreach (var obj in off) obj.SetActive(false);
            foreach (var obj in on) obj.SetActive(true);
            if (cameraMoves) world.Camera.Position += new Vector3(0.5f, 0f, 0f);
            long layout = kept.List.Layout;
            kept.Refresh();
            if (!cameraMoves && kept.List.ShiftedFrom == layout) carried++;
            var fresh = new ScenePlacement(world);
            fresh.Refresh();
            Assert.Equal(fresh.Near.ToArray(), kept.Near.ToArray());
            Assert.Equal(fresh.List.Items.Count, kept.List.Items.Count);
            for (int i = 0; i < kept.List.Items.Count; i++)
            {
                Assert.Same(fresh.List.Items[i].Graphic, kept.List.Items[i].Graphic);
                bool shown = kept.Place(i, out var placed);
                Assert.Equal(fresh.Place(i, out var expected), shown);
                Assert.Equal(expected, placed);
            }
            world.Step();
            kept.Refresh();
        }
        Assert.Equal(steps.Length - 1, carried);
    }

    [Fact]
    public void A_list_read_every_frame_keeps_its_layout_while_things_only_move_however_long()
    {
        var scene = new Scene();
        var world = scene.World;
        var kept = new DrawList(world);
        kept.Refresh();
        long layout = kept.Layout;
        // Far more moves than the log of moves holds at once.
        for (int frame = 0; frame < 1500; frame++)
        {
            foreach (var figure in scene.Row)
                figure.LocalPosition = figure.LocalPosition with { X = figure.LocalPosition.X + 0.01f };
            kept.Refresh();
            Assert.Equal(scene.Row.Count, kept.Replaced.Length);
        }
        Assert.Equal(layout, kept.Layout);
        AssertSame(Rebuilt(world), kept);
    }

    [Fact]
    public void A_list_that_looks_seldom_at_a_busy_village_is_still_the_rebuilt_one()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path, TutorialStart.Held);
        BusyVillage.SetInFullSwing(game);
        var seldom = new DrawList(game.World);
        seldom.Refresh();
        foreach (int frames in new[] { 1, 7, 60, 400, 3, 1500 })
        {
            game.Step(frames);
            seldom.Refresh();
            AssertSame(Rebuilt(game.World), seldom);
        }
    }

    /// <summary>
    /// The renderer places only the items it keeps as near the screen, and keeps them from frame to
    /// frame: whatever moved, came or went, and whether the camera stood still or moved, they must be
    /// the ones a fresh look finds, and no other item may show.
    /// </summary>
    [Fact]
    public void The_items_kept_near_the_screen_are_the_ones_a_fresh_look_finds()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path, TutorialStart.Held);
        BusyVillage.SetInFullSwing(game);
        var world = game.World;
        var kept = new ScenePlacement(world);
        int joined = 0, left = 0;
        var before = new HashSet<Graphic>();
        for (int frame = 0; frame < 900; frame++)
        {
            game.Step();
            // The camera stands still for long stretches, and now and then takes a new place.
            if (frame % 150 == 149) world.Camera.Position = world.Camera.Position with { Y = world.Camera.Position.Y - 40f };
            kept.Refresh();
            var items = kept.List.Items;
            var near = NearGraphics(kept);
            if (frame % 10 == 0)
            {
                var fresh = new ScenePlacement(world);
                fresh.Refresh();
                Assert.Equal(NearGraphics(fresh), near);
            }
            var isNear = new HashSet<int>(kept.Near.ToArray());
            for (int i = 0; i < items.Count; i++)
                if (!isNear.Contains(i))
                    Assert.False(kept.Place(i, out _), $"{items[i].Graphic.GameObject.Name} shows, but is not kept near the screen");
            var now = near.ToHashSet();
            if (frame % 150 != 149)
            {
                joined += now.Count(g => !before.Contains(g));
                left += before.Count(g => !now.Contains(g));
            }
            before = now;
        }
        // With the camera still, things still walked onto the screen and off it.
        Assert.True(joined > 0 && left > 0, $"joined {joined}, left {left}");
    }

    /// <summary>
    /// In a busy village under a camera that stands still, items come and go at the crates, the cart
    /// station and the carts, near the front of a long list and in its middle: at every frame in which
    /// the near ones and the placements were carried over such a change, they must be the ones a
    /// fresh look finds and places.
    /// </summary>
    [Fact]
    public void Near_ones_carried_over_every_change_in_a_busy_village_are_the_ones_a_fresh_look_finds()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path, TutorialStart.Held);
        BusyVillage.SetInFullSwing(game);
        var world = game.World;
        var kept = new ScenePlacement(world);
        kept.Refresh();
        int carried = 0, grew = 0, shrank = 0;
        for (int frame = 0; frame < 900; frame++)
        {
            game.Step();
            long layout = kept.List.Layout;
            int count = kept.List.Items.Count;
            kept.Refresh();
            var near = kept.Near;
            for (int i = 0; i < near.Length; i++) kept.Place(near[i], out _);
            if (kept.List.Layout == layout || kept.List.ShiftedFrom != layout) continue;
            carried++;
            if (kept.List.Items.Count > count) grew++;
            if (kept.List.Items.Count < count) shrank++;
            var fresh = new ScenePlacement(world);
            fresh.Refresh();
            Assert.Equal(fresh.Near.ToArray(), kept.Near.ToArray());
            foreach (int slot in kept.Near)
            {
                Assert.Same(fresh.List.Items[slot].Graphic, kept.List.Items[slot].Graphic);
                bool shown = kept.Place(slot, out var placed);
                Assert.Equal(fresh.Place(slot, out var expected), shown);
                // What a placement that does not show holds is never read.
                if (shown) Assert.Equal(expected, placed);
            }
        }
        Assert.True(grew > 0 && shrank > 0, $"carried {carried}, grew {grew}, shrank {shrank}");
    }

    private static List<Graphic> NearGraphics(ScenePlacement placement)
    {
        var items = placement.List.Items;
        var graphics = new List<Graphic>();
        foreach (int slot in placement.Near) graphics.Add(items[slot].Graphic);
        return graphics;
    }

    // Where an item lands, read afresh from the scene: its bounds, its pose, the button held under it.
    private static bool FreshPlace(GameWorld world, DrawItem item, out Vector2 centre, out Vector2 size, out AnimationPose pose, out Button? pressed)
    {
        var obj = item.Graphic.GameObject;
        pose = AnimationPose.For(obj);
        (centre, var half) = item.Graphic.Bounds;
        size = half * 2f;
        pressed = null;
        if (pose.Hidden) return false;
        var camera = world.Camera;
        Vector2 ToScreen(Vector2 p) => camera.WorldToScreen(new Vector3(p - camera.ShakeOffset, 0f));
        if (item.Canvas is null)
        {
            centre = ToScreen(centre);
            size *= 1f / camera.WorldUnitsPerPixel;
        }
        pressed = ButtonLook.Pressed(obj);
        if (pressed is not null)
        {
            var p = pressed.GameObject.Position;
            var at = item.Canvas is null ? ToScreen(new Vector2(p.X, p.Y)) : new Vector2(p.X, p.Y);
            (centre, size) = ButtonLook.Shrunk(centre, size, at);
        }
        centre += pose.Offset;
        size *= pose.Scale;
        var screen = camera.ScreenSize;
        float reach = (MathF.Abs(size.X) + MathF.Abs(size.Y)) * 0.75f;
        return !(centre.X + reach < 0f || centre.X - reach > screen.X || centre.Y + reach < 0f || centre.Y - reach > screen.Y);
    }

    private static void Apply(Scene scene, string change)
    {
        var world = scene.World;
        switch (change)
        {
            case "made":
                world.CreateObject("new figure").AddComponent(new PlatformImage { SortingOrder = 4 });
                break;
            case "made under a parent":
                var child = world.CreateObject("new load", scene.Cart);
                child.AddComponent(new PlatformImage { SortingOrder = 4 });
                break;
            case "copied":
                world.Instantiate(scene.Template, new Vector3(4f, 5f, 0f), scene.Cart);
                break;
            case "copied again after its first was destroyed":
                var first = world.Instantiate(scene.Template, new Vector3(4f, 5f, 0f));
                world.Step();
                world.Destroy(first);
                world.Step();
                world.Instantiate(scene.Template, new Vector3(2f, 5f, 0f), scene.Row[2]);
                break;
            case "destroyed":
                world.Destroy(scene.Row[3]);
                break;
            case "deactivated":
                scene.Cart.SetActive(false);
                break;
            case "reactivated":
                scene.Cart.SetActive(false);
                world.Step();
                scene.Cart.SetActive(true);
                break;
            case "child deactivated":
                scene.Cart.Children[1].SetActive(false);
                break;
            case "disabled graphic":
                scene.Row[1].GetComponent<PlatformImage>()!.Enabled = false;
                break;
            case "new sorting order":
                scene.Row[4].GetComponent<PlatformImage>()!.SortingOrder = 3;
                break;
            case "moved along the axis":
                scene.Row[0].Position = new Vector3(0f, 5.5f, 0f);
                scene.Row[5].Position = new Vector3(15f, 2f, 0f);
                break;
            case "parent moved":
                scene.Cart.LocalPosition = new Vector3(1f, 5f, 0f);
                break;
            case "new parent":
                scene.Row[2].SetParent(scene.Cart);
                scene.Panel.Children[0].SetParent(scene.Panel.Children[2]);
                break;
            case "a sibling taken out before one is made":
            {
                // The controls after the first stand one place nearer the front, and the new one
                // after them; the last control comes back at once, so it is put in beside the new one.
                var controls = scene.Panel.Children;
                var last = controls[^1];
                controls[0].SetParent(null);
                world.CreateObject("control 3", scene.Panel).AddComponent(new PlatformImage());
                last.SetActive(false);
                last.SetActive(true);
                break;
            }
            case "button added above":
                scene.Cart.AddComponent(new Button());
                break;
            case "animator added":
                scene.Cart.AddComponent(new Animator { Controller = new AnimatorController("cart look") });
                break;
            case "new size":
                scene.Row[1].GetComponent<PlatformImage>()!.Size = new Vector2(4f, 1f);
                break;
            case "turned parent":
                scene.Cart.LocalRotation = 30f;
                break;
            case "new scale":
                scene.Cart.LocalScale = new Vector3(-1f, 2f, 1f);
                break;
            case "canvas sort order":
                scene.Panel.Parent!.GetComponent<Canvas>()!.SortOrder = -5;
                break;
            case "camera sorting":
                world.Camera.SortMode = TransparencySortMode.Default;
                break;
            default:
                throw new ArgumentException(change);
        }
    }

    private static DrawList Rebuilt(GameWorld world)
    {
        var list = new DrawList(world);
        list.Rebuild();
        return list;
    }

    // What the drawing reads of each item, in order; the hierarchy index only breaks ties, so it is left out.
    private static void AssertSame(DrawList expected, DrawList actual)
    {
        static string Describe(DrawItem i, DrawLook l) =>
            $"{i.Graphic.GameObject.Name}/{i.Graphic.GetType().Name} canvas {i.Canvas?.GameObject.Name} order {i.SortingOrder} key {i.SortKey} " +
            $"at {l.Centre} size {l.Size} scale {l.Scale} turn {l.Rotation} animators {l.Animator is not null}/{l.ParentAnimator is not null} " +
            $"button {l.Button?.GameObject.Name} own {l.OwnButton}";
        static List<string> All(DrawList list)
        {
            var all = new List<string>();
            for (int i = 0; i < list.Items.Count; i++) all.Add(Describe(list.Items[i], list.Looks[i]));
            return all;
        }
        Assert.Equal(expected.Items.Count, expected.Looks.Length);
        Assert.Equal(actual.Items.Count, actual.Looks.Length);
        Assert.Equal(All(expected), All(actual));
        for (int i = 0; i < expected.Items.Count; i++)
        {
            Assert.Same(expected.Items[i].Graphic, actual.Items[i].Graphic);
            Assert.Same(expected.Looks[i].Animator, actual.Looks[i].Animator);
            Assert.Same(expected.Looks[i].ParentAnimator, actual.Looks[i].ParentAnimator);
            Assert.Same(expected.Looks[i].Button, actual.Looks[i].Button);
        }
    }
}
