using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Shell;
using static Hearthvale.Scene.Palette;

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

    public void Build(GameObject ui)
    {
        var settings = _parts.Settings;
        settings.ClickSound = _kit.Sound(settings.GameObject, Sounds.Click);
        SettingsButton(ui, settings);
        Panel(ui, settings);
        CreditsPanel(ui, settings);
        Materials(settings);
        QualitySets(settings);
    }

    private void SettingsButton(GameObject ui, Settings settings)
    {
        var bottom = ui.FindChild("BottomBar") ?? throw new InvalidOperationException("The interface has no bottom bar.");
        var button = _kit.Picture("SettingsButton", bottom, -150f, 0f, Art.Gear, 58f, 58f, 3);
        button.GameObject.AddComponent(new Button()).OnClick(settings.ShowToggle);
        settings.Button = button;
        settings.UnSelectedButton = Art.Gear;
        settings.SelectedButton = Art.GearSelected;

        settings.MusicButton2 = _kit.Picture("MusicButton2", bottom, 160f, 0f, Art.SoundOn, 52f, 52f, 3);
        settings.MusicButton2.GameObject.AddComponent(new Button()).OnClick(settings.MusicToggle);
        settings.SoundOn = Art.SoundOn;
        settings.SoundOff = Art.SoundOff;
    }

    private void Panel(GameObject ui, Settings settings)
    {
        var k = _kit;
        var panel = k.Object("SettingsPanel", ui, 270f, 470f);
        k.Image(panel, Art.Panel, 420f, 500f, 40).RaycastTarget = true;
        k.Text("Title", panel, 0f, 205f, "Settings", 36f, 360f, 46f, 41, Ink);
        CloseButton(panel, 182f, 222f, settings.ShowToggle);
        k.Closable(panel, settings.ShowToggle);

        k.Text("SoundCaption", panel, -56f, 130f, "Sound", 26f, 200f, 36f, 41, Ink, TextAlign.Right);
        settings.MusicButton = k.Picture("MusicButton", panel, 90f, 130f, Art.SoundOn, 64f, 64f, 41);
        settings.MusicButton.GameObject.AddComponent(new Button()).OnClick(settings.MusicToggle);

        settings.QualityText = k.Text("QualityText", panel, -56f, 45f, "High Quality", 26f, 200f, 36f, 41, Ink, TextAlign.Right);
        settings.QualityButton = k.Picture("QualityButton", panel, 90f, 45f, Art.QualityNormal, 64f, 64f, 41);
        settings.QualityButton.GameObject.AddComponent(new Button()).OnClick(settings.QualityChange);
        settings.QualityNormal = Art.QualityNormal;
        settings.QualityLow = Art.QualityLow;
        settings.QualityInstructionsText = k.Text("QualityInstructionsText", panel, 0f, -15f,
            "Swaying crops, shadows and flying goods.\nSwitch to low quality to save battery.", 17f, 380f, 44f, 41, Ink).GameObject;

        Wide(panel, "RateButton", -75f, "Rate the game", settings.OpenRating);
        // Credits on the left of its row; the statistics' button stands on the right.
        Wide(panel, "CreditsButton", -133f, "Credits", settings.OpenCredits, x: -97f, width: 176f);

        settings.AllQJs = panel;
    }

    private void CreditsPanel(GameObject ui, Settings settings)
    {
        var k = _kit;
        var credits = k.Object("CreditsPanel", ui, 270f, 470f);
        k.Image(credits, Art.Panel, 400f, 380f, 45).RaycastTarget = true;
        k.Text("Title", credits, 0f, 140f, "Credits", 34f, 360f, 44f, 46, Ink);
        k.Text("Lines", credits, 0f, 10f,
            "Hearthvale\nby Dunmarrow\n\nPictures and sounds\nare painted and played in code.\n\nThank you for playing!",
            22f, 360f, 200f, 46, Ink);
        CloseButton(credits, 172f, 162f, settings.CloseCredits);
        k.Closable(credits, settings.CloseCredits);
        credits.SetActive(false);
        settings.Credits = credits;
    }

    private void Wide(GameObject panel, string name, float y, string caption, Action handler, float x = 0f, float width = 260f)
    {
        var button = _kit.Picture(name, panel, x, y, Art.ButtonGreen, width, 50f, 41);
        button.GameObject.AddComponent(new Button()).OnClick(handler);
        _kit.Text("Caption", button.GameObject, 0f, 0f, caption, 24f, width - 20f, 40f, 42, Color.White, outline: true);
    }

    private void CloseButton(GameObject panel, float x, float y, Action handler)
    {
        var close = _kit.Picture("Close", panel, x, y, Art.ButtonClose, 46f, 46f, 47);
        close.GameObject.AddComponent(new Button()).OnClick(handler);
    }

    // Crops sway with the first sway material and trees with the second; figures cast their shadow
    // with the first shadow material and buildings with the second. High quality is the scene's
    // first state, so every keyword starts on.
    private void Materials(Settings settings)
    {
        var library = _kit.World.Materials;
        settings.Shakeing1Material = library.Get("Shakeing1");
        settings.Shakeing2Material = library.Get("Shakeing2");
        settings.Shadow1Material = library.Get("Shadow1");
        settings.Shadow2Material = library.Get("Shadow2");
        settings.Shakeing1Material.EnableKeyword(SpriteShader.ShakeKeyword);
        settings.Shakeing2Material.EnableKeyword(SpriteShader.ShakeKeyword);
        settings.Shadow1Material.EnableKeyword(SpriteShader.ShadowKeyword);
        settings.Shadow2Material.EnableKeyword(SpriteShader.ShadowKeyword);

        foreach (var obj in _kit.World.Objects)
        {
            if (obj.GetComponent<Image>() is not { } image) continue;
            var material = MaterialFor(obj, settings);
            if (material is not null) image.Material = material;
        }
    }

    private static Material? MaterialFor(GameObject obj, Settings settings)
    {
        string name = obj.Name;
        if (name.StartsWith("ResourcePoint", StringComparison.Ordinal)) return settings.Shakeing1Material;
        if (name.StartsWith("Scenery", StringComparison.Ordinal) && obj.Parent?.Name.StartsWith("Lane", StringComparison.Ordinal) == true)
            return settings.Shakeing2Material;
        if (obj.GetComponent<LaneWorker>() is not null || name.StartsWith("Villager", StringComparison.Ordinal)) return settings.Shadow1Material;
        if (name.StartsWith("Station", StringComparison.Ordinal) && obj.Canvas is null && Resources.All.Any(k => name == "Station" + k.Word()))
            return settings.Shadow2Material;
        if (name is "Throne" or "Cart1" or "Cart2" or "Cart3" or "Cart4"
            || name.StartsWith("Stall", StringComparison.Ordinal) && !name.StartsWith("StallIcon", StringComparison.Ordinal)
            || name.StartsWith("Workbench", StringComparison.Ordinal) || name.StartsWith("CartBay", StringComparison.Ordinal))
            return settings.Shadow2Material;
        return null;
    }

    // Low quality stops the scenery's life: the walking villagers and the birds crossing the sky
    // (with their wing beats), and the drifting clouds above the throne room.
    private void QualitySets(Settings settings)
    {
        var medium = new List<GameObject>();
        var mediumAnimators = new List<Animator>();
        var lowAnimators = new List<Animator>();
        foreach (var obj in _kit.World.Objects)
        {
            bool bird = obj.Name.StartsWith("BackgroundBird", StringComparison.Ordinal);
            bool villager = obj.Name.StartsWith("Villager", StringComparison.Ordinal);
            if (!bird && !villager) continue;
            medium.Add(obj);
            if (obj.GetComponent<Animator>() is { } animator) (bird ? mediumAnimators : lowAnimators).Add(animator);
        }
        settings.MediumDisables = medium.ToArray();
        settings.MediumAnimatorDisables = mediumAnimators.ToArray();
        settings.LowAnimatorDisables = lowAnimators.ToArray();
        settings.LowDisables = _kit.World.FindIncludingInactive("CloudStrip") is { } clouds ? [clouds] : [];
    }
}
