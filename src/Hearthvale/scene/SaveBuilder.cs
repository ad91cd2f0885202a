using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Wires the save component to the parts of the village it saves and loads, and builds what it shows:
/// the status line and the reset button in the settings panel, the reset's two confirmation pages and
/// its done page, the page that tells what became of the save, the minutes and the tip on the offline page, and the lanes line of the statistics.
/// </summary>
public sealed class SaveBuilder
{
    private const int PageOrder = 60;

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public SaveBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject ui)
    {
        var save = _parts.SaveScript;
        Wire(save);
        StatusAndReset(save);
        ResetPages(ui, save);
        OfflinePage(save);
    }

    private void Wire(SaveScript save)
    {
        var hub = _parts.Hub;
        var world = _kit.World;
        save.ManagementScript = hub;
        save.TutorialScript = _parts.Tutorials;
        save.SettingScript = _parts.Settings;
        save.LockScript = _parts.Locks;
        save.UpgradesScript = _parts.Upgrades;
        save.CraftingMenuScript = _parts.CraftingMenu;
        save.CraftingScript = _parts.Crafting;
        save.MarketScript = hub.SellingScript;
        save.ResearchScript = _parts.Research;
        save.MissionScript = _parts.Missions;
        save.DragonScript = world.FindComponent<Dragon>() ?? throw new InvalidOperationException("The village has no dragon.");
        save.TransHandlerScript = hub.Transport_Handler;
        for (int i = 0; i < 4; i++) save.CartScripts[i] = hub.Transport_Handler.Parts[i].Cart;
        foreach (var kind in Resources.All)
        {
            int i = kind.Index();
            var lane = new List<GameObject>();
            foreach (var worker in _parts.Workers)
                if (worker.Kind == kind) lane.Add(worker.GameObject);
            save.WorkerObjects[i] = lane.ToArray();
            save.Worker1[i] = lane[0].GetComponent<LaneWorker>()!;
            save.TransportStops[i] = world.FindIncludingInactive("CartStop" + kind.Word());
        }
    }

    private void StatusAndReset(SaveScript save)
    {
        var panel = _kit.World.FindIncludingInactive("SettingsPanel") ?? throw new InvalidOperationException("The interface has no settings panel.");
        var reset = _kit.Picture("ResetButton", panel, 0f, -190f, Art.ButtonWood, 220f, 46f, 41);
        reset.GameObject.AddComponent(new Button()).OnClick(save.ResettingProcessStart);
        _kit.Text("Caption", reset.GameObject, 0f, 0f, "Reset save", 22f, 200f, 34f, 42, Color.White, outline: true);
        save.debugtext = _kit.Text("SaveStatus", panel, 0f, -232f, "", 12f, 390f, 18f, 41, Ink.WithAlpha(0.7f));
    }

    private void ResetPages(GameObject ui, SaveScript save)
    {
        save.CheckPage1 = Page(ui, "CheckPage1", "Delete your save?", "Your whole village, its levels, goals and\nresearch will be gone for good.",
            ("Yes", save.ResettingProcessYes1), ("Cancel", save.ResettingProcessCancel));
        save.CheckPage2 = Page(ui, "CheckPage2", "Are you sure?", "This cannot be undone. Nothing more is saved\nuntil you start the game again.",
            ("Delete", save.ResettingProcessSaveReset), ("Cancel", save.ResettingProcessCancel));
        var done = Page(ui, "ResetDonePage", "Reset", "", ("OK", () => save.ResetDonePage.SetActive(false)));
        save.ResetDonePage = done;
        save.ResetDoneText = done.FindChild("Message")!.GetComponent<TextLabel>()!;
        // What became of the save (it could not be read, or saving fails or works again) comes on a
        // page of the same kind.
        var notice = Page(ui, "SaveNoticePage", "Your save", "", ("OK", save.CloseSaveNotice));
        save.SaveNoticePage = notice;
        save.SaveNoticeText = notice.FindChild("Message")!.GetComponent<TextLabel>()!;
    }

    private GameObject Page(GameObject ui, string name, string title, string message, params (string Caption, Action Handler)[] buttons)
    {
        var k = _kit;
        var page = k.Object(name, ui, 270f, 480f);
        k.Image(page, Art.Panel, 440f, 280f, PageOrder).RaycastTarget = true;
        k.Text("Title", page, 0f, 90f, title, 32f, 400f, 42f, PageOrder + 1, Ink);
        var text = k.Text("Message", page, 0f, 20f, message, 19f, 400f, 80f, PageOrder + 1, Ink);
        text.Wrap = true;
        float x = buttons.Length == 1 ? 0f : -100f;
        foreach (var (caption, handler) in buttons)
        {
            var button = k.Picture(caption + "Button", page, x, -85f, caption == "Cancel" ? Art.ButtonWood : Art.ButtonGreen, 170f, 54f, PageOrder + 1);
            button.GameObject.AddComponent(new Button()).OnClick(handler);
            k.Text("Caption", button.GameObject, 0f, 0f, caption, 24f, 160f, 40f, PageOrder + 2, Color.White, outline: true);
            x += 200f;
        }
        // Escape answers a question as its Cancel does, and closes a notice as its only button does.
        var back = buttons[0].Handler;
        foreach (var (caption, handler) in buttons)
            if (caption == "Cancel") back = handler;
        k.Closable(page, back);
        page.SetActive(false);
        return page;
    }

    // The offline page comes with the adverts; the save adds the minutes away and the tip.
    private void OfflinePage(SaveScript save)
    {
        var page = _kit.World.FindIncludingInactive("OfflineEarningsPanel") ?? throw new InvalidOperationException("The interface has no offline page.");
        save.OfflineTimePage = page;
        if (page.GetComponent<Image>() is { } back) back.Size = new Vector2(back.Size.X, 330f);
        save.CoinsEarntText = page.FindChild("OfflineEarningsText")!.GetComponent<TextLabel>()!;
        // The earning reads "315 Coins": its box starts right of the coin picture and is wide enough for it.
        save.CoinsEarntText.GameObject.LocalPosition = new Vector3(70f, 10f, 0f);
        save.CoinsEarntText.Size = new Vector2(220f, save.CoinsEarntText.Size.Y);
        save.MinutesAwayText = _kit.Text("MinutesAwayText", page, 0f, -24f, "", 20f, 380f, 28f, 31, Ink);
        save.TipText = _kit.Text("TipText", page, 0f, -132f, "", 15f, 380f, 44f, 31, Ink.WithAlpha(0.85f));
        save.TipText.Wrap = true;
    }
}
