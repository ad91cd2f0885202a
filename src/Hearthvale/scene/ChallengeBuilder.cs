using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the challengers' places: in the throne room the waiting icon and its button, the challenge
/// scene (name banner, challenger with tap target, countdown, tap count, three cards), on the screen
/// the challenger alert and the duel's end box, and the coin icon the hub can send.
/// </summary>
public sealed class ChallengeBuilder
{
    // The throne room's waiting display, left of the throne: the challenger's icon in its frame, the
    // waiting words or the accept button beside it.
    // The waiting row stands just over the quick-jump row at the throne room's stop.
    private const float WaitingY = 260f;
    private static readonly Vector2 WaitingIconAt = new(11f, WaitingY), WaitingIconSize = new(8f, 8f), WaitingFrameSize = new(9f, 9f);
    private static readonly Vector2 WaitingLineAt = new(VillageLayout.CameraX + 4f, WaitingY), WaitingLineBox = new(34f, 4f);
    private static readonly Vector2 AcceptSize = new(26f, 6f), AcceptCaptionBox = new(25f, 5f);

    // The duel: the name banner over the throne, the challenger on its tap target, the taps at the left and the clock at the right.
    private const float ThroneY = 292f, AudioY = 280f;
    // The challenger's banner hangs over the throne's back, under the room's title.
    private static readonly Vector2 BannerAt = new(VillageLayout.CameraX, 299.5f), BannerSize = new(32f, 8f);
    private static readonly Vector2 NameAt = new(0f, 1.3f), NameBox = new(30f, 3.6f), RecordAt = new(0f, -2f), RecordBox = new(30f, 3f);
    private static readonly Vector2 TapTargetAt = new(VillageLayout.CameraX, 268.5f), TapTargetSize = new(13f, 3.6f);
    private static readonly Vector2 ChallengerAt = new(VillageLayout.CameraX, 276f), ChallengerSize = new(14f, 16f);
    private static readonly Vector2 TapsAt = new(9f, 287f), TapsSize = new(14f, 5f), TapsBox = new(13f, 4f);
    private static readonly Vector2 TimerAt = new(47f, 287f), ClockAt = new(0f, 1.5f), ClockSize = new(6f, 6f);
    private static readonly Vector2 TimerTextAt = new(0f, -3.2f), TimerTextBox = new(14f, 3.2f);

    // The card game: three cards in a row across the throne.
    private const float CardY = 274f, CardStep = 14f;
    private static readonly Vector2 CardSize = new(11f, 15f);

    // On the screen, in pixels: the alert in the top bar's gap; the end box over the challenger, low
    // enough that its Continue stands below the challenger's feet, clear of where the duel was tapped.
    private static readonly Vector2 AlertAt = new(-22f, 0f), AlertSize = new(34f, 34f);
    // The end box is as wide as the duel's taps and timer plates beside the challenger, so it covers them whole.
    private static readonly Vector2 EndBoxAt = new(270f, 405f), EndBoxSize = new(470f, 320f);
    private static readonly Vector2 VerdictAt = new(0f, 100f), VerdictBox = new(380f, 56f);
    private static readonly Vector2 TapsLineAt = new(0f, 30f), RewardLineAt = new(0f, -20f), EndLineBox = new(380f, 40f);
    private static readonly Vector2 ContinueAt = new(0f, -105f), ContinueSize = new(200f, 60f), ContinueBox = new(190f, 50f);
    private static readonly Vector2 CoinSize = new(40f, 40f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public ChallengeBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public ChallengeParts Build(AreaParts areas, InterfaceParts screen, PurchaseButtonsParts purchases)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var throne = areas.Throne;
        const float cx = VillageLayout.CameraX;

        WireNeighbours(purchases);
        WireSounds(k.Object("ChallengeAudio", throne, new Vector2(cx, AudioY)));
        hub.Cam = k.World.Camera;
        hub.PointOfOrigin = k.Object("ChallengeCoinOrigin", throne, new Vector2(cx, ThroneY));
        hub.CoinIconPos = screen.CoinIcon;
        hub.CoinIcon = CoinIconTemplate(purchases);
        hub.MainUI = screen.Root;

        // The waiting display: the challenger's icon fills over the wait; when it is full the
        // challenger has arrived and the accept button replaces the waiting words.
        var iconButton = k.Picture("ChallengeButton", throne, WaitingIconAt, Art.SkeletonSoldier, WaitingIconSize, WorldLayer.Prop);
        iconButton.FillMethod = FillMethod.Vertical;
        iconButton.FillAmount = 0f;
        k.Picture("ChallengeIconFrame", throne, WaitingIconAt, Art.BarBack, WaitingFrameSize, WorldLayer.Figure, Ink.WithAlpha(0.6f));
        hub.ChallengeIcon = iconButton;
        hub.ChallengeButton = iconButton.GameObject.AddComponent(new Button { Interactable = false });
        hub.ChallengeButton.OnClick(hub.PlayerChallenge);
        hub.Text = k.Text("ChallengeWaiting", throne, WaitingLineAt, "A challenger is on the way...", TextStyles.Throne(2.4f), WaitingLineBox,
            WorldLayer.Prop).GameObject;
        var accept = k.Picture("ChallengeButton2", throne, WaitingLineAt, Art.ButtonGreen, AcceptSize, WorldLayer.Prop);
        accept.GameObject.AddComponent(new Button()).OnClick(hub.PlayerChallenge);
        k.Text("AcceptText", accept.GameObject, Vector2.Zero, "Accept the Challenge!", TextStyles.ButtonCaption(2.4f), AcceptCaptionBox, WorldLayer.OnProp);
        hub.ChallengeButton2 = accept.GameObject;
        hub.ChallengeButton2.SetActive(false);

        ChallengeScene(throne);
        Alert(screen.TopBar);
        EndBox(screen.Root);

        hub.ObjectsToDisable = new[] { screen.BottomBar };
        hub.ImagesToDisable = Array.Empty<Image>();
        return new ChallengeParts(hub.ChallengeButton, iconButton);
    }

    private void ChallengeScene(GameObject throne)
    {
        var k = _kit;
        var hub = _parts.Hub;
        const float cx = VillageLayout.CameraX;

        var scene = k.Object("EverythingChallenge", throne, Vector2.Zero);
        hub.EverythingChallenge = scene;

        var texts = k.Object("ChallengeTextStuff", scene, BannerAt);
        k.Image(texts, Art.Banner, BannerSize, WorldLayer.Prop);
        hub.NameText = k.Text("NameText", texts, NameAt, "Skeleton Soldier", TextStyles.Throne(3f), NameBox, WorldLayer.OnProp);
        hub.RecordText = k.Text("RecordText", texts, RecordAt, "Record: 0", TextStyles.ChallengeRecord, RecordBox, WorldLayer.OnProp);
        hub.ChallengeTextStuff = texts;

        var other = k.Object("OtherChallenge", scene, Vector2.Zero);
        hub.OtherChallenge = other;
        k.Picture("TapTarget", other, TapTargetAt, Art.TapTarget, TapTargetSize, WorldLayer.Figure);
        var figure = k.Picture("ChallengeObject", other, ChallengerAt, Art.SkeletonSoldier, ChallengerSize, WorldLayer.Prop);
        hub.ChallengeObject = figure.GameObject;
        hub.ChallengerPerson = figure.GameObject.AddComponent(new Button { Interactable = false });
        hub.ChallengerPerson.OnClick(hub.SoldierChallenge);

        var taps = k.Object("CurrentTapsText", scene, TapsAt);
        k.Image(taps, Art.Panel, TapsSize, WorldLayer.Prop);
        hub.Tapstext = k.Text("Tapstext", taps, Vector2.Zero, "Current: 0", TextStyles.DuelTaps, TapsBox, WorldLayer.OnProp);
        hub.CurrentTapsText = taps;

        var timer = k.Object("TimerPiece", scene, TimerAt);
        k.Picture("Clock", timer, ClockAt, Art.Clock, ClockSize, WorldLayer.Prop);
        hub.TimerText = k.Text("TimerText", timer, TimerTextAt, "15 Seconds", TextStyles.Throne(2.4f), TimerTextBox, WorldLayer.OnProp);
        hub.TimerPiece = timer;
        timer.SetActive(false);

        var cards = k.Object("CardsParent", scene, Vector2.Zero);
        hub.CardsParent = cards;
        hub.CardBack = Art.CardBack;
        hub.BaseCards = CardFaces(Art.Card, 1);
        hub.WinCards = CardFaces(Art.CardWin, 2);
        hub.LossCards = CardFaces(Art.CardLoss, 2);
        hub.Card1 = Card(cards, 1, cx - CardStep, hub.CardReveal1);
        hub.Card2 = Card(cards, 2, cx, hub.CardReveal2);
        hub.Card3 = Card(cards, 3, cx + CardStep, hub.CardReveal3);
        cards.SetActive(false);

        hub.SoldierIdle = Art.SkeletonSoldier;
        hub.SoldierHit = Art.SkeletonSoldierHit;
        hub.OrcIdle = Art.OrcWarrior;
        hub.OrcHit = Art.OrcWarriorHit;
        hub.ChampionIdle = Art.NobleChampion;
        hub.ChampionHit = Art.NobleChampionHit;
        hub.ChallengeIcon1 = Art.SkeletonSoldier;
        hub.ChallengeIcon2 = Art.OrcWarrior;
        hub.ChallengeIcon3 = Art.NobleChampion;
        hub.ChallengeIconCard = Art.CardsIcon;
        scene.SetActive(false);
    }

    private Image Card(GameObject cards, int position, float x, Action reveal)
    {
        var card = _kit.Picture("Card" + position, cards, new(x, CardY), Art.CardBack, CardSize, WorldLayer.Prop);
        card.GameObject.AddComponent(new Button()).OnClick(reveal);
        return card;
    }

    /// <summary>Card pictures by number; the entries below <paramref name="first"/> stay unused.</summary>
    private static Sprite[] CardFaces(Func<int, Sprite> face, int first)
    {
        var faces = new Sprite[9];
        for (int n = 0; n < faces.Length; n++) faces[n] = face(Math.Max(n, first));
        return faces;
    }

    private void Alert(GameObject topBar)
    {
        var hub = _parts.Hub;
        // In the top bar's gap between the coins and the level, where no other button lies.
        var alert = _kit.Picture("ChallengeAlert", topBar, AlertAt, Art.Alert, AlertSize, ScreenLayer.Plate);
        alert.GameObject.AddComponent(new Button()).OnClick(_parts.Scrolling.ToThroneRoom);
        hub.ChallengeAlert = alert.GameObject;
        hub.ChallengeAlert.SetActive(false);
    }

    private void EndBox(GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var box = k.Object("ChallengeEndBox", ui, EndBoxAt);
        k.Image(box, Art.Panel, EndBoxSize, ScreenLayer.Popup).RaycastTarget = true;
        hub.ChallengeEndBox = box;
        hub.RecordMaybeText = k.Text("RecordMaybeText", box, VerdictAt, "Well Fought", TextStyles.EndBoxTitle, VerdictBox, ScreenLayer.OnPopup);
        hub.TapsText = k.Text("TapsText", box, TapsLineAt, "Taps: 0", TextStyles.EndBoxLine, EndLineBox, ScreenLayer.OnPopup);
        hub.RewardText = k.Text("RewardText", box, RewardLineAt, "Reward: 0", TextStyles.EndBoxLine, EndLineBox, ScreenLayer.OnPopup);
        var close = k.Picture("ClosePanel", box, ContinueAt, Art.ButtonGreen, ContinueSize, ScreenLayer.OnPopup);
        hub.ContinueButton = close.GameObject.AddComponent(new Button());
        hub.ContinueButton.OnClick(hub.ClosePanel);
        k.Text("CloseText", close.GameObject, Vector2.Zero, "Continue", TextStyles.ButtonCaption(28f), ContinueBox, ScreenLayer.PopupCaption);
        k.Closable(box, hub.ClosePanel);
    }

    private void WireSounds(GameObject audio)
    {
        var k = _kit;
        var hub = _parts.Hub;
        hub.MainMusic = k.Sound(audio, Sounds.Music, 60f);
        hub.MainMusic.Loop = true;
        hub.ClickSound = k.Sound(audio, Sounds.Click);
        hub.CardFlip = k.Sound(audio, Sounds.CardFlip);
        hub.ChallengeMusic = k.Sound(audio, Sounds.ChallengeMusic, 8f);
        hub.ChallengeMusic.Loop = true;
        hub.ClockTick = k.Sound(audio, Sounds.Tick, 5f);
        hub.ChallengeFanfareCard = k.Sound(audio, Sounds.Win, 1.5f);
        hub.ChallengeFanfareFight = k.Sound(audio, Sounds.Win, 1.5f);
        hub.KnightHits = k.Sound(audio, Sounds.Hit);
        hub.OrcHits = k.Sound(audio, Sounds.Hit);
        hub.SkeletonHits = k.Sound(audio, Sounds.Hit);
        hub.ChallengeReady = k.Sound(audio, Sounds.Horn, 1f);
    }

    private void WireNeighbours(PurchaseButtonsParts purchases)
    {
        var hub = _parts.Hub;
        var tutorials = _parts.Tutorials;
        hub.SettingsScript = _parts.Settings;
        hub.ScrollingScript = _parts.Scrolling;
        hub.TutScript = tutorials;
        hub.MissScript = _parts.Missions;
    }

    private GameObject CoinIconTemplate(PurchaseButtonsParts purchases)
    {
        var template = _kit.World.CreateTemplate("CoinIconFly");
        template.AddComponent(new Image { Sprite = Art.Coin, Size = CoinSize, SortingOrder = (int)ScreenLayer.Flying });
        var hub = _parts.Hub;
        template.AddComponent(new IconMovement
        {
            ResourceType = IconMovement.CoinCode,
            GMScript = hub, CraftingScript = _parts.Crafting, HandlingScript = purchases.Carts, UpgradeScript = _parts.Upgrades,
        });
        _kit.World.RegisterTemplate(template);
        return template;
    }
}
