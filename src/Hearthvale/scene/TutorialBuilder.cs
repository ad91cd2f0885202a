using System.Numerics;
using Hearthvale.Core;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the tutorial's pieces: the cloud cover, the speech panel with its bubble, typed speech, next
/// button and the two portraits, the hint and task panels, the skip button, the covers that dim the
/// areas a step does not use, the locks over the buttons it does not want pressed yet, the pointers,
/// the side tutorials' locks and pointers, and the four info buttons with their texts. What it points
/// at, locks, dims or hides of the other builders' pieces it is handed, never looks up.
/// </summary>
public sealed class TutorialBuilder
{
    private static readonly Color Veil = new(0.08f, 0.05f, 0.03f, 0.55f);
    private static readonly Color LockVeil = new(0.08f, 0.05f, 0.03f, 0.45f);
    private static readonly Color LockVeilDark = new(0.08f, 0.05f, 0.03f, 1f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public TutorialBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    /// <param name="to">What the tutorial points at, locks, dims or hides of the other builders' pieces.</param>
    /// <param name="guideNewPlayer">Whether a new game opens at the first speech, or holds the tutorial back.</param>
    public TutorialParts Build(TutorialTargets to, bool guideNewPlayer)
    {
        var t = _parts.Tutorials;
        GameObject ui = to.Interface.Root, strip = to.Village;
        var foodTap = to.FoodWorkers[0].GameObject.GetComponent<Button>()
            ?? throw new InvalidOperationException("The first Food worker has no tap button.");
        Portraits(t);
        t.GuideNewPlayer = guideNewPlayer;

        var (cover, clouds) = Cover(ui);
        var speech = SpeechPanel(ui, t);
        var tasks = TaskPanels(ui);
        var skip = Skip(ui, t);
        var covers = Covers(strip);
        var locks = Locks(strip, to);
        var hands = Hands(strip, to.LaneButtons[ResourceKind.Food.Index()], to.CartButtons[0]);
        var side = SideTutorialPieces(ui, strip, to.Interface.BottomBar, skip, to.ChallengeButton, to.ResearchButton.GameObject);
        var info = InfoNotes(strip, t);
        t.Attach(
            new TutorialPeers
            {
                Hub = _parts.Hub,
                Scrolling = _parts.Scrolling,
                Crafting = _parts.Crafting,
                Market = to.Market,
                Upgrades = _parts.Upgrades,
                Locks = _parts.Locks,
                Missions = _parts.Missions,
                Dragon = to.Dragon,
                SaveScript = _parts.SaveScript,
                Settings = _parts.Settings,
                Carts = to.Carts,
            },
            new TutorialSpeechView
            {
                CloudCover = cover,
                CloudImage = clouds,
                SpeechPanel = speech.Panel,
                SpeechBubble = speech.Bubble,
                SpokenText = speech.Spoken,
                NextButton = speech.Next,
                CharacterLeft = speech.Left,
                CharacterRight = speech.Right,
                HintPanel = tasks.Hint.Panel,
                HintText = tasks.Hint.Text,
                HintRows = new TutorialHintRows
                {
                    Speech = new(TutorialLayout.HintY, TutorialLayout.HintHeight, TutorialLayout.HintHeight - TutorialLayout.TaskTextMargin),
                    Low = new(TutorialLayout.LowHintY, TutorialLayout.LowHintHeight,
                        TutorialLayout.LowHintHeight - TutorialLayout.TaskTextMargin),
                    SideTask = new(TutorialLayout.SideTaskY, TutorialLayout.SideTaskHeight, TutorialLayout.SideTaskHeight - TutorialLayout.TaskTextMargin),
                },
                TopBar = to.Interface.TopBar,
                BottomBar = to.Interface.BottomBar,
            },
            new GuidedTutorialView
            {
                GemCounter = to.Interface.GemCounter,
                MissionsDisplay = to.MissionsDisplay,
                // The gem counter shows from step 6 on; its end (also the skip's, also every load's) shows it for good.
                HiddenUntilEnd = [to.Interface.GemCounter, to.QuickJumps, to.CoinAdvert.GameObject, to.GemAdvert.GameObject],
                TaskBanner = tasks.Task.Panel,
                TaskText = tasks.Task.Text,
                SkipButton = skip,
                CoverGroups = covers,
                LockGroups = locks,
                FoodSpeedButton = foodTap,
                Hands = hands,
                WorkerHandOffset = new Vector3(0f, -TutorialLayout.WorkerHandDrop, 0f),
            },
            new SideTutorialsView
            {
                SideTaskPanel = tasks.Side.Panel,
                SideTaskText = tasks.Side.Text,
                ChallengeIcon = to.ChallengeIcon,
                ChallengeButton = to.ChallengeButton,
                ChallengeTutorialPieces = side.ChallengePieces,
                ChallengePointer = side.ChallengePointer,
                ChallengeLocks = side.ChallengeLocks,
                ResearchPointer = side.ResearchPointer,
                ResearchLocks = side.ResearchLocks,
                ResearchLift = side.Lift,
                FoodLaneSign = to.FoodLane.Sign.GameObject,
                ResourceInfoNote = info.Resource,
                CartInfoNote = info.Cart,
                CraftInfoNote = info.Craft,
                MarketInfoNote = info.Market,
            });
        if (!guideNewPlayer) HoldBack(t.Guided, t.Side);
        return new TutorialParts(skip);
    }

    // A village with the tutorial held back shows none of its locks, pointers or buttons.
    private static void HoldBack(GuidedTutorialView guided, SideTutorialsView side)
    {
        var (locks, hands) = (guided.LockGroups, guided.Hands);
        foreach (var piece in new[] { locks.Field, locks.Movement, locks.Others, hands.Holder, hands.Movement, hands.Cart, side.ChallengeLocks, side.ResearchLocks, guided.SkipButton })
            piece.SetActive(false);
    }

    private static void Portraits(Tutorials t)
    {
        t.King = Art.PortraitKing;
        t.Dragon = Art.PortraitDragon;
        t.Worker = Art.PortraitWorker;
        t.Crafter = Art.PortraitCrafter;
        t.Marketer = Art.PortraitMarketer;
        t.Researcher = Art.PortraitResearcher;
        t.Challenger = Art.PortraitChallenger;
    }

    private (GameObject Cover, Image Clouds) Cover(GameObject ui)
    {
        var cover = _kit.Object("TutorialStartCover", ui, TutorialLayout.CloudAt);
        var clouds = _kit.Image(cover, Art.CloudCover, TutorialLayout.CloudSize, ScreenLayer.TutorialCloud);
        clouds.RaycastTarget = true;
        cover.SetActive(false);
        return (cover, clouds);
    }

    private (GameObject Panel, GameObject Bubble, TextLabel Spoken, Button Next, GameObject Left, GameObject Right) SpeechPanel(GameObject ui, Tutorials t)
    {
        var k = _kit;
        var pieces = k.Object("TutorialPieces", ui, TutorialLayout.SpeechPanelAt);
        var bubble = k.Object("SpeechBubble", pieces, Vector2.Zero);
        k.Image(bubble, Art.SpeechBubble, TutorialLayout.BubbleBase, ScreenLayer.TutorialPanel).RaycastTarget = true;
        bubble.LocalScale = Tutorials.LeftSpeakerBubble;

        var spoken = k.Text("SpokenText", pieces, TutorialLayout.SpokenTextAt, "", TextStyles.TutorialSpeech,
            box: TutorialLayout.SpokenTextBox, ScreenLayer.OnTutorialPanel);
        spoken.Wrap = true;

        var nextPicture = k.Picture("NextButton", pieces, TutorialLayout.NextButtonAt, Art.ButtonGreen, TutorialLayout.NextButtonSize,
            ScreenLayer.OnTutorialPanel);
        var next = nextPicture.GameObject.AddComponent(new Button());
        next.OnPointerDown(t.NextDown);
        next.OnClick(t.NextPressed);
        k.Text("Caption", nextPicture.GameObject, Vector2.Zero, "Next", TextStyles.TutorialNextCaption, box: TutorialLayout.NextCaptionBox,
            ScreenLayer.TutorialButtonCaption);
        // Escape on a speech leaves it as it stands: only Next moves the tutorial on, and the game
        // does not quit in the middle of it.
        k.Closable(pieces, static () => { });
        pieces.SetActive(false);

        // The lane upgrades' notices speak through the left portrait and this bubble too.
        var left = Portrait(ui, "CharacterLeft", TutorialLayout.LeftPortraitX);
        var right = Portrait(ui, "CharacterRight", TutorialLayout.RightPortraitX);
        return (pieces, bubble, spoken, next, left, right);
    }

    private GameObject Portrait(GameObject ui, string name, float x)
    {
        var portrait = _kit.Object(name, ui, new Vector2(x, TutorialLayout.PortraitY));
        _kit.Image(portrait, Art.PortraitKing, new Vector2(TutorialLayout.PortraitSize), ScreenLayer.TutorialPortraits);
        portrait.SetActive(false);
        return portrait;
    }

    private ((GameObject Panel, TextLabel Text) Hint, (GameObject Panel, TextLabel Text) Task, (GameObject Panel, TextLabel Text) Side) TaskPanels(GameObject ui)
    {
        // The hint leaves the panel's two ends to the speakers' portraits.
        var hint = TextPanel(ui, "GoalPieces", "GoalText", TutorialLayout.HintY, Art.Panel, TutorialLayout.HintHeight,
            TextStyles.TutorialHint, leftRoom: TutorialLayout.PortraitRoom, rightRoom: TutorialLayout.PortraitRoom);
        hint.Panel.SetActive(false);
        var task = TextPanel(ui, "RedGoalPieces", "GoalbText", TutorialLayout.TaskBannerY, Art.Banner,
            TutorialLayout.TaskBannerHeight, TextStyles.TutorialTask);
        var side = TextPanel(ui, "GoalPieces2", "Goal2Text", TutorialLayout.SideTaskY, Art.Panel,
            TutorialLayout.SideTaskHeight, TextStyles.SideTutorialTask, leftRoom: TutorialLayout.SideTaskPortraitRoom);
        side.Panel.SetActive(false);
        return (hint, task, side);
    }

    // A wide panel across the screen with one wrapped line of text on it.
    private (GameObject Panel, TextLabel Text) TextPanel(GameObject ui, string name, string textName, float y, Sprite look, float height,
        TextStyle style, float leftRoom = 0f, float rightRoom = 0f)
    {
        var panel = _kit.Object(name, ui, new Vector2(TutorialLayout.TaskPanelX, y));
        _kit.Image(panel, look, new Vector2(TutorialLayout.TaskPanelWidth, height), ScreenLayer.TutorialPanel);
        var text = _kit.Text(textName, panel, new Vector2((leftRoom - rightRoom) / 2f, 0f), "", style,
            box: new Vector2(TutorialLayout.TaskTextWidth - leftRoom - rightRoom, height - TutorialLayout.TaskTextMargin), ScreenLayer.OnTutorialPanel);
        text.Wrap = true;
        return (panel, text);
    }

    private GameObject Skip(GameObject ui, Tutorials t)
    {
        var skip = _kit.Picture("SkipButton", ui, TutorialLayout.SkipAt, Art.ButtonWood, TutorialLayout.SkipSize, ScreenLayer.TutorialSkip);
        skip.GameObject.AddComponent(new Button()).OnClick(t.SkipTutorial);
        _kit.Text("Caption", skip.GameObject, Vector2.Zero, "Skip", TextStyles.TutorialSkipCaption, box: TutorialLayout.SkipCaptionBox,
            ScreenLayer.TutorialSkipCaption);
        return skip.GameObject;
    }

    // The three cover groups dim what a step does not use: everything but the Food lane, everything
    // above the cart station and below the Food lane, and the lanes below the Food lane.
    private TutorialCoverGroups Covers(GameObject strip)
    {
        float bottom = VillageLayout.LaneBottom(ResourceKind.Diamond) - TutorialLayout.CoverOverhang;
        float top = VillageLayout.ThroneTop + TutorialLayout.CoverOverhang;
        float foodTop = VillageLayout.LaneTop(ResourceKind.Food), foodBottom = VillageLayout.LaneBottom(ResourceKind.Food);
        return new TutorialCoverGroups
        {
            AllButFoodLane = CoverGroup(strip, "Goal1Covers", (foodTop, top), (bottom, foodBottom)),
            AllButFoodAndCarts = CoverGroup(strip, "Goal2Covers", (VillageLayout.CraftingBottom, top), (bottom, foodBottom)),
            LanesBelowFood = CoverGroup(strip, "Goal3Covers", (bottom, foodBottom)),
        };
    }

    private GameObject CoverGroup(GameObject strip, string name, params (float Bottom, float Top)[] bands)
    {
        var group = _kit.Object(name, strip, Vector2.Zero);
        for (int i = 0; i < bands.Length; i++)
        {
            var (low, high) = bands[i];
            _kit.Picture("Cover" + (i + 1), group, at: new Vector2(VillageLayout.CameraX, (low + high) / 2f), Art.White,
                size: new Vector2(TutorialLayout.CoverWidth, high - low), WorldLayer.TutorialCover, Veil);
        }
        group.SetActive(false);
        return group;
    }

    // The first lock keeps taps off the Food lane's workers; the second covers the Food lane's
    // worker-movement button; the third covers every other purchase button but the first cart's.
    private TutorialLockGroups Locks(GameObject strip, TutorialTargets to)
    {
        var lanes = to.LaneButtons;
        var carts = to.CartButtons;
        var fieldLocks = _kit.Object("Locks1", strip, Vector2.Zero);
        float top = VillageLayout.LaneTop(ResourceKind.Food) - TutorialLayout.FieldLockFenceGap, bottom = VillageLayout.LaneBottom(ResourceKind.Food);
        const float left = TutorialLayout.FieldLockLeft, right = TutorialLayout.FieldLockRight;
        var field = _kit.Picture("FieldLock", fieldLocks, at: new Vector2((left + right) / 2f, (top + bottom) / 2f), Art.White,
            size: new Vector2(right - left, top - bottom), WorldLayer.TutorialLock, Color.Clear);
        field.GameObject.AddComponent(new Button());

        var movementLocks = _kit.Object("Locks2", to.FoodLane.Root, Vector2.Zero);
        LockOver(movementLocks, lanes[0].Tracks[(int)UpgradeTrackKind.Movement]);

        var others = _kit.Object("Locks3", strip, Vector2.Zero);
        LockOver(others, lanes[0].Tracks[(int)UpgradeTrackKind.Storage]);
        LockOver(others, lanes[0].Tracks[(int)UpgradeTrackKind.Quality]);
        foreach (var lane in lanes)
        {
            if (lane.Unlock is { } unlock) LockOver(others, unlock);
            LockOver(others, lane.Market);
        }
        for (int i = 1; i < carts.Count; i++) LockOver(others, carts[i]);
        LockOver(others, to.CraftingSpeedButton);
        LockOver(others, to.CraftingTypeButton);
        return new TutorialLockGroups { Field = fieldLocks, Movement = movementLocks, Others = others };
    }

    // A lock: a dark veil over the whole button, which takes the press, with a padlock on it. The
    // veil covers everything the button shows (a step bar under it, a badge, a plank over it), so no
    // part of a locked button stays reachable beside it. The padlock is placed from the button: among
    // the texts of the area it is built in (its parent: a lane, the market, the bar), and of any piece
    // standing over that area from elsewhere.
    private void LockOver(GameObject group, Button? button, params GameObject[] alsoOver)
    {
        if (button?.GameObject.GetComponent<Image>() is not { } picture) return;
        var (min, max) = Extent(button.GameObject);
        var at = (min + max) / 2f;
        var size = max - min + new Vector2(TutorialLayout.LockMargin * 2f);
        bool onScreen = button.GameObject.Canvas is not null;
        var veil = LockPicture("Lock", group, Art.White, size, onScreen, ScreenLayer.TutorialLock, WorldLayer.TutorialLock, LockVeil);
        veil.GameObject.Position = new Vector3(at, button.GameObject.Position.Z);
        veil.GameObject.AddComponent(new Button());
        // In world units over the village, in pixels over a bar's button (the research button).
        float icon = onScreen ? picture.Size.Y * 0.6f : MathF.Min(picture.Size.Y * 0.8f, 3.4f);
        var (spot, fit, room) = PadlockSpot(Around(button.GameObject, alsoOver), button.GameObject, at, size, icon);
        // A button whose texts leave no room for the padlock beside them is veiled dark, its texts
        // out of sight under the padlock rather than showing through it.
        if (!room) veil.Color = LockVeilDark;
        var padlock = LockPicture("Padlock", veil.GameObject, Art.Locked, new Vector2(fit * PadlockAspect, fit), onScreen,
            ScreenLayer.TutorialPadlock, WorldLayer.TutorialPadlock);
        padlock.GameObject.Position = new Vector3(spot, button.GameObject.Position.Z);
    }

    // The padlock picture is this much narrower than it is tall.
    private const float PadlockAspect = 0.86f;

    // A lock's piece in the space of the button it covers: the interface's layers over a bar's button,
    // the village's over a button in the village.
    private Image LockPicture(string name, GameObject parent, Sprite sprite, Vector2 size, bool onScreen,
        ScreenLayer screenLayer, WorldLayer worldLayer, Color? color = null)
        => onScreen
            ? _kit.Picture(name, parent, Vector2.Zero, sprite, size, screenLayer, color)
            : _kit.Picture(name, parent, Vector2.Zero, sprite, size, worldLayer, color);

    // What may stand under a button's veil: its area (the parent it is built under, with every piece
    // there), and the pieces handed in that stand over that area from elsewhere.
    private static IEnumerable<GameObject> Around(GameObject control, GameObject[] alsoOver)
    {
        var area = control.Parent ?? control;
        return SelfAndBelow(area).Concat(alsoOver.SelectMany(SelfAndBelow));
    }

    // Where a lock's padlock goes, among the pieces around the button: over a padlock already drawn
    // there (a notice's plank has one), else the first spot on the veil, largest first, where it covers
    // none of the texts and icons there (a price's coin, a track's badge). Texts are taken as wide as
    // their boxes, since prices and levels grow.
    private static (Vector2 Spot, float Size, bool Room) PadlockSpot(IEnumerable<GameObject> around, GameObject control, Vector2 at, Vector2 veil, float icon)
    {
        var half = veil / 2f;
        var near = half + new Vector2(icon);
        var texts = new List<(Vector2 Min, Vector2 Max)>();
        foreach (var obj in around)
        {
            if (obj.GetComponent<Image>() is { } other && other.Sprite == Art.Locked && Inside(obj.Position, at, half))
                return (new Vector2(obj.Position.X, obj.Position.Y), MathF.Min(other.Size.Y, icon), true);
            if (obj.GetComponent<TextLabel>() is not { } text || !Inside(obj.Position, at, near + text.Size / 2f)) continue;
            var (min, max) = SceneKit.InkOf(text);
            var (c, h) = text.Bounds;
            texts.Add((new Vector2(MathF.Min(min.X, c.X - h.X), min.Y), new Vector2(MathF.Max(max.X, c.X + h.X), max.Y)));
        }
        // The pictures standing on the button itself (a price's coin, a track's badge) show through the veil.
        foreach (var piece in SelfAndBelow(control))
            if (!ReferenceEquals(piece, control) && piece.GetComponent<Image>() is { } picture) texts.Add(Corners(picture.Bounds));
        foreach (float scale in new[] { 1f, 0.75f, 0.55f, 0.4f })
        {
            float s = icon * scale, w = s * PadlockAspect;
            foreach (float y in new[] { 0f, half.Y - s * 0.55f, -half.Y + s * 0.55f })
            foreach (float x in new[] { 0f, -half.X + w * 0.6f, half.X - w * 0.6f })
            {
                var centre = at + new Vector2(x, y);
                var min = centre - new Vector2(w, s) / 2f;
                var max = centre + new Vector2(w, s) / 2f;
                if (texts.TrueForAll(t => t.Max.X <= min.X || t.Min.X >= max.X || t.Max.Y <= min.Y || t.Min.Y >= max.Y)) return (centre, s, true);
            }
        }
        return (at, icon * 0.75f, false);
    }

    private static (Vector2 Min, Vector2 Max) Corners((Vector2 Centre, Vector2 Half) bounds) => (bounds.Centre - bounds.Half, bounds.Centre + bounds.Half);

    private static bool Inside(Vector3 p, Vector2 at, Vector2 half) => MathF.Abs(p.X - at.X) <= half.X && MathF.Abs(p.Y - at.Y) <= half.Y;

    private static IEnumerable<GameObject> SelfAndBelow(GameObject root)
    {
        yield return root;
        foreach (var child in root.Children)
        foreach (var obj in SelfAndBelow(child))
            yield return obj;
    }

    private static IEnumerable<Graphic> Graphics(GameObject root)
    {
        foreach (var c in root.Components)
            if (c is Graphic g) yield return g;
        foreach (var child in root.Children)
        foreach (var g in Graphics(child))
            yield return g;
    }

    /// <summary>The corners of everything drawn on an object and below it, as built.</summary>
    private static (Vector2 Min, Vector2 Max) Extent(GameObject root)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Take(GameObject o)
        {
            foreach (var c in o.Components)
            {
                if (c is not Graphic g) continue;
                var (centre, half) = g.Bounds;
                min = Vector2.Min(min, centre - half);
                max = Vector2.Max(max, centre + half);
            }
            foreach (var child in o.Children) Take(child);
        }
        Take(root);
        return (min, max);
    }

    // Every hand is built hidden: each shows only during the step that wants pressed what it points at.
    private TutorialHandPieces Hands(GameObject strip, LanePurchaseButtons food, Button firstCart)
    {
        var k = _kit;
        var holder = k.Object("Pointer", strip, Vector2.Zero);
        // The first worker is what "Tap the resource area" wants tapped; its hand walks with it, under
        // it and pointing up: above it the hand would stand on the lane's upgrade buttons and seem to
        // point at them.
        var worker = k.Picture("Pointer1", holder, Vector2.Zero, Art.Pointer, TutorialLayout.HandSize, WorldLayer.TutorialHand);
        worker.GameObject.LocalScale = new Vector3(1f, -1f, 1f);
        holder.SetActive(false);

        // The worker-movement button is pointed at from below, its fingertip under the button's step
        // bar: from above the fingertip would stand on the button's caption, which must read.
        var movement = food.Tracks[(int)UpgradeTrackKind.Movement].GameObject;
        var movementHand = HandBelow("Pointer2", strip, movement, TutorialLayout.HandDrop);
        movementHand.SetActive(false);

        var cartHand = HandAbove("Pointer3", strip, firstCart.GameObject, TutorialLayout.HandRise);
        cartHand.SetActive(false);
        return new TutorialHandPieces { Holder = holder, Worker = worker, Movement = movementHand, Cart = cartHand };
    }

    // A hand in the village, pointing down at a button from this far above it.
    private GameObject HandAbove(string name, GameObject parent, GameObject button, float rise)
    {
        var at = button.Position;
        return _kit.Picture(name, parent, new Vector2(at.X, at.Y + rise), Art.Pointer, TutorialLayout.HandSize, WorldLayer.TutorialHand).GameObject;
    }

    // A hand in the village, pointing up at a button from this far below the lowest of its pieces.
    private GameObject HandBelow(string name, GameObject parent, GameObject button, float drop)
    {
        var (min, max) = Extent(button);
        float tip = min.Y - drop;
        var hand = _kit.Picture(name, parent, new Vector2((min.X + max.X) / 2f, tip - TutorialLayout.HandSize.Y / 2f), Art.Pointer,
            TutorialLayout.HandSize, WorldLayer.TutorialHand).GameObject;
        hand.LocalScale = new Vector3(1f, -1f, 1f);
        return hand;
    }

    private (GameObject ChallengePieces, GameObject ChallengePointer, GameObject ChallengeLocks, GameObject ResearchPointer,
        GameObject ResearchLocks, LayerLift[] Lift) SideTutorialPieces(GameObject ui, GameObject strip, GameObject bottomBar, GameObject skip,
        Button challengeButton, GameObject research)
    {
        // The challenge side tutorial's pieces hold its one hand, so the challenger code's hiding of the
        // pieces takes the hand away with them.
        var challengePieces = _kit.Object("ChallengeTutorialPieces", strip, Vector2.Zero);
        var challengePointer = HandAbove("ChallengePointer", challengePieces, challengeButton.GameObject, TutorialLayout.ChallengeHandRise);
        challengePieces.SetActive(false);
        var challengeLocks = _kit.Object("ChallengeLocks", strip, Vector2.Zero);
        LockOver(challengeLocks, challengeButton);

        // The research side tutorial's hand stands above the research button, its lock beside it on the bar.
        var spot = research.Position;
        var researchPointer = _kit.Picture("ResearchPointer", ui, new Vector2(spot.X, spot.Y + TutorialLayout.ResearchHandRise), Art.Pointer,
            TutorialLayout.ResearchHandSize, ScreenLayer.TutorialPortraits).GameObject;
        var researchLocks = _kit.Object("ResearchLocks", research.Parent, Vector2.Zero);
        // The skip button stands on the bar beside it while the research button is locked.
        LockOver(researchLocks, research.GetComponent<Button>() ?? throw new InvalidOperationException("The research button takes no press."),
            skip);
        // The pointer step shows the bottom bar's plank and the research button above the cloud, the
        // hand above both; the bar's other buttons stay beneath the plank until the step is done.
        // Lifted, the plank stands just above the cloud and the button above the plank.
        var lift = new List<LayerLift>();
        if (bottomBar.GetComponent<Image>() is { } plank) lift.Add(Lift(plank, ScreenLayer.LiftedOverCloud));
        foreach (var g in Graphics(research)) lift.Add(Lift(g, ScreenLayer.LiftedButtonOverCloud));
        return (challengePieces, challengePointer, challengeLocks, researchPointer, researchLocks, lift.ToArray());
    }

    // A picture lifted from the order it was built at to a named one.
    private static LayerLift Lift(Graphic g, ScreenLayer lifted) => new(g, g.SortingOrder, (int)lifted);

    // Each info button shows a short note for a few seconds.
    private (GameObject Resource, GameObject Cart, GameObject Craft, GameObject Market) InfoNotes(GameObject strip, Tutorials t)
    {
        var resource = Info(strip, "InfoResource", new Vector2(TutorialLayout.InfoResourceX, VillageLayout.HeaderY(ResourceKind.Food)),
            TutorialLayout.InfoResourceNoteAt, "Workers gather here and carry sacks\nto the station. Tap them to hurry.", t.InfoResourceToggle);
        var cart = AreaInfo(strip, "InfoCart", TutorialLayout.InfoCartY, TutorialLayout.InfoCartNoteY,
            "Carts bring the station piles\nto the workshop stores.", t.InfoCartsToggle);
        var craft = AreaInfo(strip, "InfoCraft", TutorialLayout.InfoCraftY, TutorialLayout.InfoCraftNoteY,
            "Crafters turn stores into goods\nand send them to the market.", t.InfoCraftToggle);
        var market = AreaInfo(strip, "InfoMarket", TutorialLayout.InfoMarketY, TutorialLayout.InfoMarketNoteY,
            "Shoppers buy the goods waiting\nat the stalls for coins.", t.InfoMarketToggle);
        return (resource, cart, craft, market);
    }

    // An area's info button right of the cart road, its note across the middle of the view below it.
    private GameObject AreaInfo(GameObject strip, string name, float y, float noteY, string text, Action toggle)
        => Info(strip, name, new Vector2(TutorialLayout.InfoAreaX, y), new Vector2(VillageLayout.CameraX, noteY), text, toggle);

    private GameObject Info(GameObject strip, string name, Vector2 at, Vector2 noteAt, string text, Action toggle)
    {
        var k = _kit;
        var button = k.Picture(name + "Button", strip, at, Art.Info, new Vector2(TutorialLayout.InfoButtonSize), WorldLayer.TutorialHand);
        button.GameObject.AddComponent(new Button()).OnClick(toggle);
        var note = k.Object(name + "Text", strip, noteAt);
        k.Image(note, Art.Panel, TutorialLayout.InfoNoteSize, WorldLayer.TutorialHand);
        k.Text("Text", note, Vector2.Zero, text, TextStyles.InfoNote, box: TutorialLayout.InfoNoteTextBox, WorldLayer.InfoNoteText);
        k.Closable(note);
        note.SetActive(false);
        return note;
    }
}

/// <summary>What the tutorial builder makes: its Skip button, which a player presses to end the tutorial at once.</summary>
public sealed record TutorialParts(GameObject SkipButton);
