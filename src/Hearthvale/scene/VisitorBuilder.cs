using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the passing visitors: the screen band the rising birds climb through (tagged "Canvas"),
/// the bird, feather and gem icon templates, and the dragon with its flight path
/// from below the left edge of the screen to above its right half.
/// </summary>
public sealed class VisitorBuilder
{
    // The flight path in screen pixels; the end must lie more than 10 above the start.
    private static readonly Vector2 DragonStart = new(-90f, 150f);
    private static readonly Vector2 DragonEnd = new(620f, 1100f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public VisitorBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public void Build(GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;

        // Over the village and under the interface, so the bars and panels stay on top.
        var band = k.Object("VisitorCanvas", null, 0f, 0f, tag: BirdMovementVertical.CanvasTag);
        band.AddComponent(new Canvas { SortOrder = -1 });

        var birdSound = k.Object("BirdSound", band, 0f, 0f, tag: "BirdSound");
        var birdHit = k.Sound(birdSound, Sounds.Bird);
        hub.verticalBird = BirdTemplate(FeathersTemplate(), birdHit);

        var dragon = Dragon(band, ui);
        hub.DragonScript = dragon;
        _parts.Tutorials.DragonScript = dragon;
    }

    private Dragon Dragon(GameObject band, GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var start = k.Object("DragonStart", band, DragonStart.X, DragonStart.Y);
        var end = k.Object("DragonEnd", band, DragonEnd.X, DragonEnd.Y);

        var obj = k.Object("Dragon", band, DragonStart.X, DragonStart.Y);
        k.Image(obj, Art.DragonShadow, 130f, 40f, 1, Color.White.WithAlpha(0.35f));
        var figure = k.Picture("DragonFigure", obj, 10f, 70f, Art.Dragon, 160f, 120f, 2);
        var health = k.Text("DragonHealthText", obj, 10f, 142f, "200", 26f, 90f, 32f, 3, Color.White, outline: true);
        obj.AddComponent(new Button());

        var dragon = new Dragon
        {
            DragonFly = k.Sound(obj, Sounds.Wings, 2f),
            DragonDeath = k.Sound(obj, Sounds.Dragon, 1.2f),
            GemAward = k.Sound(obj, Sounds.Gem),
            GMScript = hub,
            MissionScript = _parts.Missions,
            UpgradeScript = _parts.Upgrades,
            ActualDragon_Animator = k.Animator(figure.GameObject, DragonFigureAnimations()),
            m_Animator = k.Animator(obj, DragonShadowAnimations()),
            StartPoint = start,
            EndPoint = end,
            DragonHealthText = health,
            GemIcon = GemIconTemplate(),
            MainUI = ui,
        };
        dragon.DragonFly.Loop = true;
        obj.AddComponent(dragon);
        obj.GetComponent<Button>()!.OnClick(dragon.DragonHit);
        return dragon;
    }

    private GameObject BirdTemplate(GameObject feathers, SoundSource birdHit)
    {
        var w = _kit.World;
        var bird = w.CreateTemplate("VerticalBird");
        bird.Tag = BirdMovementVertical.Tag;
        var shadowObj = w.CreateTemplateChild("Shadow", bird);
        shadowObj.LocalPosition = new Vector3(8f, -18f, 0f);
        var shadow = shadowObj.AddComponent(new Image { Sprite = Art.BirdShadow, Size = new Vector2(30f, 10f), SortingOrder = 1, Color = Color.White.WithAlpha(0.4f) });
        var birdObj = w.CreateTemplateChild("Bird", bird);
        var picture = birdObj.AddComponent(new Image { Sprite = Art.Bird, Size = new Vector2(46f, 38f), SortingOrder = 2 });
        var button = bird.AddComponent(new Button());
        var anim = bird.AddComponent(new Animator { Controller = BirdAnimations() });
        bird.AddComponent(new BirdMovementVertical
        {
            Selfbutton = button,
            Anim = anim,
            Bird1 = picture,
            Shadow = shadow,
            FeathersPrefab = feathers,
            DoveSprite = Art.Dove,
            GMScript = _parts.Hub,
            BirdHitSound = birdHit,
        });
        button.OnClick(static b => b.GetComponent<BirdMovementVertical>()!.BirdHit());
        w.RegisterTemplate(bird);
        return bird;
    }

    private GameObject FeathersTemplate()
    {
        var feathers = _kit.World.CreateTemplate("Feathers");
        feathers.AddComponent(new Image { Sprite = Art.Feathers, Size = new Vector2(56f, 56f), SortingOrder = 3 });
        feathers.AddComponent(new Animator { Controller = new AnimatorController("Feathers").Layer(new AnimatorState("Burst", 1f, false, AnimationEffect.Fade)) });
        _kit.World.RegisterTemplate(feathers);
        return feathers;
    }

    private GameObject GemIconTemplate()
    {
        var gem = _kit.World.CreateTemplate("GemIconFly");
        gem.AddComponent(new Image { Sprite = Art.Gem, Size = new Vector2(34f, 34f), SortingOrder = 30 });
        // A code no other flight serves, and a speed of four pixels a frame.
        gem.AddComponent(new IconMovement { GemTransfer = true, ResourceType = 0, speed = 88, GMScript = _parts.Hub, UIGem = _kit.World.FindWithTag("Gemy") });
        _kit.World.RegisterTemplate(gem);
        return gem;
    }

    private static AnimatorController BirdAnimations() => new AnimatorController("VerticalBird")
        .Layer(new AnimatorState("VBird", 0.5f, true, AnimationEffect.Flap),
               new AnimatorState("VDove", 0.7f, true, AnimationEffect.Flap));

    private static AnimatorController DragonShadowAnimations() => new AnimatorController("DragonShadow")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState("Shadow", 0.8f, true, AnimationEffect.Flap))
        .Bool("Flying");

    private static AnimatorController DragonFigureAnimations() => new AnimatorController("DragonFigure")
        .Layer(new AnimatorState("Idle", 1f, true, AnimationEffect.None),
               new AnimatorState("DragonFly", 0.8f, true, AnimationEffect.Flap))
        .Bool("Flying");
}
