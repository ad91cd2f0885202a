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

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public LaneBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(ResourceKind kind, GameObject strip)
    {
        var k = _kit;
        string word = kind.Word();
        float top = VillageLayout.LaneTop(kind), bottom = VillageLayout.LaneBottom(kind);
        float centre = (top + bottom) / 2f, height = top - bottom;
        var lane = k.Object("Lane" + word, strip, 0f, 0f);

        k.Picture("Ground", lane, VillageLayout.CameraX, centre, Art.Grass, VillageLayout.StripWidth, height, 0, GroundTint(kind));
        k.Picture("Fence", lane, VillageLayout.CameraX, top - 0.6f, Art.Fence, VillageLayout.StripWidth, 1.6f, 2);
        float header = VillageLayout.HeaderY(kind);
        k.Picture("Sign", lane, VillageLayout.CameraX + 4f, header, Art.Sign, 15f, 4.2f, 3);
        k.Text("SignText", lane, VillageLayout.CameraX + 4f, header + 0.1f, word, 2.6f, 14f, 3.4f, 4, Cream, outline: true);
        k.Picture("Icon", lane, VillageLayout.CameraX - 2.5f, header, Art.Icon(word), 3f, 3f, 4);
        Scenery(lane, kind, top, bottom);

        var hut = k.Picture("Station" + word, lane, VillageLayout.StationX, centre, Art.StationHut, 14f, 14f, 3).GameObject;
        var startTrigger = k.Object("StationTrigger", lane, VillageLayout.StartTriggerX, centre, tag: "Start");
        k.Trigger(startTrigger, 2f, height - 4f);
        var startPoint = k.Object("StartPoint", lane, VillageLayout.StartPointX, centre);
        k.Object(kind.CrateParentName(), lane, 0f, 0f);
        k.Picture("Conveyor", lane, 33f, centre, Art.Conveyor, 26f, height - 10f, 1).GameObject.SetActive(false);

        var hub = _parts.Hub;
        var state = hub.Lane(kind);
        state.StationText = k.Text("StationText", lane, VillageLayout.StationX - 2.4f, centre + 9.6f, "0", 2.6f, 8f, 3f, GoodsLayout.OverCartsOrder, Color.White, TextAlign.Right, outline: true);
        state.StationMaxText = k.Text("StationMaxText", lane, VillageLayout.StationX + 4.6f, centre + 9.6f, "/50", 2.2f, 6f, 3f, GoodsLayout.OverCartsOrder, Caption, TextAlign.Left, outline: true);
        k.Picture("StationBarBack", lane, VillageLayout.StationX, centre - 8.6f, Art.BarBack, 12f, 1.8f, GoodsLayout.OverCartsBackOrder, Ink);
        state.StationBar = k.Picture("StationBar", lane, VillageLayout.StationX, centre - 8.6f, Art.BarFill, 11.4f, 1.2f, GoodsLayout.OverCartsOrder, Gold);
        state.StationBar.FillMethod = FillMethod.Horizontal;
        state.StationLight = k.Picture("StationLight", lane, VillageLayout.StationX + 6.2f, centre + 4.5f, Art.Lamp, 3.4f, 3.4f, 6).GameObject;
        state.StationLight.SetActive(false);

        var fadeText = k.Text("FadeText" + word, lane, VillageLayout.StationX - 2f, centre + 2f, "", 3.2f, 8f, 3.4f, 10, Gold, outline: true);
        fadeText.Color = Gold.WithAlpha(0f);
        var fade = fadeText.GameObject.AddComponent(new FadeTransitions { StartObjectPosition = hut });

        var click = k.Picture("ClickMarker", lane, 0f, 0f, Art.ClickMarker, 3f, 3f, 11);
        var clickAnim = k.Animator(click.GameObject, Animations.Click());

        var crate = CrateTemplate(kind);
        for (int slot = 1; slot <= 5; slot++)
        {
            var worker = Worker(kind, slot, lane, startPoint, fade, click.GameObject, clickAnim, crate);
            _parts.Workers.Add(worker);
        }
        _parts.LaneRoots[kind.Index()] = lane;
    }

    private LaneWorker Worker(ResourceKind kind, int slot, GameObject lane, GameObject startPoint, FadeTransitions fade,
        GameObject clickMarker, Animator clickAnim, GameObject crate)
    {
        var k = _kit;
        string word = kind.Word();
        float y = VillageLayout.RowY(kind, slot);
        k.Picture("Path" + slot, lane, 32.5f, y - 1.9f, Art.Path, 31f, 2.4f, 1);
        var point = k.Picture("ResourcePoint" + slot, lane, VillageLayout.ResourcePointX, y + 0.4f, Art.ResourceFull(word), 7f, 6.6f, 3);
        _parts.Upgrades.ResourcePoints[kind.Index()][slot - 1] = point;
        var end = k.Object("End" + slot, lane, VillageLayout.EndTriggerX, y, tag: "End");
        k.Trigger(end, 2f, 3f);
        var endPoint = k.Object("EndPoint" + slot, lane, VillageLayout.EndPointX, y);

        var obj = k.Object($"{word}Worker{slot}", lane, VillageLayout.WorkerStartX, y, tag: kind.WorkerTag());
        k.Image(obj, Art.Worker, 3.6f, 4.6f, 5);
        var body = obj.AddComponent(new Body2D());
        obj.AddComponent(new Collider2D { Size = new Vector2(1.6f, 3f) });
        k.Animator(obj, Animations.Worker());
        var button = obj.AddComponent(new Button());

        var worker = NewWorker(kind);
        worker.LaneValue = (int)kind * 10 + slot;
        worker.RB = body;
        worker.gameManagementScript = _parts.Hub;
        worker.UpgradeScript = _parts.Upgrades;
        worker.ResearchScript = _parts.Research;
        worker.StartPoint = startPoint;
        worker.EndPoint = endPoint;
        worker.FadeText = fade;
        worker.ClickAnimation = clickMarker;
        worker.ClickAnim = clickAnim;
        worker.Crate = crate;
        worker.CrateYAxis = (int)y;
        worker.DropSound = k.Sound(obj, Sounds.Drop);
        worker.CollectSound = k.Sound(obj, Sounds.Collect);

        worker.BarBack = k.Picture("BarBack", obj, 0f, WorkerBarY, Art.BarBack, 4.2f, 1f, 7, Ink);
        worker.Bar = k.Picture("Bar", obj, 0f, WorkerBarY, Art.BarFill, 3.9f, 0.65f, 8, BarGreen);
        worker.Bar.FillMethod = FillMethod.Horizontal;
        worker.SackBack = k.Picture("SackBack", obj, -2.9f, WorkerBarY, Art.Sack, 1.1f, 1.1f, 8);
        worker.BackSack = k.Picture("BackSack", obj, -1.1f, 0.4f, Art.Sack, 2.2f, 2.4f, 4);
        if (worker.HasTool)
        {
            worker.CollectItem = k.Picture("Tool", obj, 1.7f, 0.5f, Art.Tool(word), 2.4f, 2.4f, 6);
            worker.ToolAnim = k.Animator(worker.CollectItem.GameObject, Animations.Tool());
            worker.CollectItem.Enabled = false;
            worker.ToolAnim.Enabled = false;
        }
        worker.SmokeFrontObj = k.Picture("SmokeFront", obj, 1.9f, WorkerSmokeY, Art.Smoke, 2.2f, 1.6f, 4);
        worker.SmokeBackObj = k.Picture("SmokeBack", obj, -1.9f, WorkerSmokeY, Art.Smoke, 2.2f, 1.6f, 4);
        worker.SmokeFront = k.Animator(worker.SmokeFrontObj.GameObject, Animations.Smoke());
        worker.SmokeBack = k.Animator(worker.SmokeBackObj.GameObject, Animations.Smoke());
        var effect = k.Picture("SpeedEffect", obj, 0f, 0.3f, Art.SpeedEffect, 5f, 5.4f, 9);
        worker.SpeedEffect = k.Animator(effect.GameObject, Animations.SpeedEffect());
        foreach (var hidden in new[] { worker.BarBack, worker.SackBack, worker.BackSack, worker.SmokeFrontObj, worker.SmokeBackObj })
            hidden.Enabled = false;

        obj.AddComponent(worker);
        button.OnClick(worker.SpeedBoost);
        obj.SetActive(false);
        return worker;
    }

    private GameObject CrateTemplate(ResourceKind kind)
    {
        var template = _kit.World.CreateTemplate("Crate" + kind.Word());
        template.AddComponent(new Image { Sprite = Art.Crate, Size = new Vector2(2.8f, 2.8f), SortingOrder = 6 });
        template.AddComponent(new Crate { WhichResource = (int)kind });
        return template;
    }

    private void Scenery(GameObject lane, ResourceKind kind, float top, float bottom)
    {
        // A few trees and rocks along the lane edge, placed the same way every run.
        var k = _kit;
        int seed = (int)kind * 7;
        for (int i = 0; i < 3; i++)
        {
            float x = 2f + ((seed + i * 5) % 4);
            float y = bottom + 2.5f + i * (top - bottom - 8f) / 3f;
            var sprite = (seed + i) % 3 == 0 ? Art.Rock : (seed + i) % 3 == 1 ? Art.Bush : Art.Tree;
            k.Picture("Scenery" + i, lane, x, y, sprite, 3.6f, 3.6f, 2);
        }
    }

    private static LaneWorker NewWorker(ResourceKind kind) => kind switch
    {
        ResourceKind.Food => new FoodMovement(),
        ResourceKind.Wood => new WoodMovement(),
        ResourceKind.Stone => new StoneMovement(),
        ResourceKind.Clay => new ClayMovement(),
        ResourceKind.Herbs => new HerbsMovement(),
        ResourceKind.Coal => new CoalMovement(),
        ResourceKind.Iron => new IronMovement(),
        _ => new DiamondMovement(),
    };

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
