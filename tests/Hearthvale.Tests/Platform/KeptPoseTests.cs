using System.Numerics;
using Hearthvale.Desktop.Render;
using Hearthvale.Platform;
using Hearthvale.Scene;
using Hearthvale.Tests.Saves;
using PlatformImage = Hearthvale.Platform.Image;

namespace Hearthvale.Tests.Platform;

/// <summary>
/// A posed item whose pose cannot change by itself keeps its placement from frame to frame, and one
/// whose pose moves keeps all but the pose. Whatever its animators do, its placement must be, bit for
/// bit, the one a renderer seeing the scene for the first time works out; a change of an animator
/// that the kept placement does not hear of fails here.
/// </summary>
public sealed class KeptPoseTests
{
    // A figure with a tool of its own animator and a bar its animator poses, and a template to copy.
    private sealed class Scene
    {
        public readonly GameWorld World = new(3);
        public readonly Animator Figure;
        public readonly Animator Tool;
        public readonly GameObject Template;
        public GameObject? Crate;

        public static AnimatorController FigureController() => new AnimatorController("figure")
            .Layer(
                new AnimatorState("Idle", 1f, true, AnimationEffect.None),
                new AnimatorState("Away", 1f, true, AnimationEffect.Hidden),
                new AnimatorState("Walk", 0.8f, true, AnimationEffect.Bob),
                new AnimatorState("Blink", 0.4f, false, AnimationEffect.Hidden),
                new AnimatorState("Cheer", 0.5f, false, AnimationEffect.Pulse))
            .Int("Level", 1).Bool("Walking").Trigger("Tap");

        private static AnimatorController ToolController() => new AnimatorController("tool")
            .Layer(
                new AnimatorState("Idle", 1f, true, AnimationEffect.None),
                new AnimatorState("Stowed", 1f, true, AnimationEffect.Hidden),
                new AnimatorState("Chop", 0.5f, true, AnimationEffect.Swing));

        public Scene()
        {
            World.Camera.Position = new Vector3(2f, 4f, -10f);
            var figure = World.CreateObject("figure");
            figure.LocalPosition = new Vector3(2f, 4f, 0f);
            figure.AddComponent(new PlatformImage { SortingOrder = 4, Size = new Vector2(2f, 3f) });
            Figure = figure.AddComponent(new Animator { Controller = FigureController() });
            var tool = World.CreateObject("tool", figure);
            tool.LocalPosition = new Vector3(1f, 0f, 0f);
            tool.AddComponent(new PlatformImage { SortingOrder = 5, Size = new Vector2(1f, 1f) });
            Tool = tool.AddComponent(new Animator { Controller = ToolController() });
            var bar = World.CreateObject("bar", figure);
            bar.LocalPosition = new Vector3(0f, 2f, 0f);
            bar.AddComponent(new PlatformImage { SortingOrder = 6, Size = new Vector2(2f, 0.3f) });
            Template = World.CreateTemplate("crate");
            Template.AddComponent(new PlatformImage { SortingOrder = 4, Size = new Vector2(1f, 1f) });
            Template.AddComponent(new Animator { Controller = FigureController() });
            World.Begin();
        }

        public Animator? CrateAnimator => Crate?.GetComponent<Animator>();
    }

    // Each change: what stands before the placements are kept, and the change itself.
    private static readonly Dictionary<string, (Action<Scene> Before, Action<Scene> Change)> Changes = new()
    {
        ["played a hiding state"] = (_ => { }, s => s.Figure.Play("Away")),
        ["played a bob"] = (_ => { }, s => s.Figure.Play("Walk")),
        ["played back to its start"] = (s => s.Figure.Play("Away"), s => s.Figure.Play("Idle")),
        ["moved while hidden, then shown"] = (s => s.Figure.Play("Away"), s =>
        {
            s.Figure.GameObject.LocalPosition += new Vector3(0.5f, 0f, 0f);
            s.World.Step();
            s.Figure.Play("Walk");
        }),
        ["played a one-shot that hides"] = (_ => { }, s => s.Figure.Play("Blink")),
        ["a one-shot ended by itself"] = (s => s.Figure.Play("Blink"), s => { for (int i = 0; i < 20; i++) s.World.Step(); }),
        ["the figure's level raised"] = (_ => { }, s => s.Figure.SetInteger("Level", 4)),
        ["the tool's own animator disabled"] = (s => { s.Tool.Play("Stowed"); s.Figure.Play("Walk"); }, s => s.Tool.Enabled = false),
        ["the tool's own animator enabled"] = (s => { s.Tool.Enabled = false; s.Figure.Play("Away"); }, s => s.Tool.Enabled = true),
        ["the parent's animator disabled"] = (s => s.Figure.Play("Away"), s => s.Figure.Enabled = false),
        // Enabled again, it starts over: the level it was given while disabled goes back to the start's.
        ["the figure's animator enabled again"] = (s => { s.Figure.Enabled = false; s.Figure.SetInteger("Level", 4); }, s => s.Figure.Enabled = true),
        ["rebound"] = (s => s.Figure.Play("Away"), s => s.Figure.Rebind()),
        ["given a new controller"] = (s => s.Figure.Play("Away"), s => s.Figure.Controller = Scene.FigureController()),
        ["reused from its template"] = (
            s => { s.Crate = s.World.Instantiate(s.Template, new Vector3(-1f, 4f, 0f)); s.CrateAnimator!.Play("Away"); },
            s => { s.World.Destroy(s.Crate!); s.World.Step(); s.Crate = s.World.Instantiate(s.Template, new Vector3(-1f, 4f, 0f)); }),
    };

    public static TheoryData<string> ChangeNames => new(Changes.Keys);

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_kept_posed_placement_follows_its_animators_when(string change)
    {
        var scene = new Scene();
        var world = scene.World;
        var kept = new ScenePlacement(world);
        var (before, apply) = Changes[change];
        before(scene);
        // A few frames, so that the placements are kept and read from what was kept.
        for (int frame = 0; frame < 3; frame++)
        {
            world.Step();
            kept.ReadFrame();
        }
        var was = Placements(kept);

        apply(scene);
        world.Step();
        kept.Refresh();
        var now = AssertAsFresh(world, kept);
        Assert.True(!was.SequenceEqual(now), $"Nothing shows differently after the change ({change}), so it tests nothing.");
        // And once more, from what it kept after the change.
        world.Step();
        kept.Refresh();
        AssertAsFresh(world, kept);
    }

    // Each change made between two looks at one frame, with no step between: the figure bobs and
    // the tool swings before it.
    private static readonly Dictionary<string, Action<Scene>> ChangesWithinAFrame = new()
    {
        ["the figure's bob played over from its start"] = s => s.Figure.Play("Walk"),
        ["the figure played a pulse"] = s => s.Figure.Play("Cheer"),
        ["the figure hidden"] = s => s.Figure.Play("Away"),
        ["the tool stowed"] = s => s.Tool.Play("Stowed"),
        ["the tool's own animator disabled"] = s => s.Tool.Enabled = false,
        ["the figure's animator disabled"] = s => s.Figure.Enabled = false,
    };

    public static TheoryData<string> ChangeWithinAFrameNames => new(ChangesWithinAFrame.Keys);

    /// <summary>
    /// The figure, its bar and (once its own animator stops) its tool share the pose the figure's
    /// animator gives in a frame; an animator changed after some of them were placed in that frame
    /// poses every item placed after the change as it now stands.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangeWithinAFrameNames))]
    public void A_pose_changed_within_a_frame_is_the_one_placed_after_the_change_when(string change)
    {
        var scene = new Scene();
        var world = scene.World;
        scene.Figure.Play("Walk");
        scene.Tool.Play("Chop");
        var kept = new ScenePlacement(world);
        for (int frame = 0; frame < 4; frame++)
        {
            world.Step();
            kept.ReadFrame();
        }
        world.Step();
        kept.Refresh();
        var was = AssertAsFresh(world, kept);

        ChangesWithinAFrame[change](scene);
        var now = AssertAsFresh(world, kept);
        Assert.True(!was.SequenceEqual(now), $"Nothing shows differently after the change ({change}), so it tests nothing.");
        world.Step();
        kept.Refresh();
        AssertAsFresh(world, kept);
    }

    /// <summary>
    /// A reader that places the items again after a step without refreshing the list still sees
    /// the poses of the frame it places in, not those of the frame it refreshed in.
    /// </summary>
    [Fact]
    public void Items_placed_after_a_step_without_a_refresh_take_that_frames_poses()
    {
        var scene = new Scene();
        var world = scene.World;
        scene.Figure.Play("Walk");
        scene.Tool.Play("Chop");
        var kept = new ScenePlacement(world);
        world.Step();
        kept.ReadFrame();
        var was = AssertAsFresh(world, kept);
        for (int frame = 0; frame < 6; frame++)
        {
            world.Step();
            var now = AssertAsFresh(world, kept);
            Assert.False(was.SequenceEqual(now), $"Frame {frame}: the bob and the swing stood still, so it tests nothing.");
            was = now;
        }
    }

    /// <summary>
    /// Far more animators than the placements keep poses for, many of them posing a bar as well,
    /// playing states that move, stand or hide and turned off and on: those that fall on one kept
    /// pose take turns at it, and every item's placement is still the fresh one bit for bit.
    /// </summary>
    [Fact]
    public void Hundreds_of_animators_each_pose_their_own_items_bit_for_bit()
    {
        var world = new GameWorld(5);
        world.Camera.Position = new Vector3(0f, 0f, -10f);
        var random = new Random(17);
        var animators = new List<Animator>();
        for (int i = 0; i < 300; i++)
        {
            var figure = world.CreateObject("figure" + i);
            figure.LocalPosition = new Vector3(i % 20 * 0.4f - 4f, i / 20 * 0.5f - 4f, 0f);
            figure.AddComponent(new PlatformImage { SortingOrder = 4, Size = new Vector2(0.3f, 0.4f) });
            var animator = figure.AddComponent(new Animator { Controller = Scene.FigureController(), Speed = 0.5f + i % 7 * 0.25f });
            animators.Add(animator);
            if (i % 3 == 0) continue;
            var bar = world.CreateObject("bar" + i, figure);
            bar.LocalPosition = new Vector3(0f, 0.3f, 0f);
            bar.AddComponent(new PlatformImage { SortingOrder = 6, Size = new Vector2(0.3f, 0.05f) });
        }
        world.Begin();
        var states = new[] { "Idle", "Away", "Walk", "Blink", "Cheer" };
        foreach (var animator in animators) animator.Play(states[random.Next(states.Length)]);
        var kept = new ScenePlacement(world);
        int moving = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            for (int n = 0; n < 12; n++) animators[random.Next(animators.Count)].Play(states[random.Next(states.Length)]);
            if (frame % 10 == 4) animators[random.Next(animators.Count)].Enabled = false;
            if (frame % 10 == 9) animators[random.Next(animators.Count)].Enabled = true;
            world.Step();
            kept.Refresh();
            foreach (var placed in AssertAsFresh(world, kept))
                if (placed is { } p && p.Pose != AnimationPose.Rest) moving++;
        }
        Assert.True(moving > 90 * 100, $"only {moving} moving poses placed");
    }

    /// <summary>
    /// Over long busy play under a camera that rests for long stretches, with the village's animators
    /// played, their levels and flags set, disabled and enabled again, and the game's own icons
    /// reused from their templates, every item's placement must be the fresh one at every frame.
    /// </summary>
    [Fact]
    public void In_long_busy_play_every_kept_placement_is_the_fresh_one_bit_for_bit()
    {
        using var folder = new TempFolder();
        using var game = HeadlessGame.Start(1, folder.Path, TutorialStart.Held);
        BusyVillage.SetInFullSwing(game);
        var world = game.World;
        var kept = new ScenePlacement(world);
        var random = new Random(34);
        var rests = new[] { 10f, 100f, 55f, -40f };
        var disabled = new List<Animator>();
        int played = 0, levels = 0, toggled = 0, stillShown = 0, movingShown = 0;
        for (int frame = 0; frame < 2400; frame++)
        {
            var animators = game.GetAll<Animator>().Where(a => a.GameObject.ActiveInHierarchy).ToList();
            if (frame % 7 == 3)
            {
                // A state of its own played, now one that stands and now one that moves.
                var animator = animators[random.Next(animators.Count)];
                var states = animator.Controller.Layers[0];
                if (states.Count > 0)
                {
                    animator.Play(states[random.Next(states.Count)].Name);
                    played++;
                }
            }
            if (frame % 23 == 11)
            {
                var figures = animators.Where(a => a.Knows("Level")).ToList();
                if (figures.Count > 0)
                {
                    figures[random.Next(figures.Count)].SetInteger("Level", random.Next(1, 6));
                    levels++;
                }
            }
            if (frame % 31 == 5)
            {
                var animator = animators[random.Next(animators.Count)];
                animator.Enabled = false;
                disabled.Add(animator);
                toggled++;
            }
            if (frame % 31 == 20 && disabled.Count > 0)
            {
                disabled[0].Enabled = true;
                disabled.RemoveAt(0);
            }
            game.Step();
            if (frame % 300 == 0) world.Camera.Position = world.Camera.Position with { Y = rests[frame / 300 % rests.Length] };
            else if (frame % 300 > 280) world.Camera.Position = world.Camera.Position with { Y = world.Camera.Position.Y + 0.5f };
            kept.Refresh();
            var shown = AssertAsFresh(world, kept);
            var looks = kept.List.Looks;
            for (int i = 0; i < shown.Count; i++)
            {
                if (shown[i] is not { } placed) continue;
                if (looks[i].Animator is null && looks[i].ParentAnimator is null) continue;
                if (placed.Pose == AnimationPose.Rest) stillShown++;
                else movingShown++;
            }
        }
        Assert.True(played > 0 && levels > 0 && toggled > 0 && stillShown > 0 && movingShown > 0,
            $"played {played}, levels {levels}, toggled {toggled}, posed at rest {stillShown}, posed moving {movingShown}");
    }

    // Every item placed by the kept placement and by a fresh one, which must agree bit for bit; the
    // placements that show, by slot.
    private static List<Placement?> AssertAsFresh(GameWorld world, ScenePlacement kept)
    {
        var fresh = new ScenePlacement(world);
        fresh.Refresh();
        var items = kept.List.Items;
        Assert.Equal(fresh.List.Items.Count, items.Count);
        var shown = new List<Placement?>();
        for (int i = 0; i < items.Count; i++)
        {
            Assert.Same(fresh.List.Items[i].Graphic, items[i].Graphic);
            bool isShown = kept.Place(i, out var placed);
            string name = items[i].Graphic.GameObject.Name;
            Assert.True(fresh.Place(i, out var expected) == isShown, $"{name} shows {isShown}, afresh {!isShown}");
            shown.Add(isShown ? placed : null);
            if (!isShown) continue;
            Assert.True(Bits(expected).SequenceEqual(Bits(placed)), $"{name} kept at {placed}, afresh at {expected}");
            Assert.Same(expected.Pressed, placed.Pressed);
        }
        return shown;
    }

    private static List<Placement?> Placements(ScenePlacement placement)
    {
        var all = new List<Placement?>();
        for (int i = 0; i < placement.List.Items.Count; i++) all.Add(placement.Place(i, out var placed) ? placed : null);
        return all;
    }

    // Every number of a placement as its bits, so that even a zero's sign counts.
    private static int[] Bits(Placement p)
    {
        static int F(float f) => BitConverter.SingleToInt32Bits(f);
        var pose = p.Pose;
        return
        [
            F(p.Centre.X), F(p.Centre.Y), F(p.Size.X), F(p.Size.Y), F(p.UnitsToPixels), F(p.Rotation),
            F(p.Scale.X), F(p.Scale.Y), F(p.Scale.Z), p.Dimmed ? 1 : 0, p.Look,
            F(pose.Offset.X), F(pose.Offset.Y), F(pose.Rotation), F(pose.Scale.X), F(pose.Scale.Y), F(pose.Alpha), pose.Hidden ? 1 : 0,
        ];
    }
}
