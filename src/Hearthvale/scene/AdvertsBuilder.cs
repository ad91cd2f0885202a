using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the rewarded-video interface and the vibration switch: the coin and gem advert buttons,
/// the reward and "no video" popups, the offline-earnings panel with its advert button (hidden until
/// a load shows it), the two vibration switch buttons, and the top goal banner that holds vibration back.
/// </summary>
public sealed class AdvertsBuilder
{

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public AdvertsBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject ui)
    {
        AdvertButtons(ui);
        RewardPopup(ui);
        FailPopup(ui);
        OfflinePanel(ui);
        Vibration(ui);
    }

    // The two video buttons sit in the bottom bar, in the gaps either side of its middle: a button
    // floating over the village would lie over the lanes' and the cart station's buttons as the view scrolls.
    private const float CoinAdX = -20f, GemAdX = 92f, AdY = 8f, AdSize = 50f, AdCaptionY = -27f, AdCaptionWidth = 54f;

    private void AdvertButtons(GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var bottom = ui.FindChild("BottomBar") ?? ui;

        var coin = k.Picture("MainAdButton", bottom, CoinAdX, AdY, Art.AdvertCoins, AdSize, AdSize, 5);
        hub.MainAdButton = coin.GameObject.AddComponent(new Button());
        hub.MainAdButton.OnClick(hub.MainAd);
        hub.MainAdButton.OnClick(hub.ShowRewardedVideo);
        k.Text("Caption", coin.GameObject, 0f, AdCaptionY, "Coins", 14f, AdCaptionWidth, 16f, 6, Cream, outline: true);

        var gem = k.Picture("GemAdButton", bottom, GemAdX, AdY, Art.AdvertGems, AdSize, AdSize, 5);
        hub.GemAdButton = gem.GameObject.AddComponent(new Button());
        hub.GemAdButton.OnClick(hub.GemAd);
        hub.GemAdButton.OnClick(hub.ShowRewardedVideo);
        k.Text("Caption", gem.GameObject, 0f, AdCaptionY, "+10 Gems", 14f, AdCaptionWidth, 16f, 6, Cream, outline: true);
    }

    private void RewardPopup(GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var popup = k.Object("AdRewardPopup", ui, 270f, 540f);
        k.Image(popup, Art.Panel, 300f, 150f, 20);
        k.Text("Title", popup, 0f, 40f, "Reward!", 28f, 260f, 36f, 21, Ink);
        k.Picture("Coin", popup, -60f, -18f, Art.Coin, 54f, 54f, 21);
        hub.AdRewardText = k.Text("AdRewardText", popup, 64f, -18f, "0", 38f, 160f, 48f, 21, Ink, TextAlign.Left);
        hub.AdRewardEffect = k.Animator(popup, Animations.Balance());
        hub.AdRewardPopup = popup;
        k.Closable(popup);
    }

    private void FailPopup(GameObject ui)
    {
        var k = _kit;
        var popup = k.Object("AdFailPopup", ui, 270f, 540f);
        k.Image(popup, Art.Panel, 360f, 130f, 20);
        k.Text("Message", popup, 0f, 14f, "No video is ready yet.", 24f, 330f, 34f, 21, Ink);
        k.Text("Hint", popup, 0f, -22f, "Please try again later.", 20f, 330f, 30f, 21, Ink);
        popup.SetActive(false);
        _parts.Hub.AdFailPopup = popup;
        k.Closable(popup);
    }

    private void OfflinePanel(GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var panel = k.Object("OfflineEarningsPanel", ui, 270f, 500f);
        k.Image(panel, Art.Panel, 420f, 280f, 30).RaycastTarget = true;
        k.Text("Title", panel, 0f, 96f, "Welcome back!", 30f, 380f, 40f, 31, Ink);
        k.Text("Message", panel, 0f, 52f, "Your village earned while you were away:", 18f, 380f, 28f, 31, Ink);
        k.Picture("Coin", panel, -70f, 10f, Art.Coin, 44f, 44f, 31);
        // The earning starts clear of the coin's right edge (-48).
        k.Text("OfflineEarningsText", panel, 44f, 10f, "0", 34f, 160f, 44f, 31, Ink, TextAlign.Left);

        var watch = k.Picture("OfflineExtraButton", panel, 0f, -70f, Art.ButtonGreen, 260f, 60f, 31);
        hub.OfflineExtraButton = watch.GameObject.AddComponent(new Button { Interactable = false });
        hub.OfflineExtraButton.OnClick(hub.OfflineAd);
        hub.OfflineExtraButton.OnClick(hub.ShowRewardedVideo);
        k.Picture("Play", watch.GameObject, -100f, 0f, Art.AdvertPlay, 34f, 34f, 32);
        k.Text("Caption", watch.GameObject, 16f, 0f, "Watch to earn again", 20f, 210f, 30f, 32, Color.White, outline: true);

        var close = k.Picture("Close", panel, 182f, 112f, Art.ButtonClose, 46f, 46f, 32);
        close.GameObject.AddComponent(new Button()).OnClick(() => panel.SetActive(false));
        k.Closable(panel);
        panel.SetActive(false);
    }

    private void Vibration(GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;
        hub.VibSelected = Art.VibrateOn;
        hub.VibUnselected = Art.VibrateOff;

        var bottom = ui.FindChild("BottomBar") ?? k.Object("BottomBar", ui, 270f, 40f);
        hub.BottomArea = bottom;
        hub.VibrateButton = k.Picture("VibrateButton", bottom, 226f, 0f, Art.VibrateOn, 56f, 56f, 3);
        hub.VibrateButton.GameObject.AddComponent(new Button()).OnClick(hub.ToggleVibrate);

        var goal = k.Object("TopGoal", ui, 270f, 820f);
        k.Image(goal, Art.GoalBanner, 360f, 70f, 15);
        k.Text("TopGoalText", goal, 0f, 0f, "", 22f, 330f, 40f, 16, Ink);
        goal.SetActive(false);
        hub.TopGoal = goal;
    }
}
