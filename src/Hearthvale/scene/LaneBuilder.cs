using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>Builds one lane: ground, station, triggers, texts, resource points and five workers.</summary>
public sealed class LaneBuilder
{
    // A worker's pieces, from its feet: the dust of a push at the feet, the gathering bar and the
    // carried-sack mark just over the head. They stay inside the worker's row band, so nothing a
    // worker shows reaches the lane header's buttons or the next lane's.
    private const float WorkerBarY = 2.9f, WorkerSmokeY = -1.5f;
    private static readonly Vector2 WorkerSize = new(3.6f, 4.6f), WorkerBody = new(1.6f, 3f);
    private static readonly Vector2 WorkerBarBack = new(4.2f, 1f), WorkerBarFill = new(3.9f, 0.65f);
    private static readonly Vector2 SackMarkAt = new(-2.9f, WorkerBarY), SackMarkSize = new(1.1f, 1.1f);
    private static readonly Vector2 BackSackAt = new(-1.1f, 0.4f), BackSackSize = new(2.2f, 2.4f);
    private static readonly Vector2 ToolAt = new(1.7f, 0.5f), ToolSize = new(2.4f, 2.4f);
    private static readonly Vector2 SmokeFrontAt = new(1.9f, WorkerSmokeY), SmokeBackAt = new(-1.9f, WorkerSmokeY), SmokeSize = new(2.2f, 1.6f);
    private static readonly Vector2 SpeedEffectAt = new(0f, 0.3f), SpeedEffectSize = new(5f, 5.4f);

    // The lane's header, from the strip's middle: the sign with the name, the icon at its left.
    private static readonly Vector2 SignOffset = new(4f, 0f), SignSize = new(15f, 4.2f);
    private static readonly Vector2 SignTextOffset = new(4f, 0.1f), SignTextBox = new(14f, 3.4f);
    private static readonly Vector2 IconOffset = new(-2.5f, 0f), IconSize = new(3f, 3f);
    private const float FenceDrop = 0.6f, FenceHeight = 1.6f;

    // The station's readout, from the hut's centre: pile and capacity above it, the bar below, the lamp at its right.
    private static readonly Vector2 HutSize = new(14f, 14f);
    private static readonly Vector2 PileOffset = new(-2.4f, 9.6f), PileBox = new(8f, 3f);
    private static readonly Vector2 CapacityOffset = new(4.6f, 9.6f), CapacityBox = new(6f, 3f);
    private static readonly Vector2 StationBarOffset = new(0f, -8.6f), StationBarBack = new(12f, 1.8f), StationBarFill = new(11.4f, 1.2f);
    private static readonly Vector2 LampOffset = new(6.6f, 4.5f), LampSize = new(3.4f, 3.4f);
    // The gain number rises right of the road, left of the lamp, clear of the lane's edge scenery.
    private static readonly Vector2 GainOffset = new(1.8f, 2f), GainBox = new(8f, 3.4f);
    private const float GainAnchorLead = 2f;

    // The station's trigger spans the lane but for this margin; the conveyor runs between the rows.
    private const float StartTriggerWidth = 2f, StartTriggerMargin = 4f;
    private const float ConveyorX = 33f, ConveyorWidth = 26f, ConveyorMargin = 10f;

    // A worker's row: the path under its feet, the resource point at its right end and the end trigger before it.
    private const float PathX = 32.5f, PathDrop = 1.9f, PathWidth = 31f, PathHeight = 2.4f;
    private static readonly Vector2 ResourcePointSize = new(7f, 6.6f);
    private const float ResourcePointRise = 0.4f;
    private static readonly Vector2 EndTriggerSize = new(2f, 3f);

    private static readonly Vector2 MarkerSize = new(3f, 3f), CrateSize = new(2.8f, 2.8f), ScenerySize = new(3.6f, 3.6f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public LaneBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public LaneParts Build(ResourceKind kind, GameObject strip, TextLabel storeText)
    {
        var k = _kit;
        string word = kind.Word();
        float top = VillageLayout.LaneTop(kind), bottom = VillageLayout.LaneBottom(kind);
        float centre = (top + bottom) / 2f, height = top - bottom;
        var lane = k.Object("Lane" + word, strip, Vector2.Zero);
        var middle = new Vector2(VillageLayout.CameraX, centre);

        k.Picture("Ground", lane, middle, Art.Grass, new(VillageLayout.StripWidth, height), WorldLayer.Ground, GroundTint(kind));
        k.Picture("Fence", lane, new(VillageLayout.CameraX, top - FenceDrop), Art.Fence, new(VillageLayout.StripWidth, FenceHeight), WorldLayer.Border);
        var header = new Vector2(VillageLayout.CameraX, VillageLayout.HeaderY(kind));
        var sign = k.Picture("Sign", lane, header + SignOffset, Art.Sign, SignSize, WorldLayer.Building);
        var signText = k.Text("SignText", lane, header + SignTextOffset, word, TextStyles.LaneSign, SignTextBox, WorldLayer.Marking);
        var icon = k.Picture("Icon", lane, header + IconOffset, Art.Icon(word), IconSize, WorldLayer.Marking);
        var scenery = Scenery(lane, kind, top, bottom);

        var station = new Vector2(VillageLayout.StationX, centre);
        var hut = k.Picture("Station" + word, lane, station, Art.StationHut, HutSize, WorldLayer.Building);
        var startTrigger = k.Object("StationTrigger", lane, new Vector2(VillageLayout.StartTriggerX, centre));
        k.Trigger(startTrigger, new(StartTriggerWidth, height - StartTriggerMargin), new LaneStationMark());
        var startPoint = k.Object("StartPoint", lane, new Vector2(VillageLayout.StartPointX, centre));
        var crateParent = k.Object("Start" + word, lane, Vector2.Zero);
        k.Picture("Conveyor", lane, new(ConveyorX, centre), Art.Conveyor, new(ConveyorWidth, height - ConveyorMargin), WorldLayer.Track)
            .GameObject.SetActive(false);

        var pile = k.Text("StationText", lane, station + PileOffset, "0", TextStyles.StationPile, PileBox, WorldLayer.OverCarts);
        var capacity = k.Text("StationMaxText", lane, station + CapacityOffset, "/50", TextStyles.StationCapacity, CapacityBox,
            WorldLayer.OverCarts);
        var barBack = k.Picture("StationBarBack", lane, station + StationBarOffset, Art.BarBack, StationBarBack, WorldLayer.OverCartsBack, Ink);
        var bar = k.Picture("StationBar", lane, station + StationBarOffset, Art.BarFill, StationBarFill, WorldLayer.OverCarts, Gold);
        bar.FillMethod = FillMethod.Horizontal;
        var lamp = k.Picture("StationLight", lane, station + LampOffset, Art.Lamp, LampSize, WorldLayer.Prop).GameObject;
        lamp.SetActive(false);
        _parts.Hub.Lane(kind).Attach(new LaneView
        {
            StationText = pile,
            StationMaxText = capacity,
            StationBar = bar,
            StationLight = lamp,
            StorageText = storeText,
        });

        var fadeText = k.Text("FadeText" + word, lane, station + GainOffset, "", TextStyles.StationGain, GainBox, WorldLayer.Raised);
        fadeText.Color = Gold.WithAlpha(0f);
        // A gain number sets off a little left of its anchor: the anchor stands where that puts it at the number's own spot.
        var gainAnchor = k.Object("GainAnchor", lane, new Vector2(station.X + GainOffset.X + GainAnchorLead, station.Y));
        // It rises no higher than just under the pile and capacity over the hut, so its digits never run under them.
        float riseTop = station.Y + PileOffset.Y - PileBox.Y / 2f - GainBox.Y / 2f;
        var fade = fadeText.GameObject.AddComponent(new FadeTransitions { StartObjectPosition = gainAnchor, RiseTop = riseTop });

        var click = k.Picture("ClickMarker", lane, Vector2.Zero, Art.ClickMarker, MarkerSize, WorldLayer.Marker);
        var tapMarkerAnimator = k.Animator(click.GameObject, TapMarkerAnimation.Controller());

        var crate = CrateTemplate(kind);
        var paths = new Image[5];
        var points = new Image[5];
        var workers = new LaneWorker[5];
        var figures = new Image[5];
        for (int slot = 1; slot <= 5; slot++)
        {
            var (path, point) = Row(kind, slot, lane);
            paths[slot - 1] = path;
            points[slot - 1] = point;
            var (worker, figure) = Worker(kind, slot, lane, startPoint, fade, click.GameObject, tapMarkerAnimator, crate, crateParent);
            figures[slot - 1] = figure;
            _parts.Workers.Add(worker);
            workers[slot - 1] = worker;
        }
        _parts.LaneRoots[kind.Index()] = lane;
        var readout = new[] { barBack.GameObject, bar.GameObject, pile.GameObject, capacity.GameObject };
        return new LaneParts(kind, lane, sign, signText, icon, hut, readout, paths, points, workers, figures, scenery);
    }

    /// <summary>A worker's row: its path, its resource point and the trigger and point where it turns back.</summary>
    private (Image Path, Image Point) Row(ResourceKind kind, int slot, GameObject lane)
    {
        var k = _kit;
        float y = VillageLayout.RowY(kind, slot);
        var path = k.Picture("Path" + slot, lane, new(PathX, y - PathDrop), Art.Path, new(PathWidth, PathHeight), WorldLayer.Track);
        var point = k.Picture("ResourcePoint" + slot, lane, new(VillageLayout.ResourcePointX, y + ResourcePointRise),
            Art.ResourceFull(kind.Word()), ResourcePointSize, WorldLayer.Building);
        _parts.Upgrades.ResourcePoints[kind.Index()][slot - 1] = point;
        var end = k.Object("End" + slot, lane, new Vector2(VillageLayout.EndTriggerX, y));
        k.Trigger(end, EndTriggerSize, new ResourcePointMark());
        return (path, point);
    }

    /// <returns>The worker and its figure, the picture its shadow falls from.</returns>
    private (LaneWorker Worker, Image Figure) Worker(ResourceKind kind, int slot, GameObject lane, GameObject startPoint, FadeTransitions fade,
        GameObject clickMarker, Animator tapMarkerAnimator, GameObject crate, GameObject crateParent)
    {
        var k = _kit;
        string word = kind.Word();
        float y = VillageLayout.RowY(kind, slot);
        var endPoint = k.Object("EndPoint" + slot, lane, new Vector2(VillageLayout.EndPointX, y));

        var obj = k.Object($"{word}Worker{slot}", lane, new Vector2(VillageLayout.WorkerStartX, y), tag: kind.WorkerTag());
        var figure = k.Image(obj, Art.Worker, WorkerSize, WorldLayer.Figure);
        // The figure is small; a tap anywhere in its touch area, drawn clear round it, reaches the worker.
        k.Picture("TouchArea", obj, Vector2.Zero, null, new(VillageLayout.WorkerTouchWidth, VillageLayout.WorkerTouchHeight(kind)), WorldLayer.Figure, Color.Clear);
        var body = obj.AddComponent(new Body2D());
        obj.AddComponent(new Collider2D { Size = WorkerBody });
        var walking = k.Animator(obj, WorkerAnimation.Controller());
        var button = obj.AddComponent(new Button());

        var drop = k.Sound(obj, Sounds.Drop);
        var collect = k.Sound(obj, Sounds.Collect);
        var barAt = new Vector2(0f, WorkerBarY);
        var barBack = k.Picture("BarBack", obj, barAt, Art.BarBack, WorkerBarBack, WorldLayer.OnProp, Ink);
        var bar = k.Picture("Bar", obj, barAt, Art.BarFill, WorkerBarFill, WorldLayer.Fill, BarGreen);
        bar.FillMethod = FillMethod.Horizontal;
        var sackBack = k.Picture("SackBack", obj, SackMarkAt, Art.Sack, SackMarkSize, WorldLayer.Fill);
        var backSack = k.Picture("BackSack", obj, BackSackAt, Art.Sack, BackSackSize, WorldLayer.Marking);
        // Every lane's worker but the herbalist's swings a tool while it gathers.
        Image? tool = null;
        Animator? swing = null;
        if (kind != ResourceKind.Herbs)
        {
            tool = k.Picture("Tool", obj, ToolAt, Art.Tool(word), ToolSize, WorldLayer.Prop);
            swing = k.Animator(tool.GameObject, ToolAnimation.Controller());
            tool.Enabled = false;
            swing.Enabled = false;
        }
        var smokeFront = k.Picture("SmokeFront", obj, SmokeFrontAt, Art.Smoke, SmokeSize, WorldLayer.Marking);
        var smokeBack = k.Picture("SmokeBack", obj, SmokeBackAt, Art.Smoke, SmokeSize, WorldLayer.Marking);
        var smokeFrontAnimation = k.Animator(smokeFront.GameObject, SmokeAnimation.Controller());
        var smokeBackAnimation = k.Animator(smokeBack.GameObject, SmokeAnimation.Controller());
        var effect = k.Picture("SpeedEffect", obj, SpeedEffectAt, Art.SpeedEffect, SpeedEffectSize, WorldLayer.Overlay);

        var worker = new LaneWorker(kind)
        {
            Animator = walking,
            LaneValue = new LaneSlot(kind, slot),
            Body = body,
            Hub = _parts.Hub,
            Upgrades = _parts.Upgrades,
            Research = _parts.Research,
            StartPoint = startPoint,
            EndPoint = endPoint,
            FadeText = fade,
            ClickAnimation = clickMarker,
            ClickAnim = tapMarkerAnimator,
            Crate = crate,
            CrateParent = crateParent,
            CrateYAxis = (int)y,
            DropSound = drop,
            CollectSound = collect,
            BarBack = barBack,
            Bar = bar,
            SackBack = sackBack,
            BackSack = backSack,
            CollectItem = tool,
            ToolAnim = swing,
            SmokeFrontObj = smokeFront,
            SmokeBackObj = smokeBack,
            SmokeFront = smokeFrontAnimation,
            SmokeBack = smokeBackAnimation,
            SpeedEffect = k.Animator(effect.GameObject, SpeedEffectAnimation.Controller()),
        };
        foreach (var hidden in new[] { worker.BarBack, worker.SackBack, worker.BackSack, worker.SmokeFrontObj, worker.SmokeBackObj })
            hidden.Enabled = false;

        obj.AddComponent(worker);
        button.OnClick(worker.SpeedBoost);
        obj.SetActive(false);
        return (worker, figure);
    }

    private GameObject CrateTemplate(ResourceKind kind)
    {
        var template = _kit.World.CreateTemplate("Crate" + kind.Word());
        template.AddComponent(new Image { Sprite = Art.Crate, Size = CrateSize, SortingOrder = (int)WorldLayer.Prop });
        template.AddComponent(new Crate { WhichResource = (int)kind });
        return template;
    }

    private Image[] Scenery(GameObject lane, ResourceKind kind, float top, float bottom)
    {
        // A few trees and rocks along the lane edge, placed the same way every run.
        var k = _kit;
        int seed = (int)kind * 7;
        var pieces = new Image[3];
        for (int i = 0; i < pieces.Length; i++)
        {
            float x = 2f + ((seed + i * 5) % 4);
            float y = bottom + 2.5f + i * (top - bottom - 8f) / 3f;
            var sprite = (seed + i) % 3 == 0 ? Art.Rock : (seed + i) % 3 == 1 ? Art.Bush : Art.Tree;
            pieces[i] = k.Picture("Scenery" + i, lane, new(x, y), sprite, ScenerySize, WorldLayer.Border);
        }
        return pieces;
    }

    private static Color GroundTint(ResourceKind kind) => kind switch
    {
        ResourceKind.Food => Color.FromHex("#ffffff"),
        ResourceKind.Wood => Color.FromHex("#e8f5df"),
        ResourceKind.Stone => Color.FromHex("#e2e6df"),
        ResourceKind.Clay => Color.FromHex("#f4e3d3"),
        ResourceKind.Herbs => Color.FromHex("#e3f7e3"),
        ResourceKind.Coal => Color.FromHex("#cfd3cf"),
        ResourceKind.Iron => Color.FromHex("#d8dce4"),
        _ => Color.FromHex("#dfe8f6"),
    };
}

/// <summary>
/// One lane as built: its root, the sign with the lane's name and icon, the station hut with its
/// readout (bar back, bar, pile, capacity), the five worker paths and resource points, the five workers
/// (slot 1 … 5) with their figures, and the trees and rocks along its edge. The lock, the upgrade looks and the tutorial take these rather than looking for them.
/// </summary>
public sealed record LaneParts(
    ResourceKind Kind,
    GameObject Root,
    Image Sign,
    TextLabel SignText,
    Image Icon,
    Image Station,
    GameObject[] StationReadout,
    Image[] Paths,
    Image[] ResourcePoints,
    LaneWorker[] Workers,
    Image[] WorkerFigures,
    Image[] Scenery);
