using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell.Saves;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Wires the save component to the parts of the village it saves and loads, and builds what it shows:
/// the status line and the reset button in the settings panel, the reset's two confirmation pages and
/// its done page, the page that tells what became of the save and the minutes and the tip on the offline page.
/// </summary>
public sealed class SaveBuilder
{
    // A page is tall enough to cover the whole settings panel the reset question opens over.
    private static readonly Vector2 PageSize = new(440f, 520f);
    private const float PageButtonY = -85f, PageButtonStep = 200f;
    private static readonly Vector2 PageButtonSize = new(170f, 54f);

    // The status line and the reset button share the settings panel's foot.
    private static readonly Vector2 ResetAt = new(0f, -190f), StatusAt = new(0f, -232f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public SaveBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    /// <summary>Makes what the save shows; <see cref="Attach"/> hands it over once the statistics exist.</summary>
    public SaveParts Build(InterfaceParts ui, SettingsParts settings, AdvertParts adverts)
    {
        var save = _parts.SaveScript;
        var (status, reset) = StatusAndReset(save, settings.Panel);
        var root = ui.Root;
        var check1 = Page(root, "CheckPage1", "Delete your save?", "Your whole village, its levels, goals and\nresearch will be gone for good.",
            ("Yes", save.ResettingProcessYes1), ("Cancel", save.ResettingProcessCancel)).Page;
        var check2 = Page(root, "CheckPage2", "Are you sure?", "This cannot be undone. Nothing more is saved\nuntil you start the game again.",
            ("Delete", save.ResettingProcessSaveReset), ("Cancel", save.ResettingProcessCancel)).Page;
        var (donePage, doneText) = Page(root, "ResetDonePage", "Reset", "", ("OK", () => save.Pages.ResetDonePage.SetActive(false)));
        // A second game on a folder another game holds says so over a plain backdrop: the new game
        // built behind it is no village of the player's. Made before the notice, it lies under its cover.
        var backdrop = _kit.Picture("AlreadyOpenBackdrop", root, InterfaceLayout.Middle, Art.White, _kit.World.Camera.ScreenSize,
            ScreenLayer.SavePageCover, DeepInk);
        backdrop.RaycastTarget = true;
        backdrop.GameObject.SetActive(false);
        // What became of the save (it could not be read, or saving fails or works again) comes on a
        // page of the same kind.
        var (noticePage, noticeText) = Page(root, "SaveNoticePage", "Your save", "", ("OK", save.CloseSaveNotice));
        // A press on "Rate the game" that could not reach the store says so on a page of the same kind.
        var (storePage, _) = Page(root, "StoreNoticePage", "Rate the game", "The store page could not be opened.\nPlease try again later.",
            ("OK", _parts.Settings.CloseStoreNotice));
        _parts.Settings.StoreNotice = storePage;
        var (minutes, tip) = OfflinePage(adverts);
        return new SaveParts(status, reset, check1, check2, donePage, doneText, noticePage, noticeText, backdrop.GameObject, adverts.OfflinePage,
            adverts.OfflineEarnings, minutes, tip);
    }

    /// <summary>
    /// Hands the save the managers it saves and loads and the pieces it shows, its own and the
    /// statistics' lanes-open line, which the statistics builder makes after the save's pages.
    /// </summary>
    public void Attach(SaveParts pieces, StatisticsParts statistics, PurchaseButtonsParts purchases, VisitorParts visitors)
    {
        var save = _parts.SaveScript;
        WireLanes(save, purchases);
        save.Attach(new SaveScriptView
        {
            Hub = _parts.Hub,
            Tutorials = _parts.Tutorials,
            Settings = _parts.Settings,
            Locks = _parts.Locks,
            Upgrades = _parts.Upgrades,
            CraftingMenu = _parts.CraftingMenu,
            Crafting = _parts.Crafting,
            Market = purchases.Market,
            Research = _parts.Research,
            Missions = _parts.Missions,
            Dragon = visitors.Dragon,
            Carts = purchases.Carts,
        });
        save.Attach(new SavePagesView
        {
            ResourcesText = statistics.LanesOpen,
            debugtext = pieces.Status,
            CheckPage1 = pieces.CheckPage1,
            CheckPage2 = pieces.CheckPage2,
            ResetDonePage = pieces.ResetDonePage,
            ResetDoneText = pieces.ResetDoneText,
            SaveNoticePage = pieces.SaveNoticePage,
            SaveNoticeText = pieces.SaveNoticeText,
            AlreadyOpenBackdrop = pieces.AlreadyOpenBackdrop,
            OfflineTimePage = pieces.OfflineTimePage,
            CoinsEarntText = pieces.CoinsEarntText,
            MinutesAwayText = pieces.MinutesAwayText,
            TipText = pieces.TipText,
        });
    }

    private void WireLanes(SaveScript save, PurchaseButtonsParts purchases)
    {
        for (int i = 0; i < 4; i++) save.CartMovements[i] = purchases.Carts.Parts[i].Cart;
        // Every cart stops at the same eight stops; the first cart holds them.
        var stops = purchases.Carts.Parts[0].Cart.Stations;
        foreach (var kind in Resources.All)
        {
            int i = kind.Index();
            var lane = new List<GameObject>();
            foreach (var worker in _parts.Workers)
                if (worker.Kind == kind) lane.Add(worker.GameObject);
            save.WorkerObjects[i] = lane.ToArray();
            save.Worker1[i] = lane[0].GetComponent<LaneWorker>()!;
            save.TransportStops[i] = stops[i];
        }
    }

    private (TextLabel Status, Button Reset) StatusAndReset(SaveScript save, GameObject panel)
    {
        var reset = _kit.Picture("ResetButton", panel, ResetAt, Art.ButtonWood, new(220f, 46f), ScreenLayer.OnPanel);
        var button = reset.GameObject.AddComponent(new Button());
        button.OnClick(save.ResettingProcessStart);
        _kit.Text("Caption", reset.GameObject, Vector2.Zero, "Reset save", TextStyles.ButtonCaption(22f), box: new(200f, 34f), ScreenLayer.PanelCaption);
        var status = _kit.Text("SaveStatus", panel, StatusAt, "", TextStyles.Parchment(15f), box: new(390f, 20f), ScreenLayer.OnPanel);
        return (status, button);
    }

    private (GameObject Page, TextLabel Message) Page(GameObject ui, string name, string title, string message,
        params (string Caption, Action Handler)[] buttons)
    {
        var k = _kit;
        var page = k.Object(name, ui, InterfaceLayout.Middle);
        // A page over the game holds it: the dim cover takes every press beside the page, so nothing
        // under it (a speech's Next, a bar's button) answers while it is open.
        k.Picture("Cover", page, Vector2.Zero, Art.White, k.World.Camera.ScreenSize, ScreenLayer.SavePageCover,
            Color.Black.WithAlpha(0.55f)).RaycastTarget = true;
        k.Image(page, Art.Panel, PageSize, ScreenLayer.SavePage).RaycastTarget = true;
        k.Text("Title", page, new(0f, 90f), title, TextStyles.Parchment(32f), box: new(400f, 42f), ScreenLayer.OnSavePage);
        var text = k.Text("Message", page, new(0f, 20f), message, TextStyles.Parchment(19f), box: new(400f, 80f), ScreenLayer.OnSavePage);
        text.Wrap = true;
        float x = buttons.Length == 1 ? 0f : -PageButtonStep / 2f;
        foreach (var (caption, handler) in buttons)
        {
            // A choice that throws the village away is red; the safe way back is the inviting green one.
            var look = caption is "Yes" or "Delete" ? Art.ButtonRed : Art.ButtonGreen;
            var button = k.Picture(caption + "Button", page, new(x, PageButtonY), look, PageButtonSize, ScreenLayer.OnSavePage);
            button.GameObject.AddComponent(new Button()).OnClick(handler);
            k.Text("Caption", button.GameObject, Vector2.Zero, caption, TextStyles.ButtonCaption(24f), box: new(160f, 40f), ScreenLayer.SavePageCaption);
            x += PageButtonStep;
        }
        // Escape answers a question as its Cancel does, and closes a notice as its only button does.
        var back = buttons[0].Handler;
        foreach (var (caption, handler) in buttons)
            if (caption == "Cancel") back = handler;
        k.Closable(page, back);
        page.SetActive(false);
        return (page, text);
    }

    // The offline page comes with the adverts; the save adds the minutes away and the tip.
    private (TextLabel Minutes, TextLabel Tip) OfflinePage(AdvertParts adverts)
    {
        var page = adverts.OfflinePage;
        var minutes = _kit.Text("MinutesAwayText", page, new(0f, -24f), "", TextStyles.Parchment(20f), box: new(380f, 28f), ScreenLayer.OnOfflinePage);
        var tip = _kit.Text("TipText", page, new(0f, -132f), "", new TextStyle(15f, Ink.WithAlpha(0.85f)), box: new(380f, 44f), ScreenLayer.OnOfflinePage);
        tip.Wrap = true;
        return (minutes, tip);
    }
}

/// <summary>
/// What the save builder makes: the status line and the reset button in the settings panel, the
/// reset's two confirmation pages and its done page, the notice page with the plain backdrop a second
/// game on a held folder shows it on, and the offline page with the
/// coins earned (the adverts' line), the minutes away and the tip.
/// </summary>
public sealed record SaveParts(
    TextLabel Status,
    Button Reset,
    GameObject CheckPage1,
    GameObject CheckPage2,
    GameObject ResetDonePage,
    TextLabel ResetDoneText,
    GameObject SaveNoticePage,
    TextLabel SaveNoticeText,
    GameObject AlreadyOpenBackdrop,
    GameObject OfflineTimePage,
    TextLabel CoinsEarntText,
    TextLabel MinutesAwayText,
    TextLabel TipText);
