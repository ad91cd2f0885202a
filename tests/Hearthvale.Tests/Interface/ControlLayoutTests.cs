using System.Numerics;
using System.Text;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.Interface;

/// <summary>
/// The rules a newcomer's eye depends on, checked over the built scene: no two controls overlap,
/// every part a control shows takes its presses, and nothing a worker shows while it walks, gathers
/// or sends crates reaches a control. They hold for every button in the scene, so controls added
/// later are held to them too.
/// </summary>
public sealed class ControlLayoutTests
{
    // The camera's reach: from the Diamond lane up to the throne room.
    private static readonly float LowestView = VillageLayout.LaneSpot(ResourceKind.Diamond);
    private static readonly float HighestView = (VillageLayout.ThroneBottom + VillageLayout.ThroneTop) / 2f;

    public static TheoryData<ResourceKind> Lanes()
    {
        var data = new TheoryData<ResourceKind>();
        foreach (var kind in Resources.All) data.Add(kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void No_two_controls_overlap(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var camera = run.Game.World.Camera;
        var shown = ScreenControls.Of(run.Game.World);
        // The view moves under a drag, and while the tutorial's cart task rides it along with the first cart.
        var scrolling = run.Game.Get<Hearthvale.Shell.Scrolling>();
        bool scrolls = scrolling.canScroll || scrolling.TutorialCartFollow;
        var faults = new StringBuilder();
        var controls = shown.Controls;
        for (int i = 0; i < controls.Count; i++)
        for (int j = i + 1; j < controls.Count; j++)
        {
            var (a, b) = controls[i].FirstIndex < controls[j].FirstIndex ? (controls[i], controls[j]) : (controls[j], controls[i]);
            // A control laid wholly over another stands in for it (a lock over the button it frees later);
            // a tappable ground lies under everything standing on it.
            if (a.HiddenBy(b) || shown.Hidden(a) || a.IsTapArea(camera) || b.IsTapArea(camera) || a.IsFigure && b.IsFigure) continue;
            Box clash;
            if (a.OnCanvas == b.OnCanvas)
            {
                clash = a.Clash(b);
                if (clash.IsEmpty) continue;
                // Two screen controls may lie on each other where a panel between them covers the lower one.
                if (a.OnCanvas && shown.Covered(clash, a.LastIndex, b.FirstIndex)) continue;
            }
            else
            {
                // A world control passes under every screen control in its column as the view scrolls,
                // unless the interface itself (a bar, a panel) is drawn there beneath the screen control.
                // While the tutorial holds the view still, only what stands under it there meets it.
                var (world, screen) = a.OnCanvas ? (b, a) : (a, b);
                clash = world.Clash(screen, box => scrolls ? Swept(box, camera) : Placed(box, camera));
                if (clash.IsEmpty || shown.OnPanel(clash, screen.FirstIndex)) continue;
            }
            faults.AppendLine($"{a.Name} {a.Area} and {b.Name} {b.Area} overlap at {clash}");
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    [Theory]
    [MemberData(nameof(ScreenStates.Theory), MemberType = typeof(ScreenStates))]
    public void Every_part_a_control_shows_takes_its_presses(string state)
    {
        using var run = ScreenStates.Start(state);
        ScreenStates.Apply(run, state);
        var world = run.Game.World;
        var camera = world.Camera;
        var faults = new StringBuilder();
        var shown = ScreenControls.Of(world);
        var visitors = run.Game.Get<GameManagement>().View.VisitorBand;
        // Under an open panel the village is covered on purpose; the panel's own controls still count.
        // Over the open village nothing may cover a control wherever the view is put on it.
        bool panelOpen = ScreenStates.CoversVillage(state);
        foreach (var control in shown.Controls)
        {
            if (shown.Hidden(control) || control.IsTapArea(camera)) continue;
            // A world control is looked at with the view on it, as far as the view reaches.
            if (!control.OnCanvas)
            {
                float y = (control.Area.Bottom + control.Area.Top) / 2f;
                camera.Position = camera.Position with { Y = Math.Clamp(y, LowestView, HighestView) };
            }
            foreach (var part in control.Parts)
            foreach (var point in SamplePoints(Box.Of(part)))
            {
                var screen = control.OnCanvas ? point : camera.WorldToScreen(new Vector3(point, 0f));
                var found = world.Pointer.HitTest(screen);
                bool onScreen = screen.X >= 0f && screen.Y >= 0f && screen.X <= camera.ScreenSize.X && screen.Y <= camera.ScreenSize.Y;
                if (ReferenceEquals(found, control.Button) && onScreen) continue;
                // A passing bird or the dragon may be over it for a moment: they are there to be tapped.
                if (found?.GameObject.Canvas?.GameObject == visitors) continue;
                // Figures pass each other: parked carts stand close, and either one may take the tap.
                if (control.IsFigure && found is not null && new ShownControl(found, false).IsFigure) continue;
                if (panelOpen && shown.Covered(new Box(screen.X, screen.Y, screen.X, screen.Y), control.LastIndex, int.MaxValue)) continue;
                string what = !onScreen ? "off the screen" : found is null ? "nothing" : ShownControl.PathOf(found.GameObject);
                faults.AppendLine($"{control.Name}: its {part.GameObject.Name} at {point} finds {what}");
                break;
            }
        }
        Assert.True(faults.Length == 0, $"With {state}:\n{faults}");
    }

    [Theory]
    [MemberData(nameof(Lanes))]
    public void Nothing_a_worker_shows_reaches_a_control_anywhere_along_its_path(ResourceKind kind)
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var controls = WorldControlsBesideWorkers(run);
        var faults = new StringBuilder();
        foreach (var worker in run.Game.Village.Parts.Workers)
        {
            if (worker.Kind != kind) continue;
            var obj = worker.GameObject;
            float row = obj.Position.Y;
            // Its walk from the station to the resource point, where it also stands on a conveyor.
            for (float x = VillageLayout.StartPointX; x <= VillageLayout.EndPointX + 1e-3f; x += 0.5f)
            {
                obj.Position = new Vector3(x, row, 0f);
                // Every picture it may show: bar, sacks, tool, dust, the tap effect, hidden ones too.
                foreach (var part in Graphics(obj))
                foreach (var control in controls)
                {
                    if (!Reaches(Box.Of(part), control)) continue;
                    faults.AppendLine($"{obj.Name} at x {x}: its {part.GameObject.Name} {Box.Of(part)} reaches {control.Name} {control.Area}");
                }
            }
        }
        Assert.True(faults.Length == 0, faults.ToString());
    }

    [Fact]
    public void The_tutorials_pointing_hands_stand_clear_of_every_control()
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var controls = WorldControlsBesideWorkers(run);
        var t = run.Game.Get<Hearthvale.Shell.Tutorial.Tutorials>();
        var faults = new StringBuilder();
        foreach (var root in new[] { t.Guided.Hands.Holder, t.Guided.Hands.Cart, t.Guided.Hands.Movement, t.Side.ChallengePointer })
        foreach (var hand in Graphics(root))
        foreach (var control in controls)
            // A tappable ground is what a hand may point at (the workshop floor).
            if (!control.IsTapArea(run.Game.World.Camera) && Reaches(Box.Of(hand), control))
                faults.AppendLine($"{hand.GameObject.Name} {Box.Of(hand)} stands on {control.Name} {control.Area}");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    [Fact]
    public void Nothing_a_cart_shows_reaches_a_control_anywhere_along_the_road()
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var controls = WorldControlsBesideWorkers(run);
        var faults = new StringBuilder();
        float lowest = GoodsLayout.StopY(ResourceKind.Diamond);
        foreach (var part in run.Game.Get<GameManagement>().Affordability.Carts.Parts)
        {
            var obj = part.Cart.GameObject;
            // From its parking place at the depot down the road to the last lane's station.
            for (float y = obj.Position.Y; y >= lowest; y -= 0.5f)
            {
                obj.Position = new Vector3(GoodsLayout.RoadX, y, 0f);
                foreach (var g in Graphics(obj))
                foreach (var control in controls)
                    if (Reaches(Box.Of(g), control))
                        faults.AppendLine($"{obj.Name} at y {y}: its {g.GameObject.Name} {Box.Of(g)} reaches {control.Name} {control.Area}");
            }
        }
        Assert.True(faults.Length == 0, faults.ToString());
    }

    [Fact]
    public void No_cart_anywhere_along_the_road_hides_a_lanes_texts_or_bars()
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var hub = run.Game.Get<GameManagement>();
        // What a lane shows for the player to read: the pile, the lane level, the station bar, the
        // worker countdown. Four carts one after another pass them all, and one loads beside them.
        var readings = new List<Graphic>();
        foreach (var root in run.Game.Village.Parts.LaneRoots)
        foreach (var name in new[] { "StationText", "StationMaxText", "StationBarBack", "StationBar", "TotalLevelText", "TotalLevelBarBack", "TotalLevelBar", "WorkerUnlockTextBack", "WorkerUnlockCDTxt" })
            readings.Add(root.FindChild(name)!.GetComponent<Graphic>()!);
        var faults = new StringBuilder();
        float lowest = GoodsLayout.StopY(ResourceKind.Diamond);
        foreach (var part in hub.Affordability.Carts.Parts)
        {
            var obj = part.Cart.GameObject;
            for (float y = obj.Position.Y; y >= lowest; y -= 0.5f)
            {
                obj.Position = new Vector3(GoodsLayout.RoadX, y, 0f);
                foreach (var g in Graphics(obj))
                {
                    if (g.Color.A <= 0f) continue;
                    foreach (var reading in readings)
                        if (Box.Of(g).Overlaps(Box.Of(reading)) && g.SortingOrder >= reading.SortingOrder)
                            faults.AppendLine($"{obj.Name} at y {y}: its {g.GameObject.Name} {Box.Of(g)} lies over {ShownControl.PathOf(reading.GameObject)} {Box.Of(reading)}");
                }
            }
        }
        Assert.True(faults.Length == 0, faults.ToString());
    }

    [Theory]
    [MemberData(nameof(Lanes))]
    public void A_cart_waiting_at_a_station_stands_clear_of_its_hut_and_readout(ResourceKind kind)
    {
        using var run = new VillageRun();
        run.EndTutorial();
        var game = run.Game;
        var hub = game.Get<GameManagement>();
        foreach (var worker in game.Village.Parts.Workers) worker.GameObject.SetActive(false);
        // The lane the road ends at, a pile waiting there: the cart drives down, turns and loads.
        hub.ResourcesUnlocked = (int)kind;
        hub.Lane(kind).Station = 45;
        var handler = hub.Affordability.Carts;
        var cart = handler.Parts[0].Cart;
        for (int n = 1; n <= 4; n++)
        {
            handler.Parts[n - 1].Cart.ResourcesUnlockedCopy = (int)kind;
            handler.Parts[n - 1].Cart.ResourceUnlockChange();
        }
        handler.Purchases[0].Unlocked = true;
        handler.Purchases[0].Level = 1;
        cart.Purchased = true;
        cart.Activate();
        var stop = cart.Stations[kind.Index()];
        run.RunUntil(() => cart.Collecting && Vector2.Distance(Flat(cart.GameObject.Position), Flat(stop.Position)) < 0.05f, 300, $"the wait at the {kind} station");

        // What a station shows of itself: the hut, the pile and capacity over it, its bar and lamp, the
        // worker countdown under it, in this lane and the lanes beside it.
        var readings = new List<Graphic>();
        foreach (var lane in Resources.All)
        {
            var root = game.Village.Parts.LaneRoots[lane.Index()];
            foreach (var name in new[] { "Station" + lane.Word(), "StationText", "StationMaxText", "StationBarBack", "StationLight", "WorkerUnlockTextBack" })
                if (root.FindChild(name)?.GetComponent<Graphic>() is { } g) readings.Add(g);
        }
        Assert.True(readings.Count >= 6 * Resources.All.Count, $"Only {readings.Count} station pictures were found.");
        var faults = new StringBuilder();
        foreach (var g in Graphics(cart.GameObject))
        {
            // Only what the waiting cart shows: its load number among them.
            if (g.Color.A <= 0f || !g.IsActiveAndEnabled) continue;
            foreach (var reading in readings)
                if (Box.Of(g).Overlaps(Box.Of(reading)))
                    faults.AppendLine($"Its {g.GameObject.Name} {Box.Of(g)} stands over {ShownControl.PathOf(reading.GameObject)} {Box.Of(reading)}");
        }
        Assert.True(faults.Length == 0, $"A cart waiting at the {kind} station:\n{faults}");
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    [Fact]
    public void A_lanes_level_stands_clear_of_the_cart_road()
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var cart = run.Game.Get<GameManagement>().Affordability.Carts.Parts[0].Cart.GameObject;
        float roadRight = float.MinValue;
        foreach (var g in Graphics(cart))
            if (g.Color.A > 0f) roadRight = MathF.Max(roadRight, Box.Of(g).Right);
        foreach (var root in run.Game.Village.Parts.LaneRoots)
        foreach (var name in new[] { "TotalLevelText", "TotalLevelBarBack" })
            Assert.True(Box.Of(root.FindChild(name)!.GetComponent<Graphic>()!).Left >= roadRight, $"{root.Name}/{name} reaches the cart road");
    }

    [Theory]
    [MemberData(nameof(Lanes))]
    public void A_lanes_gain_number_and_crates_stay_clear_of_every_control(ResourceKind kind)
    {
        using var run = new VillageRun();
        ScreenStates.OpenEveryLane(run);
        var controls = WorldControlsBesideWorkers(run);
        var faults = new StringBuilder();
        void Check(string what, Box box)
        {
            foreach (var control in controls)
                if (Reaches(box, control)) faults.AppendLine($"{what} {box} reaches {control.Name} {control.Area}");
        }

        // The crates a conveyor worker sends ride its row from where they appear to the station.
        foreach (var worker in run.Game.Village.Parts.Workers)
        {
            if (worker.Kind != kind) continue;
            var crateSize = worker.Crate.GetComponent<Image>()!.Size;
            for (float x = LaneWorker.CrateStartX; x >= VillageLayout.StartPointX; x -= 0.5f)
                Check($"a crate of {worker.GameObject.Name} at x {x}",
                    new Box(x - crateSize.X / 2f, worker.CrateYAxis - crateSize.Y / 2f, x + crateSize.X / 2f, worker.CrateYAxis + crateSize.Y / 2f));
        }

        // The delivery's gain number, over its whole rise and fade.
        var number = run.Game.Village.Parts.Workers.First(w => w.Kind == kind).FadeText;
        var label = number.GetComponent<TextLabel>()!;
        number.TextTransition(1);
        bool seen = false;
        for (int frame = 0; frame < 30 * 10 && !(seen && label.Color.A <= 0f); frame++)
        {
            run.Game.Step();
            if (label.Color.A <= 0f) continue;
            seen = true;
            Check("the gain number", Box.Of(label));
        }
        Assert.True(seen, "The gain number never showed.");
        Assert.True(faults.Length == 0, faults.ToString());
    }

    private static bool Reaches(Box box, ShownControl control)
    {
        foreach (var part in control.Boxes)
            if (box.Overlaps(part)) return true;
        return false;
    }

    /// <summary>The world controls a worker or a cart might meet; the figures themselves are the gameplay.</summary>
    private static List<ShownControl> WorldControlsBesideWorkers(VillageRun run)
    {
        var list = new List<ShownControl>();
        foreach (var c in ScreenControls.Of(run.Game.World).Controls)
            if (!c.OnCanvas && !c.IsFigure) list.Add(c);
        Assert.NotEmpty(list);
        return list;
    }

    /// <summary>Where a world rectangle passes on the screen while the view scrolls over the whole village.</summary>
    private static Box Swept(Box world, GameCamera camera)
    {
        float perUnit = 1f / camera.WorldUnitsPerPixel;
        var size = camera.ScreenSize;
        float left = (world.Left - camera.Position.X) * perUnit + size.X / 2f;
        float right = (world.Right - camera.Position.X) * perUnit + size.X / 2f;
        float bottom = (world.Bottom - HighestView) * perUnit + size.Y / 2f;
        float top = (world.Top - LowestView) * perUnit + size.Y / 2f;
        return new Box(left, bottom, right, top);
    }

    /// <summary>Where a world rectangle stands on the screen with the view where it is.</summary>
    private static Box Placed(Box world, GameCamera camera)
    {
        var a = camera.WorldToScreen(new Vector3(world.Left, world.Bottom, 0f));
        var b = camera.WorldToScreen(new Vector3(world.Right, world.Top, 0f));
        return new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static IEnumerable<Vector2> SamplePoints(Box box)
    {
        // A grid inset from the edges, where rounding of the hit test cannot matter.
        foreach (float fy in new[] { 0.12f, 0.5f, 0.88f })
        foreach (float fx in new[] { 0.12f, 0.5f, 0.88f })
            yield return new Vector2(box.Left + (box.Right - box.Left) * fx, box.Bottom + (box.Top - box.Bottom) * fy);
    }

    private static IEnumerable<Graphic> Graphics(GameObject root)
    {
        foreach (var c in root.Components)
            if (c is Graphic g) yield return g;
        foreach (var child in root.Children)
        foreach (var g in Graphics(child))
            yield return g;
    }
}
