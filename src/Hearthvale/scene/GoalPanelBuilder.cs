using System.Numerics;
using Hearthvale.Platform;
using Hearthvale.Progression;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the goal panel under the top bar: three goal slots (background that lights and collects,
/// icon, description, reward line, bar with its counter) on a dark backdrop, and the goal toggle
/// in the bottom bar. Wires the goal component to the parts of the village its goals read.
/// </summary>
public sealed class GoalPanelBuilder
{

    // The slots' column and rows, in screen pixels: a low list just under the top bar, so that at each
    // stop of the camera the area it stands over shows whole below it.
    private const float SlotX = 246f, FirstSlotY = 840f, SlotStep = 40f;
    private const float SlotWidth = 380f, SlotHeight = 38f;
    private static readonly Vector2 IconAt = new(-166f, 0f), DescriptionAt = new(20f, 8f), RewardAt = new(112f, -10f), ProgressAt = new(-58f, -10f);
    private const float IconSize = 30f, BarHeight = 12f;

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public GoalPanelBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public GoalPanelParts Build(InterfaceParts ui, WorkshopParts workshop, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var missions = _parts.Missions;

        var display = k.Object("MissionsDisplay", ui.Root, new Vector2(SlotX, FirstSlotY - SlotStep));
        // The backdrop takes the presses between the slots, so the village's buttons that scroll under
        // the panel are covered by it rather than half reachable through it. It hangs under the display,
        // so whatever hides the goals (the tutorial does) takes the empty backdrop away with them.
        var backdrop = k.Picture("MissionsBackground", display, Vector2.Zero, Art.BarBack, new(SlotWidth + 12f, SlotStep * 3f + 6f),
            ScreenLayer.Plate, Color.White.WithAlpha(0.55f));
        backdrop.RaycastTarget = true;
        for (int n = 1; n <= 3; n++) Slot(missions, display, n);
        // Escape folds the list away as its toggle does, before it would quit the game.
        k.Closable(display, missions.ToggleMissionDisplayManual);

        // Its picture is the whole button: switching the picture off is what locks the toggle.
        var toggle = k.Picture("MissionToggle", ui.BottomBar, new(InterfaceLayout.GoalToggleX, 0f), Art.GoalToggleShow, new(58f), ScreenLayer.BarButton);
        toggle.GameObject.AddComponent(new Button()).OnClick(missions.ToggleMissionDisplayManual);
        missions.Attach(new MissionsView
        {
            Hub = _parts.Hub,
            Upgrades = _parts.Upgrades,
            Carts = purchases.Carts,
            Crafting = _parts.Crafting,
            Research = _parts.Research,
            Market = purchases.Market,
            MissionsDisplay = display,
            Background = backdrop.GameObject,
            ToggleButton = toggle,
            ShowButtonShow = Art.GoalToggleShow,
            ShowButtonHide = Art.GoalToggleHide,
            FoodWorker2 = _parts.Workers[1].GameObject,
        });
        Art.GoalIcons().CopyTo(missions.Icons, 0);

        // A restored closing row takes the panel's own large size, not a screen-filling one.
        missions.ClosingRowFontSize = 18f;

        // Every tap on a worker counts as a tap on the lane's resources.
        foreach (var worker in _parts.Workers)
            worker.GetComponent<Button>()!.OnClick(missions.ResourceTapUp);
        // And every tap on the workshop floor as a tap on the crafting stations.
        workshop.Floor.OnClick(missions.CraftingTapUp);
        return new GoalPanelParts(display, toggle);
    }

    private void Slot(Missions missions, GameObject display, int number)
    {
        var k = _kit;
        var slot = missions.Slot(number);
        float y = SlotStep * (2 - number);

        var back = k.Picture("MissionBackground" + number, display, new(0f, y), Art.GoalSlot, new(SlotWidth, SlotHeight), ScreenLayer.OnPlate);
        var collect = back.GameObject.AddComponent(new Button());
        collect.OnClick(() => missions.Collect(slot));
        var o = back.GameObject;

        // In the slot, from its centre: the icon at the left end, the description over the bar and
        // the reward line at the right of the bar.
        var icon = k.Picture("Icon" + number, o, IconAt, null, new(IconSize), ScreenLayer.OnPlateButton);
        var description = k.Text("DescriptionText" + number, o, DescriptionAt, "", TextStyles.Parchment(15f, TextAlign.Left),
            box: new(328f, 18f), ScreenLayer.OnPlateButton);
        var reward = k.Text("RewardText" + number, o, RewardAt, "", TextStyles.Parchment(15f, TextAlign.Right),
            box: new(140f, 14f), ScreenLayer.OnPlateButton);

        var progress = k.Object("ProgressSet" + number, o, ProgressAt);
        k.Picture("BarBack", progress, Vector2.Zero, Art.BarBack, new(176f, BarHeight), ScreenLayer.OnPlateButton);
        var bar = k.Picture("ProgressBar" + number, progress, Vector2.Zero, Art.BarFill, new(172f, BarHeight - 4f), ScreenLayer.GoalBar, BarBlue);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        var counter = k.Text("CounterText" + number, progress, Vector2.Zero, "", TextStyles.ButtonCaption(15f), box: new(170f, BarHeight), ScreenLayer.GoalCounter);
        slot.Attach(new GoalSlotView
        {
            MissionBackground = back,
            MissionButton = collect,
            ProgressSet = progress,
            ProgressBar = bar,
            CounterText = counter,
            RewardText = reward,
            DescriptionText = description,
            Icon = icon,
        });
    }
}

/// <summary>What the goal panel builder makes that others take: the three slots' display, which the tutorial hides, and the goal toggle, which the research panel locks while it is open.</summary>
public sealed record GoalPanelParts(GameObject Display, Image Toggle);
