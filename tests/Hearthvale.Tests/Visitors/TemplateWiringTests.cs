/*
 * Compares object references to show that spawned visitors and icons hold the very objects of the
 * running village. The bird tests make a bird from its template or through BirdSpawning and step
 * one frame before reading it. The icon test compares the interface root held by three spawners,
 * then sends coins to see where the icons land.
 */
using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Core.Visitors;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Visitors;

/// <summary>
/// The visitors and the coin and gem spawners carry what they need from the builder: the hub, the
/// bird sound, the visitors' band and the interface root, none of them looked up.
/// </summary>
public sealed class TemplateWiringTests : VillageTest
{
    private GameManagement Hub => Game.Get<GameManagement>();

    private GameObject Ui => Game.Village.Interface;

    [Fact]
    public void A_rising_bird_knows_the_hub_and_its_tap_sound_from_its_template()
    {
        var sound = Game.Find("BirdSound").GetComponent<SoundSource>();
        // Made straight from the template with no parent and without BirdSpawning, so the
        // references checked below cannot have been set by that method.
        var bird = Game.World.Instantiate(Hub.View.RisingBird, Vector3.Zero, null).GetComponent<BirdMovementVertical>()!;
        Game.Step();
        Assert.Same(Hub, bird.Hub);
        Assert.Same(Hub.View.Missions, bird.Missions);
        Assert.Same(sound, bird.BirdHitSound);
    }

    [Fact]
    public void A_rising_bird_climbs_and_leaves_its_number_and_feathers_in_the_visitors_band()
    {
        var band = Game.Find("VisitorCanvas");
        Hub.CanSpawnBirds = true;
        // Keeps the hub's own birds away, so Single finds one.
        Hub.CancelRepeat(GameManagement.BirdSpawningRepeat);
        Hub.BirdSpawning();
        Game.Step();
        var bird = Game.GetAll<BirdMovementVertical>().Single();
        Assert.Same(band, bird.GameObject.Parent);

        Game.Tap(bird);
        Assert.Same(band, bird.FadeText!.GameObject.Parent);
        Assert.Same(band, bird.Feather!.Parent);
    }

    [Fact]
    public void Coin_and_gem_icons_are_made_under_the_interface_root_without_looking_it_up()
    {
        var ui = Ui;
        Assert.Same(ui, Hub.ChallengerWait.Coin.InterfaceRoot);
        Assert.Same(ui, Game.Get<Upgrades>().View.MainUI);
        Assert.Same(ui, Hub.View.Dragon.MainUI);

        Hub.SendCoins();
        // The icons must be direct children of the root; deeper ones would not count.
        Assert.Contains(ui.Children, c => c.GetComponent<Hearthvale.Goods.IconMovement>() is { Mode: Hearthvale.Goods.IconMode.Coin });
    }
}
