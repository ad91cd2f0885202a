using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Core.Visitors;
using Hearthvale.Goods;
using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the passing visitors: the screen band the rising birds climb through,
/// the bird, feather and gem icon templates, and the dragon with its flight path
/// from below the left edge of the screen to above its right half.
/// </summary>
public sealed class VisitorBuilder
{
    // The flight path in screen pixels; the end must lie more than 10 above the start. It crosses the
    // view low enough that the whole dragon stays under the goals list, where it can be tapped, until
    // it leaves by the right edge.
    private static readonly Vector2 DragonStart = new(-90f, 150f);
    private static readonly Vector2 DragonEnd = new(620f, 570f);

    // The dragon's pieces, from its shadow on the ground: the figure above it, its health over its head.
    private static readonly Vector2 DragonShadowSize = new(130f, 40f);
    private static readonly Vector2 DragonFigureAt = new(10f, 70f), DragonFigureSize = new(160f, 120f);
    private static readonly Vector2 DragonHealthAt = new(10f, 142f), DragonHealthBox = new(90f, 32f);
    // A dark plate under the health, so it reads over whatever text of the village the dragon passes.
    private static readonly Vector2 DragonHealthPlate = new(64f, 28f);

    // A rising bird: its shadow below and behind it; the feathers of a hit; the gem it may leave.
    private static readonly Vector2 BirdShadowAt = new(8f, -18f), BirdShadowSize = new(30f, 10f), BirdSize = new(46f, 38f);
    private static readonly Vector2 FeathersSize = new(56f, 56f), GemSize = new(34f, 34f);

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public VisitorBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public VisitorParts Build(InterfaceParts screen, PurchaseButtonsParts purchases)
    {
        var k = _kit;

        // Over the village and under the interface, so the bars and panels stay on top.
        var band = k.Object("VisitorCanvas", null, Vector2.Zero);
        band.AddComponent(new Canvas { SortOrder = (int)CanvasLayer.Visitors });

        var birdSound = k.Object("BirdSound", band, Vector2.Zero);
        var birdHit = k.Sound(birdSound, Sounds.Bird);
        var bird = BirdTemplate(FeathersTemplate(), birdHit, band);

        var dragon = Dragon(band, screen, purchases.Carts);
        return new VisitorParts(band, dragon, bird);
    }

    private Dragon Dragon(GameObject band, InterfaceParts screen, Transport_Handler carts)
    {
        var k = _kit;
        var hub = _parts.Hub;
        var start = k.Object("DragonStart", band, DragonStart);
        var end = k.Object("DragonEnd", band, DragonEnd);

        var obj = k.Object("Dragon", band, DragonStart);
        k.Image(obj, Art.DragonShadow, DragonShadowSize, VisitorLayer.Shadow, Color.White.WithAlpha(0.35f));
        var figure = k.Picture("DragonFigure", obj, DragonFigureAt, Art.Dragon, DragonFigureSize, VisitorLayer.Flyer);
        k.Picture("DragonHealthPlate", obj, DragonHealthAt, Art.BarBack, DragonHealthPlate, VisitorLayer.Flyer, Palette.Ink.WithAlpha(0.6f));
        var health = k.Text("DragonHealthText", obj, DragonHealthAt, "200", TextStyles.DragonHealth, DragonHealthBox, VisitorLayer.OverFlyer);
        var button = obj.AddComponent(new Button());

        var dragon = new Dragon
        {
            DragonFly = k.Sound(obj, Sounds.Wings, 2f),
            DragonDeath = k.Sound(obj, Sounds.Dragon, 1.2f),
            GemAward = k.Sound(obj, Sounds.Gem),
            Hub = hub,
            Missions = _parts.Missions,
            Upgrades = _parts.Upgrades,
            FigureAnimator = k.Animator(figure.GameObject, DragonAnimation.FigureController()),
            Animator = k.Animator(obj, DragonAnimation.ShadowController()),
            StartPoint = start,
            EndPoint = end,
            DragonHealthText = health,
            GemIcon = GemIconTemplate(screen.GemIcon, carts),
            MainUI = screen.Root,
        };
        dragon.DragonFly.Loop = true;
        obj.AddComponent(dragon);
        button.OnClick(dragon.DragonHit);
        return dragon;
    }

    private GameObject BirdTemplate(GameObject feathers, SoundSource hitSound, GameObject band)
    {
        var w = _kit.World;
        var bird = w.CreateTemplate("VerticalBird");
        bird.Tag = BirdMovementVertical.Tag;
        var shadowObj = w.CreateTemplateChild("Shadow", bird);
        shadowObj.LocalPosition = new Vector3(BirdShadowAt, 0f);
        var shadow = shadowObj.AddComponent(new Image
        {
            Sprite = Art.BirdShadow, Size = BirdShadowSize, SortingOrder = (int)VisitorLayer.Shadow, Color = Color.White.WithAlpha(0.4f),
        });
        var birdObj = w.CreateTemplateChild("Bird", bird);
        var picture = birdObj.AddComponent(new Image { Sprite = Art.Bird, Size = BirdSize, SortingOrder = (int)VisitorLayer.Flyer });
        var button = bird.AddComponent(new Button());
        var anim = bird.AddComponent(new Animator { Controller = RisingBirdAnimation.Controller() });
        bird.AddComponent(new BirdMovementVertical
        {
            Selfbutton = button,
            Anim = anim,
            Bird1 = picture,
            Shadow = shadow,
            FeathersPrefab = feathers,
            Band = band,
            DoveSprite = Art.Dove,
            Hub = _parts.Hub,
            Missions = _parts.Missions,
            BirdHitSound = hitSound,
        });
        button.OnClick(static b => b.GetComponent<BirdMovementVertical>()!.BirdHit());
        w.RegisterTemplate(bird);
        return bird;
    }

    private GameObject FeathersTemplate()
    {
        var feathers = _kit.World.CreateTemplate("Feathers");
        feathers.AddComponent(new Image { Sprite = Art.Feathers, Size = FeathersSize, SortingOrder = (int)VisitorLayer.OverFlyer });
        feathers.AddComponent(new Animator { Controller = new AnimatorController("Feathers").Layer(new AnimatorState("Burst", 1f, false, AnimationEffect.Fade)) });
        _kit.World.RegisterTemplate(feathers);
        return feathers;
    }

    /// <summary>The gem a defeated dragon or a rising bird leaves, flying to the gem counter.</summary>
    private GameObject GemIconTemplate(GameObject gemCounter, Transport_Handler carts)
    {
        var gem = _kit.World.CreateTemplate("GemIconFly");
        gem.AddComponent(new Image { Sprite = Art.Gem, Size = GemSize, SortingOrder = (int)ScreenLayer.Flying });
        // A code no other flight serves, and a speed of four pixels a frame.
        gem.AddComponent(new IconMovement
        {
            GemTransfer = true, ResourceType = 0, speed = 88, UIGem = gemCounter,
            Hub = _parts.Hub, Crafting = _parts.Crafting, Carts = carts, Upgrades = _parts.Upgrades,
        });
        _kit.World.RegisterTemplate(gem);
        return gem;
    }
}

/// <summary>
/// What the visitor builder makes that others take: the screen band over the village, where the
/// shoppers' prices rise too, the dragon, which the goals, the save and the statistics keep, and the
/// rising bird's template, which the hub sends.
/// </summary>
public sealed record VisitorParts(GameObject Band, Dragon Dragon, GameObject RisingBird);
