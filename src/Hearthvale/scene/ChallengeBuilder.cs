using System.Numerics;
using Hearthvale.Core.Challenges;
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

    // On the screen, in pixels: the end box over the challenger, low enough that its Continue stands
    // below the challenger's feet, clear of where the duel was tapped.
    // The end box is as wide as the duel's taps and timer plates beside the challenger, so it covers them whole.
    private static readonly Vector2 EndBoxAt = new(270f, 345f), EndBoxSize = new(470f, 380f);
    private static readonly Vector2 VerdictAt = new(0f, 125f), VerdictBox = new(380f, 56f);
    private static readonly Vector2 TapsLineAt = new(0f, 50f), RewardLineAt = new(0f, 0f), EndLineBox = new(380f, 40f);
    private static readonly Vector2 ContinueAt = new(0f, -135f), ContinueSize = new(200f, 60f), ContinueBox = new(190f, 50f);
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

        var audio = k.Object("ChallengeAudio", throne, new Vector2(cx, AudioY));
        var mainMusic = k.Sound(audio, Sounds.Music, 60f);
        mainMusic.Loop = true;
        var click = k.Sound(audio, Sounds.Click);
        var cardFlip = k.Sound(audio, Sounds.CardFlip);
        var challengeMusic = k.Sound(audio, Sounds.ChallengeMusic, 8f);
        challengeMusic.Loop = true;
        var clockTick = k.Sound(audio, Sounds.Clock, 5f);
        var fanfareCard = k.Sound(audio, Sounds.Win, 1.5f);
        var fanfareFight = k.Sound(audio, Sounds.Win, 1.5f);
        var knightHits = k.Sound(audio, Sounds.Hit);
        var orcHits = k.Sound(audio, Sounds.Hit);
        var skeletonHits = k.Sound(audio, Sounds.Hit);
        var ready = k.Sound(audio, Sounds.Horn, 1f);
        var origin = k.Object("ChallengeCoinOrigin", throne, new Vector2(cx, ThroneY));
        var coin = CoinIconTemplate(purchases);

        // The waiting display: the challenger's icon fills over the wait; when it is full the
        // challenger has arrived and the accept button replaces the waiting words.
        var icon = k.Picture("ChallengeButton", throne, WaitingIconAt, Art.SkeletonSoldier, WaitingIconSize, WorldLayer.Prop);
        icon.FillMethod = FillMethod.Vertical;
        icon.FillAmount = 0f;
        k.Picture("ChallengeIconFrame", throne, WaitingIconAt, Art.BarBack, WaitingFrameSize, WorldLayer.Figure, Ink.WithAlpha(0.6f));
        var iconButton = icon.GameObject.AddComponent(new Button { Interactable = false });
        iconButton.OnClick(hub.PlayerChallenge);
        var waiting = k.Text("ChallengeWaiting", throne, WaitingLineAt, "A challenger is on the way...", TextStyles.Throne(2.4f), WaitingLineBox,
            WorldLayer.Prop).GameObject;
        var accept = k.Picture("ChallengeButton2", throne, WaitingLineAt, Art.ButtonGreen, AcceptSize, WorldLayer.Prop);
        accept.GameObject.AddComponent(new Button()).OnClick(hub.PlayerChallenge);
        k.Text("AcceptText", accept.GameObject, Vector2.Zero, "Accept the Challenge!", TextStyles.ButtonCaption(2.4f), AcceptCaptionBox, WorldLayer.OnProp);
        accept.GameObject.SetActive(false);

        var scene = ChallengeScene(throne);
        var alert = Alert(screen.Root);
        var end = EndBox(screen.Root);

        // One stage, one set of looks and one end box for all three: the wait, the duel and the card
        // table each read them through their own view.
        var stage = new ChallengeStage
        {
            Missions = _parts.Missions,
            MainMusic = mainMusic,
            ChallengeMusic = challengeMusic,
            WaitingLine = waiting,
            RecordText = scene.Record,
        };
        var looks = new ChallengerLooks
        {
            SoldierIdle = Art.SkeletonSoldier,
            SoldierHit = Art.SkeletonSoldierHit,
            OrcIdle = Art.OrcWarrior,
            OrcHit = Art.OrcWarriorHit,
            ChampionIdle = Art.NobleChampion,
            ChampionHit = Art.NobleChampionHit,
            SkeletonHits = skeletonHits,
            OrcHits = orcHits,
            KnightHits = knightHits,
            ChallengeIcon1 = Art.SkeletonSoldier,
            ChallengeIcon2 = Art.OrcWarrior,
            ChallengeIcon3 = Art.NobleChampion,
            ChallengeIconCard = Art.CardsIcon,
        };
        hub.Attach(new ChallengerWaitView
        {
            Stage = stage,
            Looks = looks,
            Settings = _parts.Settings,
            Scrolling = _parts.Scrolling,
            Tutorials = _parts.Tutorials,
            ChallengeReady = ready,
            Icon = icon,
            IconButton = iconButton,
            AcceptButton = accept.GameObject,
            Alert = alert,
            Scene = scene.Scene,
            NameText = scene.Name,
            DuelChallenger = scene.Duel,
            Figure = scene.Figure,
            TapCount = scene.TapCount,
            TapsPlate = scene.TapsPlate,
            Countdown = scene.Countdown,
            CardRow = scene.CardRow,
            EndBox = end.Box,
            ObjectsToDisable = new[] { screen.BottomBar },
            Coin = new SentCoin { CoinTemplate = coin, Origin = origin, Camera = k.World.Camera, InterfaceRoot = screen.Root },
        });
        hub.Duel.Attach(new TapDuelView
        {
            Stage = stage,
            Looks = looks,
            Tutorials = _parts.Tutorials,
            Figure = scene.Figure,
            ChallengerButton = scene.TapTarget,
            TapCount = scene.TapCount,
            Countdown = scene.Countdown,
            TimerText = scene.Timer,
            Banner = scene.Banner,
            EndBox = end.Box,
            Verdict = end.Verdict,
            TapsText = end.Taps,
            RewardText = end.Reward,
            ContinueButton = end.Continue,
            ClockTick = clockTick,
            ChallengeFanfareFight = fanfareFight,
            ClickSound = click,
        });
        hub.Cards.Attach(new CardTableView
        {
            Stage = stage,
            TapsPlate = scene.TapsPlate,
            CardRow = scene.CardRow,
            Card1 = scene.Card1,
            Card2 = scene.Card2,
            Card3 = scene.Card3,
            CardBack = Art.CardBack,
            BaseCards = CardFaces(Art.Card, 1),
            WinCards = CardFaces(Art.CardWin, 2),
            LossCards = CardFaces(Art.CardLoss, 2),
            CardFlip = cardFlip,
            ChallengeFanfareCard = fanfareCard,
        });
        return new ChallengeParts(iconButton, icon, alert);
    }

    private (GameObject Scene, GameObject Banner, TextLabel Name, TextLabel Record, GameObject Duel, Image Figure, Button TapTarget,
        GameObject TapsPlate, TextLabel TapCount, GameObject Countdown, TextLabel Timer, GameObject CardRow, Image Card1, Image Card2, Image Card3)
        ChallengeScene(GameObject throne)
    {
        var k = _kit;
        var cards = _parts.Hub.Cards;
        const float cx = VillageLayout.CameraX;

        var scene = k.Object("EverythingChallenge", throne, Vector2.Zero);

        var banner = k.Object("ChallengeTextStuff", scene, BannerAt);
        k.Image(banner, Art.Banner, BannerSize, WorldLayer.Prop);
        var name = k.Text("NameText", banner, NameAt, "Skeleton Soldier", TextStyles.Throne(3f), NameBox, WorldLayer.OnProp);
        var record = k.Text("RecordText", banner, RecordAt, "Record: 0", TextStyles.ChallengeRecord, RecordBox, WorldLayer.OnProp);

        var duel = k.Object("OtherChallenge", scene, Vector2.Zero);
        k.Picture("TapTarget", duel, TapTargetAt, Art.TapTarget, TapTargetSize, WorldLayer.Figure);
        var figure = k.Picture("ChallengeObject", duel, ChallengerAt, Art.SkeletonSoldier, ChallengerSize, WorldLayer.Prop);
        var tapTarget = figure.GameObject.AddComponent(new Button { Interactable = false });
        tapTarget.OnClick(_parts.Hub.Duel.SoldierChallenge);

        var tapsPlate = k.Object("CurrentTapsText", scene, TapsAt);
        k.Image(tapsPlate, Art.Panel, TapsSize, WorldLayer.Prop);
        var tapCount = k.Text("Tapstext", tapsPlate, Vector2.Zero, "Current: 0", TextStyles.DuelTaps, TapsBox, WorldLayer.OnProp);

        var countdown = k.Object("TimerPiece", scene, TimerAt);
        k.Picture("Clock", countdown, ClockAt, Art.Clock, ClockSize, WorldLayer.Prop);
        var timerText = k.Text("TimerText", countdown, TimerTextAt, "15 Seconds", TextStyles.Throne(2.4f), TimerTextBox, WorldLayer.OnProp);
        countdown.SetActive(false);
        // A running duel or a card game still to be picked is on top of the village: the player's
        // back gives it up rather than quitting the game.
        k.Closable(countdown, _parts.Hub.GiveUpChallenge);

        var cardRow = k.Object("CardsParent", scene, Vector2.Zero);
        var card1 = Card(cardRow, 1, cx - CardStep, () => cards.CardReveal(1));
        var card2 = Card(cardRow, 2, cx, () => cards.CardReveal(2));
        var card3 = Card(cardRow, 3, cx + CardStep, () => cards.CardReveal(3));
        cardRow.SetActive(false);
        k.Closable(cardRow, _parts.Hub.GiveUpChallenge);

        scene.SetActive(false);
        return (scene, banner, name, record, duel, figure, tapTarget, tapsPlate, tapCount, countdown, timerText, cardRow, card1, card2, card3);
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

    // A badge the navigation pins on the throne room's quick-jump button, which a press on it reaches.
    private GameObject Alert(GameObject ui)
    {
        var alert = _kit.Picture("ChallengeAlert", ui, Vector2.Zero, Art.AlertBadge, InterfaceLayout.BadgeSize, ScreenLayer.Badge);
        alert.GameObject.SetActive(false);
        return alert.GameObject;
    }

    private (GameObject Box, TextLabel Verdict, TextLabel Taps, TextLabel Reward, Button Continue) EndBox(GameObject ui)
    {
        var k = _kit;
        var duel = _parts.Hub.Duel;
        var box = k.Object("ChallengeEndBox", ui, EndBoxAt);
        k.Image(box, Art.Panel, EndBoxSize, ScreenLayer.Popup).RaycastTarget = true;
        var verdict = k.Text("RecordMaybeText", box, VerdictAt, "Well Fought", TextStyles.EndBoxTitle, VerdictBox, ScreenLayer.OnPopup);
        var taps = k.Text("TapsText", box, TapsLineAt, "Taps: 0", TextStyles.EndBoxLine, EndLineBox, ScreenLayer.OnPopup);
        var reward = k.Text("RewardText", box, RewardLineAt, "Reward: 0", TextStyles.EndBoxLine, EndLineBox, ScreenLayer.OnPopup);
        var close = k.Picture("ClosePanel", box, ContinueAt, Art.ButtonGreen, ContinueSize, ScreenLayer.OnPopup);
        var continueButton = close.GameObject.AddComponent(new Button());
        continueButton.OnClick(duel.ClosePanel);
        k.Text("CloseText", close.GameObject, Vector2.Zero, "Continue", TextStyles.ButtonCaption(28f), ContinueBox, ScreenLayer.PopupCaption);
        k.Closable(box, duel.ClosePanel);
        return (box, verdict, taps, reward, continueButton);
    }

    private GameObject CoinIconTemplate(PurchaseButtonsParts purchases)
    {
        var template = _kit.World.CreateTemplate("CoinIconFly");
        template.AddComponent(new Image { Sprite = Art.Coin, Size = CoinSize, SortingOrder = (int)ScreenLayer.Flying });
        var hub = _parts.Hub;
        template.AddComponent(new IconMovement
        {
            ResourceType = IconMovement.CoinCode,
            Hub = hub, Crafting = _parts.Crafting, Carts = purchases.Carts, Upgrades = _parts.Upgrades,
        });
        _kit.World.RegisterTemplate(template);
        return template;
    }
}

/// <summary>
/// What the challenge builder makes that later builders take: the challenger's waiting icon and the
/// button on it, which the challenge side tutorial fills, points at and locks; and the alert of a
/// waiting challenger, which the navigation pins on the throne room's quick-jump button.
/// </summary>
public sealed record ChallengeParts(Button Button, Image Icon, GameObject Alert);
