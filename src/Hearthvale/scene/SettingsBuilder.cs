using System.Numerics;
using Hearthvale.Goods;
using Hearthvale.Platform;
using Hearthvale.Shell;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the settings button and panel (sound, graphics quality, the store page, credits), the
/// credits panel, the second sound button in the bottom bar, and the quality sets: the sway and
/// shadow materials given to crops, trees, figures and buildings, and the scenery that low quality
/// switches off.
/// </summary>
public sealed class SettingsBuilder
{

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public SettingsBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    // The panel's rows from its centre, top down: a setting's name right-aligned left of the middle,
    // its switch right of it; then the wide buttons.
    private static readonly Vector2 PanelSize = new(420f, 500f);
    private const float NameX = -56f, SwitchX = 90f, SoundRowY = 130f, QualityRowY = 45f;
    private static readonly Vector2 NameBox = new(200f, 36f), SwitchSize = new(64f);
    // The credits lie over the whole settings panel they are opened from, so none of its buttons shows cut at their edge.
    private static readonly Vector2 CreditsSize = PanelSize;
    private static readonly Vector2 CloseAt = new(182f, 222f);

    public SettingsParts Build(InterfaceParts ui, LaneParts[] lanes, AreaParts areas, CartStationParts carts, SceneryParts scenery, PurchaseButtonsParts purchases)
    {
        var settings = _parts.Settings;
        var click = _kit.Sound(settings.GameObject, Sounds.Click);
        var (button, barSound) = SettingsButton(ui.BottomBar, settings);
        var panel = Panel(ui.Root, settings);
        var credits = CreditsPanel(ui.Root, settings);
        var materials = Materials(lanes, areas, carts, scenery, purchases.Market);
        var (medium, mediumAnimators) = MediumSet(scenery);
        settings.Attach(new SettingsView
        {
            ClickSound = click,
            Button = button,
            UnSelectedButton = Art.Gear,
            SelectedButton = Art.GearSelected,
            MusicButton = panel.Sound,
            MusicButton2 = barSound,
            SoundOn = Art.SoundOn,
            SoundOff = Art.SoundOff,
            AllQJs = panel.Panel,
            Credits = credits,
        });
        settings.Attach(new QualityView
        {
            QualityButton = panel.Quality,
            QualityNormal = Art.QualityNormal,
            QualityLow = Art.QualityLow,
            QualityText = panel.QualityText,
            QualityInstructionsText = panel.QualityNote,
            Shakeing1Material = materials.Shakeing1,
            Shakeing2Material = materials.Shakeing2,
            Shadow1Material = materials.Shadow1,
            Shadow2Material = materials.Shadow2,
            MediumDisables = medium,
            MediumAnimatorDisables = mediumAnimators,
            // The villagers walk by their own component, with no animator to stop; low quality also
            // stills the drifting clouds above the throne room.
            LowAnimatorDisables = [],
            LowDisables = [scenery.Clouds],
        });
        return new SettingsParts(panel.Panel);
    }

    // The settings button and the second sound button, side by side in the bottom bar.
    private (Image Button, Image Sound) SettingsButton(GameObject bottom, Settings settings)
    {
        var button = _kit.Picture("SettingsButton", bottom, new(InterfaceLayout.SettingsButtonX, 0f), Art.Gear, new(58f), ScreenLayer.BarButton);
        button.GameObject.AddComponent(new Button()).OnClick(settings.ShowToggle);

        var sound = _kit.Picture("MusicButton2", bottom, new(InterfaceLayout.SoundButtonX, 0f), Art.SoundOn, new(52f), ScreenLayer.BarButton);
        sound.GameObject.AddComponent(new Button()).OnClick(settings.MusicToggle);
        return (button, sound);
    }

    private (GameObject Panel, Image Sound, TextLabel QualityText, Image Quality, GameObject QualityNote) Panel(GameObject ui, Settings settings)
    {
        var k = _kit;
        var panel = k.Object("SettingsPanel", ui, new Vector2(InterfaceLayout.CentreX, 470f));
        k.Image(panel, Art.Panel, PanelSize, ScreenLayer.Panel).RaycastTarget = true;
        k.Text("Title", panel, new(0f, 205f), "Settings", TextStyles.PanelTitle.Sized(36f), box: new(360f, 46f), ScreenLayer.OnPanel);
        CloseButton(panel, CloseAt, settings.ShowToggle);
        k.Closable(panel, settings.ShowToggle);

        var name = TextStyles.Parchment(26f, TextAlign.Right);
        k.Text("SoundCaption", panel, new(NameX, SoundRowY), "Sound", name, NameBox, ScreenLayer.OnPanel);
        var sound = k.Picture("MusicButton", panel, new(SwitchX, SoundRowY), Art.SoundOn, SwitchSize, ScreenLayer.OnPanel);
        sound.GameObject.AddComponent(new Button()).OnClick(settings.MusicToggle);

        var qualityText = k.Text("QualityText", panel, new(NameX, QualityRowY), "High Quality", name, NameBox, ScreenLayer.OnPanel);
        var quality = k.Picture("QualityButton", panel, new(SwitchX, QualityRowY), Art.QualityNormal, SwitchSize, ScreenLayer.OnPanel);
        quality.GameObject.AddComponent(new Button()).OnClick(settings.QualityChange);
        var note = k.Text("QualityInstructionsText", panel, new(0f, -15f),
            "Swaying crops, shadows and flying goods.\nSwitch to low quality to save battery.", TextStyles.Parchment(17f),
            box: new(380f, 44f), ScreenLayer.OnPanel).GameObject;

        Wide(panel, "RateButton", -75f, "Rate the game", settings.OpenRating);
        // Credits on the left of its row; the statistics' button stands on the right.
        Wide(panel, "CreditsButton", -133f, "Credits", settings.OpenCredits, x: -97f, width: 176f);
        return (panel, sound, qualityText, quality, note);
    }

    private GameObject CreditsPanel(GameObject ui, Settings settings)
    {
        var k = _kit;
        var credits = k.Object("CreditsPanel", ui, new Vector2(InterfaceLayout.CentreX, 470f));
        k.Image(credits, Art.Panel, CreditsSize, ScreenLayer.Credits).RaycastTarget = true;
        k.Text("Title", credits, new(0f, 180f), "Credits", TextStyles.PanelTitle, box: new(360f, 44f), ScreenLayer.OnCredits);
        k.Text("Lines", credits, new(0f, 10f),
            "Hearthvale\nby Dunmarrow\n\nPictures and sounds\nare painted and played in code.\n\nThank you for playing!",
            TextStyles.Parchment(22f), box: new(360f, 200f), ScreenLayer.OnCredits);
        // Over the settings' own close, which it hides while the credits are open.
        CloseButton(credits, CloseAt, settings.CloseCredits);
        k.Closable(credits, settings.CloseCredits);
        credits.SetActive(false);
        return credits;
    }

    private void Wide(GameObject panel, string name, float y, string caption, Action handler, float x = 0f, float width = 260f)
    {
        var button = _kit.Picture(name, panel, new(x, y), Art.ButtonGreen, new(width, 50f), ScreenLayer.OnPanel);
        button.GameObject.AddComponent(new Button()).OnClick(handler);
        _kit.Text("Caption", button.GameObject, Vector2.Zero, caption, TextStyles.ButtonCaption(24f), box: new(width - 20f, 40f), ScreenLayer.PanelCaption);
    }

    private void CloseButton(GameObject panel, Vector2 at, Action handler)
    {
        var close = _kit.Picture("Close", panel, at, Art.ButtonClose, new(46f), ScreenLayer.PanelClose);
        close.GameObject.AddComponent(new Button()).OnClick(handler);
    }

    // Crops sway with the first sway material and trees with the second; figures cast their shadow
    // with the first shadow material and buildings with the second. High quality is the scene's
    // first state, so every keyword starts on.
    private (Material Shakeing1, Material Shakeing2, Material Shadow1, Material Shadow2) Materials(LaneParts[] lanes, AreaParts areas,
        CartStationParts carts, SceneryParts scenery, Selling market)
    {
        var library = _kit.World.Materials;
        var shakeing1 = library.Get("Shakeing1");
        var shakeing2 = library.Get("Shakeing2");
        var shadow1 = library.Get("Shadow1");
        var shadow2 = library.Get("Shadow2");
        shakeing1.EnableKeyword(SpriteShader.ShakeKeyword);
        shakeing2.EnableKeyword(SpriteShader.ShakeKeyword);
        shadow1.EnableKeyword(SpriteShader.ShadowKeyword);
        shadow2.EnableKeyword(SpriteShader.ShadowKeyword);

        foreach (var lane in lanes)
        {
            foreach (var point in lane.ResourcePoints) point.Material = shakeing1;
            foreach (var piece in lane.Scenery) piece.Material = shakeing2;
            foreach (var figure in lane.WorkerFigures) figure.Material = shadow1;
            lane.Station.Material = shadow2;
        }
        foreach (var villager in scenery.Villagers) villager.Material = shadow1;

        areas.ThroneSeat.Material = shadow2;
        foreach (var cart in carts.CartPictures) cart.Material = shadow2;
        foreach (var bay in carts.Bays) bay.Material = shadow2;
        foreach (var stall in market.Stalls) stall.Stand.Material = shadow2;
        return (shakeing1, shakeing2, shadow1, shadow2);
    }

    // Low quality stops the scenery's life: the walking villagers and the birds crossing the sky
    // (with their wing beats).
    private static (GameObject[] Objects, Animator[] Animators) MediumSet(SceneryParts scenery)
    {
        var medium = new List<GameObject>(scenery.Birds);
        foreach (var villager in scenery.Villagers) medium.Add(villager.GameObject);
        return (medium.ToArray(), [.. scenery.Wings]);
    }
}

/// <summary>What the settings builder makes that others add to: the settings panel, whose free spots take the statistics' way in and the save's status and reset.</summary>
public sealed record SettingsParts(GameObject Panel);
