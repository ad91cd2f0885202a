using System.Numerics;
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Wires the lane upgrades into the built village: each track button's level badge, bar, effect and
/// hold-to-repeat binding; each lane's total level, worker countdown, conveyor belts and the pictures
/// of every look stage; the blockers and the popup of the three feature notices. Runs after the lanes,
/// the purchase buttons and the visitors (whose gem icon template the milestones share) are built.
/// </summary>
public sealed class UpgradePanelBuilder
{

    // The total level sits left of the lane's sign, its bar under it, both right of the cart road
    // (whose carts reach x 10.5) and left of the lane's info button.
    private const float TotalLevelX = 15.5f;
    private const float TotalLevelTextDrop = 2.6f;
    private const float TotalLevelBarDrop = 4.3f;
    private const float TotalLevelBarWidth = 8.8f;

    // The worker countdown: its text under the station's pile bar, its bar standing beside the hut.
    private const float CountdownTextDrop = 10.8f;
    private const float CountdownBarX = 1.4f;
    private const float CountdownBarHeight = 10f;

    // The smallest a lock's caption is written: 11 pixels high on the reference screen, and a little over.
    private const float LeastCaptionSize = 1.5f;

    // A track button's step bar just under the button.
    private const float TrackBarDrop = VillageLayout.TrackButtonHeight / 2f + 0.35f;

    // Belts run under each worker row, where the crates ride from the resource point to the station.
    private const float BeltCentreX = 32f;
    private const float BeltWidth = 25f;

    // The feature notice opens right of the speaker's portrait, which stands at the screen's left edge.
    // The notice across the middle of the screen: the speaker's portrait at its left end, the text beside it.
    private static readonly Vector2 NoticeAt = new(270f, 470f), NoticeSize = new(500f, 170f);
    private static readonly Vector2 NoticePortraitAt = new(-196f, 0f), NoticeTextAt = new(40f, -4f), NoticeTextBox = new(330f, 110f);
    private static readonly Vector2 NoticeCloseAt = new(224f, 60f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public UpgradePanelBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public UpgradePanelParts Build(InterfaceParts ui, LaneParts[] lanes, PurchaseButtonsParts purchases)
    {
        var upgrades = _parts.Upgrades;
        var managers = upgrades.GameObject;
        var click = _kit.Sound(managers, Sounds.Click);
        var gemAward = _kit.Sound(managers, Sounds.Gem);
        var lookStage = _kit.Sound(managers, Sounds.Upgrade, 0.8f);
        upgrades.Attach(new UpgradesView
        {
            Hub = _parts.Hub,
            Locks = _parts.Locks,
            Missions = _parts.Missions,
            Tutorials = _parts.Tutorials,
            ClickSound = click,
            GemAward = gemAward,
            ResourceUpgrade = lookStage,
            GemIcon = _kit.World.LoadTemplate("GemIconFly") ?? throw new InvalidOperationException("The visitors' builder makes the flying gem's template before the upgrade panel."),
            MainUI = ui.Root,
        });
        for (int stage = 1; stage <= 5; stage++)
        {
            upgrades.StationLooks[stage - 1] = Art.StationStage(stage);
            upgrades.PathLooks[stage - 1] = Art.PathStage(stage);
        }

        int slot = 0;
        var readouts = new GameObject[lanes.Length][];
        foreach (var kind in Resources.All)
        {
            var lane = upgrades.Lane(kind);
            for (int i = 0; i < UpgradeLane.Slots; i++) lane.Workers[i] = _parts.Workers[slot++];
            readouts[kind.Index()] = Lane(lanes[kind.Index()], lane, purchases.LaneButtons[kind.Index()].Tracks, purchases.TrackPrices[kind.Index()]);
        }
        Notices(ui.Root, purchases);
        return new UpgradePanelParts(readouts);
    }

    /// <returns>What the lane's lock hides: the total level's text, bar back and bar, then the countdown's back, text and bar.</returns>
    /// <param name="buttons">The lane's track buttons and <paramref name="prices"/> their price labels, as the purchase buttons made them.</param>
    private GameObject[] Lane(LaneParts built, UpgradeLane lane, IReadOnlyList<Button> buttons, IReadOnlyList<TextLabel> prices)
    {
        var k = _kit;
        var kind = built.Kind;
        var root = built.Root;
        string word = kind.Word();
        float top = VillageLayout.LaneTop(kind), centre = VillageLayout.LaneCentre(kind);

        lane.Station = built.Station;
        lane.GeneralEnd = built.Icon;
        var belts = new List<Image>();
        for (int s = 1; s <= UpgradeLane.Slots; s++)
        {
            var belt = k.Picture("ConveyorBelt" + s, root, new(BeltCentreX, VillageLayout.RowY(kind, s)), Art.Conveyor, new(BeltWidth, 2.2f), WorldLayer.Border);
            belt.Enabled = false;
            belts.Add(belt);
            var worker = lane.Workers[s - 1]!;
            lane.WorkerAnimators[s - 1] = worker.GetComponent<Animator>();
        }
        lane.Paths = (Image[])built.Paths.Clone();
        lane.ConveyorBelts = belts.ToArray();
        for (int stage = 0; stage <= 4; stage++)
        {
            lane.Regrown[stage] = Art.ResourceStage(word, stage, harvested: false);
            lane.Harvested[stage] = Art.ResourceStage(word, stage, harvested: true);
            if (stage >= 1) lane.General[stage - 1] = Art.IconStage(word, stage + 1);
        }

        var levelText = k.Text("TotalLevelText", root, new(TotalLevelX, top - TotalLevelTextDrop), "Level: 1/15", TextStyles.Lettering(2.1f),
            box: new(TotalLevelBarWidth + 0.6f, 2.4f), WorldLayer.OverCarts);
        var levelBack = k.Picture("TotalLevelBarBack", root, new(TotalLevelX, top - TotalLevelBarDrop), Art.BarBack, new(TotalLevelBarWidth + 0.6f, 1f), WorldLayer.OverCartsBack, Ink);
        var levelBar = k.Picture("TotalLevelBar", root, new(TotalLevelX, top - TotalLevelBarDrop), Art.BarFill, new(TotalLevelBarWidth, 0.6f), WorldLayer.OverCarts, Gold);
        levelBar.FillMethod = FillMethod.Horizontal;
        lane.TotalLevelText = levelText;
        lane.MilestoneBar = levelBar;

        var countdown = Countdown(root, lane, centre);
        Tracks(kind, lane, root, centre, buttons, prices);
        return [levelText.GameObject, levelBack.GameObject, levelBar.GameObject, .. countdown];
    }

    /// <returns>The countdown's back, text and bar.</returns>
    private GameObject[] Countdown(GameObject root, UpgradeLane lane, float centre)
    {
        var k = _kit;
        var textAt = new Vector2(VillageLayout.StationX, centre - CountdownTextDrop);
        var back = k.Picture("WorkerUnlockTextBack", root, textAt, Art.BarBack, new(15.5f, 2.4f), WorldLayer.OverCartsBack, Ink.WithAlpha(0.75f));
        lane.TextBkground = back.GameObject;
        var countdown = k.Text("WorkerUnlockCDTxt", root, textAt, "Automation in 1 level", TextStyles.Lettering(1.5f),
            box: new(15f, 2f), WorldLayer.OverCarts);
        lane.WorkerUnlockCountdownText = countdown;

        // The bar shrinks toward its foot: its picture hangs above a pivot at the bottom.
        var pivot = k.Object("WorkerUnlockBar", root, new Vector2(CountdownBarX, centre - CountdownBarHeight / 2f));
        var barAt = new Vector2(0f, CountdownBarHeight / 2f);
        k.Picture("Frame", pivot, barAt, Art.BarBack, new(1.3f, CountdownBarHeight + 0.3f), WorldLayer.OnProp, Ink);
        k.Picture("Fill", pivot, barAt, Art.BarFill, new(0.8f, CountdownBarHeight - 0.2f), WorldLayer.Fill, Gold);
        lane.WorkerUnlockBkground = pivot;
        return [back.GameObject, countdown.GameObject, pivot];
    }

    private void Tracks(ResourceKind kind, UpgradeLane lane, GameObject root, float centre, IReadOnlyList<Button> buttons, IReadOnlyList<TextLabel> prices)
    {
        var k = _kit;
        var upgrades = _parts.Upgrades;
        foreach (var which in UpgradeTrackKinds.All)
        {
            var track = lane.Track(which);
            var button = buttons[(int)which];
            var obj = button.GameObject;
            var level = k.Text("LvlText", obj, VillageLayout.TrackLevelAt, "0", TextStyles.CoinButtonPrice(VillageLayout.TrackLevelSize),
                box: new(VillageLayout.TrackLevelWidth, VillageLayout.TrackLevelSize * 1.3f), WorldLayer.LevelBadge);
            var barAt = new Vector2(0f, -TrackBarDrop);
            k.Picture("BarBack", obj, barAt, Art.BarBack, new(5f, 0.7f), WorldLayer.OnProp, Ink);
            var bar = k.Picture("Bar", obj, barAt, Art.BarFill, new(4.7f, 0.4f), WorldLayer.Fill, BarBlue);
            bar.FillMethod = FillMethod.Horizontal;

            var at = which switch
            {
                UpgradeTrackKind.Storage => new Vector2(VillageLayout.StationX, centre),
                UpgradeTrackKind.Movement => new Vector2(BeltCentreX, centre),
                _ => new Vector2(VillageLayout.ResourcePointX, centre),
            };
            float size = which == UpgradeTrackKind.Movement ? 22f : 15f;
            var burst = k.Picture(which.OperationWord() + "Effect", root, at, Art.UpgradeBurst, new(size), WorldLayer.UpgradeBurst);
            track.Attach(new UpgradeTrackView
            {
                Button = button,
                CostText = prices[(int)which],
                LevelText = level,
                Bar = bar,
                Effect = k.Animator(burst.GameObject, UpgradeBurstAnimation.Controller()),
                // A milestone's gem sets off from the track's own button.
                GemPlace = obj,
            });

            button.OnClick(() => upgrades.Purchase(kind, which));
            button.OnPointerDown(() => upgrades.HoldDown(kind, which));
            button.OnPointerUp(() => upgrades.HoldUp(kind, which));
        }
    }

    private void Notices(GameObject ui, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var upgrades = _parts.Upgrades;
        upgrades.BlockCrafting = Blocker("BlockCrafting", "Food Level 4", purchases.CraftingSpeed, purchases.CraftingType);
        var stalls = new Button[purchases.LaneButtons.Count];
        for (int i = 0; i < stalls.Length; i++) stalls[i] = purchases.LaneButtons[i].Market;
        upgrades.BlockMarket = Blocker("BlockMarket", "Food Level 6", stalls);
        upgrades.BlockResource = Blocker("BlockResource", "Food Level 8", purchases.LaneButtons[ResourceKind.Wood.Index()].Unlock!);

        var popup = k.Object("Notif", ui, NoticeAt);
        k.Image(popup, Art.Panel, NoticeSize, ScreenLayer.Panel).RaycastTarget = true;
        upgrades.NoticePortrait = k.Picture("NoticePortrait", popup, NoticePortraitAt, Art.PortraitKing, new(TutorialLayout.PortraitSize), ScreenLayer.OnPanel);
        upgrades.NotifBoxText = k.Text("NotifBoxText", popup, NoticeTextAt, "", TextStyles.Parchment(19f), box: NoticeTextBox, ScreenLayer.OnPanel);
        // The close button inside the popup's corner, so no part of it hangs over the village.
        var close = k.Picture("NotifClose", popup, NoticeCloseAt, Art.ButtonClose, new(46f), ScreenLayer.PanelCaption).GameObject.AddComponent(new Button());
        close.OnClick(upgrades.ClosePopup);
        upgrades.Notif = popup;
        k.Closable(popup, upgrades.ClosePopup);
        popup.SetActive(false);
    }

    /// <summary>A padlocked plank over each of the controls, catching the presses meant for them until its notice takes it away.</summary>
    private GameObject Blocker(string name, string caption, params Button[] covered)
    {
        var k = _kit;
        var parent = covered[0].GameObject.Parent;
        var blocker = k.Object(name, parent, Vector2.Zero);
        blocker.AddComponent(new Button { Interactable = false });
        foreach (var button in covered)
        {
            var picture = button.GetComponent<Image>();
            var p = button.GameObject.Position;
            var size = picture?.Size ?? new Vector2(6f, 3f);
            var plank = k.Picture("Plank", blocker, Vector2.Zero, Art.Blocker, size + new Vector2(0.2f), WorldLayer.FeatureBlocker);
            plank.GameObject.Position = p;
            // A small padlock at the plank's left, and the caption beside it on one line or, when that
            // would write it smaller, on two; never smaller than a caption is read at.
            float lockSize = size.Y * 0.5f;
            k.Picture("Padlock", plank.GameObject, new(-size.X / 2f + lockSize * 0.75f, 0f), Art.Locked, new(lockSize * 0.86f, lockSize), WorldLayer.OnFeatureBlocker);
            float room = size.X - lockSize * 1.6f;
            int split = caption.IndexOf(' ');
            float oneLine = MathF.Min(size.Y * 0.36f, room / (caption.Length * SceneKit.LetterWidth));
            int longer = split < 0 ? caption.Length : Math.Max(split, caption.Length - split - 1);
            float twoLines = MathF.Min(size.Y * 0.3f, room / (longer * SceneKit.LetterWidth));
            bool wrap = split >= 0 && (twoLines > oneLine || oneLine < LeastCaptionSize);
            float letters = MathF.Max(LeastCaptionSize, MathF.Min(1.6f, wrap ? twoLines : oneLine));
            var text = k.Text("Caption", plank.GameObject, new(lockSize * 0.8f, 0f), caption, TextStyles.Lettering(letters),
                box: new(room, size.Y * 0.9f), WorldLayer.OnFeatureBlocker);
            text.Wrap = wrap;
        }
        return blocker;
    }
}

/// <summary>
/// What the upgrade panel builder adds to each lane (Food … Diamond) that a locked lane keeps out of
/// sight: the total level's text, bar back and bar, and the worker countdown's back, text and bar.
/// </summary>
public sealed record UpgradePanelParts(GameObject[][] LaneReadouts);
