using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Core.Adverts;
using Hearthvale.Platform;
using static Hearthvale.Scene.InterfaceLayout;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the rewarded-video interface and the vibration switch: the coin and gem advert buttons,
/// the reward and "no video" popups, the offline-earnings panel with its advert button (hidden until
/// a load shows it), the bottom bar's vibration switch, and the top goal banner that holds vibration back.
/// </summary>
public sealed class AdvertsBuilder
{
    // The two video buttons sit in the bottom bar, in the gaps either side of its middle: a button
    // floating over the village would lie over the lanes' and the cart station's buttons as the view scrolls.
    private const float AdY = 8f, AdSize = 50f;
    private static readonly Vector2 AdCaptionAt = new(0f, -27f), AdCaptionBox = new(54f, 24f);

    private static readonly Vector2 PopupAt = new(CentreX, 540f);
    private static readonly Vector2 OfflinePageAt = new(CentreX, 500f), OfflinePageSize = new(420f, 330f);
    private static readonly Vector2 BannerAt = new(CentreX, 820f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public AdvertsBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public AdvertParts Build(InterfaceParts ui)
    {
        var (coin, gem) = AdvertButtons(ui.BottomBar);
        var (popup, amount, effect) = RewardPopup(ui.Root);
        var fail = FailPopup(ui.Root);
        var (page, earned, again) = OfflinePanel(ui.Root);
        var (vibrate, goal) = Vibration(ui);
        _parts.Hub.Adverts.Attach(new RewardedAdvertsView
        {
            AdRewardPopup = popup,
            AdRewardText = amount,
            AdRewardEffect = effect,
            MainAdButton = coin,
            GemAdButton = gem,
            AdFailPopup = fail,
            OfflineExtraButton = again,
            SaveScript = _parts.SaveScript,
            Research = _parts.Research,
        });
        return new AdvertParts(page, earned, coin, gem, vibrate, goal);
    }

    private (Button Coin, Button Gem) AdvertButtons(GameObject bottom)
    {
        var k = _kit;
        var adverts = _parts.Hub.Adverts;

        var coin = k.Picture("MainAdButton", bottom, new(CoinAdvertX, AdY), Art.AdvertCoins, new(AdSize), ScreenLayer.OnPlate);
        var coinButton = coin.GameObject.AddComponent(new Button());
        coinButton.OnClick(adverts.MainAd);
        coinButton.OnClick(adverts.ShowRewardedVideo);
        k.Text("Caption", coin.GameObject, AdCaptionAt, "Coins", TextStyles.ButtonCaption(20f), AdCaptionBox, ScreenLayer.OnPlateButton);

        var gem = k.Picture("GemAdButton", bottom, new(GemAdvertX, AdY), Art.AdvertGems, new(AdSize), ScreenLayer.OnPlate);
        var gemButton = gem.GameObject.AddComponent(new Button());
        gemButton.OnClick(adverts.GemAd);
        gemButton.OnClick(adverts.ShowRewardedVideo);
        k.Text("Caption", gem.GameObject, AdCaptionAt, "+10 Gems", TextStyles.ButtonCaption(20f), AdCaptionBox, ScreenLayer.OnPlateButton);
        return (coinButton, gemButton);
    }

    private (GameObject Popup, TextLabel Amount, Animator Effect) RewardPopup(GameObject ui)
    {
        var k = _kit;
        var popup = k.Object("AdRewardPopup", ui, PopupAt);
        DimCover(popup);
        k.Image(popup, Art.Panel, new(300f, 150f), ScreenLayer.Popup);
        k.Text("Title", popup, new(0f, 40f), "Reward!", TextStyles.Parchment(28f), box: new(260f, 36f), ScreenLayer.OnPopup);
        k.Picture("Coin", popup, new(-60f, -18f), Art.Coin, new(54f), ScreenLayer.OnPopup);
        var amount = k.Text("AdRewardText", popup, new(64f, -18f), "0", TextStyles.Parchment(38f, TextAlign.Left), box: new(160f, 48f), ScreenLayer.OnPopup);
        var effect = k.Animator(popup, BalanceAnimation.Controller());
        k.Closable(popup);
        return (popup, amount, effect);
    }

    // The popups open wherever the view stands, so wherever they lie some lane's sign or readout
    // would show cut at their edge. The village beneath is dimmed whole instead and holds its presses
    // for the moment the popup stands; the bars stay bright over it, the balance counting up.
    private void DimCover(GameObject popup) =>
        _kit.Picture("Cover", popup, Middle - PopupAt, Art.White, _kit.World.Camera.ScreenSize, ScreenLayer.PopupCover,
            Color.Black.WithAlpha(0.55f)).RaycastTarget = true;

    private GameObject FailPopup(GameObject ui)
    {
        var k = _kit;
        var popup = k.Object("AdFailPopup", ui, PopupAt);
        DimCover(popup);
        k.Image(popup, Art.Panel, new(360f, 130f), ScreenLayer.Popup);
        k.Text("Message", popup, new(0f, 14f), "No video is ready yet.", TextStyles.Parchment(24f), box: new(330f, 34f), ScreenLayer.OnPopup);
        k.Text("Hint", popup, new(0f, -22f), "Please try again later.", TextStyles.Parchment(20f), box: new(330f, 30f), ScreenLayer.OnPopup);
        popup.SetActive(false);
        k.Closable(popup);
        return popup;
    }

    private (GameObject Page, TextLabel Earned, Button Again) OfflinePanel(GameObject ui)
    {
        var k = _kit;
        var adverts = _parts.Hub.Adverts;
        var panel = k.Object("OfflineEarningsPanel", ui, OfflinePageAt);
        k.Image(panel, Art.Panel, OfflinePageSize, ScreenLayer.OfflinePage).RaycastTarget = true;
        k.Text("Title", panel, new(0f, 96f), "Welcome back!", TextStyles.Parchment(30f), box: new(380f, 40f), ScreenLayer.OnOfflinePage);
        k.Text("Message", panel, new(0f, 52f), "Your village earned while you were away:", TextStyles.Parchment(18f), box: new(380f, 28f), ScreenLayer.OnOfflinePage);
        k.Picture("Coin", panel, new(-70f, 10f), Art.Coin, new(44f), ScreenLayer.OnOfflinePage);
        // The earning reads "315 Coins": its box starts right of the coin picture (whose right edge is
        // at -48) and is wide enough for it. The save writes the minutes away and a tip under it.
        var earned = k.Text("OfflineEarningsText", panel, new(70f, 10f), "0", TextStyles.Parchment(34f, TextAlign.Left), box: new(220f, 44f), ScreenLayer.OnOfflinePage);

        var watch = k.Picture("OfflineExtraButton", panel, new(0f, -70f), Art.ButtonGreen, new(260f, 60f), ScreenLayer.OnOfflinePage);
        var again = watch.GameObject.AddComponent(new Button { Interactable = false });
        again.OnClick(adverts.OfflineAd);
        again.OnClick(adverts.ShowRewardedVideo);
        k.Picture("Play", watch.GameObject, new(-100f, 0f), Art.AdvertPlay, new(34f), ScreenLayer.OfflinePageButton);
        k.Text("Caption", watch.GameObject, new(16f, 0f), RewardedAdverts.OfflineOfferCaption, TextStyles.ButtonCaption(20f), box: new(210f, 30f), ScreenLayer.OfflinePageButton);

        var close = k.Picture("Close", panel, new(182f, 112f), Art.ButtonClose, new(46f), ScreenLayer.OfflinePageButton);
        close.GameObject.AddComponent(new Button()).OnClick(() => panel.SetActive(false));
        k.Closable(panel);
        panel.SetActive(false);
        return (panel, earned, again);
    }

    // The switch in the bottom bar; its twin in the statistics panel comes with the statistics.
    private (Image Switch, GameObject Goal) Vibration(InterfaceParts ui)
    {
        var k = _kit;
        var vibrate = k.Picture("VibrateButton", ui.BottomBar, new(VibrateButtonX, 0f), Art.VibrateOn, new(56f), ScreenLayer.BarButton);
        vibrate.GameObject.AddComponent(new Button()).OnClick(_parts.Hub.Vibration.ToggleVibrate);

        var goal = k.Object("TopGoal", ui.Root, BannerAt);
        k.Image(goal, Art.GoalBanner, new(360f, 70f), ScreenLayer.Banner);
        k.Text("TopGoalText", goal, Vector2.Zero, "", TextStyles.Parchment(22f), box: new(330f, 40f), ScreenLayer.OnBanner);
        goal.SetActive(false);
        return (vibrate, goal);
    }
}

/// <summary>
/// What the adverts builder makes that others take: the offline-earnings page and its line of coins
/// earned, which the save fills in, the two advert buttons, which the tutorial keeps out of sight, and
/// the bottom bar's vibration switch and the top goal banner, which the vibration takes with the
/// statistics panel's switch.
/// </summary>
public sealed record AdvertParts(GameObject OfflinePage, TextLabel OfflineEarnings, Button CoinAdvert, Button GemAdvert,
    Image VibrateSwitch, GameObject TopGoal);
