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

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public ChallengeBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject strip, GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var throne = strip.FindChild("ThroneRoom") ?? k.Object("ThroneRoom", strip, 0f, 0f);
        const float cx = VillageLayout.CameraX;

        WireNeighbours();
        WireSounds(k.Object("ChallengeAudio", throne, cx, 280f));
        hub.Cam = k.World.Camera;
        hub.PointOfOrigin = k.Object("ChallengeCoinOrigin", throne, cx, 292f);
        hub.CoinIconPos = hub.MainUITarget;
        hub.CoinIcon = CoinIconTemplate();
        hub.MainUI = ui;

        // The waiting display: the challenger's icon fills over the wait; when it is full the
        // challenger has arrived and the accept button replaces the waiting words.
        var iconButton = k.Picture("ChallengeButton", throne, 11f, 250f, Art.SkeletonSoldier, 8f, 8f, 6);
        iconButton.FillMethod = FillMethod.Vertical;
        iconButton.FillAmount = 0f;
        k.Picture("ChallengeIconFrame", throne, 11f, 250f, Art.BarBack, 9f, 9f, 5, Ink.WithAlpha(0.6f));
        hub.ChallengeIcon = iconButton;
        hub.ChallengeButton = iconButton.GameObject.AddComponent(new Button { Interactable = false });
        hub.ChallengeButton.OnClick(hub.PlayerChallenge);
        hub.Text = k.Text("ChallengeWaiting", throne, cx + 4f, 250f, "A challenger is on the way...", 2.4f, 34f, 4f, 6, Cream, outline: true).GameObject;
        var accept = k.Picture("ChallengeButton2", throne, cx + 4f, 250f, Art.ButtonGreen, 26f, 6f, 6);
        accept.GameObject.AddComponent(new Button()).OnClick(hub.PlayerChallenge);
        k.Text("AcceptText", accept.GameObject, 0f, 0f, "Accept the Challenge!", 2.4f, 25f, 5f, 7, Color.White, outline: true);
        hub.ChallengeButton2 = accept.GameObject;
        hub.ChallengeButton2.SetActive(false);

        ChallengeScene(throne);
        Alert(ui);
        EndBox(ui);

        hub.ObjectsToDisable = ui.FindChild("BottomBar") is { } bottom ? new[] { bottom } : Array.Empty<GameObject>();
        hub.ImagesToDisable = Array.Empty<Image>();
    }

    private void ChallengeScene(GameObject throne)
    {
        var k = _kit;
        var hub = _parts.Hub;
        const float cx = VillageLayout.CameraX;

        var scene = k.Object("EverythingChallenge", throne, 0f, 0f);
        hub.EverythingChallenge = scene;

        var texts = k.Object("ChallengeTextStuff", scene, cx, 304.5f);
        k.Image(texts, Art.Banner, 32f, 8f, 6);
        hub.NameText = k.Text("NameText", texts, 0f, 1.3f, "Skeleton Soldier", 3f, 30f, 3.6f, 7, Cream, outline: true);
        hub.RecordText = k.Text("RecordText", texts, 0f, -2f, "Record: 0", 2.2f, 30f, 3f, 7, Gold, outline: true);
        hub.ChallengeTextStuff = texts;

        var other = k.Object("OtherChallenge", scene, 0f, 0f);
        hub.OtherChallenge = other;
        k.Picture("TapTarget", other, cx, 268.5f, Art.TapTarget, 13f, 3.6f, 5);
        var figure = k.Picture("ChallengeObject", other, cx, 276f, Art.SkeletonSoldier, 14f, 16f, 6);
        hub.ChallengeObject = figure.GameObject;
        hub.ChallengerPerson = figure.GameObject.AddComponent(new Button { Interactable = false });
        hub.ChallengerPerson.OnClick(hub.SoldierChallenge);

        var taps = k.Object("CurrentTapsText", scene, 9f, 287f);
        k.Image(taps, Art.Panel, 14f, 5f, 6);
        hub.Tapstext = k.Text("Tapstext", taps, 0f, 0f, "Current: 0", 2.4f, 13f, 4f, 7, Ink);
        hub.CurrentTapsText = taps;

        var timer = k.Object("TimerPiece", scene, 47f, 287f);
        k.Picture("Clock", timer, 0f, 1.5f, Art.Clock, 6f, 6f, 6);
        hub.TimerText = k.Text("TimerText", timer, 0f, -3.2f, "15 Seconds", 2.4f, 14f, 3.2f, 7, Cream, outline: true);
        hub.TimerPiece = timer;
        timer.SetActive(false);

        var cards = k.Object("CardsParent", scene, 0f, 0f);
        hub.CardsParent = cards;
        hub.CardBack = Art.CardBack;
        hub.BaseCards = CardFaces(Art.Card, 1);
        hub.WinCards = CardFaces(Art.CardWin, 2);
        hub.LossCards = CardFaces(Art.CardLoss, 2);
        hub.Card1 = Card(cards, 1, cx - 14f, hub.CardReveal1);
        hub.Card2 = Card(cards, 2, cx, hub.CardReveal2);
        hub.Card3 = Card(cards, 3, cx + 14f, hub.CardReveal3);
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
        var card = _kit.Picture("Card" + position, cards, x, 274f, Art.CardBack, 11f, 15f, 6);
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

    private void Alert(GameObject ui)
    {
        var hub = _parts.Hub;
        // In the top bar's gap between the coins and the level, where no other button lies.
        var top = ui.FindChild("TopBar") ?? ui;
        var alert = _kit.Picture("ChallengeAlert", top, -22f, 0f, Art.Alert, 34f, 34f, 4);
        alert.GameObject.AddComponent(new Button()).OnClick(_parts.Scrolling.ToThroneRoom);
        hub.ChallengeAlert = alert.GameObject;
        hub.ChallengeAlert.SetActive(false);
    }

    private void EndBox(GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var box = k.Object("ChallengeEndBox", ui, 270f, 520f);
        k.Image(box, Art.Panel, 420f, 320f, 20).RaycastTarget = true;
        hub.ChallengeEndBox = box;
        hub.RecordMaybeText = k.Text("RecordMaybeText", box, 0f, 100f, "Well Fought", 40f, 380f, 56f, 21, Ink);
        hub.TapsText = k.Text("TapsText", box, 0f, 30f, "Taps: 0", 30f, 380f, 40f, 21, Ink);
        hub.RewardText = k.Text("RewardText", box, 0f, -20f, "Reward: 0", 30f, 380f, 40f, 21, Ink);
        var close = k.Picture("ClosePanel", box, 0f, -105f, Art.ButtonGreen, 200f, 60f, 21);
        close.GameObject.AddComponent(new Button()).OnClick(hub.ClosePanel);
        k.Text("CloseText", close.GameObject, 0f, 0f, "Continue", 28f, 190f, 50f, 22, Color.White, outline: true);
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

    private void WireNeighbours()
    {
        var hub = _parts.Hub;
        var tutorials = _parts.Tutorials;
        hub.SettingsScript = _parts.Settings;
        hub.ScrollingScript = _parts.Scrolling;
        hub.TutScript = tutorials;
        hub.MissScript = _parts.Missions;
        tutorials.GMScript = hub;
        tutorials.CraftScript = _parts.Crafting;
        tutorials.SellScript = hub.SellingScript;
        tutorials.ScrollScript = _parts.Scrolling;
        tutorials.MissScript = _parts.Missions;
    }

    private GameObject CoinIconTemplate()
    {
        var template = _kit.World.CreateTemplate("CoinIconFly");
        template.AddComponent(new Image { Sprite = Art.Coin, Size = new Vector2(40f, 40f), SortingOrder = 30 });
        template.AddComponent(new IconMovement { ResourceType = IconMovement.CoinCode, GMScript = _parts.Hub });
        _kit.World.RegisterTemplate(template);
        return template;
    }
}
