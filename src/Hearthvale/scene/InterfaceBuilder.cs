using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the screen interface: the top bar with coins, gems, level, experience bar and bank
/// button; the bottom bar; and the panels that open over the village.
/// </summary>
public sealed class InterfaceBuilder
{

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public InterfaceBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public GameObject Build()
    {
        var k = _kit;
        var hub = _parts.Hub;
        // Flying coin and goods icons are made under the interface root, found by its tag.
        var ui = k.Object("Interface", null, 0f, 0f, tag: "MainUI");
        ui.AddComponent(new Canvas { SortOrder = 0 });

        var top = k.Object("TopBar", ui, 270f, 912f);
        k.Image(top, Art.TopBar, 540f, 96f, 0).RaycastTarget = true;

        var coin = k.Picture("CoinIcon", top, -238f, 12f, Art.Coin, 46f, 46f, 1);
        hub.Coin_Animator = k.Animator(coin.GameObject, Animations.Balance());
        hub.MainUITarget = coin.GameObject;
        hub.MainCoinText = k.Text("MainCoinText", top, -140f, 12f, "0", 32f, 140f, 44f, 1, Cream, TextAlign.Left, outline: true);

        var gem = k.Picture("GemIcon", top, -238f, -28f, Art.Gem, 34f, 34f, 1);
        // Gem icons fly to the gem counter, found by its tag.
        gem.GameObject.Tag = "Gemy";
        hub.Gem_Animator = k.Animator(gem.GameObject, Animations.Balance());
        hub.MainGemText = k.Text("MainGemText", top, -150f, -28f, "0", 26f, 140f, 34f, 1, Cream, TextAlign.Left, outline: true);

        hub.ExpLvlText = k.Text("ExpLvlText", top, 150f, 16f, "Level: 1", 26f, 200f, 34f, 2, Cream, outline: true);
        k.Picture("ExpBarBack", top, 150f, -22f, Art.BarBack, 204f, 22f, 1, Ink);
        hub.ExpBar = k.Picture("ExpBar", top, 150f, -22f, Art.BarFill, 196f, 15f, 2, BarBlue);
        hub.ExpBar.FillMethod = FillMethod.Horizontal;
        k.Picture("ExpStar", top, 42f, -22f, Art.Star, 30f, 30f, 3);

        var bank = k.Picture("BankButton", top, 150f, 16f, Art.ButtonGreen, 200f, 40f, 3).GameObject;
        bank.AddComponent(new Button()).OnClick(hub.BankCollect);
        hub.BankButton = bank;
        hub.BankText = k.Text("BankText", bank, 0f, 0f, "Collect", 22f, 190f, 36f, 4, Color.White, outline: true);
        bank.SetActive(false);

        var bottom = k.Object("BottomBar", ui, 270f, 40f);
        k.Image(bottom, Art.BottomBar, 540f, 80f, 0).RaycastTarget = true;
        hub.AlertMark = k.Picture("AlertMark", bottom, 40f, 22f, Art.Alert, 30f, 30f, 3).GameObject;
        hub.AlertMark.SetActive(false);

        Panels(ui);
        return ui;
    }

    private void Panels(GameObject ui)
    {
        var k = _kit;
        var hub = _parts.Hub;

        var stats = k.Object("StatsPanel", ui, 270f, 480f);
        // Every part of the village adds its figure here; the statistics builder lays them out in rows.
        k.Image(stats, Art.Panel, 420f, 300f, 10).RaycastTarget = true;
        hub.StatCoinsTxt = k.Text("StatCoinsTxt", stats, 60f, 60f, "0", 24f, 200f, 34f, 11, Ink, TextAlign.Left);
        hub.StatGemsTxt = k.Text("StatGemsTxt", stats, 60f, 0f, "0", 24f, 200f, 34f, 11, Ink, TextAlign.Left);
        hub.StatCollectedResTxt = k.Text("StatCollectedResTxt", stats, 60f, -60f, "0", 24f, 200f, 34f, 11, Ink, TextAlign.Left);
        stats.SetActive(false);
    }
}
