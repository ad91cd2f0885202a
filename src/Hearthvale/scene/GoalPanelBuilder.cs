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

    // The slots' column and rows, in screen pixels.
    private const float SlotX = 246f, FirstSlotY = 832f, SlotStep = 56f;
    private const float SlotWidth = 380f, SlotHeight = 52f;

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public GoalPanelBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject ui)
    {
        var k = _kit;
        var missions = _parts.Missions;
        Wire(missions);

        var display = k.Object("MissionsDisplay", ui, SlotX, FirstSlotY - SlotStep);
        missions.MissionsDisplay = display;
        // The backdrop takes the presses between the slots, so the village's buttons that scroll under
        // the panel are covered by it rather than half reachable through it. It hangs under the display,
        // so whatever hides the goals (the tutorial does) takes the empty backdrop away with them.
        var backdrop = k.Picture("MissionsBackground", display, 0f, 0f, Art.BarBack, SlotWidth + 12f, SlotStep * 3f + 6f, 4,
            Color.White.WithAlpha(0.55f));
        backdrop.RaycastTarget = true;
        missions.Background = backdrop.GameObject;
        for (int n = 1; n <= 3; n++) Slot(missions, display, n);

        // Its picture is the whole button: switching the picture off is what locks the toggle.
        var bottom = ui.FindChild("BottomBar") ?? throw new InvalidOperationException("The interface has no bottom bar.");
        var toggle = k.Picture("MissionToggle", bottom, -80f, 0f, Art.GoalToggleShow, 58f, 58f, 3);
        toggle.GameObject.AddComponent(new Button()).OnClick(missions.ToggleMissionDisplayManual);
        missions.ToggleButton = toggle;
        missions.ShowButtonShow = Art.GoalToggleShow;
        missions.ShowButtonHide = Art.GoalToggleHide;
        Art.GoalIcons().CopyTo(missions.Icons, 0);

        // A restored closing row takes the panel's own large size, not a screen-filling one.
        missions.ClosingRowFontSize = 18f;

        // Every tap on a worker counts as a tap on the lane's resources.
        foreach (var worker in _parts.Workers)
            worker.GetComponent<Button>()!.OnClick(missions.ResourceTapUp);
        // And every tap on the workshop floor as a tap on the crafting stations.
        _kit.World.FindIncludingInactive("CraftingArea")?.FindChild("Ground")?.GetComponent<Button>()?.OnClick(missions.CraftingTapUp);
    }

    private void Wire(Missions missions)
    {
        var hub = _parts.Hub;
        missions.GMScript = hub;
        missions.DragonScript = hub.DragonScript;
        missions.UpgradeScript = _parts.Upgrades;
        missions.THCartScript = hub.Transport_Handler;
        missions.CraftingScript = _parts.Crafting;
        missions.ResearchScript = _parts.Research;
        missions.LockScript = _parts.Locks;
        missions.MarketScript = hub.SellingScript;
        missions.FoodWorker2 = _parts.Workers[1].GameObject;
    }

    private void Slot(Missions missions, GameObject display, int number)
    {
        var k = _kit;
        var slot = missions.Slot(number);
        float y = SlotStep * (2 - number);

        var back = k.Picture("MissionBackground" + number, display, 0f, y, Art.GoalSlot, SlotWidth, SlotHeight, 5);
        slot.MissionBackground = back;
        slot.MissionButton = back.GameObject.AddComponent(new Button());
        slot.MissionButton.OnClick(() => missions.Collect(slot));
        var o = back.GameObject;

        slot.Icon = k.Picture("Icon" + number, o, -166f, 0f, null, 38f, 38f, 6);
        slot.DescriptionText = k.Text("DescriptionText" + number, o, 20f, 11f, "", 14f, 328f, 22f, 6, Ink, TextAlign.Left);
        slot.RewardText = k.Text("RewardText" + number, o, 112f, -12f, "", 12f, 140f, 18f, 6, Ink, TextAlign.Right);

        var progress = k.Object("ProgressSet" + number, o, -58f, -12f);
        k.Picture("BarBack", progress, 0f, 0f, Art.BarBack, 176f, 14f, 6);
        slot.ProgressBar = k.Picture("ProgressBar" + number, progress, 0f, 0f, Art.BarFill, 172f, 10f, 7, BarBlue);
        slot.ProgressBar.FillMethod = FillMethod.Horizontal;
        slot.ProgressBar.FillAmount = 0f;
        slot.CounterText = k.Text("CounterText" + number, progress, 0f, 0f, "", 11f, 170f, 14f, 8, Color.White, outline: true);
        slot.ProgressSet = progress;
    }
}
